/*
 * Queues objects with the game time they are due, and destroys the due ones in a single pass that
 * moves the rest down in order.
 */
namespace Ashgrove.Platform;

/// <summary>Holds the objects that wait for their destruction.</summary>
internal static class Reaper
{
    private static readonly List<(EngineObject Target, double Due)> Waiting = [];

    public static void Add(EngineObject target, double due) => Waiting.Add((target, due));

    public static void DestroyDue()
    {
        var kept = 0;
        // Count is read on every turn, so an object that a teardown callback queues without delay
        // goes in this same pass.
        for (var i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i].Due > Time.GameTime)
                Waiting[kept++] = Waiting[i];
            else
                Waiting[i].Target.DestroyNow();
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }
}
