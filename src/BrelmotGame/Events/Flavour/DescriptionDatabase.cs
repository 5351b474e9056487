/*
 * Holds the texts that the pickers in the other half of this class draw from, with nested groups
 * for births, matchmaking, relationships and parties. Everything starts empty, not null. After
 * loading, OnLoaded numbers the special births, and RemoveLockThings uses those numbers to drop
 * the locked ones.
 */
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Events.Flavour;

/// <summary>Lists of texts from which rules draw their colour. The content files say which sentence each must fit.</summary>
public sealed partial class DescriptionDatabase : Database
{
    public List<string> DeathReason { get; set; } = [];
    public List<string> SeasonDescribe { get; set; } = [];
    public List<InnDrinkAloneCost> TeaName { get; set; } = [];
    public List<InnDrinkAloneCost> AlcoholName { get; set; } = [];
    public List<string> TeaHouseName { get; set; } = [];
    public List<string> WhorehouseName { get; set; } = [];
    /// <summary>
    /// Looked up by indexer, so a school type that is asked for must have an entry. The official
    /// school needs none here, as its grade name is composed, but it does in the female table.
    /// </summary>
    public Dictionary<SchoolType, List<string>> SchoolGradeName { get; set; } = [];
    public Dictionary<SchoolType, List<string>> FemaleSchoolGradeName { get; set; } = [];

    /// <summary>A servant's past, by band of age: 0 for 8 to 14, 1 for 15 to 19, 2 for 20 to 29.</summary>
    public Dictionary<int, List<string>> LifeExperience { get; set; } = [];
    public List<string> DemotionDescription { get; set; } = [];
    public List<string> PromotedDescription { get; set; } = [];
    public List<List<string>> PalaceExaminationResultDescription { get; set; } = [];
    public List<string> Designation { get; set; } = [];
    public List<string> UprightOfficialDescription { get; set; } = [];
    public List<string> CorruptOfficialDescription { get; set; } = [];

    [ChineseOnly]
    public List<string> NewLifeTips { get; set; } = [];
    public List<string> NewLifeEnglishTips { get; set; } = [];
    /// <summary>
    /// The picker leaves out the present era, so the list needs at least one other name to draw
    /// from.
    /// </summary>
    public List<string> YearNumberDescription { get; set; } = [];
    public List<string> DoHomeworkDescription { get; set; } = [];
    public List<string> CantUpDescription { get; set; } = [];
    public List<string> CantUpDescriptionOfRelationship { get; set; } = [];
    public List<DialogText> LandAcquisitionDescription { get; set; } = [];
    public List<DialogText> GrainRequisitionDescription { get; set; } = [];
    public List<string> BeckoningDescriptionOfMarryTime { get; set; } = [];
    public List<string> BeckoningDescriptionOfFriendTime { get; set; } = [];
    public MatcherMakerDescConfig MatcherMaker { get; set; } = new();
    public RelationshipInteractionDescConfig RelationshipInteraction { get; set; } = new();
    public BirthDescriptionConfig BirthDescriptionConfig { get; set; } = new();
    public PartyMessageConfig PartyMessageConfig { get; set; } = new();

    /// <summary>
    /// Must run before locked births are removed, because unlocks refer to births by Id. Were the
    /// first of three births dropped before numbering, the other two would take the numbers of
    /// their neighbours and no longer match their unlocks.
    /// </summary>
    public override void OnLoaded() =>
        Number(BirthDescriptionConfig.SpecialBirthDescription, (birth, id) => birth.Id = id);

    /// <summary>
    /// Shortens the list itself, so later draws see only the births that remain.
    /// </summary>
    public override void RemoveLockThings() =>
        RemoveLocked(
            BirthDescriptionConfig.SpecialBirthDescription,
            UnlockType.SpecialBirthDescription,
            birth => birth.Id
        );
}
