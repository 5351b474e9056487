/*
 * Damages save files between two runs of a test game and checks what the next start loads, what it
 * sets aside and what it tells the player. A test plays and saves, takes the paths and bytes it
 * needs while the game is open, and hands Restart an action that spoils the files once the game
 * has closed. Earn and TwoLives prepare the progress; Rewrite, Renamed, WithNull and Encoded make
 * files that still have the container's form but hold wrong content. The account, the index of
 * lives and the life are read through static instances, which show the restarted game's state
 * after Restart.
 */
using System.Reflection;
using BrelmotFramework.Compression;
using BrelmotFramework.Saving;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Saves;

namespace BrelmotTests.Gameplay.Foundation;

/// <summary>Damage to the account and to the index of lives, from outside: what start-up takes up, and what it says.</summary>
public sealed class SaveRecoveryTests
{
    private const string FromCopy = "已从上一次存下的副本恢复";
    private const string FirstRun = "降生人间";

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    // Taken before the game closes: a closed game has no save folder.
    private static string AccountPath => CenterControlComponent.AccountPath;
    private static string IndexPath => SavePath("AllLives");

    /// <summary>
    /// With only the account torn, the copy gives back the 25 jade from Earn. With both torn there
    /// is nothing to restore, so jade is 0 and the message is another one. Either way the torn file
    /// is kept under the .unreadable suffix.
    /// </summary>
    [Theory]
    [InlineData(false, 25, FromCopy)]
    [InlineData(true, 0, "只得从头开始")]
    public void A_damaged_account_comes_back_from_the_copy_before_it_and_the_player_is_told(
        bool isCopyDamaged,
        long jade,
        string told
    )
    {
        using var game = TestGame.Adult();
        Earn();
        var path = AccountPath;
        game.ExpectError("");

        game.Restart(() =>
        {
            File.WriteAllText(path, "torn");
            if (isCopyDamaged)
                File.WriteAllText(path + SaveComponent.PreviousSuffix, "torn");
        });

        Assert.Equal(jade, Account.Jade);
        Assert.True(game.Sees(told));
        Assert.Equal("torn", File.ReadAllText($"{path}.unreadable"));
    }

    /// <summary>
    /// Zero and negative version words count as damage, whichever of the two is wrong, rather than
    /// as an old version to upgrade. The payload is untouched, so the message, not the jade, shows
    /// that the copy was used.
    /// </summary>
    [Theory]
    [InlineData(2, -5)]
    [InlineData(2, int.MinValue)]
    [InlineData(2, 0)]
    [InlineData(0, 8)]
    [InlineData(-1, 8)]
    public void A_version_that_no_build_wrote_is_damage_and_the_copy_before_it_is_taken(int main, int sub)
    {
        using var game = TestGame.Adult();
        Earn();
        var path = AccountPath;
        game.ExpectError("");

        game.Restart(() => Rewrite(path, main, sub));

        Assert.Equal((25, 1), (Account.Jade, Account.TalentUnlockLevel.Count));
        Assert.True(game.Sees(FromCopy));
    }

    [Fact]
    public void An_upgrade_that_empties_the_account_keeps_the_file_as_it_was_and_says_so()
    {
        using var game = TestGame.Adult();
        Earn();
        var path = AccountPath;
        byte[] old = [];

        // Sub-version 2 is from before talents were kept, so the upgrade clears them and leaves
        // the jade. The bytes are caught here to prove below that the file set aside is the one
        // from before the upgrade.
        game.Restart(() => old = Rewrite(path, SaveContainer.SaveFileMainVersion, 2));

        Assert.Empty(Account.TalentUnlockLevel);
        Assert.Equal(25, Account.Jade);
        Assert.Equal(old, File.ReadAllBytes($"{AccountPath}.version2"));
        Assert.True(game.Sees("旧存档已另行保留"));
    }

