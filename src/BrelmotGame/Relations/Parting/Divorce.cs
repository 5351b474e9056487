/*
 * Ends a marriage by the player's own letter, by a husband's consent or by urging a child to part.
 * All three finish in Separate, which cuts the tie on both sides. The two partings by consent
 * first run a Settlement, which must come before Separate because it still needs the chest and the
 * list of children; a divorce by letter splits no chest and asks no child.
 */
using BrelmotGame.Property.Geography;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Parting;

/// <summary>The three ways in which the player ends a marriage. Each runs <c>onParted</c> only when it has.</summary>
public static class Divorce
{
    /// <summary>
    /// The refusal text in ByLetter names three years in words, so change the two together.
    /// </summary>
    private const int LeastYearsWed = 3;
    private const int WearingRequests = 3;
    private const int OldestUnawareChild = 6;
    private const int RepeatPenalty = 15;

    public static void ByLetter(Person wife, Action onParted)
    {
        Notice.Confirm(DialogStyle.Family, T("休妻"), T("你确定休妻吗？"), Write);

        void Write()
        {
            // Tested after the player confirms, and the son comes first: with a son and two years
            // of marriage, the son is the reason given. Exactly three years is enough.
            var bar =
                wife.HasSon ? T("你的娘子为你孕有子嗣，未犯七出，不能和离。")
                : wife.MarryAge < LeastYearsWed ? T("你们大婚未满三年，不能和离。")
                : null;
            TellAndRecord(T("休妻"), bar ?? T("你休掉了你的妻子"));
            if (bar is not null)
                return;
            Separate(Player, wife);
            onParted();
        }
    }

    /// <summary>
    /// Ranges from 20 to 110. With a relationship of 75, children and a third request it is 100 -
    /// 60 - 20 + 10 = 30.
    /// </summary>
    public static int HusbandsConsentPercent(Person husband)
    {
        var refusal = husband.Relationship.Value switch
        {
            >= 70 => 60,
            >= 40 => 40,
            _ => 0,
        };
        return 100
            - refusal
            - (Player.Children.Count > 0 ? 20 : 0)
            + (Life.Instance.DivorceNumber >= WearingRequests ? 10 : 0);
    }

    public static void Request(Person husband, Action onParted)
    {
        var title = T("请求和离");
        // Tested before the counter goes up, so asking twice in one year does not bring the bonus
        // for repeated requests nearer.
        if (!ThisYear.IsFirstDoSomething(YearKeys.DivorceOfFemale))
        {
            Tell(title, T("你今年已经与丈夫说过此事，还是莫要再提了。"));
            return;
        }

        // Raised before the roll, so the third request already has the extra 10. It stays raised
        // if the husband refuses or the player then thinks better of it.
        Life.Instance.DivorceNumber++;
        if (!Probability(HusbandsConsentPercent(husband)))
        {
            TellAndRecord(title, T("你与丈夫提及和离一事，丈夫勃然大怒，要你休要再提。"));
            return;
        }

        Ask(title, LastMoment(husband)).AddOption(T("和离"), Part).AddOption(T("我再想想"));

        void Part()
        {
            new Settlement(Player, husband).Make();
            // The first divorce by request is free of this penalty; it applies from the second on.
            if (++Life.Instance.DivorceSuccessNumber > 1)
            {
                Player.Virtue.Modify(-RepeatPenalty);
                Player.PregnancyProbability -= RepeatPenalty;
            }
            Separate(Player, husband);
            onParted();
        }
    }

    /// <summary>Urges a married child to leave their spouse.</summary>
    public static void Persuade(Person child, Action onParted)
    {
        if (child.Lover is not { } spouse)
            return;
        Notice.Confirm(
            DialogStyle.Family,
            T("劝离"),
            T("你确定要劝离{0}和{1}吗？", child.ShownName, spouse.ShownName),
            Urge
        );

        void Urge()
        {
            // The child's relationship scales a fresh draw from 0 to 75: at 40 the figure rolled
            // against lies between 0 and 30.
            if (!Probability(child.Relationship.Value / 100d * GetRandomInclusive(0, 75)))
            {
                Tell(
                    T("婉拒"),
                    T("{0}看上去一脸为难，表示{1}二人琴瑟和鸣，并不想和离。", child.KinAndName, child.HeOrShe),
                    DialogStyle.Love
                );
                // Failed urging has its price too: the spouse loses 35, the child 10 and the
                // child's children 50.
                spouse.Relationship.Modify(-35);
                Estrange(child, own: 10, children: 50);
                return;
            }

            new Settlement(child, spouse).Make();
            // A child living elsewhere is brought to Places.Home, in both city records.
            if (!GameUtility.IsInSameCity(child))
            {
                child.GotoOtherCity(Places.Home.RegionIndex, Places.Home.ProvinceIndex);
                child.GotoOtherNowStayCity(Places.Home.RegionIndex, Places.Home.ProvinceIndex);
            }
            child.Virtue.Modify(-25);
            child.PregnancyProbability -= RepeatPenalty;
            Separate(child, spouse);
            // Comes after the Settlement, so it reaches the grandchildren still listed under the
            // child by then.
            Estrange(child, own: 35, children: 75);
            onParted();
        }
    }

    /// <summary>
    /// Chooses wording only. A witness is a living, unmarried child of seven or more, picked at
    /// random; without one, the husband alone is described.
    /// </summary>
    private static string LastMoment(Person husband)
    {
        var witnesses = Player.Children.FindAll(child =>
            child is { IsDeath: false, Age: > OldestUnawareChild, m_Lover: Person.NoId }
        );
        if (witnesses.Count == 0)
            return T("终于到了这一步，{0}黯然的将决定权交给你，你最终决定....", husband.HeOrShe);
        var witness = witnesses.GetRandom();
        return T("{0}在门口看到了你们夫妻吵架，你望着{1}关切的脸，决定....", witness.ShownName, witness.HeOrShe);
    }

    /// <summary>
    /// Both calls are needed, as the tie is held on each person. The chest is taken from the
    /// leaving side last, after any Settlement has shared it out.
    /// </summary>
    private static void Separate(Person staying, Person leaving)
    {
        leaving.RemoveLover(staying);
        staying.RemoveLover(leaving);
        leaving.RemoveCashBox();
    }

    /// <summary>
    /// Takes losses as positive numbers and turns the sign here.
    /// </summary>
    private static void Estrange(Person child, int own, int children)
    {
        child.Relationship.Modify(-own);
        child.Children.ForEach(grandchild => grandchild.Relationship.Modify(-children));
    }
}
