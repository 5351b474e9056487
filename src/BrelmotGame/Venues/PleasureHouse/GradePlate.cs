namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>A house's title for a courtesan, on the plate of her grade.</summary>
public sealed class GradePlate : Stack
{
    public GradePlate(Whorehouse house, WhoreRankType rank)
    {
        (Width, Height, AlignX) = (280, 64, Align.Center);
        var title = new Label(house.GetWhorehouseGradeConfigByLevel(rank)!.Name, 32, Theme.Card);
        Add(new Picture($"SmallGame/{rank}Title") { Fit = PictureFit.Stretch });
        Add(title.Centred().OneLine().Margined((22, 0)).Aligned(null, Align.Center));
    }
}
