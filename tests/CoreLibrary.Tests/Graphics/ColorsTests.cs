/*
 * Checks conversions of colours to text and integers, then channel arithmetic by exact bytes, and
 * finally random colours by sampling inside a host.
 */
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

public sealed class ColorsTests
{
    [Fact]
    public void A_colour_survives_its_text_and_its_integer()
    {
        Assert.Equal("#FF8800FF", Colors.Orange.ToHex("#"));
        Assert.Equal(Colors.Background, Colors.FromHex(Colors.Background.ToHex("#")));
        Assert.Equal(Colors.Dim, Colors.FromHex("#zz", Colors.Dim));
        // Red sits in the lowest byte and alpha in the highest.
        Assert.Equal(0x04030201, new Color32(1, 2, 3, 4).ToInt32());
        Assert.Equal(Colors.Background, Colors.FromInt32(Colors.Background.ToInt32()));
    }

    [Fact]
    public void Channel_arithmetic_neither_wraps_nor_rounds_up()
    {
        // One bump adds 40: 214 gives 254, and 216 stops at 255. Two washes take 80 from 79 and
        // stop at 0.
        Assert.Equal(254, Colors.Red.Alpha(214).AlphaBump().A);
        Assert.Equal(255, Colors.Red.Alpha(216).AlphaBump().A);
        Assert.Equal(0, Colors.Red.Alpha(79).AlphaWash(2).A);
        Assert.Equal(127, Colors.Red.Alpha(0.5f).A);
        Assert.Equal(new Color32(127, 0, 127), Colors.Average(Colors.Red, Colors.Blue));
        Assert.Equal(new Color32(128, 255, 0), new Color(0.5f, 1.2f, -0.1f).Quantized());
        Assert.Equal(new Color32(170, 42, 42), Colors.Red.Grayscaled(0.5f));
        // Brightness 0.2 raised to 1.6 scales channels by 8: 17 becomes 136, and 408 is held at
        // 255.
        Assert.Equal(new Color32(255, 136, 0), new Color32(51, 17, 0).HSVValue(1.6f));
        Assert.Equal(Colors.Black, Colors.Black.HSVValue(0.5f));
    }

    [Fact]
    public void Random_colours_stay_within_their_brightness() => Launch.Run(_ =>
    {
        for (var i = 0; i < 200; i++)
        {
            Assert.InRange(Colors.RandomDark().HSVValue(), 0.08f, 0.52f);
            Assert.InRange(Colors.RandomLight().HSVValue(), 0.54f, 0.91f);
        }
    });
}
