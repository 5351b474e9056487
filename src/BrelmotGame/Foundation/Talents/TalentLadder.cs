using System.Globalization;

namespace BrelmotGame.Foundation.Talents;

/// <summary>
/// The written form of a talent's levels. Each step's figures fill both the text (<c>{0}</c>) and the modifiers (<c>$0</c>),
/// so the two cannot disagree.
/// </summary>
internal sealed class TalentLadder
{
    public const string Key = "Levels";

    public required string Desc { get; set; }

    /// <summary>A figure, or a list of figures, for each level from 0.</summary>
    public required List<ContentNode> Steps { get; set; }

    /// <summary>Modifiers by name. A number that ends in <c>%</c> is a fraction.</summary>
    public required ContentNode Values { get; set; }

    /// <summary>One for each level; none means that the talent makes no life harder.</summary>
    public List<int> Difficult { get; set; } = [];

    public Dictionary<TalentType, int> Adjust { get; set; } = [];

    public static List<T> Read<T>(ContentNode row, ContentReader reader, Func<TalentLadder, T> newLevel)
        where T : TalentEffect
    {
        if (reader.Read<TalentLadder>(row[Key]) is not { Desc: not null, Steps: not null, Values: not null } ladder)
            throw new ContentException(row, $"a talent needs its '{Key}'");
        if (ladder.Difficult.Count > 0 && ladder.Difficult.Count != ladder.Steps.Count)
            throw new ContentException(row, "'Difficult' needs a figure for each step");
        return [.. ladder.Steps.Select((step, index) => ladder.Fill(newLevel(ladder), step, index, reader))];
    }

    private static ContentNode Substitute(ContentNode node, string[] figures)
    {
        if (node.IsList)
            return node with { Items = [.. node.Items.Select(item => Substitute(item, figures))] };
        if (node.IsMap)
            return node with
            {
                Entries = [.. node.Entries.Select(entry => (entry.Key, Substitute(entry.Value, figures)))],
            };
        if (node.IsNull)
            return node;
        var text = figures
            .Index()
            .Aggregate(node.Text, (text, figure) => text.Replace($"${figure.Index}", figure.Item));
        return node.WithText(text.EndsWith('%') ? $"{text[..^1]}e-2" : text);
    }

    private T Fill<T>(T level, ContentNode step, int index, ContentReader reader)
        where T : TalentEffect
    {
        string[] figures = step.IsList ? [.. step.Items.Select(item => item.Text)] : [step.Text];
        level.Desc = string.Format(CultureInfo.InvariantCulture, Desc, figures);
        level.Difficult = Difficult.ElementAtOrDefault(index);
        foreach (var (name, value) in Values.Entries)
        {
            var field =
                TalentValue.FindField(name.Text) ?? throw new ContentException(name, $"unknown modifier {name}");
            level.TalentEffectValues.Add(new(field.Name, reader.Read(field.FieldType, Substitute(value, figures))));
        }
        return level;
    }
}
