/*
 * Tests what Murmur writes to the host's log, and when it throws, aborts or stays silent. Under
 * Apps.Run a Murmur is already in force; under Launch.Run there is none until the test enables its
 * own, which lets it choose filters and memory size.
 */
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public class MurmurTests
{
    [Fact]
    public void Lines_carry_the_prefix_their_level_and_their_stack_trace_option() => Apps.Run(host =>
    {
        Murmur.Log("hi");
        Murmur.Warn<Version>("x");
        Murmur.Error(null);
        // The braces must come through untouched, so the message is not used as a format string.
        Murmur.Reached("a {0} b");
        Murmur.FailAssertionNoThrow("m");

        // Only the plain Info line goes without a stack trace, and a null message leaves just the
        // prefix.
        Assert.Equal(
        [
            (LogLevel.Info, "[Murmur] hi", false),
            (LogLevel.Warning, "[Murmur] [Version] x", true),
            (LogLevel.Error, "[Murmur] ", true),
            (LogLevel.Warning, "[Murmur] Reached! a {0} b", true),
            (LogLevel.Assertion, "[Murmur] Assertion failed! m", true),
        ], host.Log.Select(entry => (entry.Level, entry.Message, entry.WantsStackTrace)));
        Assert.All(host.Log, entry => Assert.Same(Murmur.Current, entry.Context));
    });

    [Fact]
    public void A_live_context_is_described_and_a_dead_one_is_not() => Apps.Run(host =>
    {
        // A component in the scene is described by its scene path, other objects by name. Once it
        // is destroyed, the same reference adds neither type nor path.
        var component = World.Spawn("Bar").Add(new OnEnableRunner());
        Murmur.Log("hi", component);
        Murmur.Log("hi", new SceneLord { Name = "" });
        Murmur.Log("hi", new OnEnableRunner());
        component.DestroyNow();
        Murmur.Log("hi", component);

        Assert.Equal(
        [
            "[Murmur] [OnEnableRunner] hi\n(scene path: \"Boot/Bar\")",
            "[Murmur] [SceneLord] hi\n(asset name: \"<no name>\")",
            "[Murmur] [OnEnableRunner] hi\n(asset name: \"OnEnableRunner\")",
            "[Murmur] hi",
        ], host.Lines());
    });

    [Fact]
    public void Without_a_console_nothing_is_written_but_a_panic_still_aborts() => Launch.Run(host =>
    {
        Murmur.Error("lost");
        Murmur.NFE(new FormatException());
        Murmur.FailAssertion("lost");
        // The call returns here, since the host records the reason for the abort.
        Murmur.Panic<Version>();

        Assert.Empty(host.Log);
        Assert.Equal("PANIC! [Version]", host.AbortReason);
    });

    [Fact]
    public void A_failed_assertion_throws_unless_the_console_is_told_to_write_it() => Apps.Run(host =>
    {
        Assert.Equal("m", Assert.Throws<AssertionException>(() => Murmur.FailAssertion("m")).UserMessage);
        Assert.Empty(host.Log);

        // Has to follow the first assertion, which relies on exceptions being raised.
        Murmur.RaiseExceptions = false;
        Murmur.FailAssertion("m");
        Assert.Equal(["[Murmur] Assertion failed! m"], host.Lines());
    });

    [Fact]
    public void Filters_and_silencing_drop_only_what_they_match() => Launch.Run(host =>
    {
        // A line is dropped as soon as one filter matches. The inverted second filter covers
        // everything but Log before inversion, so it drops plain logs. The third drops assertions
        // before they can throw.
        new Murmur
        {
            IgnoreFilters =
            [
                new(LogTypeFlags.Warning | LogTypeFlags.Exception, "^noise"),
                new MurmurFilter(~LogTypeFlags.Log).Inverted(),
                new(LogTypeFlags.Assert),
            ],
        }.Enable();

        Murmur.Log("dropped");
        Murmur.FailAssertion("neither thrown nor written");
        Murmur.Warn("noise first");
        // The pattern is anchored, so noise later in the text does not match. The error after it
        // passes because the first filter covers only warnings and exceptions.
        Murmur.Warn("then noise");
        Murmur.Error("noise");
        Murmur.NFE(new FormatException("noise"));
        Murmur.NFE(new FormatException("real").Silenced());
        Murmur.NFE(new FormatException("real"));

        Assert.Equal(["[Murmur] then noise", "[Murmur] noise", "FormatException: real"], host.Lines());
    });

    [Fact]
    public void A_match_that_times_out_is_no_match()
    {
        // The first alternative backtracks exponentially over sixty letters, so the search never
        // gets as far as the exclamation mark that the second would match. False therefore means
        // it gave up.
        var filter = new MurmurFilter(LogTypeFlags.Log, @"^(\w+\s?)+\1$|!");

        Assert.False(filter.IsMatch(LogType.Log, new string('a', 60) + "!"));
    }

    /// <summary>
    /// The memory ignores level, so ErrorOnce("a") is dropped after LogOnce("a"). With room for
    /// two, c pushes out a, which is then written again. With size 0 nothing is remembered and all
    /// five lines appear.
    /// </summary>
    [Theory]
    [InlineData(256, "abc")]
    [InlineData(2, "abca")]
    [InlineData(0, "aabca")]
    public void Once_operations_share_a_bounded_memory(int size, string written) => Launch.Run(host =>
    {
        new Murmur { LogOnceMemorySize = size }.Enable();

        Murmur.LogOnce("a");
        Murmur.ErrorOnce("a");
        Murmur.WarnOnce("b");
        Murmur.LogOnce("c");
        Murmur.LogOnce("a");

        // Each message is one letter, so the last character of a line identifies it.
        Assert.Equal(written, string.Concat(host.Lines().Select(line => line[^1])));
    });
}
