namespace BrelmotGame.Exams.HomeSchool;

/// <summary>What an order costs and brings, given the player's skill and her teacher's regard.</summary>
/// <param name="Gauge">Progress towards a special order.</param>
public sealed record OrderTerms(FemaleOrderData Order, float SuccessRate, long Reward, int Energy, int Gauge)
{
    private const int GaugePerDifficulty = 10;

    public int RecommendedLevel => Math.Clamp((int)MathF.Round(Order.Difficult * 0.7f), 1, SkillValue.MaxLevel);

    /// <param name="talentBonus">A fraction added to the reward.</param>
    public static OrderTerms Of(FemaleOrderData order, SkillValue? skill, float regard, float talentBonus)
    {
        var (extraGauge, energyFactor, rewardFactor) = regard switch
        {
            > 90 => (10, 0.75f, 1.25f),
            > 75 => (10, 0.8f, 1f),
            > 50 => (5, 0.85f, 1f),
            > 25 => (0, 0.9f, 1f),
            _ => (0, 1f, 1f),
        };
        float ability = SkillValue.ProgressPerLevel * (skill?.Level ?? 1) + (skill?.Value ?? 0);
        var reward = (long)(rewardFactor * order.Reward * (1 + talentBonus));
        Log.Debug($"闺塾订单原收益：{(long)(rewardFactor * order.Reward)}");
        Log.Debug($"天赋增强后闺塾订单现在的收益：{reward}  增强百分比：{1 + talentBonus}");
        return new OrderTerms(
            order,
            Math.Clamp(ability / (SkillValue.ProgressPerLevel * order.Difficult), 0, 1),
            reward,
            (int)(energyFactor * order.Cost),
            order.Difficult * GaugePerDifficulty + extraGauge
        );
    }

    /// <summary>Spends the energy and settles the order. True when it was delivered.</summary>
    public bool Attempt(Life life)
    {
        var player = life.Self;
        var isDelivered = Utility.Random.Probability(SuccessRate);
        Order.Status = isDelivered ? OrderStatus.Complete : OrderStatus.UnComplete;
        player.Energy.Modify(-Energy);
        if (!isDelivered)
            return false;

        player.Purse.Receive(Reward);
        life.ModifySpecialOrderProgress(Gauge);

        // Only a lesson can raise the level.
        var room = SkillValue.ProgressPerLevel - 1 - (player.GetFemaleSkill(Order.FemaleSkillId)?.Value ?? 0);
        player.LearnFemaleSkill(Order.FemaleSkillId, Math.Max(0, Math.Min(Order.FemaleSkillValueReward, room)));
        return true;
    }
}
