/*
 * Drives the chat plugin in a headless host and compares the calls that reach the Java library
 * with an exact, ordered list. The host records Java calls as text, and `Calls` picks out those of
 * this library. One test goes through the real settings screen, while the others use
 * `ParleyboxPlugin` directly, where `Init` has to come first. The last test looks at the receiver
 * object and the analytics SDK instead.
 */
using Ashgrove.Chat;

namespace Ashgrove.Shell.Tests;

public class ChatTests
{
    /// <summary>
    /// The dot at the end belongs to the prefix, so that a call cut down by `Calls` reads
    /// `openParleybox()`.
    /// </summary>
    private const string Library = "com.dunmoral.parleybox.Parleybox.";

    /// <summary>
    /// Two taps on Help give two openings; a launch from a notification adds one more, hence 3.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Help_starts_the_library_once_and_opens_the_chat(bool isFromNotification, int openings) =>
        Launch.Cold(host =>
        {
            host.Java.Answers["isTapEngineNotification"] = isFromNotification;
            host.BootIntoSettings();
            // The library starts with the first tap on Help, so a boot into the settings must
            // leave no call behind.
            Assert.Empty(Calls(host));

            host.Tap("Help");
            host.Tap("Help");

            Assert.Equal(
                [
                    "engineInit(com.dunmoral.ashgrove, Ashgrove User )",
                    "isTapEngineNotification()",
                    .. Enumerable.Repeat("openParleybox()", openings),
                ],
                Calls(host));
        });

    [Fact]
    public void Calls_are_refused_before_the_start_and_reach_the_library_after_it() => Launch.Run(host =>
    {
        CallEverything();
        Assert.Empty(Calls(host));
        // `CallEverything` makes ten calls and each logs one error. A call added there changes
        // this number and the list below.
        Assert.Equal(10, host.Log.Count(line => line.Level == LogLevel.Error));
        Assert.Contains(
            "ParleyboxPlugin.SetUsername failed! Please run after the ParleyboxPlugin.Init method!",
            host.Log.Select(line => line.Message));

        ParleyboxPlugin.Init("Ann");
        CallEverything();
        // `Skip(1)` drops the `engineInit` call. The event's quotes arrive escaped, its keys in
        // the order given, and the null dictionary of the purchase as `{}`.
        Assert.Equal(
            [
                "setUsername(Bo)",
                "setInitMessage(Hello, Desk)",
                "setVipStatus(gold)",
                "enableShakePopup(True)",
                "enableSavePhoto(False)",
                "enableSendingImage(True)",
                "enableSendingVideo(False)",
                "enableFAQ(True)",
                """engineTagEvent(won, {"z":"a \"b\"","a":"1"})""",
                "engineTagPurchased(Skin, 7, look, 0.99, {})",
            ],
            Calls(host).Skip(1));
    });

    [Fact]
    public void Close_callback_runs_once_on_the_first_return() => Launch.Run(host =>
    {
        var closings = 0;
        ParleyboxPlugin.Init("Ann");
        ParleyboxPlugin.OpenParleybox(() => closings++);
        host.GoToBackground();
        Assert.Equal(0, closings);

        // The second trip to the background shows that the callback is dropped once it has run.
        host.ComeBack();
        host.GoToBackground();
        host.ComeBack();
        Assert.Equal(1, closings);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_receiver_survives_and_starts_the_analytics_sdk_if_it_can_run(bool canRun) => Launch.Run(host =>
    {
        if (!canRun)
            host.AnalyticsSdk.DependencyCheck = Task.FromResult(DependencyStatus.Unavailable);
        // This receiver exists before `Init`, which then fails to set up its own and logs that in
        // both cases.
        var first = host.Add(new ParleyboxReceiver());
        ParleyboxPlugin.Init("Ann");
        host.Step();

        Assert.Same(first, host.The<ParleyboxReceiver>());
        Assert.Equal(canRun ? ["StartDefaultApp()"] : [], host.AnalyticsSdk.Calls);
        Assert.Equal(
            [
                "ParleyboxPlugin.Init could not create its ParleyboxReceiver object.",
                .. canRun ? Array.Empty<string>() : ["Could not resolve all Firebase dependencies: Unavailable"],
            ],
            host.Log.Select(line => line.Message));
    });

    private static void CallEverything()
    {
        ParleyboxPlugin.SetUsername("Bo");
        ParleyboxPlugin.SetInitMessage("Hello", "Desk");
        ParleyboxPlugin.SetVipStatus("gold");
        ParleyboxPlugin.EnableShakeScreenshot(true);
        ParleyboxPlugin.EnableSavePhoto(false);
        ParleyboxPlugin.EnableSendingImage(true);
        ParleyboxPlugin.EnableSendingVideo(false);
        ParleyboxPlugin.EnableFAQ(true);
        // The keys run from z to a and one value holds quotes, so that sorting or missing escapes
        // would show.
        ParleyboxPlugin.TagEvent("won", new Dictionary<string, string> { ["z"] = "a \"b\"", ["a"] = "1" });
        ParleyboxPlugin.TagPurchased("Skin", "7", "look", "0.99", null);
    }

    private static IEnumerable<string> Calls(HeadlessHost host) =>
        from call in host.Java.Calls
        where call.StartsWith(Library, StringComparison.Ordinal)
        select call[Library.Length..];
}
