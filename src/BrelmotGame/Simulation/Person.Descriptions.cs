/*
 * Puts a person's state into display words and an icon path, changing nothing on the person.
 * Fondness is worded on one of two scales, chosen by IsFriends, while the icon follows a third
 * scale of its own. MayCourtPlayer picks the variant in the upper bands of both the icon and the
 * friendship wording. Age, exam rank and identity are worked out afresh from the current values on
 * each call.
 */
namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    /// <summary>This person and the player are adults of different genders.</summary>
    private bool MayCourtPlayer => Gender != Player.Gender && IsAdult && Player.IsAdult;

    /// <summary>The traditional name of the person's age.</summary>
    public string GetAgeDescribe() => Gender == Gender.Male ? MansAgeWord() : WomansAgeWord();

    public string GetRelationShipDescribe() => IsFriends() ? FriendshipWord() : AffectionWord();

    public Sprite GetRelationshipIcon()
    {
        // From 150 up each band has two icons, the odd number for a possible couple: 220 gives 7
        // for them and 8 for others.
        var platonic = MayCourtPlayer ? 0 : 1;
        var number = Relationship.Value switch
        {
            < 1 => 1,
            < 50 => 2,
            < 100 => 3,
            < 150 => 4,
            < 200 => 5 + platonic,
            < 250 => 7 + platonic,
            _ => 9 + platonic,
        };
        return $"UI/Relationship{number}";
    }

    /// <summary>The title won at the highest examination passed.</summary>
    public string GetFameDescribe()
    {
        // A rank outside 0 to 4 is logged and then described like rank 0, as None.
        if (ExamRank is < 0 or > 4)
            Log.Error("等第出错");

        return GameUtility.GetExamRankDescription(
            ExamRank switch
            {
                1 => FameRank.TheChildTestExaminationStudents,
                2 => FameRank.TheAcademicProvincialExaminationStudents,
                3 => FameRank.TheNationalJointExaminationExamination,
                4 => FameRank.PalaceExaminationQuestions,
                _ => FameRankType.None,
            }
        );
    }

    /// <summary>The person's job or standing; may be empty. For an outsider the standing comes first.</summary>
    public string GetIdentity()
    {
        if (!HasRelationship() && CustomIdentity != "")
            return CustomIdentity;

        return CareerPath.GetDesc() is { Length: > 0 } job ? job : CustomIdentity;
    }

    public string GetMustShowIdentity() => GetIdentity() is { Length: > 0 } identity ? identity : T("无");

    /// <summary>
    /// English needs a space between the two; TrimStart drops it when the identity is empty.
    /// </summary>
    public string GetIdentityAndName() =>
        Life.Instance.Language == Language.English ? $"{GetIdentity()} {Name}".TrimStart() : GetIdentity() + Name;

    private string MansAgeWord() =>
        Age switch
        {
            <= 0 => T("襁褓"),
            <= 10 => T("黄口"),
            <= 15 => T("幼学"),
            <= 19 => T("束发"),
            <= 29 => T("弱冠"),
            <= 39 => T("而立"),
            <= 49 => T("不惑"),
            <= 59 => T("知命"),
            <= 69 => T("花甲"),
            <= 79 => T("古稀"),
            <= 89 => T("杖朝"),
            <= 99 => T("耄耋"),
            _ => T("期颐"),
        };

    /// <summary>
    /// Childhood is cut finer than for men, and from 30 on the word no longer changes.
    /// </summary>
    private string WomansAgeWord() =>
        Age switch
        {
            <= 0 => T("襁褓"),
            <= 3 => T("孩提"),
            <= 7 => T("垂髫"),
            <= 14 => T("总角"),
            <= 15 => T("及笄"),
            <= 19 => T("桃李"),
            <= 29 => T("花信"),
            _ => T("徐娘"),
        };

    /// <summary>
    /// Arms are tried from the top, so the named constants must rise in step with the literals
    /// around them; an arm wholly covered by earlier ones does not compile.
    /// </summary>
    private string FriendshipWord() =>
        Relationship.Value switch
        {
            < 1 => T("毫无瓜葛"),
            < Constant.Value.AtFirstSight => T("萍水相逢"),
            < Constant.Value.AgreeInOpinion => T("一见如故"),
            < 50 => T("情投意合"),
            < 66.66f => T("推心置腹"),
            < Constant.Value.ProfoundFriendship => MayCourtPlayer ? T("难舍难分") : T("情同手足"),
            _ => MayCourtPlayer ? T("情深意重") : T("情深义重"),
        };

    private string AffectionWord() =>
        Relationship.Value switch
        {
            < 10 => T("不善"),
            < 30 => T("平和"),
            < 50 => T("融洽"),
            < 70 => T("喜爱"),
            < 90 => T("亲密"),
            _ => T("不渝"),
        };
}
