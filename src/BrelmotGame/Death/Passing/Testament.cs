/*
 * Lets the player name a beneficiary in a dialog opened from the property hub. Show builds the
 * choice, and Name stores the picked person's id and writes the change into the history. No money
 * or asset moves here.
 */
using BrelmotGame.Events;
using BrelmotGame.Property;

namespace BrelmotGame.Death.Passing;

/// <summary>The player's choice of who gets the estate.</summary>
public static class Testament
{
    /// <summary>The last row of the property hub.</summary>
    public static readonly ScreenEntry<AssetsPanel> Entry = new(10, _ => new EntryRow("Testament", T("遗嘱"), Show));

    public static void Show()
    {
        var player = Life.Instance.Self;
        var candidates = Heirs.Beneficiaries(player);
        // The added null stands for the default rule. Find also gives null when the stored id
        // matches no candidate, so that entry is then the one chosen at first.
        var choice = PersonChoice.Grid([.. candidates, null]);
        choice.Choose(candidates.Find(person => person.Id == player.BeneficiaryId));
        Notice
            .Ask(DialogStyle.Family, T("立遗嘱"), T("选择你的遗产继承者"), AnimType.Scale)
            .Widget(PersonChoice.Scrolling(choice))
            .Option(T("确定"), () => Name(player, choice.Chosen[0]))
            .Option(T("我再想想"));
    }

    private static void Name(Person player, Person? heir)
    {
        player.BeneficiaryId = heir?.Id ?? Person.NoId;
        Notice.Record(
            heir is null
                ? T("我修改了遗嘱和遗产继承规则，现在是默认继承规则")
                : T("我指定{0}作为我的遗产继承者", heir.KinAndNameInSentence())
        );
    }
}
