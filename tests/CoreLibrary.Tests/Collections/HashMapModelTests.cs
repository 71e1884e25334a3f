/*
 * Uses CsCheck to generate sequences of up to 80 steps and plays each on a HashMap and a
 * Dictionary that both start empty. Apply runs the map's own operation, checks its return value
 * and brings the dictionary to the expected state with the simple helpers Put, Drop and Toggle.
 * AssertAlike then compares the contents, and AssertSameSetAnswers compares the map's key
 * collection with a HashSet. A new operation needs an enum member and a case in Apply that updates
 * both sides.
 */
using CsCheck;
using Dunmoral.Obrel;

namespace Ashgrove.CoreLibrary.Tests;

/// <summary>Random operations on a map and on the standard collections, which must agree after every step.</summary>
public class HashMapModelTests
{
    /// <summary>
    /// Keys run from 1 to this value. Zero is left out because it is the none key of an int map,
    /// and the narrow range makes hits, repeats and collisions frequent.
    /// </summary>
    private const int LastKey = 40;

    /// <summary>
    /// The value range 0 to 3 is also the index of the rebuild action and the remainder that a walk
    /// removes, so widening it would break those cases.
    /// </summary>
    private static readonly Gen<Step> Steps = Gen.Select(
        Gen.Enum<Operation>(), Gen.Int[1, LastKey], Gen.Int[0, 3], Gen.Int[1, LastKey].Array[0, 14],
        (operation, key, value, others) => new Step(operation, key, value, others));

    private enum Operation
    {
        Map, OverMap, Remap, Pop, MapAll, Union, Intersect, Except, SymmetricExcept, Walk, Rebuild,
        UnionWith, IntersectWith, ExceptWith, SymmetricExceptWith,
    }

    /// <param name="hashes">How many different hashes the keys have, 0 among them; none for their own.</param>
    /// <param name="loadFactor">At 1 the table fills to its last bucket.</param>
    [Theory]
    [InlineData(1, 0.72f)]
    [InlineData(3, 1f)]
    [InlineData(11, 0.72f)]
    [InlineData(null, 0.72f)]
    [InlineData(null, 1f)]
    public void Map_agrees_with_a_dictionary_and_its_keys_with_a_hash_set(int? hashes, float loadFactor)
    {
        var comparator = hashes is { } count ? new FewHashes(count) : null;
        Steps.Array[1, 80].Sample(iter: 300, threads: 1, assert: steps =>
        {
            // Starting without requested room makes the sequences pass through growth as well.
            var map = new HashMap<int, int>(new HashMapParams(0, loadFactor)) { KeyComparator = comparator };
            var model = new Dictionary<int, int>();
            foreach (var step in steps)
            {
                Apply(step, map, model);
                AssertAlike(map, model);
                AssertSameSetAnswers(map.Keys, [.. model.Keys], step);
            }
        });
    }

    private static void Apply(Step step, HashMap<int, int> map, Dictionary<int, int> model)
    {
        var (operation, key, value, others) = step;
        // One generated key also supplies the choices: its parity decides overwriting, and
        // divisibility by three decides how the other map hashes.
        var overwrite = key % 2 == 0;
        // These facts must be taken before the operation, since the expected return values depend
        // on the state it starts from.
        var had = model.TryGetValue(key, out var old);
        var shared = others.Distinct().Count(model.ContainsKey);
        var absent = others.Distinct().Count() - shared;

        // Now and then the other map hashes its keys differently.
        var other = new HashMap<int, int> { KeyComparator = key % 3 == 0 ? null : map.KeyComparator };
        // Repeats in the array do no harm here, because all keys get the same value.
        other.MapAll(others, [.. others.Select(_ => value)]);

        switch (operation)
        {
            case Operation.Map:
                Assert.Equal(model.TryAdd(key, value), map.Map(key, value));
                break;
            case Operation.OverMap:
                map[key] = model[key] = value;
                break;
            case Operation.Remap:
                Assert.Equal(had, map.Remap(key, value));
                // Remap never adds, so an absent key leaves the model alone.
                Put(had ? [key] : [], value, replaces: true);
                break;
            case Operation.Pop:
                Assert.Equal((model.Remove(key), old), (map.Pop(key, out var popped), popped));
                break;
            case Operation.MapAll:
                // Without values the new keys get 0, and keys already present keep what they have.
                Assert.Equal(absent, map.MapAll(others, null));
                Put(others, 0);
                break;
            case Operation.Union:
                // Overwritten entries count even if the value stays equal, because this map has no
                // value comparator.
                Assert.Equal(absent + (overwrite ? shared : 0), map.Union(other, overwrite));
                Put(others, value, overwrite);
                break;
            case Operation.Intersect:
                // The result counts removals plus overwrites. With 5 entries of which 2 are
                // shared, it is 3 without overwriting and 3 + 2 = 5 with it.
                Assert.Equal(model.Count - (overwrite ? 0 : shared), map.Intersect(other, overwrite));
                Drop(model.Keys.Except(others));
                // After the drop the model holds just the shared keys, so this touches no others.
                Put(model.Keys, value, overwrite);
                break;
            case Operation.Except:
                Assert.Equal(shared, map.Except(other));
                Drop(others);
                break;
            case Operation.SymmetricExcept:
                Assert.Equal(shared + absent, map.SymmetricExcept(other));
                Toggle(value);
                break;
            case Operation.Walk:
                // The walk removes the keys whose remainder by 4 is the value and sets the
                // remaining entries to it; the next two lines do the same to the model.
                WalkChanging(map, value);
                Drop(model.Keys.Where(each => each % 4 == value));
                Put(model.Keys, value, replaces: true);
                break;
            case Operation.Rebuild:
                var version = map.Version;
                // The value picks one of four rebuilds. The requested capacity may be smaller than
                // the number of entries, yet none may be lost, and the version must stay because
                // the contents do.
                new Action[] { map.Rehash, map.TrimExcess, () => map.Capacity = key, map.ResetCapacity }[value]();
                Assert.Equal(version, map.Version);
                break;
            case Operation.UnionWith:
                map.Keys.MakeWriteProxy().UnionWith(others);
                Put(others, 0);
                break;
            case Operation.IntersectWith:
                // Alternates between an array and a sequence of unknown length, as the two may be
                // handled differently.
                map.Keys.MakeWriteProxy().IntersectWith(overwrite ? others : Lazily(others));
                Drop(model.Keys.Except(others));
                break;
            case Operation.ExceptWith:
                map.Keys.MakeWriteProxy().ExceptWith(others);
                Drop(others);
                break;
            case Operation.SymmetricExceptWith:
                // The array may hold repeats, which must toggle a key just once; the key
                // collection has none.
                map.Keys.MakeWriteProxy().SymmetricExceptWith(overwrite ? others : other.Keys);
                Toggle(0);
                break;
        }

        // The keys are listed before any write, because they may come straight from the model's
        // own key collection.
        void Put(IEnumerable<int> keys, int newValue, bool replaces = false)
        {
            foreach (var each in keys.Where(each => replaces || !model.ContainsKey(each)).ToList())
                model[each] = newValue;
        }

        void Drop(IEnumerable<int> keys) => keys.ToList().ForEach(each => model.Remove(each));

        // The filter does the removing: Remove returns true for a present key, which is then left
        // out, and false for an absent one, which Put adds. Without Distinct, a present key given
        // twice would be removed and then added back.
        void Toggle(int newValue) => Put(others.Distinct().Where(each => !model.Remove(each)), newValue);
    }

