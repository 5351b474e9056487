namespace BrelmotGame.Crickets;

/// <summary>The grounds where a species lives. Ground n has the flag 2^n.</summary>
[Flags]
public enum CricketShowPlace
{
    None = 0,
    Backyard = 1,
    MoonlightVillage = 2,
    ThePeachGarden = 4,
    All = 7,
}
