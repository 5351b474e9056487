namespace BrelmotGame.Property.Antiques;

public sealed class AntiqueDatabase : Database
{
    public const int LotsAnAuction = 3;

    public List<Antique> Antiques { get; set; } = [];

    public override void OnLoaded() => Number(Antiques, (row, id) => row.InstanceID = id);

    public Antique? FindAntique(int? instanceId) => Antiques.Find(row => row.InstanceID == instanceId);

    /// <summary>The rows of which the player owns no piece, in list order.</summary>
    public List<Antique> NotOwned() =>
        Antiques.FindAll(row =>
            !Life.Instance.Self.HaveAntiqueData.Exists(owned => owned.InstanceId == row.InstanceID)
        );

    /// <summary>
    /// The antiques the player does not own, in a fresh order: the year's auction offers the first of them. Null when
    /// there are too few for an auction.
    /// </summary>
    public List<Antique>? ForAuction()
    {
        var pieces = NotOwned();
        if (pieces.Count < LotsAnAuction)
            return null;
        Utility.Random.RealRandomList(pieces);
        return pieces;
    }

    /// <summary>The first antique worth less than the value that the player does not own.</summary>
    public AntiqueData? GetRandomAssetOfRealEstate(long value) =>
        !Life.Instance.HasPlayer ? null : NotOwned().Find(row => row.Price.y < value)?.Create();
}
