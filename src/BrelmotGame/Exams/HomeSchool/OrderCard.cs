/*
 * Lays out one order as a card: its skill's icon, name, place and difficulty above, and its terms
 * with a button or badge below. Everything is read while the card is built, so a change in the
 * order's status needs a new card.
 */
namespace BrelmotGame.Exams.HomeSchool;

/// <summary>An order with its terms; a special one is gilded.</summary>
public sealed class OrderCard : Card
{
    public OrderCard(OrderTerms terms, Action accept)
        : base(gap: 12)
    {
        var order = terms.Order;
        if (order.IsSpecial)
            (Background, BorderColor, BorderWidth) = (Theme.Chosen, Theme.Gold, 5);
        // An order whose skill cannot be found falls back to the default icon.
        var icon = DataBase.GetDatabase<FemaleSkillsDatabase>().FindFemaleSkill(order.FemaleSkillId)?.Icon ?? default;
        Add(
            new Row(Theme.Gap)
            {
                new Medallion(icon),
                new Column(gap: 4) { Theme.Heading(order.Name), Theme.Note(T("地点：{0}", order.Place)) }.Growing(),
                new Column(gap: 4) { Theme.Caption(T("难度")).Centred(), new Stars(order.Difficult) },
            }
        );
        Add(new Divider());
        // The right-hand end follows the status: a waiting order can be accepted, a completed one
        // carries a jade badge, and any other status a cinnabar one.
        Add(
            new Row(Theme.Gap)
            {
                new Column(gap: 4)
                {
                    // The rate is a fraction, shown as a whole percentage: 0.456 reads 46%.
                    Theme.Note(T("当前成功率：{0}", $"{terms.SuccessRate * 100:0}%")),
                    Theme.Note(
                        T("推荐：{0} {1}", order.FemaleSkillName, SkillValue.GetLevelDesc(terms.RecommendedLevel))
                    ),
                    Theme.Note(T("消耗：{0}活力", terms.Energy)),
                    new Money(terms.Reward, T("报酬：")),
                }.Growing(),
                order.Status switch
                {
                    OrderStatus.Wait => TextButton.Small(T("接单"), accept),
                    OrderStatus.Complete => Badge("SmallGame/Complete", T("已交货"), Theme.Jade),
                    _ => Badge("SmallGame/UnComplete", T("未完成"), Theme.Cinnabar),
                },
            }
        );
    }

    private static Column Badge(Sprite picture, string text, SKColor colour) =>
        new() { new Picture(picture, 110).Centered(), new Stamp(text, colour, Theme.SmallSize) };
}
