using _Ashgrove.Scripts.Core;
using DmFrameworks.Flights;

namespace _Ashgrove.Systems.Config;

/// <summary>The promotion's switch and the banners' turns. A flight without the table switches it all off.</summary>
public sealed class CrossPromoConfig : FlightConfig
{
    public float BannerDelay { get; private set; }

    public float BannerDuration { get; private set; }

    public float BannerFirstRate { get; private set; }

    public float BannerReappearanceRate { get; private set; }

    public bool EnableCrossPromo { get; private set; }

    public override void UpdateConfig(Flight flight)
    {
        var table = flight.GetTable(nameof(CrossPromoConfig)) as Dictionary<string, string>;
        BannerDelay = DictionaryHelper.GetFloat(table, "BannerDelay", 0);
        BannerDuration = DictionaryHelper.GetFloat(table, "BannerDuration", 0);
        BannerFirstRate = DictionaryHelper.GetFloat(table, "BannerFirstRate", 0);
        BannerReappearanceRate = DictionaryHelper.GetFloat(table, "BannerReappearanceRate", 0);
        EnableCrossPromo = DictionaryHelper.GetBool(table, "EnableCrossPromo", false);
    }
}

/// <summary>Gives the flight manager the promotion's config, which the framework can't name.</summary>
public static class CrossPromoConfigLookup
{
    extension(FlightManager manager)
    {
        public CrossPromoConfig? CrossPromoConfig => manager.GetConfig<CrossPromoConfig>(nameof(CrossPromoConfig));
    }
}
