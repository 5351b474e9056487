namespace BrelmotGame.Exams;

/// <summary>Where the medical bureau's final list puts a pupil who has passed.</summary>
/// <param name="Rank">Her post; none for a registered doctor who is sent home.</param>
/// <param name="Pages">Pages of her medical book that she is given.</param>
public sealed record BureauPlacing(int? Rank, int Pages, string Text)
{
    public const float PassGrade = 50;

    private const int Attendant = 22;
    private const int Masseuse = 21;
    private const int Dispenser = 20;
    private const int ChiefDispenser = 19;

    /// <summary>The percentage points that good character adds to the chance of the better post.</summary>
    public static int VirtueBonus(float virtue) =>
        virtue switch
        {
            >= 100 => 15,
            > 90 => 10,
            > 80 => 7,
            > 70 => 5,
            _ => 0,
        };

    /// <param name="favour">Percentage points added to the chance of the better of the grade's two outcomes.</param>
    /// <param name="help">Words about a patron, or nothing.</param>
    public static BureauPlacing Draw(float grade, int favour, string help)
    {
        var isLucky = Utility.Random.Probability(favour + (grade is >= 70 and < 90 ? 50 : 40));
        return (grade, isLucky) switch
        {
            (< 70, false) => new(
                null,
                0,
                T(
                    "别院学期已毕，根据几次考试成绩、个人能力与品德列榜，我被列为乙下，无缘仕途。但我在尚药局名册提名，成了在册女医，得赏150两，回乡随时待召入宫诊治。"
                )
            ),
            (< 70, true) => new(Attendant, 0, AttendantText("")),
            (< 80, false) => new(Attendant, 1, AttendantText(help)),
            (< 80, true) or (< 90, false) => new(
                Masseuse,
                1,
                T(
                    "别院学期已毕，根据几次考试成绩、个人能力与品德列榜，我被列为乙上，通过考试。{0}尚药局择录你当了按摩师（不入流），下辖药童一名，从今往后便留在宫中为贵人治病。",
                    help
                )
            ),
            (< 90, true) => new(
                Dispenser,
                1,
                T(
                    "别院学期已毕，根据几次考试成绩、个人能力与品德列榜，我被列为甲下，通过考试。{0}尚药局择录你当了侍药（不入流），下辖按摩师两名、药童两名，从今往后便留在宫中为贵人治病。",
                    help
                )
            ),
            (_, false) => new(
                Dispenser,
                0,
                T(
                    "你完成了统考，最终列榜时被列为甲上。尚药局择录你当了侍药（不入流），下辖按摩师两名、药童两名，从今往后便留在宫中为贵人治病。"
                )
            ),
            (_, true) => new(
                ChiefDispenser,
                2,
                T("你完成了统考，最终列榜时被列为甲上，{0}成绩优异破格提拔，在尚药局担主药之职。", help)
            ),
        };
    }

    private static string AttendantText(string help) =>
        T(
            "别院学期已毕，根据几次考试成绩、个人能力与品德列榜，我被列为乙中，通过考试。{0}尚药局择录你当了药童（不入流），从今往后便留在宫中为贵人治病。",
            help
        );
}
