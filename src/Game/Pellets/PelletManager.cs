using System.Collections;
using _Ashgrove.Scripts.Core;
using _Ashgrove.Systems.Grid;
using _Ashgrove.Systems.Log;
using _Ashgrove.Systems.Manager;
using _Ashgrove.Systems.Singleton;
using Ashgrove;
using Ashgrove.Engines;
using Plover.Utils.Events;

namespace _Ashgrove.Systems.Pellet;

/// <summary>Keeps one pellet on the board: the first on a set cell, each later one on a random empty cell.</summary>
public sealed class PelletManager(
    PelletSkin currentSkin, OnIntSentEvent onScorePointGainedEvent, GameSettings gameSettings, int pelletPoint = 1)
    : MonoManager, ISubsystem
{
    private readonly GameSettings _gameSettings = gameSettings;
    private GridManager? _gridManager;
    private Vector2Int _cellIndex = VectorHelper.MaxVector2Int;
    private Vector2Int _initialPelletSpawn;

    /// <summary>Whether a pellet has been placed since the board was laid out.</summary>
    public bool HaveActivePellet => _cellIndex != VectorHelper.MaxVector2Int;

    public override IEnumerator InitializeManager()
    {
        _gridManager = SingletonComponent.GetInstance<GridManager>();
        if (_gridManager is null)
            Logger.Error("_gridManager is Empty! ", this);

        Logger.Log("Manager Initialized", this);
        yield return null;
    }

    public void SetEngineSettings(EngineSettings engineSettings) => _initialPelletSpawn =
        new Vector2Int(engineSettings.Config.InitialPelletSpawnX, engineSettings.Config.InitialPelletSpawnY);

    /// <summary>Places a pellet, unless the board is full.</summary>
    public void SpawnPellet()
    {
        if (_gridManager is not { HasVacantCell: true } grid)
        {
            Logger.Warning("Invalid coordinate!", this);
            return;
        }

        // Some cell is vacant, so the draws come to an end.
        var candidate = HaveActivePellet ? grid.GetEmptyGridCellIndex : _initialPelletSpawn;
        while (!grid.UpdateGridCell(candidate, EntityType.Pellet, EntitySegment.None, currentSkin.skin, 0))
        {
            Logger.Log($"Trying to respawn Pellet on cell {candidate}", this);
            candidate = grid.GetEmptyGridCellIndex;
        }

        _cellIndex = candidate;
    }

    /// <summary>Called before the step is committed, so the next pellet can't land on the eaten one's cell.</summary>
    public void ConsumePellet()
    {
        if (_gameSettings.Config.VibrationsEnabled)
            App.Phone.Vibrate();

        SpawnPellet();
        onScorePointGainedEvent.Raise(new OnIntSentEventArgs { Value = pelletPoint });
    }

    /// <summary>Forgets the pellet, so that the next one is a board's first.</summary>
    public void ResetSpawnStatus() => _cellIndex = VectorHelper.MaxVector2Int;

    public EngineStatus OnTick() => throw Subsystem.NoSuchPhase(this);

    public EngineStatus OnProcess() => throw Subsystem.NoSuchPhase(this);

    public EngineStatus OnRender() => EngineStatus.Continued;
}
