/*
 * Gives the tests a headless host in which the framework is already running, and helpers to look
 * at its log and data files. Run launches with the empty app, while StartFramework lets a test
 * bring its own.
 */
using DmFrameworks.Context;

namespace Ashgrove.ClientFramework.Tests;

/// <summary>Launches in which the framework has started.</summary>
internal static class Framework
{
    public static void Run(Action<HeadlessHost> body) => Run(null, body);

    public static void Run(TemporaryFolder? folder, Action<HeadlessHost> body) =>
        Launch.Cold(folder, host => body(host.StartFramework(HeadlessHost.EmptyApp)));

    /// <summary>
    /// The app has to start before the context component is added and initialized. Returns the same
    /// host, so that calls can be chained.
    /// </summary>
    public static HeadlessHost StartFramework(this HeadlessHost host, AppDefinition app)
    {
        host.Start(app);
        host.Add(new ApplicationContext()).InitContext();
        return host;
    }

    public static bool HasLogged(this HeadlessHost host, string text) =>
        host.Log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>The names of the files in a folder of the data folder, sorted.</summary>
    public static string[] FilesIn(this HeadlessHost host, string folder) =>
        new DirectoryInfo(Path.Join(host.DataFolder, folder)) is { Exists: true } directory
            ? [.. directory.GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]
            : [];
}
