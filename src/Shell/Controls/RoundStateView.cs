using Ashgrove.Content;
using Ashgrove.Engines;

namespace Ashgrove.UI;

/// <summary>Tells the player whether the game is waiting, paused or has just been lost.</summary>
public sealed class RoundStateView(EngineRunner runner, Image boardFrame, SceneObject waiting, SceneObject paused)
    : Component
{
    protected override void OnUpdate()
    {
        waiting.IsActive = runner is { State: RoundState.Waiting, IsPaused: false };
        paused.IsActive = runner.IsPausedByButton;
        boardFrame.Color = runner.State == RoundState.Stopping ? Palette.Berry : Palette.Ink;
    }
}

/// <summary>Shows on the pause button what a press of it will do.</summary>
public sealed class PauseIconView(EngineRunner runner, Image icon) : Component
{
    protected override void OnUpdate() => icon.Sprite = runner.IsPausedByButton ? Icons.Play : Icons.Pause;
}
