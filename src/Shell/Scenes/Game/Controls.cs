/*
 * Builds the header buttons and the direction pad around one GameInterfaceController, which every
 * button calls. The controller is given the channels for directions, tick skips, settings and
 * pause, and hears about the engine through listeners on the same object. Space, Escape and the
 * arrow keys are shortcuts for the same buttons.
 */
using Ashgrove.Content;
using Ashgrove.Engines;
using Ashgrove.UI;

namespace Ashgrove.Scenes;

/// <summary>The pause and settings buttons, and the direction pad.</summary>
internal static class Controls
{
    private const float HeaderButtonSize = 44;
    private const float PadPixelSize = 3;

    public static SceneObject Build(EngineRunner runner)
    {
        var controller = new GameInterfaceController(
            Channels.DirectionSent,
            Channels.TickSkipRequested,
            Channels.SettingsButtonPressed,
            Channels.PauseButtonPressed,
            Assets.GameSettings);
        // Kept in a local because PauseIconView needs the image of the button's first child and is
        // then added to the button itself.
        var pause = Ui.IconButton("Pause", Icons.Pause, InHeader(1), controller.OnPauseButtonPressed, Key.Space);

        return new SceneObject("Controls").With(
            controller,
            Channels.EngineStarted.To(controller.HandleEngineStartedEvent),
            Channels.EngineStopped.To(controller.HandleEngineStoppedEvent),
            Channels.EngineResumed.To(controller.HandleEngineResumedEvent),
            Channels.InteractionAllowed.To(controller.HandleInteractionAllowedEvent),
            pause.With(new PauseIconView(runner, pause.Children[0].Get<Image>())),
            Ui.IconButton("Settings", Icons.Settings, InHeader(0), controller.OnSettingsButtonPressed, Key.Escape),
            Pad(controller));
    }

    /// <summary>
    /// Counts places leftwards from the header's right edge, 54 apart: place 0 starts 44 from the
    /// edge and place 1 starts 98 from it.
    /// </summary>
    private static Rect InHeader(int fromRight) => new(
        Layout.Header.Right - HeaderButtonSize - fromRight * (HeaderButtonSize + 10),
        Layout.Header.Center.Y - HeaderButtonSize / 2,
        HeaderButtonSize,
        HeaderButtonSize);

    private static SceneObject Pad(GameInterfaceController controller)
    {
        // One sprite serves all four keys. Each is turned from the one before, in the order up,
        // right, down, left, so the order of these lines matters.
        var up = Icons.PadKey;
        var right = up.Turned();
        var down = right.Turned();
        return new SceneObject("Pad", Layout.Pad).With(
            PadKey(Key.Up, up, 0.5f, 0, controller.OnUpDpadButtonPressed),
            PadKey(Key.Right, right, 1, 0.5f, controller.OnRightDpadButtonPressed),
            PadKey(Key.Down, down, 0.5f, 1, controller.OnDownDpadButtonPressed),
            PadKey(Key.Left, down.Turned(), 0, 0.5f, controller.OnLeftDpadButtonPressed));
    }

    // The keys' areas overlap in the middle of the pad, where only their shapes tell them apart.
    private static SceneObject PadKey(Key key, Sprite sprite, float across, float down, Action onPress)
    {
        var (width, height) = (sprite.Width * PadPixelSize, sprite.Height * PadPixelSize);
        // The fractions share out the space that the key leaves free. On a pad 300 wide, a key 120
        // wide starts at 0, 90 or 180 for 0, 0.5 or 1, and so never leaves the pad.
        var area = new Rect((Layout.Pad.Width - width) * across, (Layout.Pad.Height - height) * down, width, height);
        var image = new Image { Sprite = sprite };
        // The button fires as the pointer goes down, so a turn doesn't wait for the release.
        return new SceneObject(key.ToString(), area).With(
            image,
            new ButtonAreaAccuracyController(image, minThreshold: 0.5f),
            new Button(onPress) { Shortcut = key, FiresOnPointerDown = true });
    }
}
