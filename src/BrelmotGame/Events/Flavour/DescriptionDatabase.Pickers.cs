/*
 * Picks texts from the lists of DescriptionDatabase for the rules that need one. Plain lists are
 * drawn from directly, while the others go through Praise, which looks up a gender, or Fitting,
 * which seeks a row whose conditions both persons meet. Shuffled works on a copy, so picking
 * leaves the order of the loaded lists alone. Methods with a nullable result return null when
 * nothing suits, and callers must be ready for that.
 */
namespace BrelmotGame.Events.Flavour;

public sealed partial class DescriptionDatabase
{
    public string GetRandomBornDescribe() => SeasonDescribe.GetRandom();

    public string GetRandomTeaHouseName() => TeaHouseName.GetRandom();

    public string GetRandomWhorehouseName() => WhorehouseName.GetRandom();

    public string GetRandomDemotionDescription() => DemotionDescription.GetRandom();

    public string GetRandomPromotedDescription() => PromotedDescription.GetRandom();

    public string GetRandomDesignationDescription() => Designation.GetRandom();

    public string GetRandomUprightOfficialDescription() => UprightOfficialDescription.GetRandom();

    public string GetRandomCorruptOfficialsDescription() => CorruptOfficialDescription.GetRandom();

    public string GetRandomNewLifeTip() => NewLifeTips.GetRandom();

    public string GetRandomNewLifeEnglishTips() => NewLifeEnglishTips.GetRandom();

    public string GetRandomDoHomeworkDescription() => DoHomeworkDescription.GetRandom();

    public string GetRandomCantUpDescription() => CantUpDescription.GetRandom();

    public string GetRandomCantUpDescriptionOfRelationship() => CantUpDescriptionOfRelationship.GetRandom();

    public string GetRandomBeckoningDescriptionOfMarryTime() => BeckoningDescriptionOfMarryTime.GetRandom();

    public string GetRandomBeckoningDescriptionOfFriendTime() => BeckoningDescriptionOfFriendTime.GetRandom();

    public string? GetRandomMatchmakerDescriptionOfLoverWithLooks(Gender gender) =>
        Praise(MatcherMaker.MatchmakerDescriptionOfLoverWithLooks, gender);

    public string? GetRandomMatchmakerDescriptionOfLoverWithVirtue(Gender gender) =>
        Praise(MatcherMaker.MatchmakerDescriptionOfLoverWithVirtue, gender);

    public string? GetRandomMatchmakerDescriptionOfLoverWithPhysique(Gender gender) =>
        Praise(MatcherMaker.MatchmakerDescriptionOfLoverWithPhysique, gender);

    public string? GetRandomMatchmakerDescriptionOfLoverWithKnowledge(Gender gender) =>
        Praise(MatcherMaker.MatchmakerDescriptionOfLoverWithKnowledge, gender);

    public string? GetRandomCloseDescription(Condition self, Condition other) =>
        Fitting(RelationshipInteraction.CloseDescriptionDescription, self, other);

    public string? GetRandomGiveGiftDescription(Condition self, Condition other) =>
        Fitting(RelationshipInteraction.GiveGiftDescription, self, other);

    /// <summary>
    /// Reads the greeting rows, not the gift rows, whatever its name suggests.
    /// </summary>
    public string? GreetingGiftDescription(Condition self, Condition other) =>
        Fitting(RelationshipInteraction.GreetingDescription, self, other);

    public string? PlayGiftDescription(Condition self, Condition other) =>
        Fitting(RelationshipInteraction.PlayDescription, self, other);

    public string? ChatDescription(Condition self, Condition other) =>
        Fitting(RelationshipInteraction.ChatDescription, self, other);

    /// <summary>
    /// Name and cost come from one draw, so take both from the same result; a second call may give
    /// another tea.
    /// </summary>
    public InnDrinkAloneCost GetRandomTeaName() => TeaName.GetRandom();

