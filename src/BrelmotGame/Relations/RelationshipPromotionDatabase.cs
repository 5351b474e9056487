namespace BrelmotGame.Relations;

/// <summary>
/// Gifts and places for a closer bond with a friend: sworn siblinghood with one of the player's own gender
/// (the "Homosexual" lists), a secret engagement between adults otherwise.
/// </summary>
public sealed class RelationshipPromotionDatabase : Database
{
    public List<Tribute> TributesForHomosexual { get; set; } = [];
    public List<Tribute> TributesForHeterosexual { get; set; } = [];
    public List<PrivatePlace> PrivatePlacesForHomosexual { get; set; } = [];
    public List<PrivatePlace> PrivatePlacesForHeterosexual { get; set; } = [];

    public override void OnLoaded()
    {
        Number(TributesForHomosexual, (tribute, id) => tribute.Id = id);
        Number(TributesForHeterosexual, (tribute, id) => tribute.Id = id);
        Number(PrivatePlacesForHomosexual, (place, id) => place.Id = id);
        Number(PrivatePlacesForHeterosexual, (place, id) => place.Id = id);
    }
}
