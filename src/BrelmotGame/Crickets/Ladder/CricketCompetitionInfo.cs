using BrelmotGame.Crickets.Battle;

namespace BrelmotGame.Crickets.Ladder;

/// <summary>The player's place on the ladder of the yearly contest.</summary>
[Saved]
public sealed class CricketCompetitionInfo
{
    public CricketCompetitionType CurrentCompetitionType { get; set; } = CricketCompetitionType.Village;
    public int WinCount { get; set; }
    public int LoseCount { get; set; }

    /// <summary>The second match of the final was lost, so the third is for third place.</summary>
    public bool IsInLosersGroup { get; set; }

    /// <summary>This year's final has been played.</summary>
    public bool IsOver { get; set; }
    public int TotalCount => WinCount + LoseCount;

    public void Count(bool isWin)
    {
        if (isWin)
            WinCount++;
        else
            LoseCount++;
    }

    public void Promotion()
    {
        if (CurrentCompetitionType != CricketCompetitionType.Nation)
            MoveTo(CurrentCompetitionType + 1);
    }

    /// <summary>A high place must be won again; counts at the lowest level are kept.</summary>
    public void NextYear()
    {
        if (CurrentCompetitionType != CricketCompetitionType.Village)
            MoveTo(CurrentCompetitionType - 1);
    }

    private void MoveTo(CricketCompetitionType level) =>
        (CurrentCompetitionType, WinCount, LoseCount, IsInLosersGroup, IsOver) = (level, 0, 0, false, false);
}
