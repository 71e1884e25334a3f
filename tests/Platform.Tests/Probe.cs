/*
 * Gives the tests a component whose callbacks end up, in call order, in a list the test owns.
 * Several probes can share the list, which shows how their calls interleave.
 */
namespace Ashgrove.Platform.Tests;

/// <summary>Writes each of its callbacks into a shared list.</summary>
internal sealed class Probe(string name, List<string> heard) : Component
{
    public Action? Updating { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// Updates are not noted, as they would flood the list in each frame; a test can hook in its
    /// own action, or leave it null for none.
    /// </summary>
    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// A probe named p that wakes adds "p wake".
    /// </summary>
    private void Note(string what) => heard.Add($"{name} {what}");
}
