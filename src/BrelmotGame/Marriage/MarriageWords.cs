using BrelmotGame.Marriage.Matchmaking;

namespace BrelmotGame.Marriage;

/// <summary>The results of events that lead to marriage.</summary>
public static class MarriageWords
{
    /// <summary>Opens the matchmaker of that name for a grown player.</summary>
    [MethodConfig(MethodConfigType.Event)]
    public static void GoToMatcherMaker(this Influence influence, [WholePerson] DataVar person)
    {
        if (Life.Instance.Self.IsAdult && person.Value is Person matchmaker)
            PanelControl.Open<MatchmakerPanel>(panel =>
                panel.UpdateMatcherMakerName(T("{0}媒人", matchmaker.LastName.Trim()), 0)
            );
    }
}
