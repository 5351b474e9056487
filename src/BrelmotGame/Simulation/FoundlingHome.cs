namespace BrelmotGame.Simulation;

/// <summary>How long a child waits at the foundling home before another family comes for it.</summary>
public static class FoundlingHome
{
    private const int LeavingAge = 11;
    private const int AttachedRelationship = 70;
    private const int OutstandingStat = 80;
    private const int OutstandingTotal = 350;

    /// <summary>Counts a year of waiting; true when the child leaves the home.</summary>
    public static bool LeavesThisYear(Person child)
    {
        child.adoptYear++;
        if (!child.isPlayWith && child.Relationship.Value < AttachedRelationship)
        {
            if (IsOutstanding(child) && IsClaimed(child))
                return true;
            if (child.adoptYear >= child.adoptNeedYear && IsClaimed(child))
                return true;
        }
        return child.Age >= LeavingAge;
    }

    /// <summary>Another family first asks after the child, and takes it at the second asking.</summary>
    private static bool IsClaimed(Person child)
    {
        var wasAskedAfter = child.isStayWith;
        child.isStayWith = true;
        return wasAskedAfter;
    }

    private static bool IsOutstanding(Person child)
    {
        float[] stats =
        [
            child.Looks.Value,
            child.Eq.Value,
            child.Knowledge.Value,
            child.Virtue.Value,
            child.Physique.Value,
        ];
        return stats.Max() > OutstandingStat || stats.Sum() > OutstandingTotal;
    }
}
