/*
 * Carries a pregnancy to its end as a birth, a miscarriage or a hard birth. PregnantResult lets
 * one year pass and then draws the outcome. Near the player, children are made at once by Bear and
 * either named by him or noted in the history. When his wife gives birth far away, a letter is
 * queued with a GetChildLater event instead, and BringChildrenHome makes the children later. Each
 * path finishes by clearing the pregnancy, so a later one starts its count from zero.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Relations;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int MoodLostToHardBirth = 20;

    /// <summary>Ends a pregnancy in its second year.</summary>
    public void PregnantResult()
    {
        if (!IsPregnant || Gender != Gender.Female)
            return;
        // The first yearly call only counts; the birth is settled by the next one.
        if (PregnantYear < 1)
        {
            PregnantYear++;
            return;
        }

        // A weakness of 30 gives a 10 percent chance of trouble, and 30 percent of those cases are
        // hard births: 3 percent hard births and 7 percent miscarriages overall. A physique at or
        // above SoundPhysique leaves no positive chance of trouble.
        var weakness = SoundPhysique - Physique.Value;
        if (Probability((int)(weakness / 3)))
        {
            if (Probability((int)weakness))
                Dystocia(Probability(50));
            else
                Abortion(true, false, (Question?)null);
        }
        else if (IsInSameCityOfSelf || !IsMarriedToPlayer)
        {
            GetChild(0);
        }
        else
        {
            AwaitFathersReturn(
                MidwifesLetter(
                    T(
                        "先道声恭喜，昨日夫人已为您产下子女，此信特来是询问孩子的名字如何安排，还望尽快回信，并早日回来看看。"
                    )
                )
            );
        }
    }

    /// <summary>Gives birth. <paramref name="year"/> is the children's age.</summary>
    public void GetChild(int year = 0)
    {
        // Only the player's own children, borne by her or by a partner, bring up the naming
        // dialogs. Other births just add a line each to the history.
        var isPlayers = IsSelf() || Appellation.IsPartner();
        var children = Bear(Lover, year, isPlayers);
        if (isPlayers)
            AskForNames(children);
        else
            foreach (var (index, child) in children.Index())
                Notice.Record(BirthNews(child, index + 1, children.Count));
        EndPregnancy();
    }

    /// <summary>Adds the children whom she bore the player far away. He names them only if he has come to meet them.</summary>
    public void BringChildrenHome(int age, bool isMet)
    {
        // The father is Player here, not Lover as in GetChild. The pregnancy is not touched,
        // because AwaitFathersReturn clears it when the letter is queued.
        var children = Bear(Player, age, isPlayers: true);
        if (isMet)
            AskForNames(children);
    }

    /// <summary>A difficult birth: the baby is stuck if <paramref name="isChildren"/>, else the mother bleeds.</summary>
    public void Dystocia(bool isChildren)
    {
        // Far from the player there is nobody to ask, so the fates of mother and child are drawn
        // separately at even odds and told by letter.
        if (!IsInSameCityOfSelf)
        {
            Abortion(Probability(50), Probability(50));
            return;
        }
        if (!IsMarriedToPlayer)
        {
            // The cast picks the overload; a bare null would fit both Question and DialogObj and
            // would not compile.
            Abortion(Probability(50), Probability(50), (Question?)null);
            return;
        }

        var text = isChildren
            ? T(
                "你的{0}{1}遭遇难产，夫人情况尚好，但胎儿卡在宫口随时可能窒息！情况危急还请您早做决断！",
                AppellationInSentence(),
                Name
            )
            : T("你的{0}{1}遭遇难产，夫人出现宫内大出血！情况十分危急，还请早做决断！", AppellationInSentence(), Name);
        new HardBirth(this, isChildren, text).Ask();
    }

    /// <summary>Asks the player whom the midwife should save, in the words that told of the hard birth.</summary>
    internal Question AskWhomToSave(bool isChildren, string text)
    {
        // Held in a variable so that Decide can pass it on and the outcome is told after this
        // dialog. The two fates are drawn independently: with a stuck baby, choosing the mother
        // gives 80 and 25 percent, so both live in 20 percent of cases and both die in 15.
        var dialog = Notice.Ask(DialogStyle.Family, T("危急时刻"), text).PictureAfterTitle("Marry/HardBirth");
        return dialog
            .Option(T("保大人"), () => Decide(motherPercent: isChildren ? 80 : 60, childPercent: isChildren ? 25 : 15))
            .Option(T("保小孩"), () => Decide(motherPercent: isChildren ? 60 : 45, childPercent: 45));

        void Decide(int motherPercent, int childPercent) =>
            Abortion(Probability(motherPercent), Probability(childPercent), dialog);
    }

    /// <summary>The outcome of a hard birth or a miscarriage near the player, told after <paramref name="obj"/>.</summary>
    public void Abortion(bool isAdultSafety, bool isChildrenSafety, Question? obj) =>
        Abortion(isAdultSafety, isChildrenSafety, told => Notice.Put(told, after: obj));

    /// <summary>The same, told after a dialog that a screen has queued.</summary>
    public void Abortion(bool isAdultSafety, bool isChildrenSafety, DialogObj? obj) =>
        Abortion(isAdultSafety, isChildrenSafety, told => _ = obj is null ? Notice.Put(told) : Notice.Put(told, obj));

    /// <summary>
    /// Shared by the two overloads above, which differ only in how put places the dialog among
    /// those waiting. The child's fate is settled before the mother's death, so GetChild still runs
    /// while she is alive.
    /// </summary>
    private void Abortion(bool isAdultSafety, bool isChildrenSafety, Action<Question> put)
    {
        // Told first, so that the naming of the child follows the good news.
        if (isAdultSafety && isChildrenSafety)
            Tell(T("情况危急，但稳婆临危不乱，忙碌了一个时辰，最终母子平安"));

        if (HasRelationship())
        {
            if (isChildrenSafety)
            {
                GetChild(0);
            }
            else if (IsSelf())
            {
                Tell(T("你流产了"));
            }
            else if (IsMarriedToPlayer)
            {
                Tell(T("你的{0}流产了", KinAndNameInSentence()));
                // Takes a quarter of the mother's own mood: 80 falls to 60.
                Mood.Modify(-Mood.Value / 4);
            }
            else
            {
                Notice.Record(T("你的{0}在生育时发生意外，流产了", KinAndNameInSentence()));
            }

            if (!isAdultSafety)
                Dead(T("难产"));
        }
        // GetChild has already cleared the pregnancy, but the miscarriage branches depend on this
        // call. The player's loss of mood below applies whatever the outcome.
        EndPregnancy();
        Player.Mood.Modify(-MoodLostToHardBirth);

        // The history gets the line in any case; the dialog appears only if the mother lives.
        void Tell(string text)
        {
            Notice.Record(text);
            if (isAdultSafety)
                put(Question.Tell(DialogStyle.Family, T("意外")).Text(text));
        }
    }

    /// <summary>The outcome of a hard birth far from the player, told by letter.</summary>
    public void Abortion(bool isAdultSafety, bool isChildrenSafety)
    {
        if (isAdultSafety && isChildrenSafety)
        {
            var text = T(
                "展信佳，生产时突遇危急情况，但好在稳婆临危不乱，忙碌了一个时辰，最终母子均平安，莫担心。现书信一封，特来询问孩子的名字如何安排，还望尽快回信，并早日归来看望。"
            );
            AwaitFathersReturn(GameUtility.NewLetter(this, LetterType.NameForChild, text));
        }
        else if (isAdultSafety)
        {
            // No GetChildLater event is queued for this letter, as there is no child to name.
            MidwifesLetter(
                T(
                    "生产时突遇危急情况，尽管我已尽全力，但终是只保住了大人性命，{0}悲痛万分，现正调理身体，早日归来看望。",
                    KinAndNameInSentence()
                )
            );
        }
        else if (isChildrenSafety)
        {
            var guardian = Player.GetFamilyEldersAppellation().Elder;
            AwaitFathersReturn(
                MidwifesLetter(
                    T(
                        "生产时突遇危急情况，尽管我已尽全力，但终是只保住了孩子性命，婴儿已交给{0}照看，还望早日归来看望。",
                        guardian
                    )
                )
            );
        }

        if (!isAdultSafety)
            Dead(T("难产"));
        EndPregnancy();
    }

    private static string SonOrDaughter(Person child) => child.Gender == Gender.Male ? T("一子") : T("一女");

    private List<Person> Bear(Person? father, int age, bool isPlayers)
    {
        var litter = GetRandomInclusive(2, 6);
        // The litter size is drawn evenly first, then kept only on a chance that shrinks steeply:
        // the argument is 0.05 for twins, 0.005 for triplets and 0.00005 for four. Otherwise there
        // is one child.
        var count = Probability(0.5 / Math.Pow(10, Math.Pow(2, litter - 2))) ? litter : 1;
        var children = new List<Person>();
        while (children.Count < count)
        {
            var child = new Person(father, this, true) { Age = age };
            child.Appellation = RelationshipMap.Instance.GetAppellation(child);
            // Only the player's children and siblings get this further step; other newborns keep
            // just the appellation set above.
            if (isPlayers || RelationshipMap.IsBrotherOrSister(child))
                child.GetRelationshipAboutParents();
            children.Add(child);
        }
        return children;
    }

    private void AskForNames(List<Person> children)
    {
        foreach (var (index, child) in children.Index())
            Notice.Born(child, Congratulations(child, index + 1, children.Count));
    }

    /// <summary>
    /// Both fields must be reset together. A leftover PregnantYear would make the next pregnancy
    /// skip its waiting year.
    /// </summary>
    private void EndPregnancy()
    {
        IsPregnant = false;
        PregnantYear = 0;
    }

    /// <summary>The child joins the family, and gets its name, once the player answers the letter or comes home.</summary>
    private void AwaitFathersReturn(Letter letter)
    {
        // No child exists yet; the event carries the mother's Id and the letter until then.
        Life.Instance.RunningBusinessEventInfo.Add(new GetChildLater(Id, letter));
        EndPregnancy();
    }

    /// <summary>
    /// Replaces the letter's sender with a midwife under a freshly drawn name, so two letters may
    /// come from different women.
    /// </summary>
    private Letter MidwifesLetter(string text)
    {
        var letter = GameUtility.NewLetter(this, LetterType.NameForChild, text);
        letter.Sender = T("稳婆 {0}", Names.GetRandomFemaleName());
        return letter;
    }

    private string Congratulations(Person child, int order, int count)
    {
        if (count == 1)
        {
            return IsSelf()
                ? T("恭喜夫人！你诞下{0}", SonOrDaughter(child))
                : T("恭喜老爷！你的{0}{1}为你诞下{2}", AppellationInSentence(), Name, SonOrDaughter(child));
        }

        // The order counts from 1 within this birth. From the third child on, the wording uses the
        // numeral alone and no longer tells son from daughter.
        var ordinal = (order, child.Gender) switch
        {
            (1, Gender.Male) => T("长子"),
            (1, _) => T("长女"),
            (2, Gender.Male) => T("次子"),
            (2, _) => T("次女"),
            _ => T("{0}子", GameUtility.GetValue(order)),
        };
        var numeral = GameUtility.GetValue(count);
        return IsSelf()
            ? T("恭喜夫人！您诞下了{0}胞胎，现出者为{1}", numeral, ordinal)
            : T("恭喜老爷！您的{1}{2}为您诞下了{0}胞胎，现出者为{3}", numeral, AppellationInSentence(), Name, ordinal);
    }

    /// <summary>
    /// Only a single birth mentions the name, which the child already carries from its creation.
    /// The placeholders do not follow the argument order, so keep the two in step when editing.
    /// </summary>
    private string BirthNews(Person child, int order, int count) =>
        count == 1 ? T("你的{1}诞下{0}，取名{2}", SonOrDaughter(child), AppellationInSentence(), child.Name)
        : order == 1 ? T("我的{0}诞下了多胞胎，老大是{1}", AppellationInSentence(), SonOrDaughter(child))
        : T(
            "我的{0}诞下了多胞胎，老{2}是{1}",
            AppellationInSentence(),
            SonOrDaughter(child),
            GameUtility.GetValue(order)
        );
}
