namespace BrelmotGame.Careers.Justice;

/// <summary>The forests of a year in prison, of a break-out and of a riot.</summary>
public static class PrisonForests
{
    public static readonly ForestName PrisonYear = new(
        "PrisonAction",
        new(DialogStyle.Prison) { IsChaste = true, Unconditional = 5 }
    );
    public static readonly ForestName PrisonBreak = new(
        "PrisonBreak",
        new(DialogStyle.Prison) { IsChaste = true, Unconditional = 3 }
    );
    public static readonly ForestName Riot = new(
        "Riot",
        new(DialogStyle.Prison) { IsChaste = true, Unconditional = 3 }
    );
}
