using BrelmotGame.Property.Geography;

namespace BrelmotGame.Crickets.Battle;

/// <summary>The card that names the match and the opponent, in two lines that sweep past each other.</summary>
public sealed class BattleIntroduce : Widget
{
    private const float Drift = 50;

    public BattleIntroduce(string match, string title, string name)
    {
        (BlocksInput, Background) = (true, Theme.Backdrop);
        Sweep(Line(match, Theme.Cinnabar), new Vector2(1, -350));
        Sweep(Line($"{T("对战{0}", title)}\n<size=110>{name}</size>", Theme.Indigo), new Vector2(-1, 350));
    }

    /// <summary>What an opponent in this kind of battle is hailed as; null for nothing in particular.</summary>
    public static string? DrawTitle(CricketCompetitionType type, Person opponent)
    {
        List<string> titles = type switch
        {
            CricketCompetitionType.Village => [T("促织新手"), T("促织老将"), T("常胜将军"), T("明星选手")],
            CricketCompetitionType.Municipality => [T("促织高手"), T("明星选手"), T("县赛全胜")],
            CricketCompetitionType.Province =>
            [
                T("明星选手"),
                T("府赛全胜"),
                T("{0}第一", DataBase.GetDatabase<CityDataBase>().GerRandomCity()!.Name),
            ],
            CricketCompetitionType.Nation => [T("夺冠热门"), T("省赛全胜")],
            CricketCompetitionType.Party => [opponent.GetIdentity()],
            _ => [],
        };
        return titles.Count > 0 ? titles.GetRandom() : null;
    }

    private static Label Line(string text, SKColor ground) =>
        new Label(text, 60, Theme.Card)
        {
            Background = ground,
            BorderColor = Theme.Gold,
            BorderWidth = 5,
            Padding = (40, 30),
            Width = 940,
            CornerRadius = Theme.Radius,
        }
            .Centred()
            .Centered();

    /// <param name="start">The side that it comes from, 1 or -1, and its height.</param>
    private void Sweep(Label line, Vector2 start)
    {
        Add(line);
        line.Offset = start with { X = start.X * Stage.Width };
        Slide(Drift, 0.3f, () => Slide(-Drift, 1.2f, () => Slide(-Stage.Width, 0.3f, Destroy)));

        void Slide(float x, float seconds, Action then) =>
            line.MoveTo(start with { X = start.X * x }, seconds)
                .SetEase(Ease.Linear)
                .SetClock(TweenClock.Ticker)
                .OnComplete(then);
    }
}
