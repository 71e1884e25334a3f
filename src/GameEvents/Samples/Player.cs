namespace Plover.Utils.Events;

/// <summary>A sample receiver, with an operation for a listener to call.</summary>
public sealed class Player(SpriteRenderer playerRenderer) : Component
{
    public void RandomColor() =>
        playerRenderer.Color = Color.FromHsv(SharedRandom.Value, SharedRandom.Value, SharedRandom.Value);
}
