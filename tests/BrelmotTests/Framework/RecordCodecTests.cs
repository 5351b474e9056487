/*
 * Checks that `RecordCodec` turns object graphs into bytes and back without losing types, identity
 * or order, and that it refuses what it must not read. Most tests encode a `Chest`, which can hold
 * a value of any kind in `Anything`, and inspect the decoded copy. To imitate records of another
 * build, `Renamed` swaps a type or member name inside the encoded bytes. The shelf and label pairs
 * use this to have data written with nulls read by a type that forbids them.
 */
using System.Text;
using BrelmotFramework.Saving;
using BrelmotFramework.Saving.Records;
using CsCheck;

namespace BrelmotTests.Framework;

public sealed class RecordCodecTests
{
    /// <summary>
    /// Samples chosen for what a careless codec would lose: the extremes of number types, a tick
    /// count ending in 1 that rounding would change, a zero character and a surrogate pair inside a
    /// string, and a two-dimensional array. A stack enumerates from the top, so pushing its items
    /// back in that order would reverse it.
    /// </summary>
    public static TheoryData<object> Values() =>
        [
            (sbyte)-8,
            ulong.MaxValue,
            long.MinValue,
            -1,
            BigInteger.Pow(-7, 99),
            float.Epsilon,
            double.NaN,
            '砚',
            "砚澜 \0 𠮷",
            new DateTime(638_000_000_000_000_001, DateTimeKind.Local),
            Season.Winter,
            new[,]
            {
                { 1, 2, 3 },
                { 4, 5, 6 },
            },
            new byte[] { 1, 2 },
            new int?[] { 1, null },
            new Stack<int>([1, 2, 3]),
            new Queue<string>(["甲", "乙"]),
            new HashSet<Season>([Season.Winter]),
            new Dictionary<(int, Season), List<string>> { [(2, Season.Winter)] = ["雪"], [(1, Season.Spring)] = [] },
        ];

    /// <summary>
    /// Rows are enumerated at run time rather than at discovery, as xUnit cannot serialize all of
    /// these values.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void A_value_comes_back_with_its_exact_type(object value)
    {
        // The property is declared as `object`, so the exact type can only come from the bytes.
        var copy = Copy(new Chest { Anything = value }).Anything;

        Assert.IsType(value.GetType(), copy);
        Assert.Equal(value, copy);
    }

    [Fact]
    public void Identity_cycles_derived_types_and_order_are_kept()
    {
        var shared = new LockedChest(secret: 42);
        // `shared` is reached three ways, and its own `Inner` leads back to the root. The keys go
        // in as 9 then 3, so a sorted result would show.
        var root = new Chest { Inner = shared, ById = { [9] = shared, [3] = shared } };
        shared.Inner = root;

        var copy = Copy(root);

        Assert.Equal(42, Assert.IsType<LockedChest>(copy.Inner).Secret);
        Assert.Same(copy, copy.Inner.Inner);
        Assert.Equal([9, 3], copy.ById.Keys);
        Assert.All(copy.ById.Values, chest => Assert.Same(copy.Inner, chest));
    }

    [Fact]
    public void A_long_chain_does_not_exhaust_the_stack()
    {
        // Each step wraps the previous chest, so `head` is the outermost of 30,001. Recursion per
        // level could overflow the stack, which .NET cannot catch and which would end the whole
        // test run.
        var head = Enumerable.Range(0, 30_000).Aggregate(new Chest(), (inner, _) => new Chest { Inner = inner });

        Assert.NotNull(Copy(head).Inner);
    }

    [Fact]
    public void Callbacks_and_marked_members_are_left_out()
    {
        var copy = Copy(new Chest { Opened = () => { }, Cache = "stale" });

        Assert.Null(copy.Opened);
        // "fresh" comes from the property's initializer, which shows that it ran during decoding
        // and that "stale" was not stored.
        Assert.Equal("fresh", copy.Cache);
    }

    [Fact]
    public void A_member_of_another_version_is_skipped_though_it_introduced_a_shared_object()
    {
        var shared = new Chest();
        var bytes = RecordCodec.Encode(new Chest { Inner = shared, Anything = shared });

        // `Chest` has no member "Older", so that value is dropped. `Anything` refers to the same
        // object, so the decoder must still have read it while skipping.
        var copy = RecordCodec.Decode<Chest>(Renamed(bytes, "Inner", "Older"))!;

        Assert.Null(copy.Inner);
        Assert.IsType<Chest>(copy.Anything);
    }

