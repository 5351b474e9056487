/*
 * Turns the skills that teacher and player share into orders with random difficulty and pay. The
 * year's list lives in Life.Instance.FemaleOrderDataList, where the order panel reads it and puts
 * special orders at the front. Ordinary orders pass through OrdersOf, which fits them to the
 * player's level, while a special order picks its template directly; both are built by Create.
 */
namespace BrelmotGame.Exams.HomeSchool;

/// <summary>Draws the paid work that a teacher passes on.</summary>
public static class Orders
{
    private const int SpecialShortlist = 3;

    private static Person Player => Life.Instance.Self;

    /// <summary>The skills that bring orders and that both the teacher and the player know.</summary>
    public static List<FemaleSkill> SharedSkills() =>
        [
            .. (Player.Teacher?.KnownSkills() ?? [])
                .Select(known => known.Skill)
                .Where(skill => skill.FemaleSkillOrders.Count > 0 && Player.FemaleSkill.ContainsKey(skill.Id)),
        ];

    /// <summary>The energy that watching an advertisement gives back.</summary>
    public const int VideoEnergy = 100;

    /// <summary>A teacher's orders for the year, given once a year: two to five of them.</summary>
    public static void GiveThisYears(Person teacher)
    {
        // The key holds the teacher's id, so a new teacher in the same year can give orders too,
        // and her list replaces the old one whole.
        if (Life.Instance.YearData.IsFirstDoSomething(YearKeys.GiveOrder(teacher.Id)))
            Life.Instance.FemaleOrderDataList = GenerateFemaleOrderData(Utility.Random.GetRandomInclusive(2, 5));
    }

    public static void Rest() => Life.Instance.Self.Energy.Modify(VideoEnergy);

    /// <summary>
    /// The count is a ceiling: each skill adds at most two orders, so one shared skill yields no
    /// more than two even when five are asked for.
    /// </summary>
    public static List<FemaleOrderData> GenerateFemaleOrderData(int count) =>
        [
            .. SharedSkills()
                .SelectMany(skill => OrdersOf(skill).Take(Utility.Random.GetRandomInclusive(1, 2)))
                .Take(count),
        ];

    /// <summary>One of a skill's best-paid orders at double reward, whatever the player's level.</summary>
    public static FemaleOrderData? GenerateSpecialOrder()
    {
        if (SharedSkills() is not { Count: > 0 } skills)
            return null;

        var skill = skills.GetRandom();
        var template = skill
            .FemaleSkillOrders.OrderByDescending(order => order.Factor)
            .Take(SpecialShortlist)
            .ToList()
            .GetRandom();
        var order = Create(skill, template, template.DifficultRange.Random());
        order.Reward *= 2;
        order.FemaleSkillValueReward *= 2;
        order.IsSpecial = true;
        return order;
    }

    /// <summary>
    /// Rolls a difficulty for each template separately and drops those whose range misses it, so a
    /// skill may yield nothing. The indexer needs a skill the player knows, which SharedSkills
    /// ensures.
    /// </summary>
    private static IEnumerable<FemaleOrderData> OrdersOf(FemaleSkill skill) =>
        from template in skill.FemaleSkillOrders
        let difficulty = DifficultyNear(Player.FemaleSkill[skill.Id].Level)
        where difficulty >= template.DifficultRange.x && difficulty <= template.DifficultRange.y
        select Create(skill, template, difficulty);

    /// <summary>
    /// The switch binds tighter than the plus, so the roll becomes a step of 1, -1 or 0 first. At
    /// level 1 a roll of 40 gives 0, which is clamped back to 1.
    /// </summary>
    private static int DifficultyNear(int level) =>
        Math.Clamp(
            level
                + Utility.Random.GetRandom(100) switch
                {
                    < 25 => 1,
                    < 55 => -1,
                    _ => 0,
                },
            1,
            SkillValue.MaxLevel
        );

    private static FemaleOrderData Create(FemaleSkill skill, FemaleSkillOrder template, int difficulty)
    {
        var (least, most) = difficulty switch
        {
            1 => (1, 2),
            2 => (4, 6),
            3 => (10, 20),
            4 => (30, 50),
            5 => (70, 150),
            _ => (1, 1),
        };
        // The factor is cut to a whole number before multiplying: factor 1.5 at difficulty 3 pays
        // 1500 times 10 to 20, so 15000 to 30000.
        var reward = (long)(template.Factor * 1000) * Utility.Random.GetRandomInclusive(least, most);
        return new FemaleOrderData(
            skill.Id,
            skill.Name,
            template.Name,
            template.Place,
            difficulty,
            reward,
            template.FemaleSkillValueReward.Random()
        );
    }
}
