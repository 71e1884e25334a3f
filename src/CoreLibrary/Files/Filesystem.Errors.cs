using System.Diagnostics.CodeAnalysis;
using System.Security;
using System.Text.Json;

namespace Dunmoral.Obrel;

/// <summary>What became of a file operation.</summary>
public enum IOResult
{
    /// <summary>There has been none yet.</summary>
    None = -1,
    Success,
    PathNotFound,
    PathNotValid,
    FileAlreadyInUse,
    NotPermitted,
    DiskFull,
    UnknownFailure,
}

public static partial class Filesystem
{
    private const int EXCEPTION_RING_SZ = 4;

    // An IOException carries the error number on Unix, and on Windows the error code under this facility.
    private const int WIN32 = unchecked((int)0x80070000);
    private const int EPERM = 1, EAGAIN = 11, EACCES = 13, ENOSPC = 28, EROFS = 30, EDQUOT = 122;
    private const int ERROR_INVALID_HANDLE = WIN32 | 6, ERROR_SHARING_VIOLATION = WIN32 | 32;
    private const int ERROR_HANDLE_DISK_FULL = WIN32 | 39, ERROR_DISK_FULL = WIN32 | 112;

    // The latest results, with null for a success. The index counts every result so far.
    private static readonly Exception?[] s_ExceptionRingBuf = new Exception?[EXCEPTION_RING_SZ];
    private static int s_ExceptionRingIdx;

    private static ref Exception? CurrentException => ref s_ExceptionRingBuf[s_ExceptionRingIdx % EXCEPTION_RING_SZ];

    public static IOResult GetLastIOResult() =>
        s_ExceptionRingIdx == 0 ? IOResult.None : InterpretException(CurrentException);

    public static IOResult InterpretException(Exception? exception) => exception switch
    {
        null => IOResult.Success,
        ArgumentException or PathTooLongException => IOResult.PathNotValid,
        FileNotFoundException or DirectoryNotFoundException or DriveNotFoundException => IOResult.PathNotFound,
        IOException error => InterpretCode(error.HResult) ?? InterpretMessage(error.Message),
        UnauthorizedAccessException or SecurityException => IOResult.NotPermitted,
        (FauxException or UnanticipatedException) and { InnerException: { } inner } => InterpretException(inner),
        _ => IOResult.UnknownFailure,
    };

    /// <summary>Finds the newest error among the latest results.</summary>
    /// <param name="exception">The error.</param>
    /// <param name="consume">Silences it where it is kept, so that it isn't logged again.</param>
    /// <param name="skipNulls">Looks past successes.</param>
    public static bool TryGetLastException(
        [NotNullWhen(true)] out Exception? exception, bool consume = false, bool skipNulls = true)
    {
        exception = null;
        var reach = Math.Min(s_ExceptionRingIdx, skipNulls ? EXCEPTION_RING_SZ : 1);
        for (var age = 0; age < reach && exception is null; age++)
        {
            ref var slot = ref s_ExceptionRingBuf[(s_ExceptionRingIdx - age) % EXCEPTION_RING_SZ];
            exception = slot;
            if (consume && slot is not null)
                slot = slot.Silenced();
        }

        return exception is not null;
    }

    /// <summary>Reports the newest result to the console, if it is an error.</summary>
    public static void LogLastException(bool consume = true, bool skipNulls = false)
    {
        if (TryGetLastException(out var exception, consume, skipNulls))
            Murmur.NFE(exception, null);
    }

    /// <summary>Runs an operation and records how it went.</summary>
    private static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return Record(null);
        }
        catch (Exception exception)
        {
            var isExpected = exception
                is IOException or UnauthorizedAccessException or SecurityException or JsonException
                or UnanticipatedException;
            return Record(isExpected ? exception : new UnanticipatedException(exception));
        }
    }

    /// <summary>Adds a result to the ring, and tells whether it is a success.</summary>
    private static bool Record(Exception? result)
    {
        s_ExceptionRingIdx++;
        return Replace(result);
    }

    /// <summary>Overwrites the newest result, when what was read well turns out to be of no use.</summary>
    private static bool Replace(Exception? result) => (CurrentException = result) is null;

    private static IOResult? InterpretCode(int code) => code switch
    {
        ENOSPC or EDQUOT or ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL => IOResult.DiskFull,
        EAGAIN or ERROR_SHARING_VIOLATION => IOResult.FileAlreadyInUse,
        EPERM or EACCES or EROFS or ERROR_INVALID_HANDLE => IOResult.NotPermitted,
        _ => null,
    };

    private static IOResult InterpretMessage(string message)
    {
        if (Begins("disk full"))
            return IOResult.DiskFull;

        if (Begins("sharing violation") || Begins("win32 io returned 997."))
            return IOResult.FileAlreadyInUse;

        return Begins("invalid handle") || message.Contains(" permi", StringComparison.OrdinalIgnoreCase)
            ? IOResult.NotPermitted
            : IOResult.UnknownFailure;

        bool Begins(string words) => message.StartsWith(words, StringComparison.OrdinalIgnoreCase);
    }
}
