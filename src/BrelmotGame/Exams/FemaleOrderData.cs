namespace BrelmotGame.Exams;

/// <summary>A piece of paid work offered to the player this year.</summary>
[Saved]
public sealed class FemaleOrderData(
    int femaleSkillId,
    string femaleSkillName,
    string name,
    string place,
    int difficult,
    long reward,
    int femaleSkillReward
)
{
    public int FemaleSkillId { get; } = femaleSkillId;
    public string FemaleSkillName { get; } = femaleSkillName;
    public string Name { get; } = name;
    public string Place { get; } = place;

    /// <summary>1 to 5.</summary>
    public int Difficult { get; } = difficult;

    /// <summary>Coins, before the teacher's and the talents' share.</summary>
    public long Reward { get; set; } = reward;

    /// <summary>Energy, before the teacher's share.</summary>
    public int Cost { get; set; } = EnergyCosts(difficult).GetRandom();
    public int FemaleSkillValueReward { get; set; } = femaleSkillReward;
    public OrderStatus Status { get; set; }
    public bool IsSpecial { get; set; }

    private static int[] EnergyCosts(int difficult) =>
        difficult switch
        {
            1 => [15, 25],
            2 => [30, 35],
            3 => [40, 45],
            4 => [50, 55, 60],
            5 => [65, 70, 75],
            _ => [0],
        };
}
