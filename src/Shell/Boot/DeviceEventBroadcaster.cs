/*
 * Turns the engine's quit, focus and pause callbacks into raises on three injected channels. Focus
 * and pause wrap their flag in new arguments, while quit passes null, which its listeners must
 * accept.
 */
using Plover.Utils.Events;

namespace _Ashgrove.Systems.Device;

/// <summary>Passes the app's lifecycle on to channels.</summary>
public sealed class DeviceEventBroadcaster(
    OnGameEvent onDeviceQuitEvent,
    OnBoolSentEvent onDeviceFocusEvent,
    OnBoolSentEvent onDevicePauseEvent) : Component
{
    protected override void OnQuit() => onDeviceQuitEvent.Raise(null);

    protected override void OnFocus(bool hasFocus) =>
        onDeviceFocusEvent.Raise(new OnBoolSentEventArgs { Data = hasFocus });

    protected override void OnPause(bool isPaused) =>
        onDevicePauseEvent.Raise(new OnBoolSentEventArgs { Data = isPaused });
}
