/*
 * Steps a routine inside Start and again whenever it is due; finished ones stay listed until
 * EndFrame, so indexes hold while a step starts or stops others.
 */
namespace Ashgrove.Platform;

/// <summary>Steps the running routines in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Step();
    }

    public static void StepDue()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
                Running[i].Step();
        }
    }

    public static void EndFrame()
    {
        // The count is taken first, so a routine started during this walk that awaits the frame's
        // end resumes at the next EndFrame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].AwaitsEndOfFrame)
                Running[i].Step();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }
}
