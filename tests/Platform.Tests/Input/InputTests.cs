/*
 * Drives buttons, images and a scroll list through queued pointer and key input and checks what
 * gets pressed. The Show helper spawns boxes that can be hit; a box shown later lies above the
 * earlier ones, which the tests on covered buttons rely on. Input put in through Input.Queue
 * methods waits for a host step, while Tap and Press on the host are used where the order within a
 * frame does not matter.
 */
using System.Numerics;

namespace Ashgrove.Platform.Tests;

public class InputTests
{
    /// <summary>
    /// Covers 100 to 200 both ways, with its centre at 150, 150; the positions used below are
    /// worked out from this.
    /// </summary>
    private static readonly Rect Place = new(100, 100, 100, 100);

    [Fact]
    public void Presses_made_within_one_frame_come_out_in_order_one_per_frame() => Launch.Run(host =>
    {
        var presses = new List<string>();
        Show(Place, new Button(() => presses.Add($"up {Time.FrameCount}")) { Shortcut = Key.Up });
        // Moved to X 200, this box touches the first without overlapping it, so the tap at the
        // centre can reach just the one button.
        Show(Place with { X = 200 }, new Button(() => presses.Add($"left {Time.FrameCount}")) { Shortcut = Key.Left });

        Input.QueueKey(Key.Left);
        Input.QueuePointerDown(Place.Center);
        Input.QueuePointerUp(Place.Center);
        Input.QueueKey(Key.Left);
        host.Step(4);

        // The tap presses the button whose shortcut is Up, hence its name in frame 2 between the
        // two Left keys.
        Assert.Equal(["left 1", "up 2", "left 3"], presses);
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Sliding_off_a_button_cancels_the_press_unless_it_has_fired(bool firesOnDown, int expected) =>
        Launch.Run(host =>
        {
            var presses = 0;
            Show(Place, new Button(() => presses++) { FiresOnPointerDown = firesOnDown });
            Input.QueuePointerDown(Place.Center);
            // The release lands at the corner of the screen, outside the button. An ordinary
            // button fires on release and so stays silent; one that fires on pointer down has
            // already counted 1.
            Input.QueuePointerUp(Vector2.Zero);
            host.Step(2);

            Assert.Equal(expected, presses);
        });

    [Fact]
    public void A_key_presses_only_the_topmost_button_that_a_tap_could_reach() => Launch.Run(host =>
    {
        var presses = new List<string>();
        Show(Place, new Button(() => presses.Add("under")) { Shortcut = Key.Escape });
        Show(Place with { Y = 300 }, new Button(() => presses.Add("covered")) { Shortcut = Key.Up });
        // An image without a button, as large as the screen: it swallows taps and so must also
        // silence the shortcuts of what lies beneath it.
        var shade = Show(Screen.Area);
        var close = Show(Place with { X = 300 }, new Button(() => presses.Add("close")) { Shortcut = Key.Escape });

        host.Press(Key.Up);
        host.Tap(Place.Center);
        host.Press(Key.Escape);
        shade.IsActive = close.IsActive = false;
        host.Press(Key.Escape);

        // Up and the tap are stopped by the shade. The first Escape goes to the button above it
        // and not to both that share the key, and the second reaches the lower one once the upper
        // layers are hidden.
        Assert.Equal(["close", "under"], presses);
    });

    [Fact]
    public void A_tap_goes_through_pixels_that_are_fainter_than_the_threshold() => Launch.Run(host =>
    {
        var presses = 0;
        var image = Show(Place, new Button(() => presses++)).Get<Image>();
        // One row of two pixels with alpha 0.4 and 0.6, stretched over the box: the left half lies
        // below the threshold of 0.5 and the right half above it.
        image.Sprite = Sprite.FromMap("46", digit => Color.White with { A = (digit - '0') / 10f });
        image.AlphaHitThreshold = 0.5f;

        host.Tap(new Vector2(120, 150));
        Assert.Equal(0, presses);
        host.Tap(new Vector2(180, 150));
        Assert.Equal(1, presses);
    });

    [Fact]
    public void A_list_scrolls_within_its_rows_and_a_drag_presses_none() => Launch.Run(host =>
    {
        var pressed = new List<int>();
        var content = new SceneObject("Rows");
        // The ten rows share one rectangle, so their places come from the list: 10 times 50 makes
        // 500 of content in a view of 100, and the offset can reach 400.
        foreach (var row in Enumerable.Range(0, 10))
            Show(new Rect(0, 0, 80, 50), new Button(() => pressed.Add(row))).SetParent(content);
        var list = Show(Place).With(content).Add(new ScrollList(content));
        host.Step();

        // Row 2 would lie here, from 200 to 250, but the view ends at 200, so the tap must miss
        // it.
        host.Tap(new Vector2(120, 210));
        // The drag moves row 1 along with the pointer, so the same row is under both press and
        // release; it is the movement that has to cancel the press.
        Input.QueuePointerDown(new Vector2(120, 190));
        Input.QueuePointerUp(new Vector2(120, 130));
        host.Step();
        Assert.Equal(60, list.Offset);

        Input.QueueScroll(Place.Center, 9999);
        // At the largest offset, 400, row 9 fills 150 to 200. Scrolling further would leave
        // nothing under this tap.
        host.Tap(new Vector2(120, 190));
        Assert.Equal([9], pressed);
    });

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing() => Launch.Run(host =>
    {
        Show(Place, new Button(() => { }));
        Input.QueuePointerMove(Place.Center);
        // The first frames may allocate while lists and caches fill, and the pointer settles over
        // the button, so they run before the count.
        host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Runtime.Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    /// <summary>
    /// The image gives the box an area that pointers can hit; without it a button would have
    /// nothing to receive a tap.
    /// </summary>
    private static SceneObject Show(Rect place, params ReadOnlySpan<EngineObject> parts)
    {
        var shown = World.Spawn("Box").With(new Image()).With(parts);
        shown.Rect = place;
        return shown;
    }
}
