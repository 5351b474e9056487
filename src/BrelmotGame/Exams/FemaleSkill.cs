namespace BrelmotGame.Exams;

/// <summary>A skill taught at the home school.</summary>
public sealed class FemaleSkill
{
    public const int IdsPerType = 16;
    public const int AppraisalId = 64;
    public const int ConversationId = 65;
    public const int FinanceId = 66;

    public Sprite Icon { get; set; }

    /// <summary>Its type's id × <see cref="IdsPerType"/> + its position. Saved in lives.</summary>
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Coins to pay before the first lesson; 0 when it is free.</summary>
    public long Price { get; set; }

    /// <summary>The stat that lessons may raise.</summary>
    public StatType StatType { get; set; }

    /// <summary>A skill without orders earns nothing.</summary>
    public List<FemaleSkillOrder> FemaleSkillOrders { get; set; } = [];

    /// <summary>The teacher's quiz.</summary>
    public List<Question> Questions { get; set; } = [];

    /// <summary>The careers that fit the skill perfectly.</summary>
    public List<CareerWeight> PrefectConvertList { get; set; } = [];

    /// <summary>Ids of the other careers that it can lead to.</summary>
    public List<int> NormalConvertList { get; set; } = [];
}
