/*
 * Audits the ghost market's data against the item table: each ghost must have wares and names,
 * each entry must name an item, and each treasure must lie in its own type's pool.
 */
using BrelmotGame.Items;

namespace BrelmotGame.Venues.GhostMarket;

public sealed class BlackMarketCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var (market, items) = (content.Get<BlackMarketDatabase>(), content.Get<ItemDatabase>());
        foreach (var (type, pool, names, _) in market.Ghosts())
        {
            content.Require(pool.Count > 0 && names.Count > 0, market, $"the ghost of {type} needs wares and names");
            content.Require(pool.TrueForAll(entry => items.GetItem(entry) is not null), pool, "an id names no item");
            var ids = pool.Select(entry => entry.ItemId).ToHashSet();
            // Comparing the two booleans catches both errors, a treasure missing from its pool and
            // one in a foreign pool. Items that are not treasures may lie in any.
            foreach (var row in items.GetAll().OfType<Treasure>())
                content.Require(
                    ids.Contains(row.Id) == (row.TreasureType == type),
                    pool,
                    $"treasure {row.Id} belongs in the {row.TreasureType} pool, and only there"
                );
        }
    }
}
