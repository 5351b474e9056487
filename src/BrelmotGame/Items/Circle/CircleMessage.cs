using BrelmotGame.Events;
using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items.Circle;

/// <summary>What a stranger has said on the circle board.</summary>
/// <param name="Offer">None for idle talk.</param>
/// <param name="Pro">The chance in percent that the offer still stands when it is answered.</param>
public sealed record CircleMessage(Person Stranger, string Text, AvailableInformation? Offer = null, int Pro = 0)
{
    public bool IsAnswered { get; private set; }

    /// <summary>Somebody else was quicker.</summary>
    public bool IsMissed { get; private set; }

    public bool CanReply => Offer is not null && !IsAnswered && !IsMissed;

    /// <summary>Opens the deal, if it is still to be had. A message can be answered only once.</summary>
    /// <param name="onSold">Runs after the player has tried to sell something, which may have been on consignment.</param>
    public void Answer(CashBox chest, Action? onSold = null)
    {
        if (Offer is null || !CanReply)
            return;

        IsAnswered = Utility.Random.Probability(Pro);
        IsMissed = !IsAnswered;
        if (IsAnswered)
            CircleDeal.ShowDetails(chest, Offer, Stranger, onSold);
        else
            Notice
                .Tell(DialogStyle.Assets, Stranger.Name, T("啊呀你来晚了，我已与别人达成交易了！"))
                .AvatarAfterTitle(Stranger.Avatar);
    }
}
