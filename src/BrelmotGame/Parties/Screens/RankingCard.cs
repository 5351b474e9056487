/*
 * Draws a finished game's ranking as a titled card with one row for each player. Places must
 * arrive already sorted, as the rank shown is just the position in the list.
 */
using BrelmotGame.Parties.Games;

namespace BrelmotGame.Parties.Screens;

/// <summary>The result of a game.</summary>
public sealed class RankingCard : Card
{
    public RankingCard(GameRanking ranking)
        : base(gap: 10, framed: true)
    {
        Margin = (100, 8);
        Add(Theme.Heading(ranking.Title).Centred());
        // The first entry, at index 0, becomes place 1; equal scores still get different places.
        AddRange(ranking.Places.Select((entry, index) => Place(index + 1, entry, ranking.Unit)));
    }

    private static string Me => IsEnglish ? "Me" : T("我");

    private static Row Place(int place, PartyGameJoinInfo entry, string unit)
    {
        // The player's own row is set apart by its colours and by "Me" in place of the name.
        var (ground, ink) = entry.IsSelf()
            ? (Constant.Color.PartyGameResultSelfBackgroundColor, SKColors.White)
            : (Constant.Color.PartyGameResultOtherBackgroundColor, Constant.Color.PartyGameResultOtherTextColor);
        var ordinal = IsEnglish
            ? BrelmotFramework.Constants.Constant.Ranking.Get(place)
            : T("第{0}", GameUtility.GetAgeToChinese(place));
        // The unit is a format text that takes the score, not a suffix.
        return new Row(gap: 28)
        {
            Padding = (24, 10),
            CornerRadius = 14,
            Background = ground,
        }.Holding(
            Cell(ordinal),
            Cell(entry.IsSelf() ? Me : entry.Info.GetName()).Growing(),
            Cell(Utility.Text.Format(unit, entry.Score))
        );

        Label Cell(string text) => new(text, Theme.SmallSize, ink);
    }
}
