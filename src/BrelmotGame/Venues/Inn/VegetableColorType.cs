namespace BrelmotGame.Venues.Inn;

public enum VegetableColorType
{
    /// <summary>Any cooked dish, meat included.</summary>
    Vegetable,
    Alcohol,

    /// <summary>Any staple.</summary>
    Rice,
    Soup,
}
