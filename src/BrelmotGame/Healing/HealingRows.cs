namespace BrelmotGame.Healing;

/// <summary>How content names an illness: by its id or its Chinese name.</summary>
public static class HealingRows
{
    public static readonly RowFinder Sick = RowFinder.Of<SickPara>(at =>
        at.Find(
            (SickDatabase db) => db.Sicks,
            row => (row.InstanceID, row.Name.Source),
            id => new SickPara { SickId = id }
        )
    );
}
