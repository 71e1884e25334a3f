/*
 * Checks when coroutines resume, what stops them and how far a failure spreads. The Yield helper
 * turns an array of waits into a routine and calls back after each one, so a test can note the
 * frame of every resumption. The routines belong to a Probe, because its object and its enabled
 * state are part of what is tested.
 */
using System.Collections;

namespace Ashgrove.Platform.Tests;

public class RoutineTests
{
    [Fact]
    public void Each_kind_of_wait_resumes_in_its_own_frame() => Launch.Run(host =>
    {
        var frames = new List<int>();
        // One instance is waited on twice, so the progress of a wait must not be kept in the wait
        // object itself.
        var halfASecond = new WaitForSeconds(0.5f);
        object?[] waits =
        [
            null, new WaitForSeconds(0), Yield([]), Yield([null]), halfASecond, halfASecond, new WaitForEndOfFrame(),
        ];
        var owner = host.Add(new Probe("p", []));
        // Posting makes the routine start inside frame 1 and not before the first step, which
        // fixes the frames counted below.
        MainThread.Post(() => owner.StartRoutine(Yield(waits, () => frames.Add(Time.FrameCount))));
        host.Step(80);

        // Null and zero seconds cost one frame each, giving 2 and 3. The empty routine ends within
        // frame 3, the nested null leads to 4, half a second is 30 frames, and the end of frame 64
        // is still frame 64.
        Assert.Equal([2, 3, 3, 4, 34, 64, 64], frames);
    });

    [Fact]
    public void A_time_scale_of_zero_holds_only_the_waits_in_game_time() => Launch.Run(host =>
    {
        var owner = host.Add(new Probe("p", []));
        var scaled = owner.StartRoutine(Yield([new WaitForSeconds(1)]));
        var real = owner.StartRoutine(Yield([new WaitForSecondsRealtime(1)]));
        Time.Scale = 0;
        host.StepSeconds(2);

        // Two seconds pass for two waits of one second, so the scaled one is held by the time
        // scale and not by a lack of time.
        Assert.Equal((false, true), (scaled.IsDone, real.IsDone));
    });

    [Fact]
    public void Switching_the_object_off_stops_a_routine_but_disabling_the_component_does_not() => Launch.Run(host =>
    {
        var (steps, isReleased) = (0, false);
        var owner = host.Add(new Probe("p", []));
        owner.StartRoutine(Count());
        owner.IsEnabled = false;
        host.Step(2);
        // Off and on again with no frame between: the stop must happen at once, and showing the
        // object must not revive the routine.
        owner.SceneObject.IsActive = false;
        owner.SceneObject.IsActive = true;
        host.Step(2);

        // One step runs at the start and two in the frames with the component disabled; the last
        // two frames add none.
        Assert.Equal((3, true), (steps, isReleased));

        IEnumerator Count()
        {
            try
            {
                while (++steps > 0)
                    yield return null;
            }
            finally
            {
                // Reached just when the stopped enumerator is disposed, since the loop does not
                // end by itself.
                isReleased = true;
            }
        }
    });

    [Fact]
    public void A_failure_in_a_nested_routine_ends_its_parent_and_no_other() => Launch.Run(host =>
    {
        host.AllowsUnhandled = true;
        var resumed = new List<string>();
        var owner = host.Add(new Probe("p", []));
        // The inner routine throws after its first wait, so the outer one is never resumed and
        // "parent" is not added.
        owner.StartRoutine(Yield([Yield([null], () => throw new FormatException())], () => resumed.Add("parent")));
        owner.StartRoutine(Yield([null], () => resumed.Add("other")));
        host.Step(3);

        Assert.Equal(["other"], resumed);
        Assert.IsType<FormatException>(Assert.Single(host.Log).Exception);
    });

    /// <summary>
    /// An empty array ends the routine without a single yield. As an iterator it does nothing until
    /// first advanced, and can be run through once.
    /// </summary>
    private static IEnumerator Yield(object?[] waits, Action? afterEach = null)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            afterEach?.Invoke();
        }
    }
}
