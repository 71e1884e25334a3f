/*
 * Carries the earnings figures of one advertisement from a producer to the handlers of each
 * registered listener. Platform and Currency start with preset texts, so a producer for which
 * these don't hold must overwrite them; the other texts start as null and Value as 0.
 */
namespace Plover.Utils.Events;

/// <summary>The payload of a channel that carries what one advertisement earned.</summary>
public sealed class OnRevenueLogEventArgs
{
    public string Platform = "AppLovin";
    public string? Source;
    public string? UnitName;
    public string? Format;
    public string Currency = "USD";
    public double Value;
}

public sealed class OnRevenueLogEvent : BaseGameEvent<OnRevenueLogEventArgs>;

public sealed class OnRevenueLogEventResponse(params Action<OnRevenueLogEventArgs>[] handlers)
    : GameEventResponse<OnRevenueLogEventArgs>(handlers);

public sealed class OnRevenueLogEventListener(
    OnRevenueLogEvent? gameEvent, params Action<OnRevenueLogEventArgs>[] handlers)
    : BaseGameEventListener<OnRevenueLogEventArgs, OnRevenueLogEvent, OnRevenueLogEventResponse>(
        gameEvent, new(handlers));
