/*
 * Calls libX11 directly to take the input focus from all windows or to ask one window to close.
 * Each act runs inside Connected, which opens a connection of its own and closes it afterwards, so
 * calls share no state.
 */
using System.Runtime.InteropServices;

namespace Ashgrove.Testing;

/// <summary>The two acts of a window manager that xdotool doesn't offer.</summary>
internal static partial class XServer
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    /// <summary>
    /// Window 0 stands for no window at all, so key presses are dropped until some window is given
    /// the focus again.
    /// </summary>
    public static void DropFocus(string display) =>
        Connected(display, connection => XSetInputFocus(connection, window: 0, revertTo: 0, time: 0));

    public static void AskToClose(string display, nint window) => Connected(display, connection =>
    {
        // An event is 24 words: type, serial, flag, connection, window, message type, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        // The server numbers names as atoms. The type WM_PROTOCOLS with WM_DELETE_WINDOW as its
        // first data word is a request, which the window's program carries out itself.
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", 0);
        // With an empty mask the event goes to the client that created the window.
        XSendEvent(connection, window, propagate: 0, mask: 0, message);
    });

    private static void Connected(string display, Action<nint> act)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new IOException($"Display {display} does not answer.");

        act(connection);
        // Requests wait in a buffer on this side, and closing the connection sends them off.
        XCloseDisplay(connection);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint connection);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint connection, string name, int onlyIfItExists);

    [LibraryImport(Library)]
    private static partial void XSendEvent(nint connection, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Library)]
    private static partial void XSetInputFocus(nint connection, nint window, int revertTo, nint time);
}
