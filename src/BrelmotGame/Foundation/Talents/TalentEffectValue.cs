namespace BrelmotGame.Foundation.Talents;

/// <summary>One contribution to a field of <see cref="TalentValue"/>, written <c>FieldName: value</c>.</summary>
public sealed record TalentEffectValue(string Name, object? Para) : IReadsContent<TalentEffectValue>
{
    public static TalentEffectValue Read(ContentNode node, ContentReader reader)
    {
        if (node.Entries is not [var (key, value)])
            throw new ContentException(node, "expected one 'Modifier: value'");
        var field =
            TalentValue.FindField(key.Text) ?? throw new ContentException(key, $"unknown modifier '{key.Text}'");
        return new TalentEffectValue(field.Name, reader.Read(field.FieldType, value));
    }
}
