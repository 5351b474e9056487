using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Cloud;
using BrelmotGame.Foundation.Saves;
using BrelmotGame.Foundation.Talents;
using BrelmotGame.Foundation.Tasks;

namespace BrelmotTools.Shots;

public sealed class FoundationShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("talents-empty", game => OpenFull<TalentPanel>(game)),
            new("talents", OwnTalents),
            new(
                "talent-detail",
                game =>
                {
                    OwnTalents(game);
                    game.Tap("紫微");
                }
            ),
            new(
                "talent-drawn",
                game =>
                {
                    OpenFull<TalentPanel>(game);
                    game.PressKey(Key.Enter);
                }
            ),
            new(
                "star-drawn",
                game =>
                {
                    OwnTalents(game);
                    game.Tap("Right");
                    game.PressKey(Key.Enter);
                }
            ),
            new(
                "tasks",
                game =>
                {
                    game.NewAdult();
                    Account.RefreshTask();
                    Account.Tasks[0].Status = BrelmotGame.Foundation.Tasks.TaskStatus.Complete;
                    Account.Tasks[1].Status = BrelmotGame.Foundation.Tasks.TaskStatus.Claimed;
                    game.Open<TaskPanel>();
                }
            ),
            new("other-lives", SeveralLives),
            new(
                "other-life",
                game =>
                {
                    SeveralLives(game);
                    game.Tap(Markup.Escape(Lives.Instance.LifeSnapshots.Values.First().Name));
                }
            ),
            new("cloud-login", game => OpenFull<CloudSavePanel>(game)),
            new(
                "cloud-backup",
                game =>
                {
                    CloudBackup.LogIn("13800138000");
                    Game.CenterControl.SaveSerializableSaveData();
                    CloudBackup.Accept(File.ReadAllBytes(CenterControlComponent.AccountPath));
                    OpenFull<CloudSavePanel>(game);
                }
            ),
        ];

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    private static void OpenFull<T>(GameDriver game)
        where T : PanelControl, new()
    {
        game.NewAdult();
        game.Open<T>(PanelType.GetFullPanelAsync);
    }

    private static void OwnTalents(GameDriver game)
    {
        (Account.Jade, Account.HasLotSubTalent) = (640, true);
        foreach (var id in (int[])[10000, 10008, 10009, 10013, 0, 2, 3, 11, 14, 16, 28, 30, 41])
            Account.UnlockTalent(id, id % 5 + 1);
        OpenFull<TalentPanel>(game);
    }

    private static void SeveralLives(GameDriver game)
    {
        game.NewAdult(Gender.Female, age: 42);
        Game.CenterControl.Save();
        game.NewLife();
        OpenFull<OtherLifePanel>(game);
    }
}
