/*
 * Builds the panel's contents: categories of fields, which pair a name with a getter and perhaps a
 * setter, and of actions, which run a method. Install hands ListCategories to DebugPanel.Create as
 * a delegate. The fields hold lambdas, so a value is fetched when its lambda runs and not when the
 * list is built. Text, Switch, Number, Reading and Choice come from the static import of
 * DebugOption, while Cell, Length and Points wrap Number for ranges that several options share.
 * Apart from the defined flights switch, option names come from nameof, so renaming a property
 * also changes its name in the list.
 */
using _Ashgrove.Systems.Grid;
using _Ashgrove.Systems.Score;
using static Ashgrove.Debugging.DebugOption;

namespace Ashgrove.Debugging;

public sealed partial class SROptions
{
    // Leaves the snake room to turn, also between walls.
    private const int MinSide = 5;

    // A head and a tail.
    private const int MinLength = 2;

    /// <summary>
    /// Shared by the Grid and Wall Type categories. Snake has a note of its own, because its
    /// lengths and its cell take effect at different times.
    /// </summary>
    private const string FromNextBoard = "From the next board on";

    /// <summary>What the panel lists, with the bounds outside which it refuses a number.</summary>
    public IEnumerable<DebugCategory> ListCategories() =>
    [
        new("Flights",
            Text(nameof(CurrentFligths), () => CurrentFligths, value => CurrentFligths = value),
            Switch("Enable Defined Flights", () => EnableDefinedFlights, value => EnableDefinedFlights = value),
            Number(nameof(DefinedFlight), () => DefinedFlight, value => DefinedFlight = value, 0, int.MaxValue),
            new DebugAction(nameof(SyncFlights), SyncFlights)),
        new("Engine",
            Number(nameof(TickRate), () => TickRate, value => TickRate = value, 0.01f, 60),
            Switch(nameof(TickRateDecreaseEnabled), () => TickRateDecreaseEnabled, on => TickRateDecreaseEnabled = on),
            Reading(nameof(TickRateDecreaseValue), () => TickRateDecreaseValue),
            Reading(nameof(TickRateDecreaseInterval), () => TickRateDecreaseInterval),
            Reading(nameof(TickRateMinimum), () => TickRateMinimum))
        { Note = "Each round starts at the usual TickRate" },
        new("Pellet",
            Cell(nameof(PelletSpawnCoordinatesX), () => PelletSpawnCoordinatesX, x => PelletSpawnCoordinatesX = x),
            Cell(nameof(PelletSpawnCoordinatesY), () => PelletSpawnCoordinatesY, y => PelletSpawnCoordinatesY = y))
        { Note = "The engine reads its cell only at launch" },
        new("Snake",
            Length(nameof(InitialSpawnLength), () => InitialSpawnLength, value => InitialSpawnLength = value),
            Length(nameof(ActualSpawnLength), () => ActualSpawnLength, value => ActualSpawnLength = value),
            Cell(nameof(SnakeSpawnCoordinatesX), () => SnakeSpawnCoordinatesX, x => SnakeSpawnCoordinatesX = x),
            Cell(nameof(SnakeSpawnCoordinatesY), () => SnakeSpawnCoordinatesY, y => SnakeSpawnCoordinatesY = y))
        { Note = "Length from the next board; cell read only at launch" },
        new("Ads",
            Reading(nameof(InterstitialReady), () => InterstitialReady),
            Reading(nameof(RVReady), () => RVReady),
            new DebugAction(nameof(ShowMediationDebugger), ShowMediationDebugger),
            new DebugAction(nameof(ShowInterstitialAds), ShowInterstitialAds),
            new DebugAction(nameof(ShowRVAds), ShowRVAds)),
        new(LocalNotifCategory, new DebugAction(nameof(MakeTestNotification), MakeTestNotification)),
        new(LocalizationCatrgory,
            Reading(nameof(LangageReference), () => LangageReference),
            Text(nameof(SetLanguageCode), () => SetLanguageCode, value => SetLanguageCode = value),
            new DebugAction(nameof(ChangeLanguage), ChangeLanguage)),
        new("Grid",
            Number(nameof(GridColumn), () => GridColumn, value => GridColumn = value, MinSide, GridManager.MaxSide),
            Number(nameof(GridRow), () => GridRow, value => GridRow = value, MinSide, GridManager.MaxSide))
        { Note = FromNextBoard },
        new("Wall Type", Choice(nameof(WallSpawnType), () => WallSpawnType, value => WallSpawnType = value))
        { Note = FromNextBoard },
        new(ScoreCategory,
            Points(nameof(ScoreMultiplier), () => ScoreMultiplier, value => ScoreMultiplier = value),
            Points(nameof(CurrentScore), () => CurrentScore, value => CurrentScore = value),
            new DebugAction(nameof(ResetHighScore), ResetHighScore)),
    ];

    /// <summary>
    /// Cells count from 0, so the last index on the largest board is MaxSide - 1. The limit comes
    /// from that largest board, whatever GridColumn and GridRow hold at the time.
    /// </summary>
    private static DebugField Cell(string name, Func<int> read, Action<int> write) =>
        Number(name, read, write, 0, GridManager.MaxSide - 1);

    /// <summary>
    /// The upper bound is the number of cells on the largest square board, which a snake of that
    /// length would fill completely. A MaxSide of 10, for example, would give 10 * 10 = 100.
    /// </summary>
    private static DebugField Length(string name, Func<int> read, Action<int> write) =>
        Number(name, read, write, MinLength, GridManager.MaxSide * GridManager.MaxSide);

    /// <summary>
    /// Zero is accepted for the multiplier as well as for the score, and both end at the cap that
    /// ScoreManager declares.
    /// </summary>
    private static DebugField Points(string name, Func<int> read, Action<int> write) =>
        Number(name, read, write, 0, ScoreManager.ScoreCap);
}
