namespace Ashgrove.Engines;

/// <summary>Where the game is in its cycle of rounds. It can be paused in any of these.</summary>
public enum RoundState
{
    /// <summary>The first board is not laid out yet.</summary>
    Loading,

    /// <summary>The board is laid out, and a direction starts the round.</summary>
    Waiting,

    Running,

    /// <summary>The snake has crashed, and the board stands still for a second.</summary>
    Stopping,

    /// <summary>The board is cleared, and a direction lays it out again.</summary>
    Over,
}
