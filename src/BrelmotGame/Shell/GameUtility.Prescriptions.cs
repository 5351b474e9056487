/*
 * Writes the texts of a prescription: its taste, form, difficulty, id, cooking and use. Tastes
 * come from a table indexed by main and second flavour, apart from one mixed pair. The cooking and
 * usage texts draw new figures on each call, so a caller that must show the same text again has to
 * keep the string. A prescription id is "1" followed by the main, auxiliary and guide herbs in
 * that order, with "##" for a missing one: a lone herb with Id 12 and QualityId 3 gives
 * "1123####".
 */
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    // By main flavour, then by second flavour.
    private static readonly string[][] s_Tastes =
    [
        [Source("无味"), Source("味辛"), Source("味甘"), Source("味酸"), Source("味苦"), Source("味咸")],
        [
            Source("味辛"),
            Source("味辛"),
            Source("味辛 微甘"),
            Source("味辛 微酸"),
            Source("味辛 微苦"),
            Source("味辛 微咸"),
        ],
        [
            Source("味甘"),
            Source("味甘 微辛"),
            Source("味甘"),
            Source("味甘 微酸"),
            Source("味甘 微苦"),
            Source("味甘 微咸"),
        ],
        [
            Source("味酸"),
            Source("味酸 微辛"),
            Source("味酸 微甘"),
            Source("味酸"),
            Source("味酸 微苦"),
            Source("味酸 微咸"),
        ],
        [
            Source("味苦"),
            Source("味苦 微辛"),
            Source("味苦 微甘"),
            Source("味苦 微酸"),
            Source("味苦"),
            Source("味苦 微咸"),
        ],
        [
            Source("味咸"),
            Source("味咸 微辛"),
            Source("味咸 微甘"),
            Source("味咸 微酸"),
            Source("味咸 微苦"),
            Source("味咸"),
        ],
    ];

    /// <summary>
    /// Passing the flavour twice reads the table's diagonal, where a flavour stands alone: number 2
    /// reads row 2, column 2, which is 味甘.
    /// </summary>
    public static string GetMedicinalFlavor(MedicinalFlavor flavor) => GetTaste((int)flavor, (int)flavor);

    /// <summary>The text of a main flavour and a second one.</summary>
    public static string GetTaste(int x, int y) => T(GetTasteSource(x, y));

    /// <summary>
    /// Order matters: (1, 2) gives 味辛 微甘 and (2, 1) gives 味甘 微辛. Column 0 leaves the main flavour
    /// alone, and row 0 gives the second one alone. The mixed pair is tested first, so it never
    /// reaches the table. Otherwise both numbers must lie in 0 to 5, or ElementAt throws. The
    /// result is the source text; GetTaste passes it to T at each call, so the static table holds
    /// nothing that T returned.
    /// </summary>
    public static string GetTasteSource(int x, int y) =>
        new Vector2Int(x, y) == Prescription.MixedTaste ? Source("驳杂") : s_Tastes.ElementAt(x).ElementAt(y);

    /// <summary>The word that ends the name of a prescription of this form.</summary>
    public static string GetPrescriptionName(ProcessingMode form) =>
        form switch
        {
            ProcessingMode.Fang => T("方"),
            ProcessingMode.San => T("散"),
            ProcessingMode.Dan => T("丹"),
            ProcessingMode.Tang => T("汤"),
            _ => throw new ArgumentOutOfRangeException(nameof(form)),
        };

    /// <summary>
    /// Lists the same three members as GetDifficultyColor, so a new difficulty needs an arm in
    /// both.
    /// </summary>
    public static string GetDifficultyType(Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.Simple => T("简单"),
            Difficulty.Medium => T("中等"),
            Difficulty.Hard => T("困难"),
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
        };

    /// <summary>The id text of a composed prescription, which always begins with "1".</summary>
    public static string GetPlayerPrescriptionId(MedicinalData main, MedicinalData? auxiliary, MedicinalData? guide) =>
        "1"
        + string.Concat(
            new[] { main, auxiliary, guide }.Select(herb => herb is null ? "##" : $"{herb.Id}{herb.QualityId}")
        );

    /// <summary>How a prescription is cooked, with freshly drawn figures.</summary>
    public static string GetPrescriptionFire(ProcessingMode form) =>
        form switch
        {
            ProcessingMode.Fang => T(
                "文火煎煮{0}日，关火，将药倒入桃木碗中，放于室外静置{1}日，期间不能淋雨，待药成胶状即可",
                DrawNumeral(10, 18),
                DrawNumeral(3, 5)
            ),
            ProcessingMode.San => T(
                "大火煎煮{0}个时辰，开盖转文火煎煮{1}日，去汤取药渣，太阳下晾晒干燥，研磨细腻，颗粒均匀",
                DrawOneOrHalf(),
                DrawNumeral(2, 10)
            ),
            ProcessingMode.Dan => T(
                "大火煎煮{0}个时辰，取出，趁热搓揉成团状，每颗约{1}大小，放入丹炉，大火加热{2}，期间火不能停，完成后取出",
                DrawOneOrHalf(),
                new[] { T("龙眼"), T("铜钱"), T("拳头"), T("砂锅") }.GetRandom(),
                new[] { T("七七四十九天"), T("九九八十一天") }.GetRandom()
            ),
            ProcessingMode.Tang => T(
                "文火煎煮{0}日，转小火煎煮{1}日，静置冷却，去汤取药渣，晾干，装入绒布袋内缝好即可",
                DrawNumeral(1, 3),
                DrawNumeral(5, 10)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(form)),
        };

    /// <summary>How a medicine is taken, with freshly drawn figures.</summary>
    public static string GetPrescriptionUsageMethod(ProcessingMode form) =>
        form switch
        {
            ProcessingMode.Fang => T("药成粥状，需先温煮搅拌，早晚各一碗，持续{0}天即可", DrawNumeral(3, 10)),
            ProcessingMode.San => T("一付药可以吃{0}天，每日早晚各{1}次", DrawNumeral(5, 7), DrawNumeral(1, 2)),
            ProcessingMode.Dan => T(
                "一瓶有{0}粒药丹，轻症服用{1}粒，重症服用{2}粒即可，幼儿酌情减轻",
                DrawNumeral(2, 5),
                DrawNumeral(1, 3),
                DrawNumeral(5, 8)
            ),
            ProcessingMode.Tang => T(
                "将绒袋放入热水中，浸泡约{0}柱香的时间，即可饮药汤，药汤每日午后一次，绒袋可重复使用{1}次，每次用好晾干即可",
                DrawOneOrHalf(),
                DrawNumeral(2, 6)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(form)),
        };

    /// <summary>
    /// Both bounds can be drawn, so (3, 5) gives the numeral for 3, 4 or 5. The draw uses
    /// Utility.Random, which Launch can seed, so adding or reordering draws changes what a seeded
    /// run produces. The result is nullable because GetAgeToChinese may give null.
    /// </summary>
    private static string? DrawNumeral(int least, int most) =>
        GetAgeToChinese(Utility.Random.GetRandomInclusive(least, most));

    /// <summary>
    /// Gives either the numeral for 1 or the word for half, to fill the place of a count in phrases
    /// about hours or incense sticks.
    /// </summary>
    private static string? DrawOneOrHalf() => Utility.Random.Probability(50) ? GetAgeToChinese(1) : T("半");
}
