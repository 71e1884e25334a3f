/*
 * Checks the video decoder against the real ffmpeg program, with short films that the tests encode
 * themselves. A fake clock sets the pace of the frames, while waiting for the decoder's process
 * takes real time. Whether that process runs is read from /proc, so the tests need Linux.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Ashgrove.Desktop.Tests;

public sealed class VideoTests : IDisposable
{
    private static readonly Vector2Int Size = new(30, 20);

    private readonly TemporaryFolder _folder = new();
    private readonly FakeTimeProvider _clock = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_video_loops_at_the_pace_of_the_clock_and_its_decoder_ends_with_it()
    {
        var path = Film("-odd name.mp4", "mp4");
        using (var video = new FfmpegDecoder(_clock).Open(path, Size))
        {
            Sprite? shown = null;
            // Twelve frames of 50 milliseconds make 0.6 seconds, three times the length of the
            // film, so it has to start over.
            for (var frame = 0; frame < 12; frame++)
            {
                Wait.Until(() => video.CurrentFrame != shown, "a frame");
                shown = video.CurrentFrame;
                // Encoding shifts colours slightly, so the middle pixel need only be nearly pure
                // red.
                Assert.True(shown is { Width: 30, Height: 20 } && shown[15, 10] is { R: > 240, G: < 16, A: 255 });
                _clock.Advance(TimeSpan.FromMilliseconds(50));
            }

            Assert.True(IsBeingRead(path));
        }

        Assert.False(IsBeingRead(path));
    }

    [Theory]
    [InlineData("ffmpeg", "avi")]
    [InlineData("no-such-program", "mp4")]
    public void Another_format_or_a_missing_decoder_gives_no_frames(string program, string format)
    {
        var path = Film("video.mp4", format);
        using var video = new FfmpegDecoder(_clock, program).Open(path, Size);

        // A missing program never starts, so this wait ends at once in that case.
        Wait.Until(() => !IsBeingRead(path), "the decoder to give up");

        Assert.False(Wait.AtMost(TimeSpan.FromMilliseconds(200), () => video.CurrentFrame is not null));
    }

    /// <summary>
    /// Looks for the path in the command line, so that an ffmpeg started by another test is not
    /// counted.
    /// </summary>
    private static bool IsBeingRead(string path) => Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(path, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // The process ended between being listed and being read.
            return false;
        }
    });

    /// <summary>A fifth of a second of red.</summary>
    private string Film(string name, string format)
    {
        using var encoder = Process.Start(
            "ffmpeg",
            ["-nostdin", "-v", "error", "-f", "lavfi", "-i", "color=red:s=64x64:d=0.2", "-f", format, _folder[name]]);
        // The encoder's command line holds the path as well, so IsBeingRead would count it if it
        // were still running.
        encoder.WaitForExit();
        Assert.Equal(0, encoder.ExitCode);
        return _folder[name];
    }
}
