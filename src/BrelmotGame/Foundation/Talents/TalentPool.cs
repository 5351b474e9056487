namespace BrelmotGame.Foundation.Talents;

/// <summary>One of the two lots that jade is spent on.</summary>
public sealed class TalentPool
{
    private readonly string m_Name;
    private readonly int m_FullPrice;

    private TalentPool(string name, Sprite picture, int price) =>
        (m_Name, Picture, m_FullPrice) = (name, picture, price);

    public static TalentPool Talents { get; } = new(Source("判词"), "UI/SubTalentPool", 60);
    public static TalentPool Stars { get; } = new(Source("星象"), "UI/CoreTalentPool", 90);
    public static IReadOnlyList<TalentPool> All { get; } = [Talents, Stars];

    public string Name => T(m_Name);
    public Sprite Picture { get; }

    /// <summary>An account's first talent costs nothing.</summary>
    public bool IsFree => this == Talents && !Account.HasLotSubTalent;
    public int Price => IsFree ? 0 : m_FullPrice;

    public IReadOnlyList<ITalent> Candidates =>
        this == Stars
            ? DataBase.GetDatabase<CoreTalentDatabase>().Tables
            : DataBase.GetDatabase<TalentDatabase>().Tables.FindAll(talent => !TalentDatabase.IsHidden(talent.Id));

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    /// <summary>What the account owns and may see, in the order in which it was drawn.</summary>
    public static List<(ITalent Talent, int Level)> Owned()
    {
        var visible = All.SelectMany(pool => pool.Candidates).ToDictionary(talent => talent.Id);
        return
        [
            .. Account
                .TalentUnlockLevel.Where(owned => visible.ContainsKey(owned.Key))
                .Select(owned => (visible[owned.Key], owned.Value)),
        ];
    }

    /// <summary>Pays and draws. Null, with nothing changed, when the jade does not reach.</summary>
    public TalentDraw? Draw()
    {
        var price = Price;
        if (!Account.TrySpendJade(price))
            return null;
        Account.HasLotSubTalent |= this == Talents;

        var talent = Candidates.GetRandom();
        if (Account.TalentUnlockLevel.ContainsKey(talent.Id))
        {
            Account.AddJade(price / 2);
            return new TalentDraw(talent, price / 2);
        }
        Account.UnlockTalent(talent.Id, 1);
        return new TalentDraw(talent, null);
    }
}
