namespace BrelmotGame.Items.Chest;

public sealed partial class CashBox
{
    private const int YoungestChildMember = 4;
    private const int YoungestPaidMember = 3;
    private const int YoungestParentMember = 61;
    private const int OldestOrphanMember = 14;

    /// <summary>The cash from which a frozen chest opens again by itself at the turn of the year.</summary>
    private const long ThawingCash = 5;

    /// <summary>The owner, or failing her whoever else has a key.</summary>
    private Person? Holder =>
        GetPerson
        ?? Life.Instance.CashBoxes.Where(key => key.Value == this && key.Key != Person)
            .Select(key => Life.Instance.FindPerson(key.Key))
            .FirstOrDefault();

    public bool IsInCashBox(Person person) => Holder is { } holder && new Household(holder, Person).Has(person);

    /// <summary>The household in the order of the registry, the dead included.</summary>
    public List<Person> InCashBoxPerson()
    {
        if (Holder is not { } holder)
            return [];
        var household = new Household(holder, Person);
        return [.. Life.Instance.Persons.Values.Where(household.Has)];
    }

    public void GrantAnnualCustom()
    {
        foreach (var member in InCashBoxPerson())
        {
            var allowance = AllowanceOf(member);
            if (!IsAtLarge(member) || member.Age < YoungestPaidMember)
                continue;

            if (Money < 1)
            {
                IsFrozen = true;
                if (GetPerson?.IsSelf() == true)
                    ChestDialogs.Tell(T("因现银不足，钱柜已冻结，本年年例亦无法完整发放，请尽快存入足量现银。"));
                return;
            }

            member.Purse.Receive(allowance);
            Money -= allowance;
            // An allowance that the wife has set to nothing is not news in the player's log.
            if (member.IsSelf() && allowance > 0)
            {
                var giver = member.Mother?.Id == Person ? T("父母给予的") : "";
                HistoryRecord.AddDescribe(T("得到{1}年例{0}", GameUtility.GetMoneyDesc(allowance), giver));
            }
        }
    }

    public void NextYearCashBox()
    {
        Year++;
        LastYearResultOfAsset = RecordedWorth;

        // An owner whose key opens another chest would have this one's proceeds paid into that.
        var owner = GetPerson?.CashBox == this ? GetPerson : null;

        // Backwards, because a sale takes the thing out of its list.
        for (var i = InvestmentGoodsData.Count - 1; i >= 0; i--)
            InvestmentGoodsData[i].NextYear(owner);
        for (var i = AssetData.Count - 1; i >= 0; i--)
            AssetData[i].NextYear(owner);

        IsFrozen &= Money < ThawingCash;
        if (IsFrozen || owner is null || !IsAtLarge(owner))
            return;

        GrantAnnualCustom();
        LastYearResult = Money;
        NowCycleTime++;
        if (!IsFrozen)
            SpouseMoneyEvent.PlayIfDue(this, owner);
    }

    private static bool IsAtLarge(Person person) => !person.IsDeath && person.LifeStatus != LifeStatus.Prison;

    /// <summary>The children, grandchildren and concubines of the house. A widow's chest supports none of them.</summary>
    private static HashSet<Person> Dependants(Person holder)
    {
        if ((holder.Gender == Gender.Female ? holder.Lover : holder) is not { } husband)
            return [];
        var children = husband.Children;
        var young = children.Concat(holder.Children).Concat(children.SelectMany(child => child.Children));
        return [.. young.Where(child => child.Age >= YoungestChildMember), .. husband.Concubine];
    }

    /// <summary>Who lives on the holder's chest, worked out once for a pass over the whole registry.</summary>
    private sealed class Household(Person holder, int ownerId)
    {
        private readonly HashSet<Person> m_Dependants = Dependants(holder);
        private readonly Person? m_Spouse = holder.Lover;
        private readonly Person? m_Mother = holder.Mother;
        private readonly Person? m_Father = holder.Father;

        // Orphaned little brothers and sisters are taken in.
        private readonly bool m_TakesInOrphans = holder is { Mother.IsDeath: true, Father.IsDeath: true };

        public bool Has(Person person)
        {
            if (m_Dependants.Contains(person) || person.Id == ownerId || person == m_Spouse)
                return true;
            var isParent = person == m_Mother || person == m_Father;
            if (!isParent && !m_TakesInOrphans)
                return false;
            if (person.Mother is null && person.Father is null)
                return false;
            if (isParent && person.Age >= YoungestParentMember)
                return true;

            return m_TakesInOrphans
                && person is { m_Lover: Simulation.Person.NoId, Age: <= OldestOrphanMember }
                && (person.Mother == m_Mother || person.Father == m_Father);
        }
    }
}
