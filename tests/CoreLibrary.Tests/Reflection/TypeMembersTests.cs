using System.ComponentModel;
using System.Text.Json.Serialization;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class TypeMembersTests
{
    [Theory]
    [InlineData("Open", true, false)]
    [InlineData("Stored", true, true)]
    [InlineData("Unstored", false, false)]
    public void Fields_are_judged_by_their_access_and_attributes(string name, bool isStored, bool isHidden)
    {
        Assert.Equal(isStored, typeof(Sample).TryGetSerializableField(name, out _));
        Assert.True(typeof(Sample).TryGetField(name, out var field));
        Assert.Equal(isHidden, field.IsHidden());
    }

    [Fact]
    public void A_static_value_is_read_only_into_a_type_that_can_hold_it()
    {
        Assert.True(typeof(Sample).TryGetStaticValue("Limit", out IComparable? limit));
        Assert.Equal(7, limit);
        Assert.False(typeof(Sample).TryGetStaticValue("Limit", out long _));
        Assert.False(typeof(Sample).TryGetStaticValue("Open", out int _));
    }

    private sealed class Sample
    {
        internal const int Limit = 7;

        public int Open = 1;

        [JsonInclude, Browsable(false)]
        internal int Stored = 2;

        internal int Unstored = 3;
    }
}
