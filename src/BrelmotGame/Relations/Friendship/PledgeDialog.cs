/*
 * Shows one Pledge's offerings and spots in two grids and hands the player's picks to
 * Pledge.Attempt on confirmation. Show turns away a friend who fails Pledge.IsPossible before it
 * draws anything. The same Pledge serves the tiles and Confirm, so the prices on screen are the
 * ones charged. The onSworn callback runs only when Attempt returns true.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Relations.Friendship;

/// <summary>Lets the player choose the tributes and the place of a pledge.</summary>
internal static class PledgeDialog
{
    private const float IconSize = 84;

    public static void Show(Person friend, Action onSworn)
    {
        if (!Pledge.IsPossible(friend))
        {
            Notice.Tell(DialogStyle.Family, T("不对哦"), T("你不满足条件哦"));
            return;
        }

        var pledge = new Pledge(friend);
        var isSworn = Pledge.IsSworn(friend);
        // The limit leaves the number of tributes open. An empty choice also works in Attempt,
        // where cost, gain and added chance then sum to 0.
        var offerings = new ChoiceGrid<Pledge.Offering>(
            pledge.Offerings,
            OfferingTile,
            columns: 3,
            limit: int.MaxValue
        );
        var spots = new ChoiceGrid<Pledge.Spot>(
            pledge.Spots,
            spot => new ItemTile(new Picture(spot.Place.Icon, IconSize), spot.Place.Name)
        );
        // Confirm reads Chosen[0], so a spot is picked from the start; this needs at least one
        // spot in the list.
        spots.Choose(pledge.Spots[0]);
        var question = Question
            .Ask(DialogStyle.Friend, Pledge.TitleFor(friend), AnimType.Scale)
            .Widget(
                new Column(gap: 10)
                {
                    new DoubleAvatar(friend, size: 130),
                    RelationshipBar.Of(friend, T("关系")),
                    Theme.Note(isSworn ? T("请选择结拜祭物") : T("请选择定情信物")),
                    offerings,
                    Theme.Note(isSworn ? T("请选择结拜地点") : T("请选择定情地点")),
                    spots,
                }
            )
            .Option(T("确定"), Confirm)
            .Option(T("算了"));
        Notice.Put(question);

        void Confirm()
        {
            if (pledge.Attempt(offerings.Chosen, spots.Chosen[0]))
                onSworn();
        }
    }

    private static CardButton OfferingTile(Pledge.Offering offering) =>
        new ItemTile(new Picture(offering.Tribute.Icon, IconSize), offering.Tribute.Name)
        {
            offering.Price == 0
                ? Theme.Caption(T("免费")).Centred()
                : new Money(offering.Price, justify: Align.Center).With(price => price.SetFontSize(Theme.CaptionSize)),
        };
}
