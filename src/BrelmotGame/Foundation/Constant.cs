/*
 * Gives game code shared numbers, tag texts and colours, grouped in three nested static classes
 * that callers reach by group, as in Constant.Color.Mood. The numbers and tags are const, so the
 * compiler copies them into the code that uses them. The colours are objects of a struct type,
 * built once at run time when their class is initialised, in the order in which they are written.
 */
using SkiaSharp;

namespace BrelmotGame.Foundation;

/// <summary>Fixed values that many screens and rules share.</summary>
public static class Constant
{
    /// <summary>
    /// After a change here, an assembly that uses the value must be compiled again, or it keeps the
    /// old number.
    /// </summary>
    public static class Value
    {
        // The three thresholds of a relationship.
        public const float AtFirstSight = 16.66f;
        /// <summary>
        /// The thresholds rise from 16.66 through 33.33 to 83.33; code that tests them in turn
        /// relies on that order.
        /// </summary>
        public const float AgreeInOpinion = 33.33f;
        public const float ProfoundFriendship = 83.33f;

        /// <summary>
        /// Both ids lie in the Item ranges of UnlockSeeds, 3086 in 3072 to 3102 and 2053 in 2053 to
        /// 2062, so every account has them unlocked from the start.
        /// </summary>
        public const int ArrowItemId = 3086;
        public const int DefaultBackPackId = 2053;
    }

    /// <summary>What an arrow can hit.</summary>
    public static class Tag
    {
        /// <summary>
        /// Being const, the tags can serve as case labels; string comparison with == is exact, so
        /// "target" would not match "Target".
        /// </summary>
        public const string Untagged = "Untagged";
        public const string Target = "Target";
        public const string HardObject = "HardObject";
        public const string Animal = "Animal";
        public const string Arrow = "Arrow";
        public const string Ground = "Ground";
        public const string Head = "Head";
    }

    /// <summary>
    /// SKColor cannot be const, hence static readonly. Three arguments are red, green and blue with
    /// full opacity; a fourth is alpha.
    /// </summary>
    public static class Color
    {
        // The main stats.
        public static readonly SKColor Mood = new(175, 116, 108);
        public static readonly SKColor Physique = new(178, 143, 79);
        public static readonly SKColor Looks = new(135, 128, 156);
        public static readonly SKColor Knowledge = new(111, 138, 162);
        public static readonly SKColor Virtue = new(88, 141, 113);

        // Courtesan grades.
        public static readonly SKColor FlowerChief = new(170, 31, 87);
        public static readonly SKColor BeautifulWoman = new(156, 110, 160);
        public static readonly SKColor BeautyFemale = new(234, 143, 136);
        public static readonly SKColor UnderstandFemale = new(121, 162, 173);
        public static readonly SKColor BosomFriend = new(224, 114, 132);
        public static readonly SKColor SingClearly = new(158, 206, 227);
        /// <summary>
        /// Must stay below the six colours it lists: initialisers run from top to bottom, so placed
        /// above them it would copy default colours. Index 0 is FlowerChief and index 5
        /// SingClearly.
        /// </summary>
        public static readonly SKColor[] WhoreColor =
        [
            FlowerChief,
            BeautifulWoman,
            BeautyFemale,
            UnderstandFemale,
            BosomFriend,
            SingClearly,
        ];

        // Tabs, results and general use.
        public static readonly SKColor TabDownColor = new(108, 44, 34);
        public static readonly SKColor TabUpColor = new(59, 67, 74);
        public static readonly SKColor WinColor = new(123, 160, 197);
        public static readonly SKColor LoseColor = new(187, 83, 77);
        public static readonly SKColor ThemeColor = new(73, 106, 139);
        /// <summary>
        /// White with alpha 0, so a blend towards it fades without darkening.
        /// </summary>
        public static readonly SKColor Transparent = new(255, 255, 255, 0);
        public static readonly SKColor Orange = new(227, 159, 76);

        // A stat bar that is good, middling or bad.
        public static readonly SKColor StatGreen = new(126, 199, 87);
        public static readonly SKColor StatOrange = new(240, 172, 104);
        public static readonly SKColor StatRed = new(230, 94, 71);

        // The furnace, and the properties of herbs and medicines.
        public static readonly SKColor AnimFire = new(191, 104, 0);
        public static readonly SKColor Soil = new(175, 142, 90);
        public static readonly SKColor Ordinary = new(186, 186, 186);
        public static readonly SKColor Fire = new(232, 108, 112);
        public static readonly SKColor Yin = new(199, 109, 224);
        public static readonly SKColor Cool = new(141, 226, 244);
        public static readonly SKColor Wood = new(69, 218, 140);
        public static readonly SKColor Yang = new(227, 179, 61);
        public static readonly SKColor Cold = new(112, 179, 241);

        // Medicine grades.
        public static readonly SKColor Perfect = new(215, 92, 92);
        public static readonly SKColor Outstanding = new(234, 179, 26);
        public static readonly SKColor Potent = new(178, 114, 202);
        /// <summary>
        /// Nearly the same as Cold, (113, 179, 242) against (112, 179, 241), but a separate value:
        /// changing one leaves the other.
        /// </summary>
        public static readonly SKColor Common = new(113, 179, 242);
        public static readonly SKColor Inferior = new(142, 142, 142);

        // Talent effects.
        public static readonly SKColor PositiveEffectColor = new(102, 1, 255);
        public static readonly SKColor NegativeEffectColor = new(255, 0, 0);

        // Result rows of a party game.
        public static readonly SKColor PartyGameResultOtherBackgroundColor = new(255, 251, 227);
        public static readonly SKColor PartyGameResultSelfBackgroundColor = new(132, 128, 131);
        public static readonly SKColor PartyGameResultOtherTextColor = new(107, 88, 73);

        // Price moves at the money chest.
        public static readonly SKColor CashBoxUpColor = new(230, 33, 41);
        /// <summary>
        /// Here a fall is green and a rise red, so StatGreen and StatRed, where green is good, are
        /// no substitute.
        /// </summary>
        public static readonly SKColor CashBoxDownColor = new(31, 184, 22);
        public static readonly SKColor CashBoxNormalColor = new(109, 61, 32);
    }
}
