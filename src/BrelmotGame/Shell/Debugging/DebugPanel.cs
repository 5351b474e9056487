/*
 * Lists short cuts that put the current player or the saved data straight into a state worth
 * testing. Build makes one row for each action, and the action runs only when its row is pressed.
 * Most change the player, the life or the saved data directly, while others open another panel or
 * one of the DebugDialogs. Actions that lead to another screen usually hide this panel first.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets;
using BrelmotGame.Events.Debugging;
using BrelmotGame.Healing;
using BrelmotGame.Items.Chest;
using BrelmotGame.Marriage.Wedding;
using BrelmotGame.Venues.GhostMarket;

namespace BrelmotGame.Shell.Debugging;

/// <summary>One-tap short cuts for testers. Only a test build's menu leads here.</summary>
public sealed class DebugPanel : PanelControl
{
    /// <summary>
    /// The chance, in percent, that Appoint draws a post of SeniorRank; in the other 45 percent it
    /// draws one of JuniorRank.
    /// </summary>
    private const int SeniorPostPercent = 55;
    private const int SeniorRank = 13;
    private const int JuniorRank = 15;
    private const int DoctorJobId = 7;
    private const int SampleLines = 100;
    private const long Windfall = 100_000_000;

    private static SickDatabase Sicks => DataBase.GetDatabase<SickDatabase>();

    /// <summary>
    /// Rows appear in the order written here, with those declared by features spread in between.
    /// The random picks sit inside the lambdas, so each press draws anew.
    /// </summary>
    protected override Widget Build() =>
        new ListScreen(T("游戏调试"), Return).Holding([
            Entry(T("调试事件"), () => SwitchTo<EventDatabasePanel>(panelType: PanelType.GetFullPanelAsync)),
            Entry(T("鬼市"), () => GetPanelAsync<BlackMarketPanel>(market => market.ShowPanel())),
            Entry(T("分官"), Appoint),
            Entry(T("得病"), () => Player.GetSick(Sicks.Sicks.GetRandom().InstanceID)),
            Entry(T("解锁随机天赋"), DebugDialogs.ChooseTalent),
            Entry(T("解锁全部天赋"), UnlockAllTalents),
            Entry(T("添加手下"), AddSubordinates),
            // The short cuts that features declare.
            .. ScreenEntry<DebugPanel>.Rows(this),
            Entry(T("完成一生"), Game.CenterControl.AddLifeCount, "Tomb"),
            Entry(T("钱柜"), OpenCashBox, "Tomb"),
            Entry(T("洞房"), VisitBridalChamber, "MarryWife"),
            Entry(T("切换调试状态"), ToggleTestBuild),
            Entry(T("生成100条记录"), WriteSampleLines),
            Entry(T("发送日志"), DebugDialogs.SendLog),
            Entry(T("保存游戏"), Game.CenterControl.Save),
            Entry(T("时光机"), DebugDialogs.TimeMachine),
            Entry(T("满上"), FillStats),
            Entry(T("给我钱"), () => Player.Purse.Receive(Windfall)),
            Entry(T("给大爷来只蛐蛐"), () => GiveCricket(CricketData.BestLevel)),
            Entry(T("给大爷来只桃花源蛐蛐"), () => GiveCricket(CricketData.BestLevel, CricketShowPlace.ThePeachGarden)),
            Entry(
                T("给大爷来只随机蛐蛐"),
                () => GiveCricket(Utility.Random.GetRandomInclusive(CricketData.BestLevel, CricketData.WorstLevel))
            ),
            Entry(T("得一个随机的病"), () => Player.GetSick(Sicks.RandomSick().InstanceID)),
            Entry(T("得一个随机的瘾"), () => Player.GetAddiction(Sicks.RandomAddiction())),
            Entry(T("调试事件框"), DebugDialogs.ShowEveryStyle),
        ]);

    private static EntryRow Entry(string label, Action action, string icon = "OfficialResidence") =>
        new(icon, label, action);

    /// <summary>
    /// The level must lie from BestLevel to WorstLevel, where BestLevel is the lower bound of the
    /// random draw. The place is passed on to the draw as well.
    /// </summary>
    private static void GiveCricket(int level, CricketShowPlace place = CricketShowPlace.All) =>
        Player.GetCricket(CricketDatabase.Current.GetRandomCricketDataByLevel(level, place));

    /// <summary>
    /// Ends schooling and grants the examination rank before giving the post, so that the player's
    /// record fits an official. The life status is switched last, when the post and any city tasks
    /// are in place.
    /// </summary>
    private static void Appoint()
    {
        Player.StudyGrade = 0;
        Player.FameRank.PalaceExaminationQuestions = FameRankType.JinShi;
        Player.SchoolType = SchoolType.None;
        var rank = Utility.Random.Probability(SeniorPostPercent) ? SeniorRank : JuniorRank;
        Player.CareerPath.SetCareer(DataBase.GetDatabase<GovernmentPostDatabase>().GetRandomGovernmentPostOfRank(rank));
        // Only the senior rank sets up city tasks, and a life without city data skips this.
        if (rank == SeniorRank)
            Life.Instance.CityData?.InitCityDataTask();
        Life.Instance.SwitchLifeStatus(LifeStatus.Official);
    }

    private static void UnlockAllTalents()
    {
        var talents = DataBase.GetDatabase<TalentDatabase>().Tables.Select(talent => talent.Id);
        var stars = DataBase.GetDatabase<CoreTalentDatabase>().Tables.Select(star => star.Id);
        // Talents and core talents are unlocked through the same call by id, each at level 1.
        foreach (var id in talents.Concat(stars))
            SerializableSaveData.Instance.UnlockTalent(id, 1);
    }

    private void AddSubordinates()
    {
        HidePanel();
        Player.CareerPath.AddDelegateUnderOfMedicalJob(DoctorJobId);
    }

    /// <summary>
    /// A box already recorded under the player's id is made active first. The check that follows
    /// decides the rest: without a box a toast explains it and this panel stays open.
    /// </summary>
    private void OpenCashBox()
    {
        if (Life.Instance.CashBoxes.ContainsKey(Player.Id))
            Player.SetCashBox(isActive: true, pro: 0);
        // The chest screen has nothing to show without a chest.
        if (!Player.IsHaveCashBox())
        {
            Game.Toast.MakeText(T("你还没有钱柜"));
            return;
        }
        HidePanel();
        Open<CashBoxPanel>();
    }

    /// <summary>
    /// Does nothing for a player who is not an adult. Otherwise it creates a new person of 28 for
    /// the visit, with either gender equally likely whatever the player's own is.
    /// </summary>
    private static void VisitBridalChamber()
    {
        if (!Player.IsAdult)
            return;
        HideAllPanel();
        var gender = Utility.Random.Probability(50) ? Gender.Male : Gender.Female;
        BridalChamberPanel.Visit(new Person(gender, age: 28, needInitLife: true, isInSameCity: true));
    }

    /// <summary>
    /// Flips the test flag while the game runs and shows or hides the debug overlay to match, if
    /// there is one.
    /// </summary>
    private static void ToggleTestBuild()
    {
        var build = BuildConfiguration.Instance;
        build.BuildForTest = !build.BuildForTest;
        Game.Debugger.Overlay?.Visible = build.BuildForTest;
    }

    /// <summary>
    /// Adds the same line to the history 100 times, enough to try out a long record.
    /// </summary>
    private static void WriteSampleLines()
    {
        for (var i = 0; i < SampleLines; i++)
            HistoryRecord.AddDescribe(T("我们相处的很愉快"));
    }

    private static void FillStats()
    {
        // The player must have a value for each stat that StatGrid shows, because the result is
        // used without a null check. A stat added to that list is covered here without further
        // change.
        foreach (var type in StatGrid.Shown)
            Player.GetValue(type)!.Modify(StatGrid.UsualMaximum);
    }
}
