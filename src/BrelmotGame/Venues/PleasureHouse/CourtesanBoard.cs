/*
 * Draws a wall tablet that starts with a name and can be turned to show the courtesan behind it.
 * The constructor builds only the back; Flop plays the turn, swaps in the contents made by Front
 * and then attaches the press handler. NameOf gives the form of address that other views can
 * share.
 */
namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>A name tablet on the house's wall, with her likeness on its other side.</summary>
public sealed class CourtesanBoard : Button
{
    private const float HalfTurnSeconds = 0.2f;

    public CourtesanBoard(string name)
    {
        (Height, CornerRadius, Hint) = (400, Theme.Radius, name);
        Widget inscription = IsEnglish
            ? Theme.Note(name).Coloured(Theme.Ink).Centred().OneLine().Margined((62, 0))
            : new VerticalLabel(name, 58);
        AddRange([new Picture("SmallGame/BoardBack") { Fit = PictureFit.Stretch }, inscription.Centered()]);
    }

    public static string NameOf(Person person) => IsEnglish ? person.Name : T("{0}姑娘", person.Name);

    /// <summary>Turns it face up. It takes no press until it has turned.</summary>
    public void Flop(Whorehouse house, WhoreData courtesan, Action pressed)
    {
        // Dropped before the animation starts, so a press during the turn can't set off the old
        // handler.
        Clicked = null;
        // Narrowing the width to zero stands for the first half of the turn. The contents are
        // swapped at that point, unseen, and the second half widens it again, 0.4 seconds in all.
        this.ScaleTo(new Vector2(0, 1), HalfTurnSeconds)
            .OnComplete(() =>
            {
                SetChildren(new Picture("SmallGame/BoardFront") { Fit = PictureFit.Stretch }, Front(house, courtesan));
                this.ScaleTo(1, HalfTurnSeconds).OnComplete(() => Clicked = pressed);
            });
    }

    private static Column Front(Whorehouse house, WhoreData courtesan)
    {
        // Front needs a courtesan whose Person can be found; a null would fail here.
        var person = courtesan.Person!;
        return new Column(gap: 2, Align.Center)
        {
            new AvatarIcon(person.Avatar, 170).Aligned(Align.Center),
            new GradePlate(house, courtesan.RankType),
            new Label(NameOf(person), 36) { Bold = true, LineHeight = 1.15f }
                .Centred()
                .OneLine(),
            Line(person.GetLooksDescribe()),
            Line(T("{0}岁", GameUtility.GetAgeToChinese(person.Age))),
        }.Padded((14, 10));

        static Label Line(string text) =>
            Theme.Caption(text).Centred().OneLine().With(label => label.LineHeight = 1.1f);
    }
}
