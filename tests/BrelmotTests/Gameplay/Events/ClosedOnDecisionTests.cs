/*
 * Closes the game while a question is on screen and checks that it comes back unchanged, that its
 * answer takes effect once, and that another restart does not bring it up again. Some questions
 * have tests of their own; the others are entries of s_Raised, which one theory runs by name. An
 * entry raises its question and returns a check that is run after the restart and the answer. The
 * checks look people up again by Id in Life.Instance, because the life in use after a restart is
 * the loaded one.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;
using BrelmotGame.Items.Chest;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Marriage.Grab;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Marriage.Wedding;
using BrelmotGame.Relations.Family;
using BrelmotGame.Relations.Friendship;
using BrelmotGame.Shell;
using BrelmotTests.Gameplay.Marriage;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Events;

/// <summary>A dialog that asks a decision and is on screen when the game closes is asked again when it starts.</summary>
public sealed class ClosedOnDecisionTests
{
    [Fact]
    public void A_yearly_tree_on_screen_at_a_close_is_asked_again_once_as_it_was_shown()
    {
        using var game = TestGame.Adult(age: 17);
        // The tree is looked for by its key in each forest in turn, and the first that has it is
        // used.
        var tree = DataBase.Forests.Select(forest => forest.Find("youth-herb-hill")).First(found => found is not null)!;
        EventTimeline.ProgressEvent(null, tree.InitDataResult());
        // The labels are copied before the close, so that they can be compared with those of the
        // dialog that comes back.
        var shown = Dialog.Queue.Single().Options.Select(option => option.Label).ToList();
        var knowledge = game.Player.Knowledge.Value;

        game.Restart();

        var asked = Assert.Single(Dialog.Queue);
        // The age is still 17, so the question returns without another year being played.
        Assert.Equal(("上山采药", 17), (asked.Title, game.Player.Age));
        Assert.Equal(shown, asked.Options.Select(option => option.Label));
        asked.Choose("挖一棵回家种");
        game.DropDialogs();
        // A gain of exactly 3 and a single line in the history show that the choice was not
        // applied a second time.
        Assert.Equal(knowledge + 3, game.Player.Knowledge.Value);
        Assert.Single(HistoryRecord.Lines, line => line.Contains("挖了一棵忍冬"));
        game.Restart();
        Assert.Empty(Dialog.Queue);
    }

    [Fact]
    public void A_husbands_request_at_the_chest_on_screen_at_a_close_is_asked_again_with_its_sums()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 26);
        var husband = game.FoundHousehold();
        var chest = game.GiveChest(100_000);
        // The cycle is set by hand so that PlayIfDue asks now, without years of play.
        chest.Cycle = 5;
        SpouseMoneyEvent.PlayIfDue(chest, game.Player);
        game.Settle();
        var offered = Assert.Single(Dialog.Queue).Texts.ToList();
        var purse = husband.Money.Value;

        game.Restart();

        // The texts name the sums, so equal texts mean that the amounts drawn before the close are
        // kept and not drawn again.
        Assert.Equal(offered, Assert.Single(Dialog.Queue).Texts);
        game.Tap("确定");
        game.DropDialogs();
        var given = Life.Instance.FindPerson(husband.Id)!.Money.Value - purse;
        Assert.InRange(given, 5_000, 10_000);
        // What the husband received is exactly what left the chest, so the money moves once and
        // none is lost on the way.
        Assert.Equal(100_000 - given, game.Player.CashBox!.Money);
        Assert.Single(HistoryRecord.Lines, line => line.Contains("从钱柜支取了"));
        game.Restart();
        Assert.Empty(Dialog.Queue);
    }

    // The choice comes in one year of a life only, so a close on it would lose it for good.
    [Fact]
    public void The_choice_at_school_age_on_screen_at_a_close_is_asked_again_until_it_is_answered()
    {
        using var game = TestGame.Adult(age: 8 + Life.Instance.TalentValue.GoToSchoolTimeFix);
        Assert.True(Status.TryOfferSchoolAgeChoice());
        game.Settle();
        var offered = Assert.Single(Dialog.Queue);

        game.Restart();

        var asked = Assert.Single(Dialog.Queue);
        Assert.Equal(offered.Title, asked.Title);
        Assert.Equal(offered.Texts, asked.Texts);
        // The last option is taken; whatever it is called, it must end the state of having no
        // occupation.
        game.Tap(asked.Options[^1].Label);
        game.DropDialogs();
        game.Restart();
        Assert.Empty(Dialog.Queue);
        Assert.NotEqual(LifeStatus.UnEmployed, game.Player.LifeStatus);
    }

    [Fact]
    public void A_childs_request_to_marry_on_screen_at_a_close_is_asked_again_for_the_same_beloved()
    {
        using var game = TestGame.Adult(age: 48);
        // The son and his beloved are made by hand and handed to the request together, so the test
        // knows whose name must come back.
        var son = new Person(Gender.Male, game.Player, null, 22, isInSameCity: true)
        {
            Appellation = Appellation.SonOfWife,
        };
        var beloved = new Person(Gender.Female, null, null, 21, isInSameCity: true);
        RequestForMarriage.MarriageForSomeone(son, beloved);
        game.Settle();
        var asked = Assert.Single(Dialog.Queue).Texts.ToList();

        game.Restart();

        Assert.Equal(asked, Assert.Single(Dialog.Queue).Texts);
        game.Tap("赞同并安排");
        game.DropDialogs();
        // The names are compared, not the objects, since the bride of the loaded life is not the
        // one made above.
        Assert.Equal(beloved.Name, Life.Instance.FindPerson(son.Id)!.Lover!.Name);
        game.Restart();
        Assert.Empty(Dialog.Queue);
    }

    // The refusal comes between two tries at a name; the naming is asked again, with the name the child bears.
    [Fact]
    public void A_newborns_naming_closed_on_a_refused_name_is_asked_again()
    {
        using var game = TestGame.Adult(age: 30);
        Marry();
        var child = AddChild(Appellation.SonOfWife, Gender.Male, 0);
        Notice.Born(child, "你的妻子诞下一名男婴");
        game.Settle();
        // Five characters are too long for a name, so the decision below brings up the refusal
        // titled 改名, and the close falls on it.
        game.TypeName("长长长长长");
        game.Tap("决定好了");
        Queued("改名");

        game.Restart();

        // The question that comes back is the naming itself, not the refusal that was on screen.
        Queued("生子");
        Assert.Equal(child.Name, Life.Instance.FindPerson(child.Id)!.Name);
    }

    /// <summary>
    /// A question that the year puts: how to raise it, its title and the answer given after the close (the first
    /// option where it is drawn), and what must then hold once, measured before the close.
    /// </summary>
    public sealed record Raised(Gender Gender, int Age, Func<TestGame, Action> Raise, string Title, string? Answer);

    /// <summary>
    /// The keys are the case names of the theory. A Raise function runs inside the test's own game:
    /// it prepares the people, puts the question under the given title and measures what the check
    /// will need. It must leave that dialog in the queue, and its check runs after the answer but
    /// before the remaining dialogs are dropped, so a check may also look at the dialog that
    /// follows.
    /// </summary>
    private static readonly Dictionary<string, Raised> s_Raised = new()
    {
        ["a betrothal letter"] = new(
            Gender.Female,
            20,
            game =>
            {
                var suitor = game.Meet(Appellation.Friend, Gender.Male, 23);
                // The letter is shown directly, without waiting for the year in which it would
                // arrive.
                new MarriageContractLater(20, suitor).Show();
                return () => Assert.Single(Life.Instance.Records, line => line.Contains("的聘书"));
            },
            "聘书已达",
            null
        ),
        ["the elders ask a daughter"] = new(
            Gender.Female,
            19,
            game =>
            {
                AskDaughter(game);
                return () =>
                {
                    // The first option does not close the matter: the elders' second step must now
                    // be waiting among the events.
                    Assert.NotNull(Life.Instance.EventInfo.Get<ArrangeMarriageTwo>());
                    Assert.Single(Life.Instance.Records, line => line.Contains("却想先问问"));
                };
            },
            "谈婚论嫁",
            null
        ),
        ["a daughter names her beloved"] = new(
            Gender.Female,
            19,
            game =>
            {
                AskDaughter(game);
                // The first question is answered before the close, by its second option, so that
                // the second question is the one on screen.
                Queued("谈婚论嫁").Options[1].Press();
                game.Settle();
                // The dialog has one text that is not empty, and it holds the name of the beloved.
                var named = Queued("开诚布公").Texts.Single(text => text.Length > 0);
                return () =>
                {
                    var waiting = Life.Instance.EventInfo.Get<WaitForProposeMarriage>()!;
                    // The name that the waiting event carries must be the one shown before the
                    // close, so the beloved is not chosen afresh.
                    Assert.Contains(waiting.SelectPersonName, named);
                    Assert.Single(Life.Instance.Records, line => line.Contains("情根深种"));
                };
            },
            "开诚布公",
            "确定"
        ),
        ["a promise of marriage"] = new(
            Gender.Female,
            20,
            game =>
            {
                var groom = game.Meet(Appellation.Friend, Gender.Male, 24);
                ArrangeMarriageTwo.ShowObedienceDialog(groom, MatchmakerOrder.OnlyChild);
                return () =>
                {
                    // The answer itself seals the betrothal, so it must hold after a restart that
                    // came before the answer.
                    Assert.True(Player.HasFiancée);
                    Assert.Single(Life.Instance.Records, line => line.Contains("订下婚约"));
                };
            },
            "媒人回话",
            "确定"
        ),
        ["a respite run out"] = new(
            Gender.Female,
            22,
            game =>
            {
                // Playing the event at once stands for the end of the wait, so the question comes
                // without the years between.
                game.Play(new WaitForProposeMarriage(3, 22, "柳长青", null));
                return () =>
                {
                    // The first option leads back to the talk in which a beloved is named, so that
                    // dialog must follow.
                    Queued("开诚布公");
                    Assert.Single(Life.Instance.Records, line => line.Contains("柳长青的聘书"));
                };
            },
            "杳无音信",
            null
        ),
        ["the last respite run out"] = new(
            Gender.Female,
            25,
            game =>
            {
                var friend = game.Meet(Appellation.Friend, Gender.Male, 26);
                game.Play(new WaitForProposeMarriageAgain(3, 6, 25, friend));
                // The mood is read after the question is put, so the fall checked below comes from
                // the answer alone.
                var mood = Player.Mood.Value;
                return () =>
                {
                    Assert.NotNull(Life.Instance.EventInfo.Get<ArrangeMarriageTwo>());
                    Assert.True(Player.Mood.Value < mood);
                };
            },
            "杳无音信",
            "是..."
        ),
        ["a secret betrothal"] = new(
            Gender.Female,
            20,
            game =>
            {
                var friend = OfferSecretBetrothal(game);
                return () =>
                {
                    // The friend is found by Id in the loaded life; the object met before the
                    // close would not show the change.
                    Assert.True(Life.Instance.FindPerson(friend.Id)!.IsBecomeIntimateFriend);
                    Assert.Single(Life.Instance.Records, line => line.Contains("我接受了"));
                };
            },
            "私定终身",
            "接受"
        ),
        ["a hard birth"] = new(
            Gender.Male,
            30,
            game =>
            {
                var wife = Marry();
                // The pregnancy is set first because the check is that the birth, however it goes,
                // has ended it.
                wife.IsPregnant = true;
                wife.Dystocia(isChildren: true);
                var mood = Player.Mood.Value;
                return () =>
                {
                    // The outcome is drawn, and its fright felt, only as the player chooses.
                    Assert.False(Life.Instance.FindPerson(wife.Id)!.IsPregnant);
                    Assert.True(Player.Mood.Value < mood);
                };
            },
            "危急时刻",
            "保大人"
        ),
        ["a dowry"] = new(
            Gender.Male,
            50,
            game =>
            {
                var chest = game.GiveChest(100_000);
                var daughter = AddChild(Appellation.DaughterOfWife, Gender.Female, 20);
                var groom = new Person(Gender.Male, 22);
                Life.Instance.PutInto(groom);
                (daughter.m_Lover, groom.m_Lover) = (groom.Id, daughter.Id);
                chest.GiveRedEnvelopesActive(daughter);
                return () =>
                {
                    // The answer to the first question opens another that asks for the gift
                    // itself. It has to be answered here, within the check, before the line about
                    // the dowry can appear.
                    Answer("给予", "确定");
                    game.Settle();
                    Assert.Contains(Dialog.Queue, dialog => dialog.Texts.Any(text => text.Contains("作为嫁妆给了")));
                };
            },
            "嫁妆",
            "确定"
        ),
        ["funeral"] = new(
            Gender.Male,
            30,
            game =>
            {
                Player.Mother!.Dead("自然死亡");
                // Both are read after the death and before the answer: the grief is already in the
                // mood, while the 40,000 for the funeral is still in the purse.
                var (money, mood) = (Player.Money.Value, Player.Mood.Value);
                return () =>
                {
                    // The grief was felt once, as the news came; the funeral is paid for once, as it is attended.
                    Assert.Equal((money - 40_000, mood), (Player.Money.Value, Player.Mood.Value));
                    Assert.Single(Life.Instance.Records, line => line.Contains("我参加了"));
                };
            },
            "噩耗",
            "参加葬礼"
        ),
        ["naming"] = new(
            Gender.Male,
            30,
            game =>
            {
                Marry();
                var child = AddChild(Appellation.SonOfWife, Gender.Male, 0);
                Notice.Born(child, "你的妻子诞下一名男婴");
                // No name is typed in this case, so the child must keep the one it was born with,
                // before and after the close.
                var name = child.Name;
                return () =>
                {
                    Assert.Equal(name, Life.Instance.FindPerson(child.Id)!.Name);
                    Assert.Single(Life.Instance.Records, line => line.Contains("我们决定给孩子取名"));
                };
            },
            "生子",
            "决定好了"
        ),
        ["keeping a child"] = new(
            Gender.Male,
            30,
            game =>
            {
                var wife = Marry();
                wife.PregnantYear = 1;
                // The notice puts the question; the wife counts as pregnant once the player has
                // chosen to keep the child.
                Notice.Conceived(wife);
                return () =>
                {
                    Assert.True(Life.Instance.FindPerson(wife.Id)!.IsPregnant);
                    Assert.Single(Life.Instance.Records, line => line.Contains("我决定把孩子留下"));
                };
            },
            "家庭新成员",
            "留下"
        ),
        ["a husband's wish"] = new(
            Gender.Female,
            25,
            game =>
            {
                Marry(26);
                new HusbandsWish(Player, "丈夫想同你生个孩子。你可愿意？").Ask(Player);
                // A refusal changes nothing that could be measured here, so the reply that follows
                // it is the proof that it was heard.
                return () =>
                    Assert.Contains(Dialog.Queue, dialog => dialog.Texts.Any(text => text.Contains("兴趣缺缺")));
            },
            "生孩子",
            "拒绝"
        ),
        ["a match for a child"] = new(
            Gender.Male,
            45,
            game =>
            {
                var son = new Person(Gender.Male, Player, Marry(40), 25) { Appellation = Appellation.SonOfWife };
                // The request is already among the events once a grown son with both parents
                // exists; the test fetches it and does not make one.
                var request = Life.Instance.EventForOtherInfo.Get<RequestForMarriage>()!;
                // With no beloved of his own the request takes the way of the matchmaker, whose
                // dialog the check looks for.
                request.IsHaveSomeone = false;
                game.Play(request);
                return () => Queued("媒人");
            },
            "谈婚论嫁",
            "找人说媒"
        ),
        ["the first-birthday grab"] = new(
            Gender.Female,
            1,
            game =>
            {
                Assert.True(game.Play(new OneYearOldCatchThing()));
                // The lines are counted after the question is put, so the single new one must come
                // from the answer.
                var lines = Life.Instance.Records.Count;
                return () => Assert.Equal(lines + 1, Life.Instance.Records.Count);
            },
            "抓周仪式",
            null
        ),
        ["a wedding"] = new(
            Gender.Male,
            25,
            game =>
            {
                var bride = game.Meet(Appellation.Stranger, Gender.Female, 22);
                bride.MatchmakerScore = 10;
                // Betroth places the wedding among the events, and the next line plays it at once.
                // The type is written with its full name because Household also brings in a method
                // called Marry.
                BrelmotGame.Marriage.Wedding.Marry.Betroth(bride, MatchmakerOrder.OnlyChild, 0);
                Assert.True(game.Play(Life.Instance.EventInfo.Get<BrelmotGame.Marriage.Wedding.Marry>()!));
                // The purse is read once the wedding has been played, so a gift paid again by the
                // restart or by the answer would show as a difference.
                var money = Player.Money.Value;
                return () =>
                {
                    // The bride's gift came with the wedding, once; the chamber opens only with the answer.
                    Assert.Equal(money, Player.Money.Value);
                    Assert.True(PanelControl.Registered<BridalChamberPanel>()?.IsOpen);
                };
            },
            "迎亲对拜",
            "确定"
        ),
        ["a brawl"] = new(
            Gender.Male,
            20,
            game =>
            {
                // A probability of 100 makes the brawl certain in the coming year, so NextYear can
                // be relied on to raise the question.
                Life.Instance.TalentValue.FightWithPeopleTriggerProbability = 100;
                Player.Physique.Value = 0;
                Player.NextYear();
                var sicks = Player.Sicks.Count;
                // The outcome of the brawl is drawn, so one injury or none is right; two would
                // mean that it was fought twice.
                return () => Assert.InRange(Player.Sicks.Count, sicks, sicks + 1);
            },
            "好勇争胜",
            "确定"
        ),
    };

    /// <summary>
    /// The theory gets names and not the entries, whose functions cannot be written out as test
    /// data; the test looks the entry up again by its name.
    /// </summary>
    public static TheoryData<string> RaisedNames => [.. s_Raised.Keys];

    [Theory]
    [MemberData(nameof(RaisedNames))]
    public void A_question_that_the_year_put_on_screen_at_a_close_is_asked_again_once_as_it_was_shown(string name)
    {
        var raised = s_Raised[name];
        using var game = TestGame.Adult(gender: raised.Gender, age: raised.Age);
        var check = raised.Raise(game);
        game.Settle();
        var shown = Look(Queued(raised.Title));

        game.Restart();

        Assert.Equal(shown, Look(Queued(raised.Title)));
        // An entry without an answer has options that are drawn, so the label is read from the
        // dialog that came back.
        Answer(raised.Title, raised.Answer ?? Queued(raised.Title).Options[0].Label);
        game.Settle();
        // The check runs before the dialogs are dropped because some entries look for the dialog
        // that the answer opened.
        check();
        game.DropDialogs();
        game.Restart();
        // The search is by title, since the last restart may bring up questions other than the one
        // that was answered.
        Assert.DoesNotContain(Dialog.Queue, dialog => dialog.Title == raised.Title);
    }

    [Fact]
    public void A_secret_betrothal_on_screen_at_a_close_offers_the_same_gifts_at_the_same_prices()
    {
        using var game = TestGame.Adult(gender: Gender.Female, age: 20);
        OfferSecretBetrothal(game);
        game.Settle();
        // The whole screen is compared and not the dialog's texts alone, so the gifts and their
        // prices are covered too.
        var shown = game.Screen.Texts();

        game.Restart();
        game.Settle();

        Assert.Equal(shown, game.Screen.Texts());
    }

    private static Person OfferSecretBetrothal(TestGame game)
    {
        // The fondness of 80 and the raised score are in place before Consider, which decides from
        // the friend's state whether an offer is made.
        var friend = game.Meet(Appellation.Friend, Gender.Male, 24, relationship: 80);
        Life.Instance.TalentValue.AdditionalFemaleMatchMakerScore = 20;
        SwornBondOffer.Consider(friend);
        return friend;
    }

    // Parents as fond as these always ask her first.
    private static void AskDaughter(TestGame game)
    {
        Player.Mother!.Relationship.Value = Player.Father!.Relationship.Value = 80;
        // Play must report that the event took place; otherwise the cases built on this question
        // would fail later with a less clear message.
        Assert.True(game.Play(new ArrangeMarriage()));
    }

    /// <summary>
    /// The lists are joined into strings because a tuple compares its parts with Equals, and two
    /// separate lists with the same content would count as different.
    /// </summary>
    private static (string, string, string) Look(DialogObj dialog) =>
        (dialog.Title, string.Join("|", dialog.Texts), string.Join("|", dialog.Options.Select(option => option.Label)));
}
