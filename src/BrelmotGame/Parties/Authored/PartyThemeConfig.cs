using BrelmotGame.Exams;

namespace BrelmotGame.Parties.Authored;

/// <summary>A subject of conversation.</summary>
public sealed class PartyThemeConfig
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>How well a show of each skill goes down while this is the subject.</summary>
    public List<FemaleSkillMatchingDegree> MatchFemaleSkill { get; set; } = [];
    public List<PartyChat> Chats { get; set; } = [];

    public MatchingDegree DegreeOf(int skillId) =>
        MatchFemaleSkill.Find(match => match.SkillId == skillId)?.Degree ?? MatchingDegree.VeryMismatch;
}

/// <summary>One conversation. Anyone may say any line, so none assumes a sex, an age or a rank.</summary>
public sealed class PartyChat
{
    public string MainContent { get; set; } = "";

    /// <summary>What other guests may answer, in any order.</summary>
    public List<Reply> NpcReply { get; set; } = [];

    /// <summary>What the player may answer; whoever opened the chat gives one of its answers back.</summary>
    public List<Reply> PlayerReply { get; set; } = [];
}
