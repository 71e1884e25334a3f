using System.Diagnostics;

namespace Ashgrove.Testing;

/// <summary>The real executable, played by its window's keys and watched by its pixels.</summary>
public sealed class RunningGame : IDisposable
{
    private const int Paper = 0xEEF1E3;

    private readonly VirtualDisplay _display;
    private readonly Task<string[]> _output;

    /// <summary>Starts the game that was built beside the caller, with all its files under one folder.</summary>
    public RunningGame(VirtualDisplay display, string folder, params (string Name, string Value)[] environment)
    {
        // A shell's background job ignores SIGINT, and its children would inherit that.
        var command = new ProcessStartInfo(
            "env", ["--default-signal=INT", Path.Join(AppContext.BaseDirectory, "Ashgrove")]);
        command.Environment.Remove("WAYLAND_DISPLAY");
        (string, string)[] usual =
        [
            ("DISPLAY", display.Name), ("LC_ALL", "C.UTF-8"), ("LANG", "C.UTF-8"), ("LANGUAGE", ""),
            ("XDG_DATA_HOME", Path.Join(folder, "data")), ("XDG_CACHE_HOME", Path.Join(folder, "cache")),
        ];
        foreach (var (name, value) in usual.Concat(environment))
            command.Environment[name] = value;

        (_display, DataFolder) = (display, Path.Join(folder, "data", "Ashgrove"));
        Process = VirtualDisplay.Start(command);
        _output = Task.WhenAll(Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
    }

    public Process Process { get; }

    public string DataFolder { get; }

    /// <summary>Whether the notice that asks for the first press shows, with no popup over it.</summary>
    public bool IsWaiting => _display[90, 426] == Paper && _display[90, 400] != Paper && _display[90, 480] != Paper;

    /// <summary>Whether a popup or an advertisement covers the board.</summary>
    public bool HasPopup => _display[58, 340] == Paper;

    /// <summary>A cut through the digits of the score.</summary>
    public byte[] ScorePixels => _display.Row(16, 46, 120);

    public byte[] HighScorePixels => _display.Row(156, 46, 120);

    /// <summary>A cut through the row on which the snake starts.</summary>
    public byte[] SnakePixels => _display.Row(16, 314, 448);

    public void AwaitBoard() => Await(() => IsWaiting, "the board");

    /// <summary>From a waiting board: runs right, into the pellet that lies ahead.</summary>
    public void EatFirstPellet()
    {
        var nothing = ScorePixels;
        _display.Press("Right");
        Await(() => !ScorePixels.SequenceEqual(nothing), "a point");
    }

    /// <summary>Turns the snake into itself, and again if the machine stalled between two of the keys.</summary>
    public void BiteSelf() => Await(() =>
    {
        _display.Press("Right", "Up", "Left", "Down");
        return Wait.AtMost(TimeSpan.FromSeconds(10), () => HasPopup);
    }, "the end of the round");

    /// <summary>Waits for something that the game should show, and fails at once if it has ended instead.</summary>
    public void Await(Func<bool> condition, string what) => Wait.Until(
        () => Process.HasExited ? throw new IOException($"Ended before {what}: {AwaitExit()}") : condition(),
        what);

    /// <summary>The exit code, and all that the game printed.</summary>
    public (int Code, string Output) AwaitExit()
    {
        Wait.Until(() => Process.HasExited && _output.IsCompleted, "the exit");
        return (Process.ExitCode, string.Concat(_output.Result));
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        Wait.Until(() => _display.IsBlank, "the window to go");
    }
}
