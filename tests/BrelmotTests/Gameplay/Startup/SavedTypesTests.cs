/*
 * Checks that what a life holds can be written to a save and read back unchanged. The first two
 * tests use reflection: they walk the game's types that have a record layout, expand each saved
 * field's type through Held, and compare the result with what the saver accepts or with a stored
 * list of names. The others play a life, encode it, decode a copy and encode that again, so that
 * equal bytes stand for equal lives.
 */
using BrelmotFramework.Saving.Records;
using BrelmotGame.Careers.Justice;
using BrelmotGame.Items;

namespace BrelmotTests.Gameplay.Startup;

public sealed class SavedTypesTests
{
    private static readonly Type[] s_GameTypes = typeof(Life).Assembly.GetTypes();

    // A save that meets an unmarked type fails whole, and perhaps only in a life that owns some rare thing.
    [Fact]
    public void Whatever_a_saved_member_can_hold_is_marked_as_saved()
    {
        // The query is lazy: Any runs it up to the first fault, and the message runs it again in
        // full, even when the test passes.
        var faults =
            from owner in s_GameTypes
            where !owner.ContainsGenericParameters
            from field in RecordLayout.Of(owner)?.Fields.Values.ToList() ?? []
            from held in Held(field.FieldType)
            where !CanBeSaved(held)
            select $"{field.DeclaringType!.Name}.{field.Name} can hold {held.Name}: add [Saved] or [NotSaved]";

        Assert.True(!faults.Any(), string.Join('\n', faults.Distinct()));
    }

    // Files know a type by its full name, so a saved type moved to another folder, or renamed, strands every old save.
    [Fact]
    public void Every_type_a_save_can_hold_keeps_the_name_saves_know_it_by()
    {
        // Blank lines and lines that start with # are left out, so the list can carry remarks.
        var known = File.ReadAllLines(
                Path.Combine(ContentFolder.Root, "../tests/BrelmotTests/Gameplay/Startup/SavedTypeNames.txt")
            )
            .Where(line => line != "" && !line.StartsWith('#'))
            .ToHashSet();
        // The owner is added once for each of its fields, so a record without saved fields gets in
        // only when another field can hold it.
        var held = (
            from owner in s_GameTypes
            where !owner.ContainsGenericParameters
            from field in RecordLayout.Of(owner)?.Fields.Values.ToList() ?? []
            from type in Held(field.FieldType).Prepend(owner)
            where type.Namespace?.StartsWith("BrelmotGame", StringComparison.Ordinal) == true
            where type.IsEnum || SavedTypes.IsRecord(type)
            select type.FullName!
        ).ToHashSet();

        // Two subset checks instead of one equality, so that the message tells a lost name from a
        // new one.
        Assert.True(
            known.IsSubsetOf(held),
            "saves know these names, which no saved type bears now: " + string.Join(", ", known.Except(held).Order())
        );
        Assert.True(
            held.IsSubsetOf(known),
            "add to SavedTypeNames.txt: " + string.Join(", ", held.Except(known).Order())
        );
    }

    [Fact]
    public void Reading_a_life_back_changes_neither_it_nor_the_life_in_play()
    {
        using var game = TestGame.Newborn();
        game.PassYears(5);
        // Taken before the decoding, so the last assertion can show that reading a copy left the
        // running life alone.
        var bytes = RecordCodec.Encode(Life.Instance);

        var copy = RecordCodec.Decode<Life>(bytes)!;

        Assert.Equal(bytes, RecordCodec.Encode(copy));
        Assert.Equal(bytes, RecordCodec.Encode(Life.Instance));
    }

    [Fact]
    public void A_year_in_prison_after_a_lost_appeal_comes_back_from_a_save_unchanged()
    {
        using var game = TestGame.Adult();
        game.Player.Money.Value = 100_000;
        Prison.Instance.EnterPrison(5, "擅闯城门");
        game.Settle();
        Prison.Instance.LawerAction(5_000, "孔");
        game.DropDialogs();
        game.PassYears();
        var bytes = RecordCodec.Encode(Life.Instance);

        Assert.Equal(bytes, RecordCodec.Encode(RecordCodec.Decode<Life>(bytes)!));
    }

    // Shared objects must come back shared: the household's one chest under two keys, the cart in use among those owned.
    [Fact]
    public void A_lived_in_life_comes_back_whole_with_its_shared_objects()
    {
        using var game = TestGame.Adult();
        var spouse = game.FoundHousehold(3, 9);
        game.GiveChest(50_000);
        game.WearBag();
        game.GiveItem(ItemIds.TravelPermit, 2);
        game.GiveMansion();
        var cart = game.Outfit();
        game.GiveCrickets(0, 2);
        game.PassYears(2);
        var bytes = RecordCodec.Encode(Life.Instance);

        var copy = RecordCodec.Decode<Life>(bytes)!;

        Assert.Equal(bytes, RecordCodec.Encode(copy));
        var (player, wife) = (copy.Persons[game.Player.Id], copy.Persons[spouse.Id]);
        Assert.Same(copy.CashBoxes[player.Id], copy.CashBoxes[wife.Id]);
        Assert.Equal(Life.Instance.CashBoxes.Keys, copy.CashBoxes.Keys);
        // The cart's place in the live list is used to find its copy, so this also relies on the
        // list keeping its order.
        Assert.Same(player.HaveCar[game.Player.HaveCar.IndexOf(cart)], player.EquipmentCar);
    }

    /// <summary>
    /// Yields the types a value may have at run time. A type of the game becomes its concrete
    /// subtypes, itself included; another type stays as it is, and type arguments follow.
    /// Dictionary&lt;int, Person[]&gt; gives the dictionary, int, then Person and its concrete
    /// subtypes.
    /// </summary>
    private static IEnumerable<Type> Held(Type declared)
    {
        if (declared.IsArray)
            return Held(declared.GetElementType()!);

        var concrete = s_GameTypes.Contains(declared)
            ? s_GameTypes.Where(type => !type.IsAbstract && type.IsAssignableTo(declared))
            : [declared];
        return concrete.Concat(declared.GenericTypeArguments.SelectMany(Held));
    }

    /// <summary>
    /// An abstract type passes because no object is exactly of that type. The game's own classes
    /// must be records, while an outside type passes if describing it throws nothing.
    /// </summary>
    private static bool CanBeSaved(Type type) =>
        type.IsEnum
        || type.IsAbstract
        || SavedTypes.IsRecord(type)
        || (!type.Namespace!.StartsWith("Brelmot") && Record.Exception(() => SavedTypes.Describe(type)) is null);
}
