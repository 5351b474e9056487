namespace BrelmotGame.Items.Chest;

/// <summary>
/// A spouse's request that money pass between the chest and the husband's purse, for a sum that the player picks. The
/// life keeps it until it is answered, with the words and the sums it was asked with.
/// </summary>
[Saved]
public sealed class ChestRequest : OpenDecision
{
    public enum Way
    {
        /// <summary>The player, a husband, puts money into the chest.</summary>
        PayIn,

        /// <summary>The player, a wife, gives her husband money from the chest.</summary>
        PayOut,
    }

    private ChestRequest() { }

    public ChestRequest(CashBox chest, Person husband, Way way, string words, long least, long most)
    {
        (Chest, Husband, Direction, Words, Least, Most) = (chest.Person, husband.Id, way, words, least, most);
    }

    /// <summary>The id of the chest's holder.</summary>
    public int Chest { get; private set; }
    public int Husband { get; private set; }
    public Way Direction { get; private set; }
    public string Words { get; private set; } = "";

    /// <summary>Copper: the sum offered first, and the most that can be chosen.</summary>
    public long Least { get; private set; }
    public long Most { get; private set; }

    /// <returns>False when the chest or the husband is gone.</returns>
    public bool Ask()
    {
        var life = Life.Instance;
        if (life.FindPerson(Chest)?.CashBox is not { } chest || life.FindPerson(Husband) is not { } husband)
            return false;
        var question = Notice
            .Put(Question.Ask(DialogStyle.Family, T("钱柜")))
            .Text(Words)
            .AddAmount(Direction == Way.PayIn ? T("加入") : T("给予"), Least, Most, Least, out var amount)
            .Option(T("确定"), () => HistoryRecord.AddDescribe(Move(chest, husband, amount.Value)))
            .Option(T("不了"));
        KeepUntilClosed(question);
        return true;
    }

    protected override bool AskAgain() => Ask();

    /// <returns>The line for the history.</returns>
    private string Move(CashBox chest, Person husband, long amount) =>
        Direction == Way.PayIn
            ? T("你向钱柜里存入了{0}", GameUtility.GetMoneyDesc(chest.Deposit(husband, amount)))
            : T("你从钱柜支取了{0}给丈夫", GameUtility.GetMoneyDesc(chest.Withdraw(husband, amount)));
}
