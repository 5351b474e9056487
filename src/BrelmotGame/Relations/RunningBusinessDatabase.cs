namespace BrelmotGame.Relations;

/// <summary>The texts of letters between the player and relatives far away.</summary>
public sealed class RunningBusinessDatabase : Database
{
    /// <summary>What the player may write.</summary>
    public List<LetterTopicDes> SendLetter { get; set; } = [];
    public List<LetterTopicDes> LetterReplies { get; set; } = [];
}
