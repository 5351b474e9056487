using BrelmotGame.Property.Houses;

namespace BrelmotGame.Marriage.Wedding;

/// <summary>
/// The wedding told, before the bridal chamber; the couple are already wed and the bride's gift handed over. The life
/// keeps it until the player goes in, for the chamber and the chest of the morning after come only then.
/// </summary>
[Saved]
public sealed class WeddingTold : OpenDecision
{
    private WeddingTold() { }

    /// <param name="gift">What the bride's family gave a groom; null for a bride.</param>
    public WeddingTold(Person spouse, string scene, string text, BridesGift? gift) =>
        (Spouse, Scene, Text, IsGroom, GiftMoney, GiftHouse) = (
            spouse.Id,
            scene,
            text,
            gift is not null,
            gift?.Money ?? 0,
            gift?.House
        );

    public int Spouse { get; private set; }

    /// <summary>The picture's name.</summary>
    public string Scene { get; private set; } = "";
    public string Text { get; private set; } = "";
    public bool IsGroom { get; private set; }

    /// <summary>Copper, and the house, that the bride's family gave; the groom hears of them in the morning.</summary>
    public long GiftMoney { get; private set; }
    public RealEstateData? GiftHouse { get; private set; }

    public Question Ask(Person spouse)
    {
        var gift = IsGroom ? new BridesGift(GiftMoney, GiftHouse) : null;
        var question = Notice
            .Put(Question.Ask(DialogStyle.Love, T("迎亲对拜")).Text(Text))
            .PictureAfterTitle(Scene)
            .Option(T("确定"), () => BridalChamberPanel.Visit(spouse, () => Marry.Wake(spouse, gift)));
        KeepUntilClosed(question);
        return question;
    }

    /// <returns>False when the spouse is gone.</returns>
    protected override bool AskAgain()
    {
        if (Life.Instance.FindPerson(Spouse) is not { IsDeath: false } spouse)
            return false;
        Ask(spouse);
        return true;
    }
}
