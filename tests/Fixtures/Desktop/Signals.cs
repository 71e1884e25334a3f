/*
 * Wraps the C library's kill function, so that a process can be asked to end and clean up, where
 * Process.Kill would leave it no chance.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashgrove.Testing;

/// <summary>Sends POSIX signals.</summary>
public static partial class Signals
{
    public const int Interrupt = 2;
    public const int Kill = 9;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Send(process.Id, signal);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial void Send(int processId, int signal);
}
