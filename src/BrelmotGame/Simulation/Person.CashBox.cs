using BrelmotGame.Items.Chest;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    /// <summary>The money chest that this person has a key to.</summary>
    public CashBox? CashBox => Life.Instance.CashBoxes.GetValueOrDefault(Id);

    /// <summary>Sets up the household's chest: for certain when <paramref name="isActive"/>, else with <paramref name="pro"/> percent.</summary>
    /// <param name="onSetUp">Runs once a male player has chosen how much to give.</param>
    public void SetCashBox(bool isActive, int pro, Action? onSetUp = null) =>
        ChestSetup.SetUp(this, isActive, pro, onSetUp);

    /// <summary>Gives this person, and a spouse who has none, a key. A chest already held absorbs the given one.</summary>
    public void AddCashBox(CashBox cashBox)
    {
        IsHaveCashBoxThisLife = true;
        var keys = Life.Instance.CashBoxes;
        if (CashBox is { } held)
        {
            if (held == cashBox)
                return;
            held.Absorb(cashBox);
            foreach (var id in keys.Keys.Where(id => keys[id] == cashBox).ToList())
                keys[id] = held;
            return;
        }

        keys[Id] = cashBox;
        if (Lover is { } spouse)
            keys.TryAdd(spouse.Id, cashBox);
        else if (Gender == Gender.Female)
            cashBox.IsFrozen = true;
        cashBox.Person = Gender == Gender.Female ? Id : m_Lover;
    }

    /// <summary>Gives the chest to this person and the spouse, and every member an allowance.</summary>
    public void GetCashBox(CashBox cashBox)
    {
        // Either step may merge two chests, so each goes on with the one that is left.
        AddCashBox(cashBox);
        Lover?.AddCashBox(CashBox!);
        var chest = CashBox!;
        foreach (var member in chest.InCashBoxPerson())
            chest.AllowanceOf(member);
    }

    /// <summary>True when nobody has a key to the chest.</summary>
    public static bool CheckCashBox(CashBox cashBox) => !Life.Instance.CashBoxes.ContainsValue(cashBox);

    /// <summary>Gives up this person's key. With the last key the chest passes to the heir.</summary>
    public void InheritCashBox()
    {
        var life = Life.Instance;
        if (!life.CashBoxes.Remove(Id, out var chest) || !CheckCashBox(chest) || Heir is not { } heir)
            return;
        heir.AddCashBox(chest);
        if (Children.Contains(life.Self))
            HistoryRecord.AddDescribe(
                heir.IsSelf() ? T("父母决定将钱柜交给我。") : T("父母决定将钱柜给{0}。", heir.KinAndNameInSentence())
            );
    }
}
