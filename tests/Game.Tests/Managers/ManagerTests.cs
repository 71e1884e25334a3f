/*
 * Checks that managers are set up one after another and that the registry looks them up by exact
 * type, with Slow as a manager whose set-up lasts a chosen number of frames.
 */
using System.Collections;
using _Ashgrove.Systems.Manager;
using _Ashgrove.Systems.Singleton;

namespace Ashgrove.Game.Tests;

public class ManagerTests
{
    [Fact]
    public void A_manager_is_set_up_only_when_the_one_before_it_has_finished() => Launch.Run(host =>
    {
        Slow[] managers = [new(frames: 2), new(frames: 0), new(frames: 1)];
        host.Add(new ManagersController(managers));
        host.Step(5);

        // The first begins in frame 1 and takes two frames. The second needs none, so the third
        // begins in the same frame 3.
        Assert.Equal([1, 3, 3], managers.Select(manager => manager.BeganInFrame));
    });

    [Fact]
    public void The_registry_finds_exact_types_and_keeps_the_first_of_two() => Launch.Run(host =>
    {
        host.AllowsUnhandled = true;
        var first = host.Add(new Slow(0));
        var registration = host.Add(new SingletonComponent(first));
        host.Add(new SingletonComponent(host.Add(new Slow(0))));

        Assert.Equal($"Duplicate instance for type: '{typeof(Slow).FullName}'", host.Log.Single().Exception?.Message);
        Assert.Same(first, SingletonComponent.GetInstance<Slow>());
        // Slow derives from MonoManager, yet asking for the base type finds nothing.
        Assert.Null(SingletonComponent.GetInstance<MonoManager>());

        // Only the registration is destroyed here, not the manager, and that alone empties the
        // entry.
        registration.DestroyNow();
        Assert.Null(SingletonComponent.GetInstance<Slow>());
    });

    private sealed class Slow(int frames) : MonoManager
    {
        public int BeganInFrame { get; private set; }

        public override IEnumerator InitializeManager()
        {
            BeganInFrame = Time.FrameCount;
            // An array of nulls yields once for each element, and each null lasts one frame.
            return new object?[frames].GetEnumerator();
        }
    }
}
