using BrelmotGame.Events;

namespace BrelmotGame.Marriage.Children;

/// <summary>The player's say in a child's arrival: whether to keep it, and what to call it.</summary>
internal static class Nursery
{
    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <returns>Null when either is a minor, whom it is never asked.</returns>
    public static Question? AskToKeep(Person mother)
    {
        if (!mother.IsAdult || !Player.IsAdult)
            return null;
        var title = mother.GetAppellationAndName();
        var question = mother.IsSelf()
            ? T("你怀孕了，要把孩子生下来吗？")
            : T("你的{0}怀孕了，要把孩子生下来吗？", title);
        return Notice
            .Ask(DialogStyle.Family, T("家庭新成员"), question, AnimType.Scale)
            .Option(T("留下"), Keep)
            .Option(T("堕胎"), End);

        void Keep()
        {
            mother.IsPregnant = true;
            Notice.Record(T("我决定把孩子留下！"));
            mother.Relationship.Modify(20);
        }

        void End()
        {
            (mother.IsPregnant, Life.IsAbortion) = (false, true);
            Notice.Record(mother.IsSelf() ? T("我决定堕胎！") : T("我决定给我的{0}堕胎！", title));
            mother.Relationship.Modify(-30);
        }
    }

    /// <summary>Asks until a good name is given; the child bears its drawn one meanwhile.</summary>
    /// <param name="keep">Hears each question that asks, the first and those after a name was refused.</param>
    public static Question AskName(
        Person child,
        string news,
        string title,
        string givenName,
        Action<Question>? keep = null
    )
    {
        child.LastName = FamilyName();
        var name = new NameField(child.LastName, givenName);
        var isFostered = child.Appellation is Appellation.FosterSon or Appellation.FosterDaughter;
        var dialog = Notice
            .Ask(DialogStyle.Family, title, T("{0}，请您为其取名。", news), AnimType.Scale)
            .PictureAfterTitle(isFostered ? "Marry/FoundlingHome" : "Marry/Birth")
            .Widget(name)
            .Widget(StatsOf(child));
        keep?.Invoke(dialog);
        return dialog.Option(T("决定好了"), Decide);

        void Decide()
        {
            // Ahead of whatever else is queued, such as a twin.
            if (!name.Accept(dialog, () => Notice.PutFirst(AskName(child, news, title, name.GivenName, keep)), keep))
                return;
            child.FirstName = name.GivenName;
            Notice.Record(T("{0}。我们决定给孩子取名{1}！", news, child.Name));
        }
    }

    /// <summary>A woman's child takes her husband's surname, even after his death.</summary>
    private static string FamilyName()
    {
        var husband = Player.Lover is { IsDeath: false } living ? living : Life.FindPerson(Appellation.DeadHusband)?[0];
        return (Player.Gender == Gender.Female ? husband ?? Player : Player).LastName;
    }

    private static Widget StatsOf(Person child)
    {
        (string Label, OnFloatChanged Stat)[] stats =
        [
            (T("体魄"), child.Physique),
            (T("心情"), child.Mood),
            (T("魅力"), child.Looks),
            (T("学识"), child.Knowledge),
            (T("德行"), child.Virtue),
            (T("关系"), child.Relationship),
        ];
        return new Grid(2, Theme.Gap).Holding(
            stats.Select(row => new StatBar(row.Label, row.Stat.Value / 100, labelWidth: IsEnglish ? 190 : 0))
        );
    }
}
