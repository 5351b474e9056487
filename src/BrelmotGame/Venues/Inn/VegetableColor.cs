namespace BrelmotGame.Venues.Inn;

/// <summary>A dish or drink on the bill of fare.</summary>
/// <param name="Cost">In copper, before the discount.</param>
public sealed record VegetableColor(VegetableColorType VegetableColorType, Sprite Icon, long Cost, string Name)
{
    public VegetableColorType Course =>
        VegetableColorType == VegetableColorType.Soup ? VegetableColorType.Vegetable : VegetableColorType;
}
