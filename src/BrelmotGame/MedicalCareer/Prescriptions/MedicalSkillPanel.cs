/*
 * Shows the pages of the player's medical book as cards, where one press can view, make,
 * prescribe, teach or tear out a page. The list methods each hand InitItem a Listing, which holds
 * the press action, the filter and the header line, and Refresh rebuilds the screen from it.
 * Refresh writes to the screen that Build creates, so Build has to run first. The pages belong to
 * the book in Life.Instance, so a change made here is a change to the player's own book.
 */
using BrelmotGame.Events;
using BrelmotGame.Healing;
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.MedicalCareer.Duties;
using BrelmotGame.MedicalCareer.Staff;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Prescriptions;

/// <summary>The player's medical book. What a press on a prescription does depends on the listing that was asked for.</summary>
public sealed class MedicalSkillPanel : PanelControl
{
    private ListScreen m_Screen = null!;
    private Listing m_Listing = new(_ => { });
    /// <summary>
    /// The herb total at the last Refresh, against which Update tells whether the cards are out of
    /// date.
    /// </summary>
    private int m_ListedStock;

    private static MedicalBooks Book => Life.Instance.MedicalBooks;
    /// <summary>
    /// Counts units and not kinds: slots of 3 and 2 herbs give 5.
    /// </summary>
    private static int Stock =>
        Player.Backpack.AllSlots.Where(slot => slot.ItemData is MedicinalData).Sum(slot => slot.Count);

    /// <summary>Opens the book if the player has one with something in it, and else says why not.</summary>
    /// <param name="title">Of the refusal when she has no book.</param>
    public static void OpenIfWritten(PanelControl from, Action<MedicalSkillPanel> list, string? title = null)
    {
        // A book without a name counts as unwritten, so this test comes before the one for pages.
        if (string.IsNullOrEmpty(Book.Name))
            Tell(title ?? T("选择药方"), T("你还未编撰医书"));
        else if (Book.PrescriptionData.Count == 0)
            Tell(T("选择药方"), T("你的医书尚未记载药方"));
        else
            SwitchPanel(from, list);
    }

    /// <summary>Opens the book over whichever screen is up, to tear a page out for a new prescription.</summary>
    /// <param name="onRecorded">Runs if the new one was written in.</param>
    public static void ChooseRemove(PrescriptionData replacement, Action? onRecorded = null)
    {
        SwitchFromOpen<MedicalSkillPanel>(List);

        // Goes straight to InitItem, so a page with unknown herbs can be torn out although it
        // could not be used.
        void List(MedicalSkillPanel book) =>
            book.InitItem(new(page => book.AskToReplace(page, replacement, onRecorded)));
    }

    /// <summary>
    /// Refresh goes along as the callback, so the list can be redrawn under the same listing.
    /// </summary>
    public void ListToView() =>
        ListForUse(
            page => ShowCureDiseaseGameGrade.ShowSeePrescription(page, Refresh),
            T("这个药方有你尚未知晓的药材，看不懂呢")
        );

    public void ListToMake() => ListForUse(page => MedicineOrder.InitPharmacy(page));

    public void ListForPatient(CaseVisit visit) =>
        ListForUse(page => ShowCureDiseaseGameGrade.ShowSeeDoctorResult(page, visit, this));

    public void ListToPassOn(DelegateUnder pupil)
    {
        // Taught pages are left out of the list but still counted over it: with 5 pages and 2
        // taught, 3 cards are shown and the header says 2.
        InitItem(
            new(Teach)
            {
                Admits = page => !IsTaught(page),
                Count = () => T("共有{0}张 已教学{1}张", Book.MaxNumber, Book.PrescriptionData.Count(IsTaught)),
            }
        );

        bool IsTaught(PrescriptionData page) => pupil.GetTeachingPrescription.Contains(page.ID);

        void Teach(PrescriptionData page)
        {
            Tutoring.TeachPrescription(pupil, page);
            Return();
        }
    }

    public void InitTeachItem(DelegateUnder pupil, Effect effect)
    {
        // Only pages where the effect does good qualify; the same effect at a level of 0 or below
        // is left out. A null Count also takes away the header, and with it the button for adding
        // a page.
        InitItem(
            new(Teach)
            {
                Admits = page => page.Effect.Exists(own => own.Id == effect.Id && own.Level > 0),
                Count = null,
            }
        );

        void Teach(PrescriptionData page)
        {
            Return();
            Tutoring.TeachEffect(pupil, effect, page);
        }
    }

