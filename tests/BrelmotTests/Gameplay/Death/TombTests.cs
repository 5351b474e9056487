/*
 * Checks the tomb from its making to its display: who holds the funeral, how the record is turned
 * to JSON and kept on disk, and how the graveyard, the tombstone and the history book show it.
 * LocalSave holds the files and TombInfo the record, which FromJson also has to read when it is
 * damaged. Some tests play a death through the game, while others hand a record straight to
 * TombstonePanel or call Epitaph and HistoryBook directly.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Careers;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Saves;
using static BrelmotTests.Gameplay.Simulation.Household;

namespace BrelmotTests.Gameplay.Death;

public sealed class TombTests
{
    [Fact]
    public void The_funeral_falls_to_the_next_in_line()
    {
        using var game = TestGame.Adult(age: 60);
        // The brothers that the family came with are removed, so that the one added here is the
        // one found.
        Player.m_Brother.Clear();
        var brother = Add(Appellation.YoungerBrother, Gender.Male, 60);
        Player.m_Brother.Add(brother.Id);
        var wife = Marry();
        wife.Relationship.Value = 71;
        var son = AddChild(Appellation.SonOfWife, Gender.Male, 35);
        var daughter = AddChild(Appellation.DaughterOfWife, Gender.Female, 20);
        var concubinesSon = AddChild(Appellation.SonOfConcubine, Gender.Male, 38);
        var grandchild = Add(Appellation.None, Gender.Female, 16);
        concubinesSon.AddChild(grandchild);

        // The pairs stand in the order of duty: each host is checked and then dies, which passes
        // the duty to the next. The concubine's son lives throughout and is passed over, even at
        // the end when nobody is left to host.
        foreach (
            var (host, title) in new[]
            {
                (Player.Father!, "其父"),
                (brother, "其兄"),
                (wife, "其妻"),
                (son, "嫡子"),
                (daughter, "嫡女"),
                (grandchild, "嫡孙"),
            }
        )
        {
            Assert.Equal($"{title}{host.Name}主持", Epitaph.Host(Player));
            host.LifeStatus = LifeStatus.Death;
        }
        Assert.Equal("无人主持", Epitaph.Host(Player));
    }

    [Fact]
    public void A_tomb_that_the_disk_refused_is_written_at_the_next_save_that_succeeds()
    {
        using var game = TestGame.Adult(age: 70);
        game.ExpectError("The tomb file could not be written");
        // A file in the folder's place refuses every write, as a full disk does.
        if (Directory.Exists(LocalSave.TombInfoPath))
            Directory.Delete(LocalSave.TombInfoPath, recursive: true);
        File.WriteAllText(LocalSave.TombInfoPath, "");

        Player.Dead("自然死亡");
        game.DropDialogs();
        // This save tries again while the way is still blocked, so the tomb must stay pending
        // after more than one failure.
        Game.CenterControl.Save();
        File.Delete(LocalSave.TombInfoPath);
        Assert.Empty(LocalSave.LoadAllTombFile());
        Game.CenterControl.Save();

        var tomb = Assert.Single(LocalSave.LoadAllTombFile());
        Assert.Equal(70, LocalSave.LoadTombInfo<TombInfo>(tomb.Name)!.DeadAge);
        // Once written the tomb is no longer pending, and a further save must not add a second
        // file.
        Game.CenterControl.Save();
        Assert.Single(LocalSave.LoadAllTombFile());
    }

    [Fact]
    public void An_official_with_an_unruly_name_is_buried_and_found_again()
    {
        using var game = TestGame.Adult(age: 50);
        var post = DataBase.GetDatabase<GovernmentPostDatabase>().GetRandomGovernmentPostOfRank(15);
        Player.CareerPath.SetCareer(post);
        // The name carries a format placeholder, a path and a tag, which would upset text
        // formatting, a file name or the label if it were used raw. Both year numbers are 0, which
        // the record must write as 元年 for the birth and as 零年 for the death.
        Player.CareerPath.GovernmentCityData = Life.Instance.CityData;
        (Player.FirstName, Player.BornYearNumber, Life.Instance.TheCountryYear) = ("{7}&../<b>", 0, 0);

        Player.Dead("自然死亡");
        game.DropDialogs();
        game.Tap("菜单", "墓地", "50岁");

        var json = Life.Instance.TombInfo;
        var record = TombInfo.FromJson(json)!;
        Assert.True(game.Sees(Player.Name));
        Assert.Equal(($"{Player.BornYear}元年", $"{Life.Instance.YearNumber}零年"), (record.BornTime, record.DeadTime));
        // Reading the record and writing it again must give the same text, character for
        // character. Chinese names are escaped to keep it ASCII, and a whole float keeps its
        // decimal, as in 60.0.
        Assert.Equal(json, record.ToJson());
        Assert.True(json.All(char.IsAscii));
        Assert.Contains("\"Mood\":60.0,", json);
    }

    /// <summary>
    /// A stored date is recognised in either form and written anew for the language in use. Text
    /// that is no date, such as old stone, is shown as it was kept.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "2026年12月29日", "29 December 2026")]
    [InlineData(Language.English, "29 December 2026", "29 December 2026")]
    [InlineData(Language.ChineseSimplified, "29 December 2026", "2026年12月29日")]
    [InlineData(Language.ChineseTraditional, "2026年12月29日", "2026年12月29日")]
    [InlineData(Language.English, "old stone", "old stone")]
    public void The_graveyard_dates_a_tomb_in_todays_language(Language language, string kept, string shown)
    {
        using var game = TestGame.Adult(options: new() { Language = language });
        LocalSave.SaveTombInfo("林远", 60, kept, new TombInfo());

        game.Tap("菜单", "墓地");

        Assert.True(game.Sees(shown));
        // When the date is rewritten the stored form must be gone from the screen, not shown
        // beside the new one.
        Assert.Equal(kept == shown, game.Sees(kept));
    }

    /// <summary>
    /// The rows hold null lists, null entries, numbers far out of range and a record with nearly
    /// all its fields left out.
    /// </summary>
    [Theory]
    [InlineData("""{"Avatar":null,"ChildrenList":[null],"ConcubinesList":null,"HistoryRecord":null}""")]
    [InlineData("""{"Avatar":{"Gender":9,"AgeStage":77,"HairId":-5,"FaceId":9999},"HistoryRecord":[null,"x"]}""")]
    [InlineData("""{"Avatar":{"Gender":0,"AgeStage":3,"HairId":19,"BodyId":30019}}""")]
    public void A_strangers_damaged_record_still_shows(string json)
    {
        using var game = TestGame.Adult();

        TombstonePanel.Show(TombInfo.FromJson(json));
        game.Settle();
        game.Tap("生平");

        Assert.True(game.Sees("下一页"));
    }

    [Fact]
    public void A_page_is_written_from_thirty_units_below_its_top_to_a_hundred_above_its_foot()
    {
        using var game = TestGame.Adult();
        // Eighty lines are more than one page holds, so the first page is full and its lower
        // margin can be measured.
        var lines = string.Join(",", Enumerable.Repeat("\"我在田间读了一年书，也帮父亲挑了一年水。\"", 80));
        TombstonePanel.Show(TombInfo.FromJson($$"""{"HistoryRecord":[{{lines}}]}"""));
        game.Settle();
        game.Tap("生平");
        game.Wait(1);

        var page = game.Stage.Find<HistoryBook>()!.Descendants().OfType<Stack>().First(stack => stack.Width == 912);
        var written = page.Descendants().OfType<Label>().Where(label => label.Text.StartsWith("我在")).ToList();
        Assert.Equal(page.CanvasBounds.Top + 30, written[0].CanvasBounds.Top, 1);
        // The gap may exceed 100 by one line's height at most; with more room than that another
        // line would have fitted.
        Assert.InRange(page.CanvasBounds.Bottom - written[^1].CanvasBounds.Bottom, 100, 100 + written[0].Bounds.Height);
    }

    [Fact]
    public void A_line_too_tall_for_any_page_gets_one_to_itself()
    {
        // Each line is as high as it is long, and a page holds 4. The lines aa and bb fill the
        // first page, c starts the next, and dddddd at 6 fits nowhere, so it stands alone and e
        // follows on a new page.
        var pages = HistoryBook.Paginate(["aa", "bb", "c", "dddddd", "e"], line => line.Length, room: 4);

        Assert.Equal(["aa bb", "c", "dddddd", "e"], pages.Select(page => string.Join(' ', page)));
    }

    [Fact]
    public void Looks_are_unlocked_by_videos_or_jade_and_the_stone_follows_the_choice()
    {
        using var game = TestGame.Adult();
        var account = SerializableSaveData.Instance;
        (account.CompleteLifeCount, account.Jade) = (1, 49);
        PanelControl.ShowTombStonePanelAsync(null);
        game.Tap("菜单", "解锁奖励", "领取");
        game.DropDialogs();
        // Two steps on from the first look comes number 2, which costs three videos; two more
        // steps below lead to number 4, which costs jade.
        game.Tap("Close", "墓地外观", "下一款", "下一款");

        for (var video = 0; video < 3; video++)
        {
            Assert.True(game.Sees($"{video}/3"));
            game.Tap("解锁");
            game.WatchVideo();
        }
        game.DropDialogs();
        game.Tap("下一款", "下一款", "解锁");
        Assert.True(game.Sees("玉佩数目不足"));
        game.DropDialogs();
        // The look costs 50: it was refused at 49, and now it is bought and leaves 0.
        account.Jade = 50;
        game.Tap("解锁", "确定");
        game.DropDialogs();
        game.Tap("使用");

        // The tombstone is opened anew, so the look checked below comes from the saved choice.
        PanelControl.ShowTombStonePanelAsync(null);
        Assert.Equal(
            (true, 0, 4),
            (TombLooks.IsOwned(2), account.Jade, PanelControl.Registered<TombstonePanel>()!.Look.Id)
        );
    }
}
