/*
 * Feeds lists of promoted games in at three points: flight tables into `DmDealGamesConfig`, a
 * cache file into the start of a manager, and ready lists into the manager's event handler. Only
 * the last two need a manager, which `NewManager` builds and subscribes to its flight helper. A
 * cache file has to be written before `InitializeManager` runs.
 */
using System.Text.Json.Nodes;
using _Ashgrove.Systems.Config;
using _Ashgrove.Systems.CrossPromo;
using Ashgrove.Content;
using DmFrameworks.Flights;

namespace Ashgrove.Shell.Tests;

/// <summary>Where the list of promoted games comes from, and which game is chosen from it.</summary>
public class GameListTests
{
    private const string Whole = """{"1":{"appName":"New","videoUrl":"--","clickUrl":"c","device":"d"}}""";

    /// <summary>
    /// A row `{"0":{}}` is valid but holds no game: beside a whole entry it is passed over, and
    /// alone it empties the list. An empty row, a plain string, an entry with only a name, or a
    /// missing `games` or `Deals` table leaves the old list in place.
    /// </summary>
    [Theory]
    [InlineData($$"""{"Deals":{},"games":[{"0":{} },{{Whole}}]}""", "New")]
    [InlineData("""{"Deals":{},"games":[{"0":{}}]}""", "")]
    [InlineData("""{"Deals":{},"games":[{}]}""", "Old")]
    [InlineData("""{"Deals":{},"games":["New"]}""", "Old")]
    [InlineData("""{"Deals":{}}""", "Old")]
    [InlineData($$"""{"Deals":{},"games":[{{Whole}},{"2":{"appName":"Half"} }]}""", "Old")]
    [InlineData($$"""{"games":[{{Whole}}]}""", "Old")]
    public void List_is_replaced_only_by_a_table_of_whole_entries(string tables, string expected) => Launch.Run(_ =>
    {
        var config = new DmDealGamesConfig("Deals");
        // The old list goes in first, so that a refused table (`Old`) can be told from an accepted
        // empty one (an empty string).
        Apply($$"""{"Deals":{},"games":[{{Whole.Replace("New", "Old")}}]}""");
        Apply(tables);
        Assert.Equal(expected, string.Concat(config.Games.Select(game => game.AppName)));

        void Apply(string json) => config.UpdateConfig(
            new Flight(JsonNode.Parse($$"""{"LastUpdateHash":"-","FlightNumber":"1","Tables":{{json}}}""")));
    });

    /// <summary>
    /// A null entry is skipped. A readable cache without a list gives no game and is kept, whereas
    /// a null `VideoUrl`, broken JSON or a missing file brings in the built-in copy, which is then
    /// written to the cache.
    /// </summary>
    [Theory]
    [InlineData("""{"saveData":[null,{"AppName":"Cached","Device":"d"}]}""", "Cached", "Cached")]
    [InlineData("""{"lastUpdateHash":"h"}""", null, "lastUpdateHash")]
    [InlineData("""{"saveData":[{"AppName":"Cached","VideoUrl":null,"Device":"d"}]}""", "BuiltIn", "BuiltIn")]
    [InlineData("{ garbled", "BuiltIn", "BuiltIn")]
    [InlineData(null, "BuiltIn", "BuiltIn")]
    public void Built_in_copy_stands_in_for_an_unusable_cache(string? cache, string? chosen, string stored) =>
        Launch.Cold(host =>
        {
            if (cache is not null)
                AtomicFile.Write(host.PromoCache, cache);
            host.Start(HeadlessHost.EmptyApp with
            {
                TextResources = path =>
                    path == "Flights/deals" ? """{"saveData":[{"AppName":"BuiltIn","Device":"d"}]}""" : null,
            });

            var manager = NewManager(host, shouldUseAppNameAsId: false);
            manager.InitializeManager();

            Assert.Equal(chosen, manager.ActiveGame?.AppName);
            Assert.Contains(stored, File.ReadAllText(host.PromoCache));
        });

    /// <summary>
    /// Case counts in both comparisons: `App` with device `D` comes first but matches neither `app`
    /// nor `d`.
    /// </summary>
    [Theory]
    [InlineData(true, "app")]
    [InlineData(false, "ByDevice")]
    public void First_match_is_chosen_and_stays_when_a_later_list_has_none(bool byAppName, string chosen) =>
        Launch.Run(host =>
        {
            var manager = NewManager(host, byAppName);
            manager.HandleGameListUpdatedEvent([new("App", Device: "D"), new("app"), new("ByDevice", Device: "d")]);
            manager.HandleGameListUpdatedEvent([new("Other")]);
            Assert.Equal(chosen, manager.ActiveGame?.AppName);
        });

    private static CrossPromoManager NewManager(HeadlessHost host, bool shouldUseAppNameAsId)
    {
        var helper = new CrossPromoFlightHelper(
            FlightAssets.SettingsFor("deals"), host.Add(new FlightRequest()), new("deals", "1", "live"));
        var manager = new CrossPromoManager(helper, appName: "app", device: "d", shouldUseAppNameAsId);
        // Subscribed before the caller runs `InitializeManager`, so that a list raised during the
        // start is not missed.
        helper.onCrossPromoGameListUpdatedEvent += manager.HandleGameListUpdatedEvent;
        return manager;
    }
}