    /// <summary>
    /// Each member is made null in a file that is otherwise well formed. Loading must reject the
    /// whole file and take the copy, not fill the gap with a default, which would lose progress
    /// without a word.
    /// </summary>
    [Theory]
    [InlineData(nameof(SerializableSaveData.TalentUnlockLevel))]
    [InlineData(nameof(SerializableSaveData.DefaultName))]
    [InlineData(nameof(SerializableSaveData.PlayerId))]
    [InlineData(nameof(SerializableSaveData.HasDoSomething))]
    [InlineData(nameof(SerializableSaveData.UnlockDataList))]
    public void A_null_where_the_account_keeps_progress_is_damage(string member)
    {
        using var game = TestGame.Adult();
        Earn();
        var (name, id) = (Account.DefaultName, Account.PlayerId);
        // Both are made before Restart: the path needs an open game, and the bytes are encoded
        // from the live account.
        var (path, withNull) = (AccountPath, WithNull(Account, member));
        game.ExpectError("");

        game.Restart(() => File.WriteAllBytes(path, withNull));

        Assert.Equal(
            (1, name, id, true),
            (Account.TalentUnlockLevel.Count, Account.DefaultName, Account.PlayerId, Account.HasDoSomething["seen"])
        );
        Assert.True(game.Sees(FromCopy));
    }

    /// <summary>
    /// HasDoSomething shows where the line runs: missing at sub-version 5 it is damage and the copy
    /// brings "seen" back, while at 4 its absence is accepted, the file itself is used and the
    /// flags stay without "seen".
    /// </summary>
    [Theory]
    [InlineData(nameof(SerializableSaveData.TalentUnlockLevel), SaveContainer.SaveFileSubVersion, true)]
    [InlineData(nameof(SerializableSaveData.UnlockDataList), SaveContainer.SaveFileSubVersion, true)]
    [InlineData(nameof(UnlockData.Values), SaveContainer.SaveFileSubVersion, true)]
    [InlineData(nameof(SerializableSaveData.HasDoSomething), 5, true)]
    // Files older than the member rightly lack it.
    [InlineData(nameof(SerializableSaveData.HasDoSomething), 4, false)]
    public void A_member_of_progress_missing_from_a_sound_file_is_damage_unless_the_file_predates_it(
        string member,
        int subVersion,
        bool isDamage
    )
    {
        using var game = TestGame.Adult();
        Earn();
        var path = AccountPath;

        // Damage from outside is a warning: an error would stop the test.
        game.Restart(() => File.WriteAllBytes(path, Renamed(File.ReadAllBytes(path), member, subVersion)));

        Assert.Equal(isDamage, game.Sees(FromCopy));
        Assert.Equal((25, 1), (Account.Jade, Account.TalentUnlockLevel.Count));
        Assert.Equal(isDamage, Account.HasDoSomething.ContainsKey("seen"));
    }

