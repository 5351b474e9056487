/*
 * Stages the account's screens: talents, tasks, other lives and the cloud save. OpenFull starts an
 * adult and opens a panel at full size, and the other helpers fill the account or the saved lives
 * before calling it. Shots that need a drawn talent press Enter once the panel is open.
 */
using BrelmotGame.Account;
using BrelmotGame.Death.NextLife;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Cloud;
using BrelmotGame.Foundation.Saves;
using BrelmotGame.Foundation.Talents;

namespace BrelmotTools.Shots;

public sealed class FoundationShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("account-talents-empty", game => OpenFull<TalentPanel>(game)),
            new("account-talents", OwnTalents),
            new(
                "account-talent-detail",
                game =>
                {
                    OwnTalents(game);
                    game.Tap("紫微");
                }
            ),
            new(
                "account-talent-drawn",
                game =>
                {
                    OpenFull<TalentPanel>(game);
                    game.PressKey(Key.Enter);
                }
            ),
            new(
                "account-star-drawn",
                game =>
                {
                    OwnTalents(game);
                    game.Tap("Right");
                    game.PressKey(Key.Enter);
                }
            ),
            new(
                "account-tasks",
                game =>
                {
                    game.NewAdult();
                    // The refresh comes first because it supplies the tasks; at least two must
                    // exist for the indexes below. One is marked complete and one claimed, so both
                    // states appear beside the untouched ones.
                    Account.RefreshTask();
                    Account.Tasks[0].Status = BrelmotGame.Foundation.Tasks.TaskStatus.Complete;
                    Account.Tasks[1].Status = BrelmotGame.Foundation.Tasks.TaskStatus.Claimed;
                    game.Tap("任务");
                }
            ),
            new("account-other-lives", SeveralLives),
            new(
                "account-other-life",
                game =>
                {
                    SeveralLives(game);
                    // Escaped so that characters with a meaning in markup are matched as plain
                    // text in the button's label.
                    game.Tap(Markup.Escape(Lives.Instance.LifeSnapshots.Values.First().Name));
                }
            ),
            new("account-cloud-login", game => OpenFull<CloudSavePanel>(game)),
            new(
                "account-cloud-backup",
                game =>
                {
                    CloudBackup.LogIn("13800138000");
                    // The account is written to disk before its file is read back and handed to
                    // the backup, so the bytes accepted are those of the current state.
                    Game.CenterControl.SaveSerializableSaveData();
                    CloudBackup.Accept(File.ReadAllBytes(CenterControlComponent.AccountPath));
                    OpenFull<CloudSavePanel>(game);
                }
            ),
        ];

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    /// <summary>
    /// Starts a new adult each time, so whatever a caller prepares beforehand has to live in the
    /// account or in saved lives, not in the current player.
    /// </summary>
    private static void OpenFull<T>(GameDriver game)
        where T : PanelControl, new()
    {
        game.NewAdult();
        game.Open<T>(PanelType.GetFullPanelAsync);
    }

    private static void OwnTalents(GameDriver game)
    {
        (Account.Jade, Account.HasLotSubTalent) = (640, true);
        // The second argument cycles from 1 to 5 with the id, which gives a mixture: 10000 gets 1,
        // 10008 gets 4 and 10009 gets 5.
        foreach (var id in (int[])[10000, 10008, 10009, 10013, 0, 2, 3, 11, 14, 16, 28, 30, 41])
            Account.UnlockTalent(id, id % 5 + 1);
        OpenFull<TalentPanel>(game);
    }

    private static void SeveralLives(GameDriver game)
    {
        game.NewAdult(Gender.Female, age: 42);
        // The first life is saved before a new one begins, so that the panel has another life to
        // list.
        Game.CenterControl.Save();
        game.NewLife();
        OpenFull<OtherLifePanel>(game);
    }
}
