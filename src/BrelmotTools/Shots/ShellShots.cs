/*
 * Drives a game to its main screen in various states of life, to the menu, and to the covers drawn
 * over them. LiveTo passes years from birth, Official builds a grown official, and Press taps on
 * from that official.
 */
using BrelmotGame.Careers;
using BrelmotGame.Foundation;

namespace BrelmotTools.Shots;

public sealed class ShellShots : IShots
{
    /// <summary>
    /// Used by the shots that go through the debug entry of the menu.
    /// </summary>
    private static readonly LaunchOptions s_TestBuild = new() { TestBuild = true };

    public IEnumerable<Shot> Shots =>
        [
            new("main-child", game => LiveTo(game, 7)),
            new("main-adult", Official),
            new("main-prison", game => InStatus(game, LifeStatus.Prison)),
            new("main-dead", game => InStatus(game, LifeStatus.Death)),
            new("main-profile", game => Press(game, "PlayerInfo")),
            new("main-bill", game => Press(game, "账单")),
            new("main-activities", game => LiveTo(game, 7).Tap("活动")),
            new("main-loading", game => Cover(game, () => Loading.Instance.Show())) { IsPlayable = false },
            new("main-blink", game => Cover(game, () => _ = new Blink(T("你想回到几岁呢？")))) { IsPlayable = false },
            new("menu", game => Press(game, "菜单")),
            new("menu-language", game => Press(game, "菜单", "语言")),
            new("menu-feedback", game => Press(game, "菜单", "异常反馈")),
            new("menu-debug", game => Press(game, "菜单", "游戏调试")) { Options = s_TestBuild },
            new("menu-debug-talents", game => Press(game, "菜单", "游戏调试", "解锁随机天赋"))
            {
                Options = s_TestBuild,
            },
            new("menu-time-machine", game => LiveTo(game, 3).Tap("菜单", "游戏调试", "时光机"))
            {
                Options = s_TestBuild,
            },
        ];

    private static GameDriver LiveTo(GameDriver game, int age)
    {
        game.NewLife();
        game.PassYears(age);
        return game;
    }

    private static void Official(GameDriver game)
    {
        game.NewAdult(money: 12_345_678);
        var post = DataBase.GetDatabase<GovernmentPostDatabase>().GetRandomGovernmentPostOfRank(15);
        // The post is set before the status changes to Official, so the status finds a career in
        // place.
        game.Player.CareerPath.SetCareer(post);
        Life.Instance.SwitchLifeStatus(LifeStatus.Official);
        game.PassYears(2);
        // The changes come after the two years have passed, so they are the last thing to act on
        // these values before the picture.
        game.Player.Knowledge.Modify(30);
        game.Player.Virtue.Modify(-52);
        game.Settle();
    }

    private static void InStatus(GameDriver game, LifeStatus status)
    {
        game.NewAdult(Gender.Female);
        // Switches the status directly, without playing through the events that lead to it.
        Life.Instance.SwitchLifeStatus(status);
    }

    private static void Press(GameDriver game, params string[] buttons)
    {
        Official(game);
        game.Tap(buttons);
    }

    /// <summary>
    /// The cover is passed as an action so that it is created only once a life exists beneath it.
    /// For Blink, constructing the object is the whole step, and its result is discarded.
    /// </summary>
    private static void Cover(GameDriver game, Action cover)
    {
        game.NewLife();
        cover();
        game.Settle();
    }
}
