namespace Ashgrove.Platform;

/// <summary>The services that a phone would give, as the host answers them.</summary>
public sealed class PhoneServices
{
    public required IAdMediation Ads { get; init; }

    public required ILocalNotifications Notifications { get; init; }

    public required IJavaBridge Java { get; init; }

    public required IAnalyticsSdk Analytics { get; init; }

    public required IAttributionSdk Attribution { get; init; }

    public required IVideoDecoder Video { get; init; }

    /// <summary>Hands a link to the browser or the store. Apps go through <see cref="Links.Open"/>.</summary>
    public required Action<Uri> OpenLink { internal get; init; }

    /// <summary>Vibrates once, where there is a motor.</summary>
    public required Action Vibrate { get; init; }
}