    public override void Return()
    {
        // With no panel to go back to, the book closes itself and opens the post's screen, so that
        // the player is not left without one.
        if (LastPanel is not null)
        {
            base.Return();
            return;
        }
        Leave();
        MedicalOfficerPanel.Show();
    }

    protected override Widget Build() => m_Screen = new ListScreen("", Return, T("医书里没有合用的药方"));

    // Medicines are made over this screen, and use up herbs.
    protected override void Update()
    {
        // The grey herbs and the makeable tags are fixed when a card is built, so a changed total
        // calls for new cards.
        if (IsOpen && Stock != m_ListedStock)
            Refresh();
    }

    /// <summary>
    /// The herbs are checked on the press and not in the filter, so a page with one unknown herb is
    /// still listed but answers with the refusal. A null refusal falls back to the wording for
    /// making medicine.
    /// </summary>
    private void ListForUse(Action<PrescriptionData> use, string? refusal = null) =>
        InitItem(
            new(page =>
            {
                if (page.Herbs.All(PrescriptionCard.IsKnown))
                    use(page);
                else
                    Notice.Tell(
                        DialogStyle.Family,
                        T("药方"),
                        refusal ?? T("这个药方有你尚未知晓的药材，无法配置"),
                        AnimType.Scale
                    );
            })
        );

    private void InitItem(Listing listing)
    {
        // The listing is kept because later refreshes, after a new page or a change in the bag,
        // must show the same selection.
        m_Listing = listing;
        Refresh();
    }

    private void Refresh()
    {
        // Recorded on each rebuild; otherwise Update would find a difference and rebuild again
        // each time it runs.
        m_ListedStock = Stock;
        m_Screen.Title = Markup.Escape(Book.Name ?? "");
        // A listing without a count must empty the header, or the line of the previous listing
        // would stay.
        m_Screen.Header.SetChildren(m_Listing.Count is { } count ? [PageCount(count())] : []);
        m_Screen.SetChildren(
            Book.PrescriptionData.Where(m_Listing.Admits)
                .Select(page => new PrescriptionCard(page, () => m_Listing.Press(page)))
        );
    }

    private Card PageCount(string text)
    {
        // The offer needs both an extra page still to be had and this year's use of it not yet
        // taken.
        var mayAddPage =
            Life.Instance.MedicalBookUpTimes > 0
            && Life.Instance.YearData.CheckFirstDoSomething(YearKeys.GetMedicalBookAds);
        return new Card
        {
            new Row(Theme.Gap)
            {
                Theme.Body(text).Growing(),
                mayAddPage ? TextButton.Small(T("造纸术"), OfferPage) : null,
            },
        };
    }

    private void OfferPage()
    {
        Notice
            .Ask(DialogStyle.General, T("造纸术"), T("请造纸大师为医书增加新的一页"))
            .AddYearlyAdOption(T("确定"), YearKeys.GetMedicalBookAds, AddPage, offer: T("造纸术"))
            .Option(T("算了"));

        // Moves one from the remaining extra pages to the book's number. The refresh then works
        // out the button anew: when the remainder falls from 1 to 0, it goes.
        void AddPage()
        {
            Tell(T("新的药方"), T("页数莫名其妙的多了一张！"));
            Book.GetNumber++;
            Life.Instance.MedicalBookUpTimes--;
            Refresh();
        }
    }

    private void AskToReplace(PrescriptionData page, PrescriptionData replacement, Action? onRecorded)
    {
        Ask(T("撕毁药方"), T("确定要撕毁这张药方吗？")).Option(T("确定"), Replace).Option(T("算了"));

        void Replace()
        {
            // One page out and one in keeps the number of pages as it was. The callback runs only
            // here, so a caller whose player declines never hears that the prescription was
            // recorded.
            Book.PrescriptionData.Remove(page);
            Book.PrescriptionData.Add(replacement);
            onRecorded?.Invoke();
            Return();
        }
    }

    /// <summary>
    /// Admits and Count are functions so that each Refresh reads the book as it then stands. Left
    /// unset, they admit every page and count the recorded ones.
    /// </summary>
    private sealed record Listing(Action<PrescriptionData> Press)
    {
        public Func<PrescriptionData, bool> Admits { get; init; } = _ => true;

        /// <summary>The line over the list, if it has one.</summary>
        public Func<string>? Count { get; init; } =
            () => T("共有{0}张 已记录{1}张", Book.MaxNumber, Book.PrescriptionData.Count);
    }
}