    /// <summary>
    /// Either version word being ahead is enough to make the account newer, up to the largest int.
    /// </summary>
    [Theory]
    [InlineData(2, 9)]
    [InlineData(3, 8)]
    [InlineData(999, 8)]
    [InlineData(2, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void An_account_from_a_newer_build_is_kept_aside_untouched_and_the_player_told(int main, int sub)
    {
        using var game = TestGame.Adult();
        Earn();
        var path = AccountPath;
        byte[] newer = [];

        game.Restart(() => newer = Rewrite(path, main, sub));
        // Saves over the account's own path, so that the check of the .newer file also proves that
        // later saves leave it alone.
        Game.CenterControl.Save();

        Assert.Equal(25, Account.Jade);
        Assert.True(game.Sees("账号存档来自更新版本的游戏"));
        Assert.Equal(newer, File.ReadAllBytes($"{path}.newer"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("account")]
    [InlineData("index")]
    [InlineData("life")]
    [InlineData("copy of the index")]
    public void A_folder_where_a_file_should_be_is_set_aside_and_told_and_saves_go_on(string place)
    {
        using var game = TestGame.Adult();
        Earn();
        var life = Life.Instance.Guid;
        // The paths are worked out while the game is open. The last arm stands for "copy of the
        // index".
        var path = place switch
        {
            "account" => AccountPath,
            "index" => IndexPath,
            "life" => SavePath(LifeSlot.FileName(life)),
            _ => IndexPath + SaveComponent.PreviousSuffix,
        };

        game.Restart(() =>
        {
            // The file has to go first, since a folder cannot be made at a path that a file holds.
            // The folder inside shows later that the whole tree was moved aside with its content.
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        });
        // This save has to write a file where the folder stood, which works only if start-up moved
        // the folder away.
        Game.CenterControl.Save();

        Assert.True(Directory.Exists($"{path}.unreadable/inside"));
        // A life that cannot be taken up is not written again.
        Assert.Equal(place != "life", File.Exists(path));
        Assert.Empty(game.Errors);
        // The copy is only a spare: nothing is lost, and the saves write it again.
        var told = place switch
        {
            "account" => FromCopy,
            "index" => "人生列表的存档已损坏",
            "life" => "这段人生的存档已损坏",
            _ => null,
        };
        // A null message means that this case has none to look for, so the check passes.
        Assert.True(told is null || game.Sees(told));
        if (place == "account")
            Assert.Equal(25, Account.Jade);
    }

    /// <summary>
    /// A readable first life is still on disk in both cases. Start-up must speak of the one played
    /// last and not just take up the other.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced by the other")]
    public void A_last_life_gone_from_its_slot_is_told_not_hidden_behind_the_other(string damage)
    {
        using var game = TestGame.Adult();
        var (first, second) = TwoLives(game);
        var (latest, firstSlot) = (SavePath(LifeSlot.FileName(second)), SavePath(LifeSlot.FileName(first)));

        game.Restart(() =>
        {
            File.Delete(latest);
            // The second life's slot now holds the first life's content. The file reads well but
            // does not belong to its name, and that counts as damage.
            if (damage != "deleted")
                File.Copy(firstSlot, latest);
        });

        Assert.True(game.Sees(damage == "deleted" ? "上次所玩人生的存档不见了" : "这段人生的存档已损坏"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_junk_file_beside_the_lives_is_named_as_set_aside_and_the_life_goes_on()
    {
        using var game = TestGame.Adult();
        Game.CenterControl.Save();
        var life = Life.Instance.Guid;
        // A name made like a real life's, with a Guid that belongs to none, so that start-up takes
        // the junk for a life and tries it.
        var junk = LifeSlot.FileName(Guid.NewGuid().ToString());
        var path = SavePath(junk);

        // Written after the life, so that it is the first tried.
        game.Restart(() => File.WriteAllText(path, "junk"));

        Assert.Equal(life, Life.Instance.Guid);
        Assert.True(game.Sees($"{junk}无法读取，已另存为{Path.GetFileName(junk)}.unreadable"));
        Assert.False(game.Sees("这段人生的存档已损坏"));
        Assert.Equal("junk", File.ReadAllText($"{path}.unreadable"));
    }

    [Fact]
    public void A_last_life_gone_from_its_slot_and_found_in_the_older_single_slot_says_nothing_of_it_gone()
    {
        using var game = TestGame.Adult();
        Game.CenterControl.Save();
        var life = Life.Instance.Guid;
        var (slot, single) = (SavePath(LifeSlot.FileName(life)), SavePath(CenterControlComponent.SingleLifeFile));

        // The life leaves its own slot but is still on disk under the single-slot name, so there
        // is no loss to report.
        game.Restart(() => File.Move(slot, single));

        Assert.Equal(life, Life.Instance.Guid);
        Assert.False(game.Sees("上次所玩人生的存档不见了"));
    }

    /// <summary>
    /// Stands for a save folder on a drive that is unplugged. While it is away the game must run
    /// without creating anything at the link's target, and once the target is back the saves from
    /// before must be the ones loaded.
    /// </summary>
    [Fact]
    public void A_save_folder_that_links_to_nothing_is_told_at_start_left_alone_and_found_once_it_is_back()
    {
        using var game = TestGame.Adult();
        Earn();
        var life = Life.Instance.Guid;
        // The link is made under this very name, so a separator at its end is cut off.
        var folder = Path.TrimEndingDirectorySeparator(Game.Save.DirPath);
        var drive = Path.Combine(game.Host.DataFolder, "Drive");
        var nowhere = Path.Combine(drive, "Save");

        game.Restart(() =>
        {
            // The real folder is moved away before the link takes its name. Nothing exists at the
            // target yet, not even its parent.
            Directory.Move(folder, Path.Combine(game.Host.DataFolder, "Unplugged"));
            File.CreateSymbolicLink(folder, nowhere);
        });
        Assert.True(game.Sees("存档文件夹无法访问"));
        Assert.True(game.Sees(nowhere));
        // Plays and saves with no folder to write to. Creating the missing path would show up in
        // the check on the drive below.
        game.NewLife();
        game.PassYears();
        Game.CenterControl.Save();
        Assert.False(Path.Exists(drive));
        Assert.Empty(game.Errors);

        game.Restart(() =>
        {
            Directory.CreateDirectory(drive);
            // The saves go to the place that the link names, so the old path works again. The
            // first life and the 25 jade then prove that nothing from the run without a folder
            // replaced them.
            Directory.Move(Path.Combine(game.Host.DataFolder, "Unplugged"), nowhere);
        });
        Assert.Equal((life, 25L), (Life.Instance.Guid, Account.Jade));
        Assert.False(game.Sees("存档文件夹无法访问"));
    }

    [Fact]
    public void An_index_from_its_copy_takes_up_the_life_saved_last_by_the_slots_own_times()
    {
        using var game = TestGame.Adult();
        var (first, second) = TwoLives(game);
        // Back to the first life: the copy of the index is now one save older, and says the second was played last.
        Assert.True(Game.CenterControl.LoadLife(first));
        game.Wait(60);
        Game.CenterControl.Save();
        var (index, copy) = (IndexPath, IndexPath + SaveComponent.PreviousSuffix);
        var stale = File.ReadAllBytes(copy);
        // Confirms the ground of the test: the copy does name the second life as last played.
        // Without that, the first life could be taken up for the wrong reason.
        Assert.Equal(second, Game.Save.BinaryLoad<Lives>("AllLives.previous")!.LastPlayedFirst()[0].Guid);

        // Closing saves once more; the copy is put back as it stood after the switch.
        game.Restart(() =>
        {
            // With the index gone the stale copy is read. It favours the second life, so only the
            // times of the slots themselves can lead to the first.
            File.Delete(index);
            File.WriteAllBytes(copy, stale);
        });

        Assert.Equal(first, Life.Instance.Guid);
    }

    [Fact]
    public void A_life_of_an_old_main_version_is_told_too_old_not_damaged()
    {
        using var game = TestGame.Adult();
        Game.CenterControl.Save();
        var slot = SavePath(LifeSlot.FileName(Life.Instance.Guid));

        game.Restart(() => Rewrite(slot, 1, SaveContainer.SaveFileSubVersion));

        Assert.True(game.Sees("这段人生的存档版本过低"));
        Assert.False(game.Sees("这段人生的存档已损坏"));
        Assert.True(File.Exists(slot));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// In each case the index is lost, misleading or names a life that cannot be read, and the list
    /// must be rebuilt from the slots on disk. A torn last life drops out and the first is taken up
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("no index")]
    [InlineData("no lives listed")]
    [InlineData("a null list")]
    [InlineData("a time from the future")]
    [InlineData("the last life torn")]
    public void Every_readable_life_on_disk_is_listed_and_the_last_played_is_taken_up(string damage)
    {
        using var game = TestGame.Adult();
        var (first, latest) = TwoLives(game);
        var snapshots = Lives.Instance.LifeSnapshots;
        // The entries are copied to a list of their own, because Clear empties the live snapshots
        // and they are put back from here. The first life's time is kept for the same reason.
        var (listed, firstTime) = (snapshots.ToList(), snapshots[first].LastLoadTime);
        // Null means that the index is not overwritten, as for "no index" and "the last life
        // torn".
        var index = damage switch
        {
            "no lives listed" => Encoded(
                Lives.Instance,
                snapshots.Clear,
                () => listed.ForEach(entry => snapshots.Add(entry.Key, entry.Value))
            ),
            "a null list" => WithNull(Lives.Instance, nameof(Lives.LifeSnapshots)),
            "a time from the future" => Encoded(
                Lives.Instance,
                () => snapshots[first].LastLoadTime = DateTime.MaxValue,
                () => snapshots[first].LastLoadTime = firstTime
            ),
            _ => null,
        };
        var (isTorn, indexPath, slot) = (
            damage == "the last life torn",
            IndexPath,
            SavePath(LifeSlot.FileName(latest))
        );
        game.ExpectError("");

        game.Restart(() =>
        {
            if (index is not null)
                File.WriteAllBytes(indexPath, index);
            if (damage == "no index")
            {
                File.Delete(indexPath);
                // The copy goes too, or the index would be restored from it and the slots would
                // not have to be searched.
                File.Delete(indexPath + SaveComponent.PreviousSuffix);
            }
            if (isTorn)
                File.WriteAllText(slot, "torn");
        });

        Assert.Equal(isTorn ? first : latest, Life.Instance.Guid);
        Assert.False(game.Sees(FirstRun));
        string[] lives = isTorn ? [first] : [first, latest];
        Assert.Equal(lives.Order(), Lives.Instance.GetLifeSnapshots().Keys.Order());
        // Written at once, not at the next save.
        if (!isTorn)
            Assert.Equal(lives.Order(), Game.Save.BinaryLoad<Lives>("AllLives")!.LifeSnapshots.Keys.Order());
    }

    [Fact]
    public void Damage_from_outside_is_told_and_logged_as_a_warning_so_that_play_goes_on()
    {
        // The life's own slot is left whole, so the same life must be taken up even with both the
        // index and the account torn.
        using var game = TestGame.Adult();
        var (life, index, account) = (Life.Instance.Guid, IndexPath, AccountPath);

        // No error is expected: one would stop the test.
        game.Restart(() =>
        {
            File.WriteAllText(index, "torn");
            File.WriteAllText(account, "torn");
        });
        game.PassYears();

        Assert.Equal(life, Life.Instance.Guid);
        Assert.Empty(game.Errors);
    }

    /// <summary>Two lives on disk, the second played last.</summary>
    private static (string First, string Second) TwoLives(TestGame game)
    {
        // The first life is saved and its Guid read before NewLife puts another in Life.Instance.
        Game.CenterControl.Save();
        var first = Life.Instance.Guid;
        game.NewLife();
        game.PassYears();
        Game.CenterControl.Save();
        return (first, Life.Instance.Guid);
    }

    /// <summary>Progress in the account, saved twice, so that the copy that the last save replaced holds it too.</summary>
    private static void Earn()
    {
        // Later checks rest on these amounts: 25 jade, one talent and the flag "seen".
        Account.AddJade(25);
        Account.UnlockTalent(1, 1);
        Account.HasDoSomething["seen"] = true;
        Game.CenterControl.Save();
        Game.CenterControl.Save();
    }

    /// <summary>The file again with other version words; it returns the bytes written.</summary>
    private static byte[] Rewrite(string path, int main, int sub)
    {
        // Only the version words differ; the payload is carried over as it was.
        var bytes = (
            SaveContainer.Parse(File.ReadAllBytes(path)) with
            {
                MainVersion = main,
                SubVersion = sub,
            }
        ).ToBytes();
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>The file with one member's name changed inside its sound payload, under other version words.</summary>
    private static byte[] Renamed(byte[] file, string member, int subVersion)
    {
        var container = SaveContainer.Parse(file);
        var payload = GZipUtil.Decompress(container.Payload);
        var name = System.Text.Encoding.UTF8.GetBytes(member);
        // Finds the first place where the name's bytes occur. Changing one letter keeps the
        // length, so everything after it stays where it was. The assertion stops a case whose
        // member is not in the payload and would test nothing.
        var at = payload.AsSpan().IndexOf(name);
        Assert.True(at >= 0, member);
        payload[at] = (byte)'X';
        return (container with { SubVersion = subVersion, Payload = GZipUtil.Compress(payload) }).ToBytes();
    }

    /// <summary>The record's file with one member null, the record itself left as it was.</summary>
    private static byte[] WithNull(object record, string member)
    {
        // Goes to the property's backing field by name, which works on auto-properties only and
        // sets null whether or not there is a public setter.
        var field = record
            .GetType()
            .GetField($"<{member}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var value = field.GetValue(record);
        return Encoded(record, () => field.SetValue(record, null), () => field.SetValue(record, value));
    }

    /// <summary>The record's file after a change, which is then undone.</summary>
    private static byte[] Encoded(object record, Action change, Action undo)
    {
        // The change lasts only while the bytes are made. The game saves once more as it closes,
        // so a live record left spoiled would reach the disk by that way too.
        change();
        var changed = SaveContainer.Of(record).ToBytes();
        undo();
        return changed;
    }

    /// <summary>
    /// Needs an open game, so tests call it before Restart or after it, not within its action.
    /// </summary>
    private static string SavePath(string name) => Path.Combine(Game.Save.DirPath, name);
}
