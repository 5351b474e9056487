/*
 * Holds the nested groups of texts that DescriptionDatabase exposes as its birth, matchmaker and
 * relationship settings. They are plain data that start empty; apart from the two birth draws, the
 * choosing is done by the pickers of DescriptionDatabase, which look up praise by gender and test
 * relationship rows against both persons.
 */
namespace BrelmotGame.Events.Flavour;

public sealed class BirthDescriptionConfig
{
    public List<string> GeneralBirthDescription { get; set; } = [];

    /// <summary>Only those that the account has unlocked.</summary>
    public List<SpecialBirth> SpecialBirthDescription { get; set; } = [];

    public string GetRandomGeneralBirthDescription() => GeneralBirthDescription.GetRandom();

    /// <summary>
    /// Draws from what RemoveLockThings has left in the list, so a locked birth can come up if this
    /// is called before that step.
    /// </summary>
    public SpecialBirth GetRandomSpecialBirthDescription() => SpecialBirthDescription.GetRandom();
}

/// <summary>The matchmaker's praise of a candidate, and the texts of the wedding day's end.</summary>
public sealed class MatcherMakerDescConfig
{
    /// <summary>
    /// A gender without an entry here makes the picker log an error and return null, not throw.
    /// </summary>
    public Dictionary<Gender, List<string>> MatchmakerDescriptionOfLoverWithLooks { get; set; } = [];
    public Dictionary<Gender, List<string>> MatchmakerDescriptionOfLoverWithVirtue { get; set; } = [];
    public Dictionary<Gender, List<string>> MatchmakerDescriptionOfLoverWithPhysique { get; set; } = [];
    public Dictionary<Gender, List<string>> MatchmakerDescriptionOfLoverWithKnowledge { get; set; } = [];

    /// <summary>Follows the father's surname and trade.</summary>
    public List<string> FirstFamilyDescription { get; set; } = [];
    public List<string> SecondFamilyDescription { get; set; } = [];

    /// <summary>What is said of the player when he proposes.</summary>
    public List<string> ChildeDescription { get; set; } = [];
    public List<string> BridalChamberRunAwayDescription { get; set; } = [];
    public List<string> BridalChamberDescription { get; set; } = [];
    public List<DescriptionByCondition> FemaleAfterBridalChamberDesc { get; set; } = [];
    public List<DescriptionByCondition> MaleAfterBridalChamberDesc { get; set; } = [];
}

/// <summary>
/// The order of rows within a list carries no weight, because the picker shuffles a copy before it
/// looks for a row that fits.
/// </summary>
public sealed class RelationshipInteractionDescConfig
{
    public List<RelationshipActionDescription> CloseDescriptionDescription { get; set; } = [];
    public List<RelationshipActionDescription> GiveGiftDescription { get; set; } = [];
    public List<RelationshipActionDescription> GreetingDescription { get; set; } = [];
    public List<RelationshipActionDescription> PlayDescription { get; set; } = [];
    public List<RelationshipActionDescription> ChatDescription { get; set; } = [];
}
