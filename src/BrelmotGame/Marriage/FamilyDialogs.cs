using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Marriage;

/// <summary>The shapes of dialog that matchmaking and weddings share.</summary>
internal static class FamilyDialogs
{
    public static Question AskAndRecord(string title, string text, DialogStyle style = DialogStyle.Family)
    {
        Notice.Record(text);
        return Ask(title, text, style);
    }

    /// <summary>Asks without a line in the history, as when a question kept over a close is asked again.</summary>
    public static Question Ask(string title, string text, DialogStyle style = DialogStyle.Family) =>
        Notice.Put(Question.Ask(style, title).Text(text));

    public static Question MatchmakerAsks(string title, string text) =>
        Notice.Put(Question.Ask(DialogStyle.Activity, title).WithIcon(ActivitiesType.Matchmaker).Text(text));

    public static Question MatchmakerTells(string title, string text) =>
        Notice.Put(Question.Tell(DialogStyle.Activity, title).WithIcon(ActivitiesType.Matchmaker).Text(text));

    /// <summary>The matchmaker brings back the other family's answer, which the history keeps.</summary>
    public static void MatchmakerReports(string text)
    {
        MatchmakerTells(T("媒人回话"), text);
        Notice.Record(text);
    }

    /// <summary>Whether the player can pay the matchmaker; if not, she says so.</summary>
    public static bool CanPayMatchmaker(long fee, string title)
    {
        return fee == 0 || Life.Instance.Self.Purse.Check(fee, Shortfall.At(ActivitiesType.Matchmaker, title));
    }
}
