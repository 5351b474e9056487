using SkiaSharp;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>Shelf life of a medicine in years, by quality (worst first) and then by form (方, 散, 丹, 汤).</summary>
    public static IReadOnlyList<IReadOnlyList<int>> ServiceLife { get; } =
    [
        [1, 1, 2, 1],
        [2, 2, 2, 1],
        [2, 2, 3, 2],
        [3, 3, 3, 2],
        [2, 3, 4, 2],
    ];

    /// <summary>Source texts of the cricket grades, best first. The two colour tables follow the same order.</summary>
    public static IReadOnlyList<string> CricketTitle { get; } =
    [
        Source("上将军(一品)"),
        Source("骠骑将(二品)"),
        Source("领军将(三品)"),
        Source("武卫将(四品)"),
        Source("裨将军(五品)"),
        Source("牙门将(六品)"),
        Source("都尉(七品)"),
        Source("百长(八品)"),
        Source("小卒(九品)"),
    ];

    public static IReadOnlyList<SKColor> CricketTitleColor { get; } =
    [
        new(180, 24, 48),
        new(241, 133, 56),
        new(213, 142, 2),
        new(154, 17, 182),
        new(102, 17, 182),
        new(42, 92, 198),
        new(43, 137, 198),
        new(29, 167, 63),
        new(190, 190, 190),
    ];

    public static IReadOnlyList<string> CricketTitleColorStr { get; } =
    ["Red", "Orange", "Gold", "Pink", "Purple", "Blue", "BlueGreen", "Green", "White"];
}
