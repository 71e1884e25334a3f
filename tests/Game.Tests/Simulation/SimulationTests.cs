/*
 * Checks the heap queue with random arrays, and the scheduler built around timed events with Note,
 * which logs its text when it runs.
 */
using Ashgrove.Simulations;
using CsCheck;

namespace Ashgrove.Game.Tests;

public class SimulationTests
{
    [Fact]
    public void The_queue_gives_its_items_smallest_first() => Gen.Int[0, 20].Array.Sample(items =>
    {
        var queue = new HeapQueue<int>();
        Array.ForEach(items, queue.Push);

        // Pops once for each item pushed. The narrow range of values makes duplicates common, and
        // those must all come out too.
        Assert.Equal(items.Order(), Array.ConvertAll(items, _ => queue.Pop()));
        Assert.False(queue.TryPopup(out _));
    });

    [Fact]
    public void Events_run_when_they_are_due_and_if_they_still_apply_and_are_then_used_again() => Launch.Run(host =>
    {
        var ran = new List<string>();
        Note.Executed += note => ran.Add(note.Text);
        host.Add(new SimulationController());
        var late = Simulation.Schedule<Note>(note => note.Text = "late", 2);
        Simulation.Schedule<Note>(note => note.Text = "early", 1);
        // This one keeps its empty text, so its precondition fails when it falls due and it never
        // shows up in the list.
        Simulation.Schedule<Note>(1);

        host.StepSeconds(1.5);
        Assert.Equal(["early"], ran);
        host.StepSeconds(1);
        Assert.Equal(["early", "late"], ran);
        // New hands back the very object that ran last, with its text emptied by Cleanup.
        Assert.Equal((late, ""), (Simulation.New<Note>(), late.Text));
    });

    private sealed class Note : Simulation.EventT<Note>
    {
        public string Text { get; set; } = "";

        public override bool Precondition() => Text.Length > 0;

        public override void Execute()
        {
        }

        public override void Cleanup() => Text = "";
    }
}
