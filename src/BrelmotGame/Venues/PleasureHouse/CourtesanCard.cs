using BrelmotGame.Marriage;

namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>A closer look at one courtesan, before paying for her room.</summary>
public sealed class CourtesanCard : Sheet
{
    /// <param name="choose">Answers whether the visit begins.</param>
    public CourtesanCard(Whorehouse house, WhoreData courtesan, Func<bool> choose)
        : base(closable: false)
    {
        var (person, favour) = (courtesan.Person!, courtesan.Favorability);
        Body.Gap = 10;
        AddRange([
            new Stack
            {
                new Picture($"SmallGame/{courtesan.RankType}Background") { Fit = PictureFit.Stretch },
                new AvatarIcon(person.Avatar, 320).Centered(),
                new Picture($"SmallGame/{courtesan.RankType}Curtain") { Fit = PictureFit.Stretch },
                new GradePlate(house, courtesan.RankType).Aligned(Align.Center, Align.End),
            }.Sized(null, 460),
            Theme.Title(CourtesanBoard.NameOf(person)).Centred(),
            Theme.Note(T("{0} {1}岁", courtesan.KindName, person.Age)).Centred(),
            new StatBar(T("好感"), courtesan.FavorabilityPercentage / 100, $"{favour.Value}/{favour.Max}"),
            new InfoRow(T("魅力"), person.GetLooksDescribe()),
            new InfoRow(T("学识"), person.GetKnowledgeDescribe()),
            new InfoRow(T("才艺"), person.GetTalentDescribe()),
            new InfoRow(T("厨艺"), person.GetCookingDescribe()),
            courtesan.SellBody ? new InfoRow(T("寝技"), person.GetSexDescribe()) : null,
            new Money(courtesan.Price, justify: Align.Center).Margined((0, 12)),
            new Row(Theme.Gap)
            {
                new TextButton(T("换一位"), Close) { Role = ButtonRole.Close, Grow = 1 },
                TextButton.Primary(T("就她了"), Choose).Growing(),
            },
        ]);

        // It stays up until the visit ends, or the second half of a double click would turn the board behind it.
        void Choose() => Body.Enabled = !choose();
    }
}
