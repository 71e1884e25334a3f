using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class ExceptionTests
{
    [Fact]
    public void An_exception_is_silenced_once()
    {
        var error = new IOException("lost");
        var silenced = error.Silenced();

        Assert.Same(error, Assert.IsType<FauxException>(silenced).InnerException);
        Assert.Same(silenced, silenced.Silenced());
        Assert.Same(FauxException.Default, FauxException.Silence(null));
    }

    [Fact]
    public void Chained_exceptions_are_listed_in_order_without_naming_the_chain()
    {
        var top = MultiException.Create(new IOException("a"), new FormatException("b"));
        var all = MultiException.Create(top, new IOException("c"), new TimeoutException("d"), new IOException("e"));

        Assert.Equal(
            "IOException: a\nFormatException: b\nIOException: c\nTimeoutException: d\nIOException: e", all.Message);
        Assert.Same(top, all.InnerException);
    }
}
