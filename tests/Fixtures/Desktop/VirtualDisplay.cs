using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Win32.SafeHandles;

namespace Ashgrove.Testing;

/// <summary>
/// An X server of its own, without a window manager. Points count from the corner of a window of the layout's size,
/// which opens in the middle.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Side = 1000;
    private const int Left = (Side - 480) / 2;
    private const int Top = (Side - 800) / 2;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;
    private readonly SafeFileHandle _screen;
    private readonly long _firstPixel;

    public VirtualDisplay()
    {
        _server = Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Side}x{Side}x24", "-fbdir", _folder.Path, "-noreset"]));
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd())}";

        // The screen is an XWD file: a header that gives its own length, twelve bytes for each colour, the pixels.
        _screen = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        var header = Read(0, 80);
        _firstPixel = BinaryPrimitives.ReadInt32BigEndian(header)
                      + 12 * BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(76));

        // The server draws its pointer into the screen.
        Send("mousemove", 0, 0);
    }

    public string Name { get; }

    /// <summary>Whether no window has drawn in the middle.</summary>
    public bool IsBlank => this[240, 400] == 0;

    /// <summary>The colour of a pixel as 0xRRGGBB.</summary>
    public int this[int x, int y] => BinaryPrimitives.ReadInt32LittleEndian(Row(x, y, 1)) & 0xFFFFFF;

    /// <summary>Starts a process whose output the caller reads.</summary>
    public static Process Start(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        return Process.Start(command) ?? throw new IOException($"{command.FileName} did not start.");
    }

    /// <summary>The bytes of a part of a row of pixels.</summary>
    public byte[] Row(int x, int y, int width) => Read(_firstPixel + 4L * ((Top + y) * Side + Left + x), 4 * width);

    /// <summary>Presses and releases keys, by their X names, with no time between them.</summary>
    public void Press(params string[] keys) => Send(["key", "--delay", 0, .. keys]);

    /// <summary>
    /// Presses and releases the button in one go, then takes the pointer off the window, so that no highlight of
    /// what it hovers changes the pixels that tests look at.
    /// </summary>
    public void Click(int x, int y) =>
        Send("mousemove", Left + x, Top + y, "click", "--delay", 0, 1, "mousemove", 0, 0);

    public void Resize(int width, int height) => Send("windowsize", GameWindow(), width, height);

    public void TakeFocusAway() => XServer.DropFocus(Name);

    public void GiveFocusBack() => Send("windowfocus", GameWindow());

    /// <summary>Does what a window manager does for a click on the window's cross.</summary>
    public void CloseWindow() => XServer.AskToClose(Name, GameWindow());

    public void Dispose()
    {
        // Asked rather than killed, the server removes its socket.
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _screen.Dispose();
        _folder.Dispose();
    }

    private nint GameWindow() =>
        nint.Parse(Send("search", "--onlyvisible", "--name", "^Ashgrove$"), CultureInfo.InvariantCulture);

    private string Send(params object[] words)
    {
        var arguments = words.Select(word => string.Create(CultureInfo.InvariantCulture, $"{word}"));
        using var tool = Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } });
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? answer : throw new IOException($"xdotool: {tool.StandardError.ReadToEnd()}");
    }

    private byte[] Read(long offset, int length)
    {
        var bytes = new byte[length];
        RandomAccess.Read(_screen, bytes, offset);
        return bytes;
    }
}