    private static void WalkChanging(HashMap<int, int> map, int value)
    {
        using var walk = map.GetEnumerator();
        // The enumerator is driven by hand because its current entry is removed or changed in
        // mid-walk, which must neither skip nor repeat entries.
        while (walk.MoveNext())
        {
            if (walk.CurrentKey % 4 == value)
                walk.UnmapCurrent();
            else
                walk.RemapCurrent(value);
        }
    }

    private static void AssertAlike(HashMap<int, int> map, Dictionary<int, int> model)
    {
        Assert.Equal(model.Count, map.Count);
        // Sorted on both sides, as the two collections enumerate in different orders.
        Assert.Equal(model.Keys.Order(), map.Keys.Order());
        // Keys and Values must enumerate in step, so that positions pair up.
        Assert.Equal(map.Keys.Select(key => model[key]), map.Values);
        Assert.Equal(model.ContainsValue(0), map.ContainsValue(0));
        // Starts at 0 to include the none key, which must be reported as absent with a default
        // value.
        for (var key = 0; key <= LastKey; key++)
            Assert.True((model.TryGetValue(key, out var expected), expected) == (map.Find(key, out var found), found));
    }

    private static void AssertSameSetAnswers(ISet<int> keys, HashSet<int> model, Step step)
    {
        // Random items are hardly ever a subset or a superset, so those are made from the keys, with repeats.
        int[][] candidates =
        [
            step.Others, [.. model, .. model], [.. model.Skip(1), .. model.Skip(1)], [.. model, step.Key],
        ];
        foreach (var items in candidates)
        {
            // Shares the comparator of the set under test, so the key collection compared below
            // hashes alike.
            var peer = new HashMap<int, string> { KeyComparator = ((IUseComparator<int>)keys).Comparator };
            peer.MapAll(items, null);
            // Passes the same items as an array, as a lazy sequence and as another map's keys; the
            // answers may not depend on the form.
            foreach (var other in new[] { items, Lazily(items), peer.Keys })
                Assert.Equal(Answers(model, items), Answers(keys, other));
        }
    }

    private static (bool, bool, bool, bool, bool, bool) Answers(ISet<int> set, IEnumerable<int> other) =>
        (set.IsSubsetOf(other), set.IsProperSubsetOf(other), set.IsSupersetOf(other), set.IsProperSupersetOf(other),
            set.Overlaps(other), set.SetEquals(other));

    /// <summary>
    /// Hides the array behind an iterator, so that the receiver can read neither a count nor an
    /// index.
    /// </summary>
    private static IEnumerable<int> Lazily(int[] items)
    {
        foreach (var item in items)
            yield return item;
    }

    private sealed record Step(Operation Operation, int Key, int Value, int[] Others)
    {
        /// <summary>
        /// A record would print the array as its type name; this makes a failing sequence readable.
        /// </summary>
        public override string ToString() => $"{Operation} {Key} {Value} [{string.Join(' ', Others)}]";
    }

    private sealed class FewHashes(int count) : Comparator<int>
    {
        /// <summary>
        /// Yields count different hashes from 0 downwards: with a count of 3, key 5 gives -2 and
        /// key 3 gives 0. The negative ones test that the sign is dealt with before a bucket is
        /// chosen.
        /// </summary>
        public override int GetHashCode(in int obj) => -(obj % count);
    }
}
