/*
 * Starts an ffmpeg process for an opened video and reads its endlessly looped output as raw RGBA
 * frames. A background task fills the next frame, and CurrentFrame hands it out once it is both
 * complete and due, then starts the next read, so only one read uses the pipe at a time. When a
 * read fails, the process is disposed and the last frame stays.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashgrove.Desktop;

/// <summary>Plays videos through ffmpeg. Where that isn't on the PATH, a video has no frames.</summary>
internal sealed class FfmpegDecoder(TimeProvider clock, string program = "ffmpeg") : IVideoDecoder
{
    private const int FramesPerSecond = 20;

    public IVideoStream Open(string path, Vector2Int size) => new Playback(Command(path, size), size, clock);

    /// <summary>The file came from a server: it is read as mp4 only, and can't name other files or addresses.</summary>
    private ProcessStartInfo Command(string path, Vector2Int size) => new(program,
    [
        "-nostdin", "-loglevel", "quiet", "-threads", "1", "-filter_threads", "1",
        "-protocol_whitelist", "file", "-f", "mp4", "-stream_loop", "-1", "-i", $"file:{Path.GetFullPath(path)}",
        "-an", "-vf", $"fps={FramesPerSecond},scale={size.X}:{size.Y}:force_original_aspect_ratio=increase,"
                      + $"crop={size.X}:{size.Y}",
        "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
    ])
    {
        RedirectStandardOutput = true,
        CreateNoWindow = true,
    };

    /// <summary>
    /// Reads one frame ahead of what is shown. So ffmpeg waits at its pipe while the app is paused, and ends at the
    /// broken pipe if the game is killed.
    /// </summary>
    private sealed class Playback : IVideoStream
    {
        private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

        private readonly Vector2Int _size;
        private readonly TimeProvider _clock;
        private readonly long _openedAt;
        private Process? _process;
        private Task<Sprite?>? _next;
        private TimeSpan _nextDueAt;

        public Playback(ProcessStartInfo command, Vector2Int size, TimeProvider clock)
        {
            (_size, _clock, _openedAt) = (size, clock, clock.GetTimestamp());
            try
            {
                // A size with a zero or negative side starts no process, so ReadAhead does nothing
                // and CurrentFrame stays null.
                _process = size is { X: > 0, Y: > 0 } ? Process.Start(command) : null;
                ReadAhead();
            }
            catch (Win32Exception)
            {
                PlatformLog.Info("Videos stay still, because ffmpeg is not installed.");
            }
        }

        public Sprite? CurrentFrame
        {
            get
            {
                var now = _clock.GetElapsedTime(_openedAt);
                // An unfinished frame doesn't block the caller, who gets the previous one again.
                if (_next is not { IsCompleted: true } || now < _nextDueAt)
                    return field;

                if (_next.Result is not { } frame)
                {
                    Dispose();
                    return field;
                }

                // A slightly late frame keeps the rhythm, a very late one restarts it: if it was
                // due at 100 ms and is taken at 120, the next is due at 150, but if taken at 400,
                // at 450, so no rush of frames follows a pause.
                _nextDueAt = (now - _nextDueAt < FrameTime ? _nextDueAt : now) + FrameTime;
                ReadAhead();
                return field = frame;
            }
        }

        public void Dispose()
        {
            // Killing the process ends its output, so a read still waiting on the pipe fails and
            // yields null. The fields are cleared afterwards, so a second call does nothing.
            _process?.Kill();
            _process?.WaitForExit();
            _process?.Dispose();
            (_process, _next) = (null, null);
        }

        private void ReadAhead()
        {
            if (_process?.StandardOutput.BaseStream is { } pipe)
                _next = Task.Run(() => Read(pipe));
        }

        private Sprite? Read(Stream pipe)
        {
            var pixels = new Color32[_size.X * _size.Y];
            try
            {
                // A pipe may deliver a frame in pieces. This waits for all of it and throws
                // EndOfStreamException, an IOException, if the output ends early.
                pipe.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
                return new Sprite(_size.X, _size.Y, pixels);
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
                return null;
            }
        }
    }
}
