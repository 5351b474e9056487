namespace BrelmotGame.Venues.Temple;

public sealed class TempleDatabase : Database
{
    /// <summary>How many rows of <see cref="HolySpirit"/> are ever offered.</summary>
    public const int OrdinarySpirits = 3;

    /// <summary>The Buddhas offered at worship; only their names and results are read.</summary>
    public List<HolySpirit> BuddhaName { get; set; } = [];

    /// <summary>Spirits tied to what happened in a life. Their tablets can be lengthened.</summary>
    public List<HolySpirit> SpecialHolySpirit { get; set; } = [];
    public List<HolySpirit> HolySpirit { get; set; } = [];
    public List<WorshipGoods> WorshipGoods { get; set; } = [];
    public List<string> ReligiousName { get; set; } = [];
    public List<LotResult> DrawLotsDescription { get; set; } = [];

    /// <summary>What worship at a dead person's tablet does, by who that person was to the player.</summary>
    public Dictionary<Appellation, List<Result>> ResultForPerson { get; set; } = [];

    public override void OnLoaded() => Number(DrawLotsDescription, (lot, index) => lot.Number = index + 1);

    public LotResult GetRandomDrawLotsDescription(AskForSignType type) =>
        DrawLotsDescription.FindAll(lot => lot.Type == type).GetRandom();
}