    [Fact]
    public void An_unmarked_type_is_neither_written_nor_read()
    {
        var bytes = RecordCodec.Encode(new Chest { Anything = new LockedChest(1) });

        Assert.Throws<NotSupportedException>(() => RecordCodec.Encode(new Chest { Anything = new UnsafeChest() }));
        // Changing "Locked" to "Unsafe" makes the stored type name `UnsafeChest`, which exists but
        // carries no mark of its own.
        Assert.Throws<InvalidDataException>(() => RecordCodec.Decode<Chest>(Renamed(bytes, "Locked", "Unsafe")));
    }

    [Fact]
    public void Damaged_bytes_give_a_record_or_a_refusal_and_never_another_failure()
    {
        var good = RecordCodec.Encode(new Chest { Anything = new List<object>(Values()) });

        // Both bounds are inclusive, so the index always points at a real byte.
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte)
            .Sample(
                (index, value) =>
                {
                    // A prefix lacks at least one byte and must be refused, down to the empty one
                    // at index 0.
                    Assert.Throws<InvalidDataException>(() => RecordCodec.Decode<Chest>(good[..index]));
                    byte[] damaged = [.. good[..index], value, .. good[(index + 1)..]];
                    // No exception is a valid outcome: the new byte may equal the old one, or only
                    // alter a stored value.
                    Assert.True(
                        Record.Exception(() => RecordCodec.Decode<Chest>(damaged)) is null or InvalidDataException
                    );
                },
                iter: 1000
            );
    }

    /// <summary>
    /// Read by reflection, so a property added to `LooseShelf` becomes a case by itself. `Label` is
    /// left out because its null is replaced by a default instead of refused.
    /// </summary>
    public static TheoryData<string> CollectionKinds() =>
        [
            .. typeof(LooseShelf)
                .GetProperties()
                .Where(property => property.Name != nameof(LooseShelf.Label))
                .Select(property => property.Name),
        ];

    [Theory]
    [MemberData(nameof(CollectionKinds))]
    public void A_null_where_the_game_needs_a_value_refuses_the_record(string kind)
    {
        var bytes = RecordCodec.Encode(LooseShelf.WithNullIn(kind));

        // Proves that the bytes themselves are sound, so the refusal below comes from the stricter
        // type alone.
        Assert.NotNull(RecordCodec.Decode<LooseShelf>(bytes));
        var error = Assert.Throws<InvalidDataException>(() => RecordCodec.Decode<TightShelf>(Tightened(bytes)));
        Assert.Contains("null", error.Message);
    }

    [Fact]
    public void A_null_member_takes_the_default_its_record_declares_or_refuses_the_record_without_one()
    {
        var bytes = Tightened(RecordCodec.Encode(LooseShelf.WithNullIn(nameof(LooseShelf.Label))));
        // The default is the one `TightShelf` declares, not the "书" of the type that was written.
        Assert.Equal("无题", RecordCodec.Decode<TightShelf>(bytes)!.Label);

        var unlabelled = RecordCodec.Encode(new Chest { Anything = new LooseLabel(null) });
        Assert.Throws<InvalidDataException>(() =>
            RecordCodec.Decode<Chest>(Renamed(unlabelled, nameof(LooseLabel), nameof(TightLabel)))
        );
    }

    private static Chest Copy(Chest chest) => RecordCodec.Decode<Chest>(RecordCodec.Encode(chest))!;

    /// <summary>
    /// Latin1 maps each byte to one character and back, so bytes that are not text survive. Each
    /// pair of names in use has equal length, which keeps the rest of the record in place; keep to
    /// that when adding a pair.
    /// </summary>
    private static byte[] Renamed(byte[] bytes, string name, string other) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(name, other));

    private enum Season
    {
        Spring,
        Winter,
    }

    [Saved]
    private class Chest
    {
        public Chest? Inner { get; set; }
        public object? Anything { get; init; }
        public Dictionary<int, Chest> ById { get; } = [];
        public Action? Opened { get; init; }

        [NotSaved]
        public string Cache { get; init; } = "fresh";
    }

    /// <summary>
    /// There is no setter and no parameterless constructor, so the secret has to be restored some
    /// other way.
    /// </summary>
    [Saved]
    private sealed class LockedChest(int secret) : Chest
    {
        public int Secret => secret;
    }

    /// <summary>
    /// Derives from a marked class but has no mark itself; the mark must not be inherited.
    /// </summary>
    private sealed class UnsafeChest : Chest;

    private static byte[] Tightened(byte[] bytes) => Renamed(bytes, nameof(LooseShelf), nameof(TightShelf));

    /// <summary>Every kind of saved collection, each of which may hold a null.</summary>
    [Saved]
    private sealed class LooseShelf
    {
        public string? Label { get; set; } = "书";
        public List<string?> List { get; set; } = ["甲"];
        public HashSet<string?> HashSet { get; set; } = ["甲"];
        public SortedSet<string?> SortedSet { get; set; } = ["甲"];
        public Queue<string?> Queue { get; set; } = new(["甲"]);
        public Stack<string?> Stack { get; set; } = new(["甲"]);
        public LinkedList<string?> LinkedList { get; set; } = new(["甲"]);
        public Dictionary<int, string?> Dictionary { get; set; } = new() { [1] = "甲" };
        public OrderedDictionary<int, string?> OrderedDictionary { get; set; } = new() { [1] = "甲" };
        public SortedDictionary<int, string?> SortedDictionary { get; set; } = new() { [1] = "甲" };
        public SortedList<int, string?> SortedList { get; set; } = new() { [1] = "甲" };
        public string?[] Array { get; set; } = ["甲"];
        public string?[,] Grid { get; set; } =
            new string?[,]
            {
                { "甲" },
            };
        public List<List<string?>> Nested { get; set; } =
        [
            ["甲"],
        ];
        /// <summary>
        /// Here the collection itself becomes null, not something in it.
        /// </summary>
        public List<string>? Missing { get; set; } = [];

        /// <summary>
        /// Starts from a shelf whose collections hold one item each and puts a null into the one
        /// named by `kind`, choosing the way by its runtime type.
        /// </summary>
        public static LooseShelf WithNullIn(string kind)
        {
            var shelf = new LooseShelf();
            var property = typeof(LooseShelf).GetProperty(kind)!;
            switch (property.GetValue(shelf))
            {
                // Has to come first: `Missing` is a list, and would otherwise reach the last case
                // and get a null item.
                case var _ when kind is nameof(Label) or nameof(Missing):
                    property.SetValue(shelf, null);
                    break;
                case string?[,] grid:
                    grid[0, 0] = null;
                    break;
                case string?[] array:
                    array[0] = null;
                    break;
                // Puts the null in the inner list; the last case would add it to the outer one.
                case List<List<string?>> nested:
                    nested[0].Add(null);
                    break;
                // Through this interface 1 is a key, also for the ordered dictionary, so the
                // existing value is overwritten.
                case System.Collections.IDictionary map:
                    map[1] = null;
                    break;
                case var sequence:
                    // These collections share no public method for adding, so it is found by name.
                    var add = sequence!
                        .GetType()
                        .GetMethods()
                        .First(method => method.Name is "Add" or "Enqueue" or "Push" or "AddLast");
                    add.Invoke(sequence, [null]);
                    break;
            }
            return shelf;
        }
    }

    /// <summary>The same members as the game reads them: none of them may be null.</summary>
    [Saved]
    private sealed class TightShelf
    {
        public string Label { get; set; } = "无题";
        public List<string> List { get; set; } = [];
        public HashSet<string> HashSet { get; set; } = [];
        public SortedSet<string> SortedSet { get; set; } = [];
        public Queue<string> Queue { get; set; } = new();
        public Stack<string> Stack { get; set; } = new();
        public LinkedList<string> LinkedList { get; set; } = new();
        public Dictionary<int, string> Dictionary { get; set; } = [];
        public OrderedDictionary<int, string> OrderedDictionary { get; set; } = [];
        public SortedDictionary<int, string> SortedDictionary { get; set; } = [];
        public SortedList<int, string> SortedList { get; set; } = [];
        public string[] Array { get; set; } = [];
        public string[,] Grid { get; set; } = new string[0, 0];
        public List<List<string>> Nested { get; set; } = [];
        /// <summary>
        /// The declared default is null as well, so unlike `Label` it offers nothing to fall back
        /// on and the record is refused.
        /// </summary>
        public List<string> Missing { get; set; } = null!;
    }

    [Saved]
    private sealed class LooseLabel(string? text)
    {
        public string? Text { get; } = text;
    }

    /// <summary>Made without its constructor when read, so it has no default to fall back on.</summary>
    [Saved]
    private sealed class TightLabel(string text)
    {
        public string Text { get; } = text;
    }
}
