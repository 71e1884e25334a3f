/*
 * Boots the real app with a remote table for cross promotion and watches which banner is on
 * screen. Remote values and the cached game must be in place before the boot. One test samples the
 * turns over time; the other checks the size of the strip on three devices, its distance from the
 * pad and the link behind the promotion.
 */
using Ashgrove.Content;
using Ashgrove.UI;

namespace Ashgrove.Shell.Tests;

/// <summary>The banner strip of the real game scene.</summary>
public class BannerTests
{
    private const string Promotion = "Promotion banner";

    // A stands for the SDK's banner, P for the promotion's.
    [Theory]
    [InlineData(0, 0, true, "1", "APAA")]
    [InlineData(1, 0, true, "1", "PAAA")]
    [InlineData(0, 1, true, "1", "APPP")]
    [InlineData(1, 1, false, "1", "AAAA")]
    [InlineData(1, 1, true, "true", "AAAA")]
    public void Banners_take_turns_by_the_rates_and_the_promotion_shows_only_when_it_is_ready(
        int firstRate, int laterRate, bool hasGame, string enabled, string expected) => Launch.Cold(host =>
    {
        if (hasGame)
            host.CacheGame();
        host.BootWith(("CrossPromoConfig", $$"""
            {
              "EnableCrossPromo": "{{enabled}}", "BannerDelay": "3", "BannerDuration": "4",
              "BannerFirstRate": "{{firstRate}}", "BannerReappearanceRate": "{{laterRate}}"
            }
            """));

        var seen = "";
        // One pass more than there are letters: the first looks before the delay of 3 seconds is
        // over and adds nothing. The later ones, 4 seconds apart like the turns, fall once into
        // each turn.
        for (var i = 0; i <= expected.Length; i++)
        {
            // Both banners at once would add two letters and none would add nothing, so either
            // mistake changes the text.
            seen += (host.Ads.IsBannerShown ? "A" : "") + (host.IsShown(Promotion) ? "P" : "");
            host.StepSeconds(4);
        }

        Assert.Equal(expected, seen);
    });

    /// <summary>
    /// At 160 dots to the unit inch the widths come to 432, 480 and about 1066 units; just the
    /// last, a tablet, gets the taller strip.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 400, 50)]
    [InlineData(480, 800, 160, 50)]
    [InlineData(1600, 2560, 240, 90)]
    public void Strip_fits_the_device_and_the_promotion_stays_off_the_pad(
        int width, int height, int dpi, int stripHeight) => Launch.Cold(host =>
    {
        host.Display = new DisplayFacts(width, height, dpi, 60);
        host.CacheGame();
        host.BootWith(("CrossPromoConfig", """{"EnableCrossPromo":"1","BannerFirstRate":"1","BannerDuration":"9"}"""));

        var strip = host.The<BannerController>().SceneObject.ScreenRect;
        Assert.Equal((stripHeight, Screen.Area.Bottom), (strip.Height, strip.Bottom));
        Assert.False(host.Objects.Single(found => found.Name == Promotion).ScreenRect.Overlaps(Layout.Pad));

        // The tap also shows that nothing invisible lies over the promotion.
        host.Tap(Promotion);
        Assert.Equal([Promoting.StoreLink], host.OpenedLinks);
    });
}
