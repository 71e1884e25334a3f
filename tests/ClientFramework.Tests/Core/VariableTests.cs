using DmFrameworks.Core;

namespace Ashgrove.ClientFramework.Tests;

public class VariableTests
{
    [Fact]
    public void Write_through_any_reference_reaches_all_that_read_the_asset_while_it_lives()
    {
        var shared = new StringVariable { Value = "shared" };
        var reader = new StringReference("unused") { UseConstant = false, Variable = shared };
        var writer = new StringReference("own") { Variable = shared };
        Assert.Equal(("shared", "own"), (reader.Value, writer.Value));

        writer.Value = "new";
        Assert.Equal(("new", "new"), (reader.Value, writer.Value));

        shared.DestroyNow();
        writer.Value = "late";
        Assert.Equal(("new", "late"), (reader.Value, writer.Value));
    }
}
