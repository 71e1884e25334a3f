/*
 * Pins down the order in which the runtime calls components, from start-up through scene loads,
 * hiding, destruction and focus changes to the quit. Probe components write their callbacks into
 * one list per test, and the tests compare that list with the full expected sequence, so an extra
 * call fails as surely as a missing one. Tests that need their own start-up hooks or scenes use
 * Launch.Cold and call Start themselves; the others begin with Launch.Run in a running app.
 */
namespace Ashgrove.Platform.Tests;

public class LifetimeTests
{
    [Fact]
    public void Start_up_runs_in_order_and_a_scene_wakes_whole_before_anything_starts() => Launch.Cold(host =>
    {
        var heard = new List<string>();
        host.Start(HeadlessHost.EmptyApp with
        {
            AfterLoad = [() => heard.Add("loaded")],
            BeforeSplash = [() => heard.Add("splash")],
            BeforeScene = [() => heard.Add("before")],
            Scenes = [new("First", () => [Probed("a", heard).With(Probed("child", heard)), Probed("b", heard)])],
            AfterScene = [() => heard.Add("after")],
        });
        host.Step();

        // A parent is woken and enabled before its child, and the whole scene is awake before the
        // after-scene hook runs. Focus reaches the objects ahead of their start.
        Assert.Equal(
            "loaded,splash,before,a wake,a enable,child wake,child enable,b wake,b enable,after,"
            + "a focus,child focus,b focus,a start,child start,b start",
            string.Join(',', heard));
    });

    [Fact]
    public void A_hidden_component_starts_when_first_shown_and_dies_at_the_end_of_a_frame() => Launch.Run(host =>
    {
        var heard = new List<string>();
        var probe = host.Add(new Probe("p", heard));
        // Hidden before its first frame, the probe has been woken and enabled but not started, and
        // the start must wait until it is shown again.
        probe.SceneObject.IsActive = false;
        host.Step(2);
        probe.SceneObject.IsActive = true;
        host.Step();
        probe.SceneObject.Destroy();
        // Destroy just marks the object; code later in the same frame can still use it, and the
        // next step removes it.
        Assert.True(probe.IsAlive);
        host.Step();

        Assert.False(probe.IsAlive);
        Assert.Empty(host.Objects);
        Assert.Equal(["p wake", "p enable", "p disable", "p enable", "p start", "p disable", "p destroy"], heard);
    });

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_others_still_run() => Launch.Run(host =>
    {
        // The exceptions here are intended, so the host is told to allow unhandled ones.
        host.AllowsUnhandled = true;
        var updates = 0;
        host.Add(new Probe("bad", []) { Updating = () => throw new FormatException() });
        host.Add(new Probe("good", []) { Updating = () => updates++ });
        host.Step(2);

        Assert.Equal(2, updates);
        // Two entries for two frames: a component that throws is not switched off and gets its
        // next update.
        Assert.Equal(2, host.Log.Count(entry => entry is { Level: LogLevel.Unhandled, Exception: FormatException }));
    });

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_the_kept_objects() => Launch.Cold(host =>
    {
        var heard = new List<string>();
        host.Start(HeadlessHost.EmptyApp with
        {
            Scenes =
            [
                new("First", () => [Probed("old", heard), Probed("kept", heard)]),
                new("Second", () => [Probed("new", heard)]),
            ],
        });
        // Root 1 is the object named kept, and scene 1 in the next line is Second; both count from
        // zero.
        World.Roots[1].KeepAcrossScenes();
        var load = World.LoadSceneAsync(1);
        load.AllowActivation = false;
        host.Step(5);
        // A finished load that is not allowed to activate rests at 0.9, with the old scene still
        // active after five frames.
        Assert.Equal((0.9f, "First"), (load.Progress, World.ActiveScene.Name));

        heard.Clear();
        load.AllowActivation = true;
        host.Step();

        // The old scene is torn down before the new one wakes, all in one step. The kept object
        // hears nothing.
        Assert.Equal(["old disable", "old destroy", "new wake", "new enable", "new start"], heard);
        Assert.Equal((true, "Second"), (load.IsDone, World.ActiveScene.Name));
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    });

    [Fact]
    public void The_app_hears_only_real_changes_of_focus_and_game_time_skips_the_gap() => Launch.Run(host =>
    {
        var heard = new List<string>();
        host.Add(new Probe("p", heard));
        App.Quitting += () => heard.Add("app quit");
        host.Step();
        heard.Clear();

        // Setting the flag runs no frame, so the return in the next line undoes it before anyone
        // is told. The first pause in the list therefore comes from GoToBackground.
        Runtime.IsInForeground = false;
        host.ComeBack();
        host.GoToBackground();
        var frames = Time.FrameCount;
        host.Step(3);
        Assert.Equal(frames, Time.FrameCount);

        host.ComeBack(TimeSpan.FromMinutes(1));
        // The frame of the return has no game time, while unscaled time shows the full minute
        // away.
        Assert.Equal(0, Time.DeltaTime);
        Assert.InRange(Time.UnscaledDeltaTime, 60, 61);

        // A long frame in the foreground is different: game time moves on, but by no more than the
        // limit.
        host.Clock.Advance(TimeSpan.FromSeconds(5));
        host.Step();
        Assert.Equal(Time.MaxDeltaTime, Time.DeltaTime);

        host.Quit();
        // Quitting from the foreground first pauses and blurs the component, and the app's own
        // event comes last.
        Assert.Equal(["p pause", "p blur", "p focus", "p resume", "p pause", "p blur", "p quit", "app quit"], heard);
    });

    private static SceneObject Probed(string name, List<string> heard) =>
        new SceneObject(name).With(new Probe(name, heard));
}
