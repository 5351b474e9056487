using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers;

/// <summary>A rung of the official ladder. Promotion leads to the next id and demotion to the one before.</summary>
public sealed class GovernmentPost
{
    /// <summary>The position in the list of posts. Saved in lives.</summary>
    public int Id { get; set; }
    public Sprite Icon { get; set; }
    public string Name { get; set; } = "";

    /// <summary>What the matchmaker calls a holder.</summary>
    public string ShortName { get; set; } = "";
    public GovernmentPostType Type { get; set; }

    /// <summary>One of <see cref="PostRank"/>.</summary>
    public int Rank { get; set; }

    /// <summary>Copper coins a year.</summary>
    public long Salary { get; set; }

    /// <summary>The merit that the review expects of a holder.</summary>
    public int Checkvements { get; set; }

    /// <summary>What a person must meet to be given the post. Without any, its holder is never promoted.</summary>
    public List<ConditionMethod>? Conditions { get; set; }

    /// <summary>What demotes a holder who is short of merit. An empty list always holds; a missing one never does.</summary>
    public List<ConditionMethod>? DismissConditions { get; set; }

    public bool IsClerk => PostRank.IsClerk(Rank);

    /// <summary>The title as the player hears it: the local one while the player holds this post.</summary>
    public string GetName => Life.Instance.Self?.CareerPath.GetPost() == this ? NameIn(Life.Instance.CityData) : Name;

    /// <summary>An area without a provincial government calls its head by a title of its own.</summary>
    public string NameIn(CityData? area) =>
        area is { IsHaveProvinceGovernment: false, NickName: { Length: > 0 } title } ? title : Name;
}
