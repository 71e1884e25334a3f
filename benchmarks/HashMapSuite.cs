/*
 * Compares HashMap with Dictionary at 50 and at 100,000 keys, both text and integers. Run makes
 * the keys, and Compare hands pairs of a Contest's methods to Measure and turns the times into
 * figures. These methods share the Contest's two tables, so lookups and walks work on what the
 * insertions before them left there.
 */
using Dunmoral.Obrel;

namespace Ashgrove.Benchmarks;

/// <summary>The core library's hash map against the standard dictionary.</summary>
internal static class HashMapSuite
{
    private static readonly int[] Sizes = [50, 100_000];

    public static IEnumerable<Figure> Run() => Sizes.SelectMany(size =>
    {
        // Scattered keys, since consecutive integers would never collide in either table.
        var random = new Random(size);
        // Distinct may drop some numbers, so twice as many are on offer as Take needs. The size
        // seeds the generator, which keeps the keys the same from run to run.
        var numbers = Enumerable.Range(0, 2 * size).Select(_ => random.Next(1, int.MaxValue)).Distinct().Take(size);
        // The query is lazy and draws from the generator, so going through it a second time would
        // give other keys. The array fixes them.
        int[] integers = [.. numbers];
        // The prefix is 0 to 11 characters long, so the texts differ in length and many share a
        // beginning. The number 27 takes 27 % 12 = 3 characters and becomes "eve1b".
        var texts = Array.ConvertAll(integers, number => $"{"event_field_"[..(number % 12)]}{number:x}");
        return Compare("text", texts, 1.5).Concat(Compare("integer", integers, 2.5));
    });

    private static IEnumerable<Figure> Compare<TKey>(string kind, TKey[] keys, double factor) where TKey : notnull
    {
        var contest = new Contest<TKey>(keys);
        var title = $"{keys.Length} {kind} keys";
        (string Name, Action Ours, Action Theirs)[] rounds =
        [
            ("insertion with growth", contest.GrowMap, contest.GrowDictionary),
            ("insertion", contest.FillMap, contest.FillDictionary),
            ("lookup", contest.SearchMap, contest.SearchDictionary),
            ("walk", contest.WalkMap, contest.WalkDictionary),
        ];

        // Insertion has to come before lookup, as the dictionary's indexer throws on a missing
        // key.
        foreach (var (name, ours, theirs) in rounds)
        {
            // One call goes through all keys, so 5,000 ns for 50 keys becomes 100 ns a key.
            var times = Array.ConvertAll(Measure.Nanoseconds(ours, theirs), time => time / keys.Length);
            yield return Figure.Against($"{title}: {name}", times[0], "ns", "Dictionary", times[1], factor);
        }

        // Comes after the timed rounds because UseMap takes the keys out again.
        var bytes = Measure.AllocatedBytes(contest.UseMap);
        yield return Figure.AtMost($"{title}: insertion, lookup, walk, removal", bytes, "B", 0);
    }

    /// <summary>The same work on both tables, through their own types as callers use them.</summary>
    private sealed class Contest<TKey>(TKey[] keys) where TKey : notnull
    {
        // Not the order of insertion, in which a dictionary would read its entries one after the other.
        private readonly TKey[] _sought = keys.Shuffled().ToArray();
        private HashMap<TKey, int> _map = [];
        private Dictionary<TKey, int> _dictionary = [];

        /// <summary>Keeps the compiler from dropping the work.</summary>
        public int Sum { get; private set; }

        public void GrowMap()
        {
            _map = [];
            FillMap();
        }

        public void GrowDictionary()
        {
            _dictionary = [];
            FillDictionary();
        }

        public void FillMap()
        {
            _map.Clear();
            foreach (var key in keys)
                _map[key] = 1;
        }

        /// <summary>
        /// Clear keeps a Dictionary's capacity, so once it has been filled this inserts without
        /// growth. Without Clear the loop would only overwrite values.
        /// </summary>
        public void FillDictionary()
        {
            _dictionary.Clear();
            foreach (var key in keys)
                _dictionary[key] = 1;
        }

        /// <summary>
        /// Each key is stored with the value 1, so the sum comes to the number of keys.
        /// </summary>
        public void SearchMap()
        {
            var sum = 0;
            foreach (var key in _sought)
                sum += _map[key];
            Sum = sum;
        }

        public void SearchDictionary()
        {
            var sum = 0;
            foreach (var key in _sought)
                sum += _dictionary[key];
            Sum = sum;
        }

        public void WalkMap()
        {
            var sum = 0;
            foreach (var (_, value) in _map)
                sum += value;
            Sum = sum;
        }

        public void WalkDictionary()
        {
            var sum = 0;
            foreach (var (_, value) in _dictionary)
                sum += value;
            Sum = sum;
        }

        public void UseMap()
        {
            FillMap();
            SearchMap();
            WalkMap();
            foreach (var key in keys)
                _map.Remove(key);
        }
    }
}
