using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Loading;
using BrelmotGame.Foundation.Talents;
using BrelmotGame.Foundation.Values;
using BrelmotGame.Items;
using BrelmotGame.Venues.Inn;

namespace BrelmotTests.Gameplay.Foundation;

/// <summary>The talents added after the first forty-two, each at the level a draw gives, reaching the rule it names.</summary>
public sealed class LaterTalentTests
{
    private const int DrawnLevel = 1;

    public static TheoryData<int, Action<Person>> Cases =>
        new()
        {
            // 凿壁偷光: a fifth of a rise in Knowledge lifts Mood.
            { 42, player => Assert.Equal(52, AfterChange(player, StatType.Knowledge, 10, player.Mood), 3) },
            // 膂力过人 and 少年老成: the stats at birth are raised to the floor.
            { 45, player => Assert.True(player.Physique.Value >= 55) },
            { 47, player => Assert.True(player.Eq.Value >= 45) },
            // 书香门第: both books of the first bag exist to be given.
            {
                49,
                _ =>
                    Assert.Equal(
                        [0, 1],
                        Life.Instance.TalentValue.ItemParas.Where(book =>
                                DataBase.GetDatabase<ItemDatabase>().GetItem(book) is not null
                            )
                            .Select(book => book.ItemId)
                    )
            },
            // 客路无忧 lowers the inn's prices, 苛捐杂税 raises them.
            { 56, _ => Assert.Equal(950, Innkeeper.Price(1000)) },
            { 61, _ => Assert.Equal(1100, Innkeeper.Price(1000)) },
            // 金刚不坏, 心宽体胖: a fall counts for nine tenths.
            { 63, player => Assert.Equal(41, AfterChange(player, StatType.Physique, -10, player.Physique), 3) },
            { 67, player => Assert.True(player.Looks.Value >= 55) },
            { 68, player => Assert.Equal(41, AfterChange(player, StatType.Mood, -10, player.Mood), 3) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_drawn_talent_reaches_its_rule(int id, Action<Person> probe)
    {
        using var game = new TestGame();
        var talent = DataBase.GetDatabase<TalentDatabase>().FindTalent(id)!;
        Life.Instance.Reset();
        Life.Instance.NewLife(TalentValue.FromChoice([(talent, DrawnLevel)]));

        probe(game.Player);
    }

    /// <summary>Sets the changed and the watched stat to the middle, changes the one and reads the other.</summary>
    private static float AfterChange(Person player, StatType changed, float by, OnFloatChanged watched)
    {
        var stat = player.GetValue(changed)!;
        (stat.Value, watched.Value) = (50, 50);
        stat.Modify(by);
        return watched.Value;
    }
}
