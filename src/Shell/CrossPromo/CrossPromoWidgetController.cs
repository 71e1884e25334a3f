using _Ashgrove.Systems.Singleton;
using Plover.Utils.Events;

namespace _Ashgrove.Systems.CrossPromo;

/// <summary>Shows the widget, with the promoted game's video playing, for as long as that video is ready.</summary>
public sealed class CrossPromoWidgetController(
    VideoPlayer videoPlayer,
    SceneObject widget,
    OnGameEvent? onWidgetPressedEvent) : Component
{
    private static string? ReadyVideo =>
        SingletonComponent.GetInstance<CrossPromoManager>() is { IsEnableAndReady: true } manager
            ? manager.GetVideoPath
            : null;

    public void HandleWidgetAppearance()
    {
        videoPlayer.Source = ReadyVideo;
        widget.IsActive = videoPlayer.Source is not null;
        if (widget.IsActive)
            videoPlayer.Play();
    }

    public void OnWidgetPressed() => onWidgetPressedEvent?.Raise(new OnGameEventArgs());

    // A download may end at any time, and the player stops whenever what holds the widget is hidden.
    protected override void OnUpdate()
    {
        if (videoPlayer.Source != ReadyVideo || widget.IsActive != videoPlayer.IsPlaying)
            HandleWidgetAppearance();
    }
}
