/*
 * Prints the figures of the chosen benchmark suites, or shows the bare window when that argument
 * stands alone, which is how WindowSuite starts its reference process.
 */
using Ashgrove.Benchmarks;

if (args is [BareWindow.Argument])
{
    BareWindow.Show();
    return;
}

// Runs the suites named on the command line, or all of them.
(string Name, Func<IEnumerable<Figure>> Run)[] suites =
[
    ("game", GameSuite.Run),
    ("json", JsonSuite.Run),
    ("collections", HashMapSuite.Run),
    ("tracker", TrackerSuite.Run),
    ("analytics", AnalyticsSuite.Run),
    ("drawing", DrawingSuite.Run),
    ("window", WindowSuite.Run),
];

// A name that isn't in the table selects nothing.
foreach (var (name, run) in suites.Where(suite => args.Length == 0 || args.Contains(suite.Name)))
{
    Console.WriteLine($"{Environment.NewLine}{name}");
    foreach (var figure in run())
        Console.WriteLine(figure);
}