    public InnDrinkAloneCost GetRandomAlcoholName() => AlcoholName.GetRandom();

    /// <summary>
    /// Returns every tea in random order, each as often as it is listed.
    /// </summary>
    public InnDrinkAloneCost[] GetRandomTeaNames() => Shuffled(TeaName);

    public InnDrinkAloneCost[] GetRandomAlcoholNames() => Shuffled(AlcoholName);

    public string[] GetRandomTeaHouseNames() => Shuffled(TeaHouseName);

    /// <summary>
    /// Picks one inner list as a whole, not a single sentence.
    /// </summary>
    public List<string> GetRandomPalaceExaminationResultDescription() => PalaceExaminationResultDescription.GetRandom();

    public DialogText GetRandomLandAcquisitionDescription() => LandAcquisitionDescription.GetRandom();

    public DialogText GetRandomGrainRequisitionDescription() => GrainRequisitionDescription.GetRandom();

    /// <summary>Any era name but the present one.</summary>
    public string GetRandomYearNumberDescription() =>
        YearNumberDescription.FindAll(era => era != Life.Instance.YearNumber).GetRandom();

    /// <summary>What is studied in that grade; null beyond the last. The prefectural school just counts its years.</summary>
    public string? GetRandomSchoolGradeName(SchoolType type, int gradeNumber) =>
        type == SchoolType.OfficialSchool
            ? T("府学的第{0}年", GameUtility.GetAgeToChinese(Life.Instance.Self.StudyGrade + 1))
            : SchoolGradeName[type].ElementAtOrDefault(gradeNumber);

    /// <summary>
    /// Nothing is random here: gradeNumber is an index from 0, and one outside the list gives null.
    /// Unlike the method above, it looks up the official school in the table as well, and a type
    /// without an entry throws.
    /// </summary>
    public string? GetRandomFemaleSchoolGradeName(SchoolType type, int gradeNumber) =>
        FemaleSchoolGradeName[type].ElementAtOrDefault(gradeNumber);

    /// <summary>
    /// The upper bounds are exclusive: 14 draws from band 0, 15 from band 1 and 29 from band 2.
    /// Ages 7 and 30 log an error and give null.
    /// </summary>
    public string? GetRandomLifeExperience(int age) =>
        age switch
        {
            < 8 => None("年龄过小，输入出错"),
            < 15 => LifeExperience[0].GetRandom(),
            < 20 => LifeExperience[1].GetRandom(),
            < 30 => LifeExperience[2].GetRandom(),
            _ => None("年龄过大，输入出错"),
        };

    private static string? Praise(Dictionary<Gender, List<string>> texts, Gender gender) =>
        texts.TryGetValue(gender, out var list)
            ? list.GetRandom()
            : None($"The matchmaker has no praise for {gender}.");

    /// <summary>
    /// Takes the first row that fits in a shuffled copy, so that among several fitting rows the
    /// earliest in the content is not favoured. If the order falls C, A, B and C fails for either
    /// person, A is tried next. When no row fits, the result is null and nothing is logged, unlike
    /// in Praise.
    /// </summary>
    private static string? Fitting(List<RelationshipActionDescription> rows, Condition self, Condition other) =>
        Array
            .Find(
                Shuffled(rows),
                row => self.CheckConditions(row.ConditionMy) && other.CheckConditions(row.ConditionOhter)
            )
            ?.Msg;

    /// <summary>
    /// The copy matters: RealRandomArray reorders the array it is given, and the database's own
    /// list must keep its order.
    /// </summary>
    private static TRow[] Shuffled<TRow>(List<TRow> rows)
    {
        var copy = rows.ToArray();
        Utility.Random.RealRandomArray(copy, copy.Length);
        return copy;
    }

    /// <summary>
    /// Logs and yields null in one expression, so that it can stand as an arm of a switch or
    /// conditional.
    /// </summary>
    private static string? None(string why)
    {
        Log.Error(why);
        return null;
    }
}
