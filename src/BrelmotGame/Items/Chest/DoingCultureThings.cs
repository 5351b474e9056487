namespace BrelmotGame.Items.Chest;

/// <summary>A cultivation that a member is offered or is going through.</summary>
[Saved]
public sealed class DoingCultureThings
{
    /// <summary>The id of the kind.</summary>
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int NeedYear { get; init; }
    public int SpendYears { get; set; }

    /// <summary>The price paid, in copper.</summary>
    public long Cost { get; init; }

    public int RemainingYears => NeedYear - SpendYears;

    public CultureThings? Kind => DataBase.GetDatabase<CashBoxDatabase>().CultureThings.Find(kind => kind.Id == Id);

    public List<Result>? GetResults() => Kind?.PossibleImpact;

    public Sprite GetIcon() => Kind?.Icon ?? default;
}
