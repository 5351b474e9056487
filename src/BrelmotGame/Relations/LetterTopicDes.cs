using BrelmotGame.Items.Chest;

namespace BrelmotGame.Relations;

/// <summary>The body of a letter on one topic, for one group of relatives.</summary>
public sealed class LetterTopicDes
{
    /// <summary>The id of an <see cref="AppellationGroup"/>.</summary>
    public int Appellations { get; set; }
    public LetterType LetterType { get; set; } = LetterType.None;

    /// <summary>Whether a reply agrees or refuses.</summary>
    public bool IsAgree { get; set; }
    public string Describe { get; set; } = "";

    public bool Fits(Person recipient) =>
        DataBase
            .GetDatabase<CashBoxDatabase>()
            .AppellationGroup.Any(group =>
                group.Id == Appellations && group.Appellations.Contains(recipient.Appellation)
            );
}
