/*
 * Takes an elopement from the choice of a friend to a new name in a strange city.
 * ShowElopementDialog offers the eligible friends, Ask rolls for the chosen one's consent, and a
 * refusal leads back to the dialog with one friend fewer. Consent leads through DoElopement to
 * Flee, which makes the two a couple and rolls between FallFromCliff, where the player dies, and
 * Escape, which strips away the old life and ends in the renaming dialog. The changes are written
 * straight into the current life, while the list of friends already asked travels only in the
 * arguments.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>A woman runs from an arranged match with a friend, to a new name far away or to her death.</summary>
public static class Elopement
{
    private const int HardshipOfTheRoad = 35;
    /// <summary>
    /// A whole percentage, unlike the fractions that the other rolls here work out by dividing by
    /// 100.
    /// </summary>
    private const int FindsWorkPercent = 30;

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    public static void ShowElopementDialog(IReadOnlyList<Person> alreadySelectPersons)
    {
        // Once all have been asked, the list is empty and the picker has nothing chosen, so Ask
        // receives null and tells her that nobody is left.
        var friends = SuitorPicker.EligibleFriends().Except(alreadySelectPersons).ToList();
        var picker = new SuitorPicker(friends);
        Notice
            .Ask(
                DialogStyle.Family,
                T("请求私奔"),
                T("*私奔意味着与家人断绝关系，隐姓埋名异地生活，并且有非常大的风险！")
            )
            .Widget(picker)
            .Option(friends.Count > 0 ? T("确定") : T("哑口无言"), () => Ask(picker.Chosen, alreadySelectPersons))
            .Option(T("放弃"));
    }

    /// <summary>
    /// Rolls for no consent; that is the caller's business. The life stays as it is until the
    /// transition completes and calls Flee.
    /// </summary>
    public static void DoElopement(Person lover) =>
        new Blink(T("你们收拾了行李，准备上路")) { CompleteCallback = () => Flee(lover) }.StartTransitions();

    private static void Ask(Person? friend, IReadOnlyList<Person> alreadyAsked)
    {
        // Consent grows with his fondness and her Eq and Looks: Relationship 80, Eq 60 and Looks
        // 40 give (10 + 16 + 15) / 100 = 0.41.
        if (friend is null)
        {
            Notice
                .Ask(DialogStyle.Family, T("私奔"), T("当前没有愿意与你私奔的挚友，还是听{0}的话吧", Elders.Address))
                .Option(T("放弃"));
        }
        else if (
            Probability((10 + 0.2 * friend.Relationship.Value + 0.15 * (Player.Eq.Value + Player.Looks.Value)) / 100)
        )
        {
            FamilyDialogs
                .AskAndRecord(T("私奔"), T("对方同意与你私奔"), DialogStyle.Love)
                .Option(T("确定"), () => DoElopement(friend));
            PanelControl.HideAllPanel();
        }
        else
        {
            // Appending him to a new list keeps him out of the next round, so repeated refusals
            // must end at the null branch above.
            Notice
                .Ask(DialogStyle.Love, T("私奔"), T("对方拒绝了你的私奔请求"))
                .Option(T("确定"), () => ShowElopementDialog([.. alreadyAsked, friend]));
        }
    }

    private static void Flee(Person lover)
    {
        lover.Relationship.Modify(GetRandomInclusive(60, 80));
        // Both persons hold their own side of the bond, so each change is made twice. It comes
        // before the roll, so they are a couple whether they die or escape.
        Player.SetLover(lover, Appellation.Husband);
        lover.SetLover(Player, Appellation.Wife);
        Player.RemoveFriend(lover);
        lover.RemoveFriend(Player);

        if (Probability((10 + 0.4 * Player.Physique.Value + 0.2 * Player.Eq.Value + 0.1 * Elders.Fondness) / 100))
            FallFromCliff(lover);
        else
            Escape(lover);
    }

    private static void FallFromCliff(Person lover)
    {
        // The one with less Physique slips and the other leaps after; on a tie it is the player
        // who slips. Only the wording differs.
        var text =
            Player.Physique.Value > lover.Physique.Value
                ? T("你与他逃出城门不久，家仆便追来，仓皇奔逃中他不慎掉下山崖，你为救他亦跳下山崖。")
                : T("你与他逃出城门不久，家仆便追来，仓皇奔逃中你不慎掉下山崖，他为救你亦跳下山崖。");
        FamilyDialogs
            .AskAndRecord(
                T("相拥化蝶"),
                T(
                    "{0}你二人坠落谷底身受重伤，最后时刻仅能挪动身体紧紧相拥。\n忽而天降大雨，雷霆大作。天降闪电打于身躯上，迸发万道金光，你与他身化彩蝶重获新生，比翼飞离了",
                    text
                )
            )
            .PictureAfterTitle("Marry/Butterflies")
            .Option(T("确定"), () => Player.Dead(T("殉情")));
    }

    private static void Escape(Person lover)
    {
        CutAllTies(lover);
        var refuge = DataBase.GetDatabase<CityDataBase>().GerRandomCity()!;
        foreach (var fugitive in new[] { Player, lover })
        {
            fugitive.AreaData = fugitive.NowStayAreaData = refuge;
            fugitive.CareerPath.RemoveJob();
            fugitive.Physique.Modify(-HardshipOfTheRoad);
        }
        Life.SwitchLifeStatus(LifeStatus.UnEmployed);
        lover.LifeStatus = LifeStatus.UnEmployed;
        if (Probability(FindsWorkPercent))
            lover.FindJobAndAddMajor();

        // Drawn before the belongings are removed, or there would be no vehicle left to pick. This
        // one alone is handed back below, after its location is set to the refuge.
        var vehicle = Player.HaveCar.Count > 0 ? Player.HaveCar.GetRandom() : null;
        Player.RemoveAllThingsIHave();
        if (vehicle is not null)
        {
            vehicle.LocationId = (refuge.RegionIndex, refuge.ProvinceIndex);
            Player.AddAsset(vehicle);
        }
        // Half of the money is lost: 1000 in hand costs 500. A balance below zero counts as zero,
        // so nothing is charged.
        Player.Purse.Charge(Math.Max(Player.Money.Value, 0) / 2);

        // Must be set before the dialog opens, since its name field and its text on taking his
        // surname rely on the new LastName.
        Player.LastName = lover.LastName;
        ShowChangeNameDialog(lover, Player.FirstName);
    }

    /// <summary>Forgets everyone else, and whatever was still to happen with them.</summary>
    private static void CutAllTies(Person lover)
    {
        // Copied to a list first, so that removing people cannot disturb the enumeration of
        // Life.Persons.
        foreach (var person in Life.Persons.Values.Except([Player, lover]).ToList())
        {
            Life.RemoveInto(person);
            Life.CashBoxes.Remove(person.Id);
        }
        Life.AdoptChild.Clear();
        Life.DelegateUnder.Clear();
        // Among the special events only family events are dropped; those of other kinds stay
        // pending.
        Life.EventInfo.SpecialEvents.RemoveAll(pending => pending is FamilyEvent);
        Life.EventForOtherInfo.Reset();
        Life.RunningBusinessEventInfo.Reset();
        EventTimeline.ClearPools();
    }

    private static void ShowChangeNameDialog(Person lover, string givenName)
    {
        // Gives him a new first name on each call, so he is renamed again when the dialog is
        // reopened through the callback in Decide.
        lover.RandomFirstName();
        var arrival = T(
            "你与他成功逃离，一路上有惊无险，长途跋涉七天七夜，来到了{0}。这里没人认识你们，但出于谨慎，还是更换一个名字比较好。",
            Player.AreaData.Name
        );
        var name = new NameField(Player.LastName, givenName);
        var dialog = Notice
            .Ask(DialogStyle.Love, T("隐姓埋名"), arrival)
            .PictureAfterTitle("Marry/Flight")
            .Text(T("现在你冠其之姓，名叫？"))
            .Widget(name);
        dialog.Option(T("就叫这个"), Decide);

        void Decide()
        {
            // Until the name is accepted, neither her FirstName nor the history changes. The
            // callback reads GivenName when it runs, so a reopened dialog starts from what she
            // last entered.
            if (!name.Accept(dialog, () => ShowChangeNameDialog(lover, name.GivenName)))
                return;
            Player.FirstName = name.GivenName;
            Notice.Record(arrival);
            Notice.Record(T("我将名字改为{0}", Player.Name));
            ScreenNews.Changed(Shown.Header);
        }
    }
}
