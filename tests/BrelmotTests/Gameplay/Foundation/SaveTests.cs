/*
 * Tests saves as a player meets them: switching between lives, deleting them, loading damaged or
 * foreign ones, merging the older player file, upgrading accounts and storing tombs. Most tests
 * drive the panels through Tap or spoil a file in the action given to Restart, which runs between
 * closing and starting again. They then compare the messages shown, the live instances and the
 * files on disk. Paths come from SavePath, which needs an open game.
 */
using System.Text;
using BrelmotFramework.Configuration;
using BrelmotFramework.Saving;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Events.History;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Saves;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class SaveTests
{
    private const string OldPlayer =
        """{"PlayerId":"old","CompleteLifeCount":4,"UnlockDataList":{"Inn":{"Values":[15]}}}""";

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    [Fact]
    public void An_earlier_life_can_be_taken_up_again_and_the_other_deleted()
    {
        using var game = TestGame.Newborn();
        game.PassYears(2);
        Game.CenterControl.Save();
        // ToList takes the lines as they are now; the new life would otherwise change what is
        // compared after loading.
        var (first, name, history) = (Life.Instance.Guid, game.Player.Name, HistoryRecord.Lines.ToList());
        game.NewLife(Gender.Female);
        var secondName = game.Player.Name;

        game.Tap("菜单", "月光宝盒", name, "载入");
        game.Wait(10);
        Assert.Equal(first, Life.Instance.Guid);
        Assert.Equal(history, HistoryRecord.Lines);

        // The restart shows that the choice of life was saved, not just held in memory.
        game.Restart();
        Assert.Equal(first, Game.CenterControl.SaveGuidKey);
        var before = LifeSlot.List().Count;
        game.Tap("菜单", "月光宝盒", secondName, "删除人生", "确定");
        Assert.Equal(before - 1, LifeSlot.List().Count);
        Assert.False(game.Sees(secondName));
    }

    /// <summary>
    /// The panel lists a slot that it cannot read, and a failed load must leave the same Life
    /// object and save key in place.
    /// </summary>
    [Fact]
    public void A_damaged_slot_is_listed_but_loading_it_changes_nothing()
    {
        using var game = TestGame.Adult();
        var current = Life.Instance;
        File.WriteAllText(SavePath(LifeSlot.FileName($"{Guid.NewGuid()}")), "");
        // The part after "Life." is a lone dot, an odd name that must not give the index a ".."
        // entry.
        File.WriteAllText(SavePath("Lives/Life.."), "");
        game.ExpectError("EndOfStream");

        game.Open<OtherLifePanel>(PanelType.GetFullPanelAsync);
        game.Tap("残缺的人生", "载入");

        Assert.True(game.Sees("无法载入"));
        Assert.Same(current, Life.Instance);
        Assert.Equal(current.Guid, Game.CenterControl.SaveGuidKey);
        Assert.DoesNotContain("..", Lives.Instance.LifeSnapshots.Keys);
    }

    [Theory]
    [InlineData(1, "版本过低")]
    [InlineData(3, "更新版本")]
    public void A_life_of_another_version_chosen_from_the_list_says_which_not_that_it_is_damaged(int main, string told)
    {
        using var game = TestGame.Adult();
        Game.CenterControl.Save();
        var (first, name) = (Life.Instance.Guid, Life.Instance.Self.Name);
        game.NewLife();
        Game.CenterControl.Save();
        var slot = SavePath(LifeSlot.FileName(first));
        var container = SaveContainer.Parse(File.ReadAllBytes(slot));
        // Only the main version changes and the life stays whole, so calling it damaged would be
        // wrong.
        File.WriteAllBytes(slot, (container with { MainVersion = main }).ToBytes());

        game.Open<OtherLifePanel>(PanelType.GetFullPanelAsync);
        game.Tap(name, "载入");

        Assert.True(game.Sees(told));
        Assert.False(game.Sees("已损坏"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_unreadable_account_is_set_aside_before_a_fresh_one_is_saved()
    {
        using var game = new TestGame();
        var path = CenterControlComponent.AccountPath;
        game.ExpectError("EndOfStream");

        game.Restart(() => File.WriteAllText(path, "torn"));
        // The fresh account is written to the path of the torn one. The torn text must still be
        // there under the other name afterwards.
        Game.CenterControl.Save();

        Assert.Equal("torn", File.ReadAllText($"{path}.unreadable"));
    }

    [Fact]
    public void An_index_with_a_null_entry_is_set_aside_and_the_latest_life_goes_on()
    {
        using var game = TestGame.Adult();
        var (guid, index) = (Life.Instance.Guid, SavePath("AllLives"));
        game.ExpectError("of LifeSnapshot holds a null");

        game.Restart(() =>
        {
            // The file written next is well formed and can be read, but one of its entries is
            // null. Start-up has to refuse it and list the life again from its slot.
            Lives.Instance.LifeSnapshots[guid] = null!;
            File.WriteAllBytes(index, SaveContainer.Of(Lives.Instance).ToBytes());
        });

        Assert.Equal(guid, Life.Instance.Guid);
        Assert.True(File.Exists(SavePath("AllLives.unreadable")));
        Assert.NotNull(Lives.Instance.LifeSnapshots[guid]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_last_life_is_set_aside_and_the_player_told_before_a_new_one(bool isTorn)
    {
        using var game = TestGame.Adult();
        var (guid, slot) = (Life.Instance.Guid, SavePath(LifeSlot.FileName(Life.Instance.Guid)));
        // A null among the triggered events makes the game write a life that is bad in content but
        // not in form, as it saves on closing.
        if (!isTorn)
            Life.Instance.TriggeredEvent.Add(null!);
        game.ExpectError(isTorn ? "EndOfStream" : "null");
        byte[] saved = [];

        game.Restart(() =>
        {
            if (isTorn)
                File.WriteAllText(slot, "torn");
            // Read after the damage and before the start, so that it holds the exact bytes that
            // should be set aside.
            saved = File.ReadAllBytes(slot);
        });

        Assert.True(game.Sees("这段人生的存档已损坏，无法载入"));
        Assert.True(game.Sees("降生人间"));
        Assert.Equal(saved, File.ReadAllBytes($"{slot}.unreadable"));
        Assert.DoesNotContain(guid, LifeSlot.List());
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("base64")]
    [InlineData("enciphered")]
    [InlineData("garbage")]
    public void The_older_player_file_goes_only_once_it_is_merged(string form)
    {
        using var game = new TestGame();
        var path = SavePath("PlayerGuid.json");
        // The same older player in each form that can be read, and one text that is none of them.
        var text = form switch
        {
            "plain" => OldPlayer,
            "base64" => Convert.ToBase64String(Encoding.UTF8.GetBytes(OldPlayer)),
            "enciphered" => BrelmotFramework.Compression.Rijndael.RijndaelEncrypt(
                OldPlayer,
                ServiceSettings.Instance.JsonKey
            ),
            _ => "?!",
        };
        var isReadable = form != "garbage";
        game.ExpectError("no known form");

        game.Restart(() => File.WriteAllText(path, text));

        // Reads the account from disk, not from memory: the old file may go only once the merged
        // progress is stored. For garbage the three checks turn round: nothing is merged and the
        // file stays.
        var onDisk = Game.Save.BinaryLoad<SerializableSaveData>(CenterControlComponent.AccountFile)!;
        Assert.Equal(isReadable, onDisk is { PlayerId: "old", CompleteLifeCount: 4, IsOldPlayer: true });
        Assert.Equal(isReadable, Account.HasUnlock(UnlockType.Inn, [0, 15]));
        Assert.Equal(isReadable, !File.Exists(path));
    }

    /// <summary>
    /// Version 2 loses both the talent and the flag, 3 keeps the talent, and 5 keeps both.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(5, 1, 1)]
    public void An_upgrade_resets_only_what_the_old_version_lacked(int subVersion, int talents, int flags)
    {
        using var game = new TestGame();
        Account.UnlockTalent(1, 1);
        Account.HasDoSomething["seen"] = true;

        SaveUpgrades.SaveUpdate(Account, subVersion);

        Assert.Equal((talents, flags), (Account.TalentUnlockLevel.Count, Account.HasDoSomething.Count));
    }

    [Fact]
    public void Tombs_keep_apart_and_stay_in_their_folder_whatever_the_name()
    {
        using var game = new TestGame();
        // Holds a step up a folder, both kinds of slash, a colon and the "&" that parts the fields
        // of a tomb's file name.
        const string name = "../a&b\\c:";

        // Name, age and date are the same in both calls, so the second must not overwrite the
        // first.
        LocalSave.SaveTombInfo(name, 60, "3/1/2026", new[] { "first" });
        LocalSave.SaveTombInfo(name, 60, "3/1/2026", new[] { "second" });

        var files = LocalSave.LoadAllTombFile();
        // Three fields mean two separators, so the "&" in the name did not get through as a third.
        Assert.All(files, file => Assert.Equal(3, file.Name.Split('&').Length));
        Assert.Equal(
            ["first", "second"],
            files.Select(file => LocalSave.LoadTombInfo<string[]>(file.Name)![0]).Order()
        );
        // The path leaves the folder and comes back to a tomb that exists, and is still refused
        // because it is not a plain file name.
        Assert.Null(LocalSave.LoadTombInfo<string[]>($"../Tomb/{files[0].Name}"));
    }

    private static string SavePath(string name) => Path.Combine(Game.Save.DirPath, name);
}
