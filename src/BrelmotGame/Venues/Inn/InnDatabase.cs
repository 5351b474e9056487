namespace BrelmotGame.Venues.Inn;

public sealed class InnDatabase : Database
{
    /// <summary>The lobby's guests. A row's position is its id in the account's unlocks, so add new ones at the end.</summary>
    public List<InnMan> InnMen { get; set; } = [];
    public List<Banquet> Banquets { get; set; } = [];

    /// <summary>The bill of fare.</summary>
    public List<VegetableColor> VegetableColor { get; set; } = [];

    public override void OnLoaded() => Number(InnMen, (man, id) => man.Id = id);

    public override void RemoveLockThings() => RemoveLocked(InnMen, UnlockType.Inn, man => man.Id);

    public Banquet? FindBanquet(string type) => Banquets.Find(banquet => banquet.Type == type);

    /// <summary>The rows of one course; soups count among the dishes.</summary>
    public List<VegetableColor> OfCourse(VegetableColorType course) =>
        VegetableColor.FindAll(dish => dish.Course == course);
}
