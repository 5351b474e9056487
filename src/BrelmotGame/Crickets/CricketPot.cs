using BrelmotGame.Items;

namespace BrelmotGame.Crickets;

public sealed class CricketPot : Sundries
{
    public override ItemData CreateItemData() => new CricketPotData(this, DrawRoundedPrice());
}

/// <summary>A pot for one cricket. Pots are kept in their owner's pot list, not in the bag.</summary>
[Saved]
public sealed class CricketPotData(CricketPot row, long price) : SundriesData(row, price)
{
    public CricketData? CricketData { get; set; }

    public void NextYear() => CricketData?.NextYear();

    /// <summary>A pot holds a live cricket, so a gift of one goes to the receiver's own keeping.</summary>
    public override bool StaysWithReceiver() => true;
}
