/*
 * Drives the game with random input and random changes in its surroundings, then proves that it
 * can still be played. Act does one thing and lets a few frames pass. StartRound clears away
 * whatever earlier acts left open and starts a round. Choices come from the Random that is passed
 * in, so its seed fixes their order.
 */
using System.Numerics;
using Ashgrove.Debugging;
using Ashgrove.Engines;
using Ashgrove.UI;

namespace Ashgrove.Shell.Tests;

/// <summary>Does at random whatever a player, a tester or the system can do to the game.</summary>
internal sealed class Monkey(HeadlessHost host, Random random)
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    private static readonly string[] Typings =
        ["0", "1", "2", "5", "9", "20", "50", "-3", "0.02", "2500", "9999", "1e9", "NaN", "", "ar", "x y"];

    public void Act()
    {
        // The limits add up: a draw of 56 falls between 50 and 57, so any key has seven chances in
        // a hundred. The draws inside a branch are made only when its action runs.
        Action action = random.Next(100) switch
        {
            < 50 => () => Input.QueueKey(Pick(Arrows)),
            < 57 => () => Input.QueueKey(Pick(Enum.GetValues<Key>())),
            < 62 => () => Input.QueueKey(Key.Escape),
            < 70 => () => host.Tap(Anywhere()),
            < 78 => TapSomeButton,
            < 81 => Drag,
            < 84 => () => Input.QueueScroll(Anywhere(), random.Next(-900, 900)),
            < 87 => UseDebugOption,
            < 90 => LeaveAndComeBack,
            < 91 => Runtime.ReportLowMemory,
            < 92 => () => host.Clock.WallClockError = TimeSpan.FromHours(random.Next(-60, 60)),
            < 93 => () => host.Clock.Advance(TimeSpan.FromSeconds(random.Next(300))),
            < 94 => () => host.Reachability = Pick(Enum.GetValues<NetworkReachability>()),
            < 95 => () => host.Ads.HasFill = random.Next(3) > 0,
            < 98 => EndAdvertisement,
            _ => () => host.StepSeconds(random.Next(6)),
        };
        action();
        // Zero frames are possible, so input from several acts can arrive together.
        host.Step(random.Next(12));
    }

    /// <summary>Finds its way to a new round by the keys alone, from wherever it has left the game.</summary>
    public void StartRound()
    {
        host.StepUntil(() => !Input.HasPending && !host.All<Curtain>().Any());

        // A short snake on an open board never dies.
        host.Runner.StopEngine();
        EndAdvertisement();
        // Escape closes one cover at a time but opens the settings on a bare board, so the loop
        // stops once nothing is open. After ten presses it gives up and the checks below fail.
        for (var presses = 0; presses < 10 && (host.Popups.Any() || host.The<DebugPanel>().IsOpen); presses++)
        {
            // Longer than the half second that the overlay takes to fade after an advertisement.
            host.StepSeconds(0.6);
            host.Press(Key.Escape);
        }

        if (host.Runner.IsPaused)
            host.Press(Key.Space);
        host.StepSeconds(0.6);
        Assert.Empty(host.Popups);
        Assert.Equal((RoundState.Waiting, 1), (host.Runner.State, Time.Scale));

        host.Press(Key.Up);
        Assert.NotEqual(RoundState.Waiting, host.Runner.State);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new(random.Next(-10, 490), random.Next(-10, 810));

    private void TapSomeButton()
    {
        // The pattern demands at least one button, because Pick fails on an empty list.
        if (host.All<Button>().Where(HitTest.CanReach).ToList() is [_, ..] buttons)
            host.Tap(Pick(buttons).SceneObject.ScreenRect.Center);
    }

    private void Drag()
    {
        Input.QueuePointerDown(Anywhere());
        Input.QueuePointerMove(Anywhere());
        Input.QueuePointerUp(Anywhere());
    }

    private void UseDebugOption()
    {
        // F12 also closes an open panel, in which case the rest reaches whatever lies below.
        host.Press(Key.F12);
        Input.QueueScroll(Screen.Area.Center, random.Next(-2000, 2000));
        host.Step();
        TapSomeButton();
        for (var i = 0; i < 4; i++)
            Input.QueueKey(Key.Backspace);
        Input.QueueText(Pick(Typings));
        Input.QueueKey(Key.Enter);
        Input.QueueKey(Key.Escape);
    }

    private void LeaveAndComeBack()
    {
        host.GoToBackground();
        // Gives an absence of 1 to 100,000 seconds, the longest being more than a day.
        host.ComeBack(TimeSpan.FromSeconds(Math.Pow(10, random.Next(6))));
    }

    private void EndAdvertisement()
    {
        // Without an advertisement on screen there is nothing to end, so callers need not check
        // first.
        if (host.Ads.Showing is null)
            return;

        if (random.Next(4) == 0)
            host.Ads.FailToDisplay(AdErrorCode.NetworkError);
        else
            host.Ads.Close(isRewarded: random.Next(2) == 0);
    }
}
