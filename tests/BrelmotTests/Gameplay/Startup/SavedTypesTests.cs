using BrelmotFramework.Saving.Records;

namespace BrelmotTests.Gameplay.Startup;

public sealed class SavedTypesTests
{
    private static readonly Type[] s_GameTypes = typeof(Life).Assembly.GetTypes();

    // A save that meets an unmarked type fails whole, and perhaps only in a life that owns some rare thing.
    [Fact]
    public void Whatever_a_saved_member_can_hold_is_marked_as_saved()
    {
        var faults =
            from owner in s_GameTypes
            where !owner.ContainsGenericParameters
            from field in RecordLayout.Of(owner)?.Fields.Values.ToList() ?? []
            from held in Held(field.FieldType)
            where !CanBeSaved(held)
            select $"{field.DeclaringType!.Name}.{field.Name} can hold {held.Name}: add [Saved] or [NotSaved]";

        Assert.True(!faults.Any(), string.Join('\n', faults.Distinct()));
    }

    [Fact]
    public void Reading_a_life_back_changes_neither_it_nor_the_life_in_play()
    {
        using var game = TestGame.Newborn();
        game.PassYears(5);
        var bytes = RecordCodec.Encode(Life.Instance);

        var copy = RecordCodec.Decode<Life>(bytes)!;

        Assert.Equal(bytes, RecordCodec.Encode(copy));
        Assert.Equal(bytes, RecordCodec.Encode(Life.Instance));
    }

    private static IEnumerable<Type> Held(Type declared)
    {
        if (declared.IsArray)
            return Held(declared.GetElementType()!);

        var concrete = s_GameTypes.Contains(declared)
            ? s_GameTypes.Where(type => !type.IsAbstract && type.IsAssignableTo(declared))
            : [declared];
        return concrete.Concat(declared.GenericTypeArguments.SelectMany(Held));
    }

    private static bool CanBeSaved(Type type) =>
        type.IsEnum
        || type.IsAbstract
        || SavedTypes.IsRecord(type)
        || (!type.Namespace!.StartsWith("Brelmot") && Record.Exception(() => SavedTypes.Describe(type)) is null);
}
