/*
 * Stages the pictures that surround a death, each as a name and an action that drives a fresh game
 * to the screen wanted. The helpers build on one another: Family starts a life with relatives, Die
 * ends it, Bury goes on to the tomb and Leave closes the tomb. Gifted prepares talents and then
 * runs Leave, while Rewarded stays with a living player. The account is shared static state, so
 * the order in which it is changed relative to the life matters.
 */
using BrelmotGame.Death.Passing;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Talents;

namespace BrelmotTools.Shots;

public sealed class DeathShots : IShots
{
    /// <summary>
    /// The tomb shots run from death-tomb-0 to death-tomb-7, and the number is passed on as the
    /// chosen tombstone.
    /// </summary>
    private const int Looks = 8;
    private const float SavingTipSeconds = 1.6f;

    public IEnumerable<Shot> Shots =>
        [
            new("death-first-run", game => game.Settle()),
            new("death-funeral", game => Family(game, () => game.Player.Father!.Dead(NaturalDeath.Reason))),
            new("death-testament", game => Family(game, Testament.Show)),
            new("death-own", game => Die(game)),
            new("death-name", game => Die(game).Tap("确定")),
            .. Enumerable.Range(0, Looks).Select(look => new Shot($"death-tomb-{look}", game => Bury(game, look))),
            new("death-book", game => Bury(game).Tap("生平")),
            new("death-plan-empty", game => Leave(game).Tap("新人生")),
            new("death-plan", game => Gifted(game).Tap("新人生")),
            new("death-plan-choice", game => Gifted(game).Tap("新人生", "财势")),
            new("death-heirs", game => Leave(game).Tap("新人生", "继承或新人生")),
            new("death-graveyard", game => Leave(game).Tap("菜单", "墓地")),
            new("death-looks", game => Rewarded(game).Tap("菜单", "墓地外观", "下一款", "下一款")),
            new("death-rewards", game => Rewarded(game).Tap("菜单", "解锁奖励")),
            new("death-ranks", game => Leave(game).Tap("菜单", "排行榜")),
            new("death-rank-list", game => Leave(game).Tap("菜单", "排行榜", "财产榜")),
        ];

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    /// <summary>
    /// The relatives join after the four years have passed, so the ages given here are the ones
    /// they have when the callback runs. The callback comes last because it may need the family, as
    /// a funeral or a testament does.
    /// </summary>
    private static void Family(GameDriver game, Action then)
    {
        game.NewAdult(age: 38, money: 12_345_678);
        game.PassYears(4);
        var wife = Relative(Gender.Female, 40, Appellation.Wife);
        game.Player.SetLover(wife, Appellation.Wife);
        game.Player.AddChild(Relative(Gender.Male, 19, Appellation.SonOfWife));
        game.Player.AddChild(Relative(Gender.Female, 12, Appellation.DaughterOfWife));
        then();
        game.Settle();
    }

    private static Person Relative(Gender gender, int age, Appellation kin)
    {
        var person = new Person(gender, age, isInSameCity: true) { Appellation = kin };
        // A person without an id is registered with the life first, since relatives are linked
        // after this; one that already has an id is left as it is.
        if (person.Id == Person.NoId)
            Life.Instance.PutInto(person);
        return person;
    }

    private static GameDriver Die(GameDriver game)
    {
        Family(game, () => game.Player.Dead(NaturalDeath.Reason));
        return game;
    }

    /// <summary>
    /// The account's tomb settings are written before the death, so that they are in place when the
    /// tomb is first drawn.
    /// </summary>
    private static GameDriver Bury(GameDriver game, int look = 0)
    {
        (Account.TombstoneChooseNumber, Account.HasShowSetName, Account.DefaultName) = (look, true, T("玩家"));
        Die(game).Tap("确定");
        // The tip that the life is being saved would otherwise lie over the tomb's buttons in every picture.
        game.Wait(SavingTipSeconds);
        return game;
    }

    private static GameDriver Leave(GameDriver game)
    {
        // Tasks are emptied before the life starts, and the panels still open after the tomb is
        // closed are hidden, which leaves the screen behind them for the caller's taps.
        Account.Tasks.Clear();
        Bury(game).Tap("Close");
        PanelControl.HideAllPanel();
        game.Settle();
        return game;
    }

    private static GameDriver Gifted(GameDriver game)
    {
        foreach (
            var talent in DataBase
                .GetDatabase<TalentDatabase>()
                .Tables.Where(talent => !TalentDatabase.IsHidden(talent.Id))
        )
        {
            Account.UnlockTalent(talent.Id, 2);
            // TryAdd keeps the first talent met for a type and ignores later ones. Wealth gets no
            // default here.
            if (talent.Type != TalentType.Wealth)
                Account.DefaultSelectTalent.TryAdd((int)talent.Type, talent.Id);
        }
        // Takes the first star with adjustments at index 3, and throws if there is none. Its
        // default selection goes under key -1, apart from the talent types used as keys above.
        var star = DataBase
            .GetDatabase<CoreTalentDatabase>()
            .Tables.First(star => star.CoreTalentEffect[3].Adjust.Count > 0);
        Account.UnlockTalent(star.Id, 3);
        Account.DefaultSelectTalent[-1] = star.Id;
        return Leave(game);
    }

    /// <summary>
    /// Nobody dies here: the finished lives and the unlocked looks screen are set directly on the
    /// account.
    /// </summary>
    private static GameDriver Rewarded(GameDriver game)
    {
        game.NewAdult();
        Account.CompleteLifeCount = 4;
        Account.UnlockData(UnlockType.Tombstone, [SpecialTombstoneDatabase.LooksScreen]);
        return game;
    }
}
