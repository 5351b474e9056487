/*
 * Settles a bet for one person: a staked asset is added or removed as such, and only without one
 * does money move through the purse.
 */
using BrelmotGame.Venues.Stakes;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    public void WinBet(Bet bet)
    {
        if (bet.Asset is { } asset)
            AddAsset(asset);
        else
            Purse.Receive(bet.Value);
    }

    public void LoseBet(Bet bet)
    {
        if (bet.Asset is { } asset)
            RemoveAsset(asset);
        else
            Purse.Charge(bet.Value);
    }
}
