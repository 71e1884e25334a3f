#define OBREL_ASSERTIONS

using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class QAssertTests
{
    [Fact]
    public void Checks_report_their_first_failure_and_nothing_else() => Launch.Run(host =>
    {
        new Murmur { AssertionsRaiseExceptions = false }.Enable();
        var gone = World.Spawn("Gone");
        gone.DestroyNow();

        QAssert.AllTrue(true, false, false);
        QAssert.AllNotEmpty("full", new HashSet<int> { 1 }, new HashSet<int>());
        QAssert.Exists(gone);
        QAssert.False(true, "Its own words.");
        QAssert.AllNotNull(references: null);
        QAssert.AllFalse(false, false);
        QAssert.NotNull(gone);

        Assert.Equal(
            [
                "Parameter #2 (of 3): Value was false  (expected: true).",
                "Parameter #3 (of 3): Collection was empty  (expected: NOT empty).",
                "Value was null  (expected: NOT null).",
                "Its own words.",
            ],
            host.Log.Select(entry => entry.Message["[Murmur] Assertion failed! ".Length..]));
    });

    [Fact]
    public void Guards_let_everything_pass_in_a_library_built_without_assertions() => Launch.Run(host =>
    {
        new Murmur().Enable();

        Assert.False(QAssert.Fails(false, "unmet") || QAssert.FailsNullChecks("there", null));
        Assert.Empty(host.Log);
    });
}
