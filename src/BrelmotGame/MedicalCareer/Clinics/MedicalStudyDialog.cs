/*
 * Decides what a girl studying medicine is shown. With a school she sees the years left and, at a
 * clinic, the books she may read; without one she is sent to choose a school or, when older, first
 * asked whether to give up. Reading a book she lacks leads to an offer to buy it, and buying does
 * not open it: she has to choose reading again.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Healing.Books;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;

namespace BrelmotGame.MedicalCareer.Clinics;

/// <summary>What the status button shows a girl who is studying medicine.</summary>
public static class MedicalStudyDialog
{
    private const int CourseYears = 6;
    private const int LastUnhurriedAge = 10;

    private static Person Player => Life.Instance.Self;

    public static void ShowFemaleStudyInformation()
    {
        if (Player.SchoolId != Person.NoId)
            ShowCourse();
        else if (Player.Age <= LastUnhurriedAge)
            Status.GoToSchool();
        else
            Notice
                .Ask(
                    DialogStyle.School,
                    T("学习"),
                    T("你已在家耽误许久，是否要向{0}表明自己不想再学医了？", Player.GetFamilyEldersAppellation().Elder)
                )
                .Option(T("确定"), () => Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed))
                .Option(T("我还是想学医"), Status.GoToSchool);
    }

    private static void ShowCourse()
    {
        // Never shows less than one year: grade 0 gives 6, grade 5 gives 1, and so does anything
        // above.
        var yearsLeft = Math.Max(1, CourseYears - Player.StudyGrade);
        var isAtCourt = Player.SchoolType == SchoolType.ShangYaoJu;
        var dialog = Notice.Ask(
            DialogStyle.School,
            Player.GetStudyOfHospital()?.Name.ToString() ?? "",
            isAtCourt ? T("我仍需读{0}年尚药局", yearsLeft) : T("我仍需读{0}年医馆", yearsLeft)
        );
        if (isAtCourt)
            dialog.Text(Person.CourtSchoolDuty);
        else
        {
            dialog.Option(T("阅读入门篇药典"), () => Read(ItemIds.HerbPrimer));
            // The comparison is strict, so the second book appears only in the grades after
            // PharmacyPrimerYear.
            if (Player.StudyGrade > MedicalHallGifts.PharmacyPrimerYear)
                dialog.Option(T("阅读制药篇药典"), () => Read(ItemIds.PharmacyPrimer));
        }
        dialog.Option(T("我再想想"));
    }

    private static void Read(int bookId)
    {
        // The id must belong to a readable book, as neither a missing item nor another type is
        // handled.
        var primer = (CanReadBook)DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Book, bookId)!;
        if (Player.Backpack.IsHave(bookId))
        {
            BookReader.Read(primer);
            return;
        }
        // Drawn once per question, so the price on the button is the one charged. Asking again
        // draws a new one. The book is created with half of it, rounded down.
        var price = primer.PriceRange.Random();
        Notice
            .Ask(DialogStyle.School, T("药典"), T("你还没有药典，是否要购买"))
            .Option(
                T("购买 {0}", GameUtility.GetMoneyDesc(price)),
                () => Buy(new CanReadBookData(primer, price / 2), price)
            );
    }

    private static void Buy(CanReadBookData book, long price)
    {
        // Both money and space are checked before the charge, so a full backpack costs nothing.
        if (!Player.Purse.Check(price, new(T("药典"))))
            return;
        if (Player.Backpack.IsFull(book, 1))
        {
            Backpack.ShowFullDialog();
        }
        else
        {
            Player.Purse.Charge(price);
            Player.Backpack.AddItem(book, 1);
        }
    }
}
