namespace Ashgrove.Testing;

/// <summary>
/// Runs a test's body as a launch of its own: every static of the app starts fresh. The body may use captured
/// variables, and what it assigns to them is seen afterwards if their types are not the app's own.
/// </summary>
public static class Launch
{
    /// <summary>Runs the body in an app that has started with one empty scene.</summary>
    public static void Run(Action<HeadlessHost> body) => Run(null, body);

    /// <summary>The same on a given folder, so that a later launch finds the files of this one.</summary>
    public static void Run(TemporaryFolder? folder, Action<HeadlessHost> body) => Cold(folder, host =>
    {
        host.Start(HeadlessHost.EmptyApp);
        body(host);
    });

    /// <summary>Runs the body before any app has started. It sets the host up and calls its <c>Start</c>.</summary>
    public static void Cold(Action<HeadlessHost> body) => Cold(null, body);

    /// <summary>The same on a given folder. A body that ends without a quit is a killed process.</summary>
    public static void Cold(TemporaryFolder? folder, Action<HeadlessHost> body)
    {
        using var ownFolder = folder is null ? new TemporaryFolder() : null;
        var path = (folder ?? ownFolder)!.Path;
        FreshContext.Run(() =>
        {
            var host = new HeadlessHost(path);
            body(host);
            host.ThrowIfUnhandled();
        });
    }
}
