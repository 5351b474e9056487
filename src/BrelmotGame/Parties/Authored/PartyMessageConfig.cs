using BrelmotGame.Marriage;
using BrelmotGame.Parties.Games;

namespace BrelmotGame.Parties.Authored;

/// <summary>The stock lines of a party. The content file says what each placeholder stands for.</summary>
public sealed class PartyMessageConfig
{
    public static PartyMessageConfig Lines => DataBase.GetDatabase<DescriptionDatabase>().PartyMessageConfig;

    public List<string> GeneralWelcomeMessage { get; set; } = [];
    public List<string> TheAwkwardStatusMessage { get; set; } = [];
    public List<string> ComeInMessage { get; set; } = [];
    public Dictionary<(Gender, AgeStage), List<string>> WelcomeMessage { get; set; } = [];
    public List<string> FriendsWelcomeMessage { get; set; } = [];
    public List<WelcomeReply> WelcomeReplies { get; set; } = [];
    public List<string> QuickReplySurprisedMessage { get; set; } = [];
    public List<string> QuickReplyAgreeMessage { get; set; } = [];
    public List<string> QuickReplyDoubtMessage { get; set; } = [];
    public List<string> MainLeaveMessage { get; set; } = [];
    public List<FarewellEnding> SubLeaveMessage { get; set; } = [];
    public Dictionary<PartyGameType, List<string>> InviteMessage { get; set; } = [];
    public Dictionary<PartyGameType, List<string>> JoinMessage { get; set; } = [];
    public Dictionary<PartyGameType, List<string>> StartMessage { get; set; } = [];
    public List<string> ChampionSpeech { get; set; } = [];
    public List<string> Congratulations { get; set; } = [];
    public List<string> CheerUp { get; set; } = [];
    public List<string> GeneralWantToLeaveMessage { get; set; } = [];
    public Dictionary<(Gender, AgeStage), List<string>> WantToLeaveMessage { get; set; } = [];
    public List<string> GeneralLeaveMessage { get; set; } = [];
    public Dictionary<(Gender, AgeStage), List<string>> LeaveMessage { get; set; } = [];
    public List<string> OnlyBidMessage { get; set; } = [];
    public List<string> AppraisalAndBidMessage { get; set; } = [];
    public List<AppraisalBand> AppraisalMessage { get; set; } = [];
    public List<string> PraiseMessage { get; set; } = [];
    public List<string> BidMessage { get; set; } = [];
    public List<string> SoldMessage { get; set; } = [];
    public List<string> RefuseMessage { get; set; } = [];
    public List<string> NoBodyCareMessage { get; set; } = [];

    /// <summary>The lines of a pool that fit the speaker's sex and age, or null where it has none.</summary>
    public static List<string>? For(Dictionary<(Gender, AgeStage), List<string>> pools, Person speaker) =>
        pools.GetValueOrDefault((speaker.Gender, speaker.Avatar.AgeStage)) is [_, ..] lines ? lines : null;

    /// <summary>What a guest says on wandering off from a room of that many guests.</summary>
    public string Farewell(int guests)
    {
        var excuse = MainLeaveMessage.GetRandom();
        var endings = SubLeaveMessage
            .Where(ending => Condition.CalcExpression(guests, ending.Guests))
            .SelectMany(ending => ending.Lines)
            .ToList();
        return endings.Count == 0 ? excuse : excuse + (IsEnglish ? " " : "，") + endings.GetRandom();
    }
}

/// <summary>The second half of a farewell, for a room whose number of guests fits.</summary>
public sealed class FarewellEnding
{
    public required Condition.Expression Guests { get; set; }
    public List<string> Lines { get; set; } = [];
}

/// <summary>Verdicts for a range of appraisal values; those below 0 disparage.</summary>
public sealed class AppraisalBand
{
    public Vector2Int Range { get; set; }
    public List<string> Lines { get; set; } = [];
}

/// <summary>An answer of the player's to being welcomed.</summary>
public sealed class WelcomeReply
{
    /// <summary>{0} is the player's name.</summary>
    public string Value { get; set; } = "";
    public Vector2Int TopicPoint { get; set; }
    public List<Result> Results { get; set; } = [];
}
