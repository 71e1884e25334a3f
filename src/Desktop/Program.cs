/*
 * Opens the window, runs the frame loop until it ends, and turns a window failure or a missing
 * system library into a message and exit code 1.
 */
using Ashgrove;
using Ashgrove.Desktop;

using var warmUp = new WarmUp();
PlatformLog.Written += ErrorOutput.Write;
using var signals = new QuitSignals();
using var fonts = new Fonts();

try
{
    using var window = GameWindow.Open(Startup.Definition.Name);
    var host = new DesktopHost(window, fonts);
    using var loop = new FrameLoop(window, host.Overlays, fonts, signals);
    Runtime.Start(host, Startup.Definition);
    try
    {
        loop.Run();
    }
    finally
    {
        // Runs also when the loop throws an error caught below, and before the window and fonts
        // are disposed.
        Runtime.Quit();
    }

    return 0;
}
catch (WindowException exception)
{
    Console.Error.WriteLine($"Ashgrove can't show its window: {exception.Message}");
    return 1;
}
catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException missing)
{
    Console.Error.WriteLine($"Ashgrove lacks a system library: {missing.Message}");
    return 1;
}
