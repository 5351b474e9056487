/*
 * Pins down how YAML becomes typed objects, at two levels. ContentReader.FromYaml fills the Herb
 * and Dose classes below, which exist to cover many kinds of member, and gathers its faults into
 * one exception. ContentParser.Parse is tried on its own for bad YAML and for the nodes it builds.
 */
using BrelmotEngine.Pictures;
using BrelmotFramework.Runtime;
using BrelmotGame.Foundation.Databases;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Simulation;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class ContentReaderTests
{
    [Fact]
    public void Values_are_read_by_their_declared_types()
    {
        // The doses show three ways to write a record: by named fields, by merging an anchored map
        // and adding to it, and as a bare list, where [9] becomes Grams 9 with Boiled left at its
        // default.
        var herb = ContentReader.FromYaml<Herb>(
            """
            Name: 甘草 | Liquorice
            Price: 1_200
            Icon: Herb/Liquorice
            Raises: [Mood, Looks]
            Yield: [2, 5]
            Doses: { 早: &dose { Grams: 3 }, 晚: { <<: *dose, Boiled: true }, 夜: [9] }
            Clashes: []
            """
        );

        Assert.Equal(("甘草", "Liquorice", 1200L), (herb.Name.Source, herb.Name.English, herb.Price));
        Assert.Equal(new Sprite("Herb", "Liquorice"), herb.Icon);
        Assert.Equal(StatType.Mood | StatType.Looks, herb.Raises);
        Assert.Equal(new Utility.Vector2Int(2, 5), herb.Yield);
        Assert.Equal([new(3), new(3, true), new(9)], herb.Doses.Values);
        Assert.Empty(herb.Clashes!);
        // A list that is left out stays null, whereas [] above gives an empty one.
        Assert.Null(ContentReader.FromYaml<Herb>("Name: x").Clashes);
    }

    [Fact]
    public void One_reading_names_every_fault_with_its_line()
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            ContentReader.FromYaml<List<Herb>>(
                """
                - Name: a
                  Prize: 3
                  Price: cheap
                - Raises: Luck
                  Yield: [1, 2, 3]
                  Doses: { 早: { Boiled: true } }
                  Clashes: 4
                """,
                "herbs"
            )
        );

        Assert.Collection(
            error.Message.Split('\n'),
            fault => Assert.StartsWith("herbs:2: unknown field 'Prize'", fault),
            fault => Assert.StartsWith("herbs:3: expected a number", fault),
            fault => Assert.StartsWith("herbs:4: expected one of None, Mood", fault),
            fault => Assert.StartsWith("herbs:5: a Vector2Int cannot be written as 3 values", fault),
            fault => Assert.StartsWith("herbs:6: Dose needs 'Grams'", fault),
            fault => Assert.StartsWith("herbs:7: expected a list", fault),
            fault => Assert.StartsWith("herbs:4: Herb needs 'Name'", fault)
        );
    }

    [Theory]
    [InlineData("a: 1\na: 2")]
    [InlineData("a: 1\nb: *nowhere")]
    [InlineData("a: 1\nb: c: d")]
    [InlineData("a: 1\nb: !Me.Married")]
    public void Bad_yaml_is_a_fault_on_its_line(string yaml) =>
        Assert.Equal(2, Assert.Throws<ContentException>(() => ContentParser.Parse(yaml, "file")).Fault.Line);

    [Fact]
    public void Equal_keys_and_values_of_a_file_are_kept_once_and_a_node_takes_only_its_own_children()
    {
        var root = ContentParser.Parse("- { Title: 甲, Icon: UI/Jade }\n- { Title: 乙, Icon: UI/Jade }\n- [1, 2]", "f");
        var (first, second, list) = (root.Items[0], root.Items[1], root.Items[2]);

        // Same compares references, so equal text held in two separate strings would fail.
        Assert.Same(first.Entries[0].Key.Text, second.Entries[0].Key.Text);
        Assert.Same(first["Icon"]!.Text, second["Icon"]!.Text);
        // Items and entries share one field, so a list refuses entries and a map items rather than lose its own.
        Assert.Throws<InvalidOperationException>(() => list with { Entries = [] });
        Assert.Throws<InvalidOperationException>(() => first with { Items = [] });
        Assert.Equal(2, list.Items.Count);
        Assert.Empty(first.Items);
        Assert.Empty(list.Entries);
    }

    /// <summary>
    /// Grams has no default, so a dose without it is a fault; Boiled may be left out.
    /// </summary>
    public sealed record Dose(int Grams, bool Boiled = false);

    public sealed class Herb
    {
        public required LocalText Name { get; set; }
        public long Price { get; set; }
        public Sprite Icon { get; set; }
        public StatType Raises { get; set; }
        public Utility.Vector2Int Yield { get; set; }
        public Dictionary<string, Dose> Doses { get; set; } = [];
        public List<int>? Clashes { get; set; }
    }
}
