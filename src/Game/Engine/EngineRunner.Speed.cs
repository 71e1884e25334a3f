/*
 * Holds the tick period that RunRound compares with the elapsed time. StartEngine restores it from
 * the settings, and scored pellets then shorten it in stages. The size, spacing and floor of those
 * stages are read from the remote config at each pellet.
 */
using _Ashgrove.Systems.Config;
using _Ashgrove.Systems.Singleton;
using DmFrameworks.Flights;
using Plover.Utils.Events;

namespace Ashgrove.Engines;

public sealed partial class EngineRunner
{
    private float _tickScale = engineSettings.Config.TickScale;
    private int _pelletConsumed;

    /// <summary>The seconds between two steps in this round. At 0 or less every frame has a step.</summary>
    public float TickRate
    {
        get => _tickScale;
        // NaN or infinity leaves the period as it was.
        set => _tickScale = float.IsFinite(value) ? value : _tickScale;
    }

    public bool TickRateDecreaseEnabled
    {
        get => _engineSettings.Config.TickScaleDecreaseEnabled;
        set => _engineSettings.Config.TickScaleDecreaseEnabled = value;
    }

    public float TickRateDecrease => GameConfig?.EngineTickDecreaseValue ?? 0;

    public int TickRateDecreaseInterval => GameConfig?.EngineTickDecreaseInterval ?? 0;

    public float TickRateMinimum => GameConfig?.EngineTickRateMinimum ?? 0;

    private static GameConfig? GameConfig => SingletonComponent.GetInstance<FlightManager>()?.GameConfig;

    /// <summary>Shortens the period after every so many pellets, as the remote configuration says.</summary>
    public void HandleScorePointGained(OnIntSentEventArgs args)
    {
        // Pellets count even while speed-ups are off, so switching them on can bring one at the
        // very next pellet.
        _pelletConsumed++;
        if (!TickRateDecreaseEnabled || GameConfig is not { } config)
            return;

        if (_pelletConsumed < config.EngineTickDecreaseInterval)
            return;

        // A period of 0.25 with a decrease of 0.01 and a minimum of 0.075 becomes 0.24. While the
        // remote values are still zero, a positive period stays unchanged.
        TickRate = Math.Max(_tickScale - config.EngineTickDecreaseValue, config.EngineTickRateMinimum);
        _pelletConsumed = 0;
    }

    private void ResetTickRate() => (_tickScale, _pelletConsumed) = (_engineSettings.Config.TickScale, 0);
}
