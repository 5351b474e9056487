using System.Text;
using BrelmotFramework.Saving;
using BrelmotFramework.Saving.Records;
using CsCheck;

namespace BrelmotTests.Framework;

public sealed class RecordCodecTests
{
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

    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void A_value_comes_back_with_its_exact_type(object value)
    {
        var copy = Copy(new Chest { Anything = value }).Anything;

        Assert.IsType(value.GetType(), copy);
        Assert.Equal(value, copy);
    }

    [Fact]
    public void Identity_cycles_derived_types_and_order_are_kept()
    {
        var shared = new LockedChest(secret: 42);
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
        var head = Enumerable.Range(0, 30_000).Aggregate(new Chest(), (inner, _) => new Chest { Inner = inner });

        Assert.NotNull(Copy(head).Inner);
    }

    [Fact]
    public void Callbacks_and_marked_members_are_left_out()
    {
        var copy = Copy(new Chest { Opened = () => { }, Cache = "stale" });

        Assert.Null(copy.Opened);
        Assert.Equal("fresh", copy.Cache);
    }

    [Fact]
    public void A_member_of_another_version_is_skipped_though_it_introduced_a_shared_object()
    {
        var shared = new Chest();
        var bytes = RecordCodec.Encode(new Chest { Inner = shared, Anything = shared });

        var copy = RecordCodec.Decode<Chest>(Renamed(bytes, "Inner", "Older"))!;

        Assert.Null(copy.Inner);
        Assert.IsType<Chest>(copy.Anything);
    }

    [Fact]
    public void An_unmarked_type_is_neither_written_nor_read()
    {
        var bytes = RecordCodec.Encode(new Chest { Anything = new LockedChest(1) });

        Assert.Throws<NotSupportedException>(() => RecordCodec.Encode(new Chest { Anything = new UnsafeChest() }));
        Assert.Throws<InvalidDataException>(() => RecordCodec.Decode<Chest>(Renamed(bytes, "Locked", "Unsafe")));
    }

    [Fact]
    public void Damaged_bytes_give_a_record_or_a_refusal_and_never_another_failure()
    {
        var good = RecordCodec.Encode(new Chest { Anything = new List<object>(Values()) });

        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte)
            .Sample(
                (index, value) =>
                {
                    Assert.Throws<InvalidDataException>(() => RecordCodec.Decode<Chest>(good[..index]));
                    byte[] damaged = [.. good[..index], value, .. good[(index + 1)..]];
                    Assert.True(
                        Record.Exception(() => RecordCodec.Decode<Chest>(damaged)) is null or InvalidDataException
                    );
                },
                iter: 1000
            );
    }

    private static Chest Copy(Chest chest) => RecordCodec.Decode<Chest>(RecordCodec.Encode(chest))!;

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

    [Saved]
    private sealed class LockedChest(int secret) : Chest
    {
        public int Secret => secret;
    }

    private sealed class UnsafeChest : Chest;
}
