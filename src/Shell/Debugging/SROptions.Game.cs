/*
 * Forwards the panel's engine, grid and score options to the live EngineRunner, GridManager and
 * ScoreManager. A manager is looked up again through SingletonComponent at each access, so no
 * reference is kept between calls. While it is missing, reads give 0, false or WallSpawnType.None,
 * and writes are skipped. The setters check no range themselves; the bounds for typed numbers are
 * set where ListCategories builds the panel's fields.
 */
using _Ashgrove.Systems.Grid;
using _Ashgrove.Systems.Score;
using _Ashgrove.Systems.Singleton;
using Ashgrove.Engines;

namespace Ashgrove.Debugging;

public sealed partial class SROptions
{
    /// <summary>
    /// Without a runner this reads 0, which lies below 0.01, the lowest rate the panel takes as
    /// input.
    /// </summary>
    public float TickRate { get => Runner?.TickRate ?? 0; set => Runner?.TickRate = value; }

    public bool TickRateDecreaseEnabled
    {
        get => Runner?.TickRateDecreaseEnabled ?? false;
        set => Runner?.TickRateDecreaseEnabled = value;
    }

    /// <summary>
    /// Has no setter, like the interval and the minimum below, so the panel lists the three as
    /// readings and not as inputs.
    /// </summary>
    public float TickRateDecreaseValue => Runner?.TickRateDecrease ?? 0;

    public int TickRateDecreaseInterval => Runner?.TickRateDecreaseInterval ?? 0;

    public float TickRateMinimum => Runner?.TickRateMinimum ?? 0;

    public int PelletSpawnCoordinatesX
    {
        get => Runner?.PelletSpawnCoordinatesX ?? 0;
        set => Runner?.PelletSpawnCoordinatesX = value;
    }

    public int PelletSpawnCoordinatesY
    {
        get => Runner?.PelletSpawnCoordinatesY ?? 0;
        set => Runner?.PelletSpawnCoordinatesY = value;
    }

    public int InitialSpawnLength
    {
        get => Runner?.SnakeInitialSpawnLength ?? 0;
        set => Runner?.SnakeInitialSpawnLength = value;
    }

    public int ActualSpawnLength
    {
        get => Runner?.SnakeActualSpawnLength ?? 0;
        set => Runner?.SnakeActualSpawnLength = value;
    }

    public int SnakeSpawnCoordinatesX
    {
        get => Runner?.SnakeSpawnCoordinatesX ?? 0;
        set => Runner?.SnakeSpawnCoordinatesX = value;
    }

    public int SnakeSpawnCoordinatesY
    {
        get => Runner?.SnakeSpawnCoordinatesY ?? 0;
        set => Runner?.SnakeSpawnCoordinatesY = value;
    }

    /// <summary>
    /// Columns map to the board's width, and the rows below to its height.
    /// </summary>
    public int GridColumn { get => Board?.Width ?? 0; set => Board?.Width = value; }

    public int GridRow { get => Board?.Height ?? 0; set => Board?.Height = value; }

    public WallSpawnType WallSpawnType
    {
        get => Runner?.WallSpawnType ?? WallSpawnType.None;
        set => Runner?.WallSpawnType = value;
    }

    public int ScoreMultiplier { get => Score?.ScoreMultiplier ?? 0; set => Score?.ScoreMultiplier = value; }

    public int CurrentScore { get => Score?.CurrentScore ?? 0; set => Score?.CurrentScore = value; }

    private static EngineRunner? Runner => SingletonComponent.GetInstance<EngineRunner>();

    private static GridManager? Board => SingletonComponent.GetInstance<GridManager>();

    private static ScoreManager? Score => SingletonComponent.GetInstance<ScoreManager>();

    public void ResetHighScore() => Score?.ResetHighScore();
}
