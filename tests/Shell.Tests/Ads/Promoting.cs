using _Ashgrove.Systems.CrossPromo;

namespace Ashgrove.Shell.Tests;

/// <summary>Sets the real scenes up for advertisements and promotions.</summary>
internal static class Promoting
{
    public const string ClickUrl = "market%3A%2F%2Fdetails%3Fid%3Dtiles";

    public const string StoreLink =
        "market://details?id=tiles&referrer=utm_source%3Dcom.dunmoral.ashgrove%26utm_medium%3Dcross_promo";

    extension(HeadlessHost host)
    {
        public string PromoCache => Path.Join(host.DataFolder, "Flight Cache", "dmDeals.json");

        /// <summary>Boots on a saved flight that has just this one table.</summary>
        public void BootWith((string Name, string Json) table)
        {
            AtomicFile.Write(Path.Join(host.DataFolder, "Flight Cache", "flight.json"), $$"""
                { "LastUpdateHash": "-", "FlightNumber": "2", "Tables": { "{{table.Name}}": {{table.Json}} } }
                """);
            host.Boot();
        }

        /// <summary>Leaves the cache as a launch would that has heard of one game without a video.</summary>
        public void CacheGame() => SaveFacility.Save(
            new CrossPromoSaveFileData { saveData = [new("Tiles", "--", ClickUrl, "desktop")] }, host.PromoCache);

        public bool IsShown(string objectName) =>
            host.Objects.Single(found => found.Name == objectName).IsActiveInHierarchy;
    }
}
