using BrelmotGame.Base;
using BrelmotGame.Events;
using BrelmotGame.Healing.Books;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Simulation;

/// <summary>The books that a girl is given in the course of her studies at a medical hall.</summary>
public static class MedicalHallGifts
{
    /// <summary>The year of study after which the primer on making medicines is handed out.</summary>
    public const int PharmacyPrimerYear = 3;

    /// <summary>Puts a primer into the player's bag; null when the content has no such readable book.</summary>
    public static CanReadBookData? GivePrimer(int itemId)
    {
        if (DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Book, itemId) is not CanReadBook row)
        {
            Log.Warning("没有Item");
            return null;
        }

        var book = new CanReadBookData(row, row.PriceRange.Random() / 2);
        Life.Instance.Self.Backpack.AddItem(book, 1);
        return book;
    }

    public static void AwardPharmacyPrimer()
    {
        if (
            GivePrimer(ItemIds.PharmacyPrimer) is not { Template: { } primer }
            || Life.Instance.Self.SchoolId != Person.NoId
        )
            return;

        Notice
            .Ask(
                DialogStyle.General,
                T("授书"),
                T(
                    "你已完成在医馆的三年进修，根据进修表现、个人能力，兹授予你《岐黄药典·制药篇》，进行捣药熬药流程的学习"
                )
            )
            .Option(T("翻阅"), () => ScreenNews.Read(primer))
            .Option(T("确定"));
    }

    /// <summary>Gives the player a medical book of her own, and asks her to name it.</summary>
    public static void Graduate()
    {
        var book = StartMedicalBook();
        Notice
            .Ask(
                DialogStyle.Official,
                T("新的医书"),
                T(
                    "学业已毕，导师给予你们每人一份结业礼，其中包含一本个人医书，可不断研究药方，将之充实。除此之外，还有一些学医路上的必备之物。首先为你的医书命名吧！"
                ),
                AnimType.Scale
            )
            .Entry(book.Name!, out var typed, limit: text => LimitName(text, Life.Instance.Language))
            .Option(T("确定"), Rename)
            .Option(T("算了"));
        GraduationKit.GetMedicalBook(Life.Instance.Self.GetStudyOfHospital()?.HospitalLevel ?? HospitalLevel.None);

        void Rename()
        {
            // A blank name keeps the book's own.
            if (string.IsNullOrWhiteSpace(typed.Value))
                return;
            if (TypedNames.IsUnreadable(typed.Value))
                Notice.Tell(DialogStyle.Official, T("新的医书"), TypedNames.Refusal);
            else
                book.Name = typed.Value;
        }
    }

    /// <summary>Gives an heir the books that her studies so far would have brought her.</summary>
    public static void CatchUp(Person heir)
    {
        GiveAndOpen(ItemIds.HerbPrimer);
        if (heir.StudyGrade > PharmacyPrimerYear || heir.ExamRank > 0)
            GiveAndOpen(ItemIds.PharmacyPrimer);
        if (Life.Instance.IsGoToSchoolForEight)
        {
            StartMedicalBook();
            GraduationKit.GetMedicalBook(
                (HospitalLevel)Utility.Random.GetRandomInclusive((int)HospitalLevel.Lower, (int)HospitalLevel.Legend)
            );
        }

        void GiveAndOpen(int itemId)
        {
            if (GivePrimer(itemId) is { Template: { } primer } && heir.SchoolId == Person.NoId)
                ScreenNews.Read(primer);
        }
    }

    /// <summary>A name may run one character over its length; beyond that it is cut back to it.</summary>
    public static string LimitName(string name, Language language)
    {
        var length = language == Language.English ? 15 : 5;
        var characters = new System.Globalization.StringInfo(name);
        return characters.LengthInTextElements > length + 1 ? characters.SubstringByTextElements(0, length) : name;
    }

    private static MedicalBooks StartMedicalBook() =>
        Life.Instance.MedicalBooks = new MedicalBooks { Name = T("济世医书") };
}
