namespace BrelmotGame.Healing;

/// <summary>How grave an illness is: an emblem, and the word for it in the language of the game.</summary>
public sealed class SickBadge : Row
{
    public SickBadge(Sick sick)
        : base(gap: 8)
    {
        var word = sick switch
        {
            { IsGetToDeath: true } => T("致命"),
            { SickSeverity: SickSeverity.MildDisease } => T("轻症"),
            { SickSeverity: SickSeverity.ModerateDisease } => T("中症"),
            { SickSeverity: SickSeverity.MajorDiseases } => T("重症"),
            { SickSeverity: SickSeverity.IncurableDisease } => T("不治"),
            _ => T("心疾"),
        };
        (Background, BorderColor, CornerRadius, Padding) = (Theme.Card, Theme.Line, 36, (4, 4, 24, 4));
        Add(new Picture(sick.IsGetToDeath ? "Disease/Death" : $"Disease/{sick.SickSeverity}", 64));
        Add(new Label(word, Theme.SmallSize) { Bold = true });
    }
}
