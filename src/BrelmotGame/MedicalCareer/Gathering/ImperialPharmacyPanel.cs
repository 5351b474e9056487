/*
 * Serves three uses with one screen: choosing from the imperial store, picking a herb for a
 * subordinate to seek, and showing herbs just obtained. A caller opens it through Replace or a
 * panel switch and passes one of the Show or Seek methods as the filler. Each of these hands its
 * title, note, content and closing button to Fill, which overwrites the whole screen. Herbs reach
 * the bag through HerbLot.Pack, while a search is handed to StaffTasks.
 */
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer.Staff;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>Herbs laid out on their dishes: to take from the imperial store, to send someone after, or just delivered.</summary>
public sealed class ImperialPharmacyPanel : PanelControl
{
    private const int TilesAcross = 3;

    private ListScreen m_Screen = null!;

    /// <summary>Takes the place of a screen, so that closing this one goes to the screen before that.</summary>
    public static void Replace(PanelControl panel, Action<ImperialPharmacyPanel> fill)
    {
        // The old panel is hidden, not returned from, so its Return does not run and the year's
        // visit or trip is not given back. Without a LastPanel, the panel itself serves as the one
        // to go back to.
        panel.HidePanel();
        SwitchPanel(panel.LastPanel ?? panel, fill, PanelType.GetFullPanelAsync);
    }

    public void ShowMedicament(MedicalOfficer post)
    {
        var allowance = new HerbAllowance(post.Rank);
        // The shelf is drawn once, so the tiles shown and the lots packed are the same, amounts
        // included.
        var shelf = allowance.StoreShelf();
        var choice = new ChoiceGrid<HerbLot>(shelf, Tile, TilesAcross, allowance.MayTake);
        Fill(
            T("御药库"),
            T("当前职权：{0}，仅能拿取{1}味药材", post.Name, allowance.MayTake),
            shelf.Count > 0 ? choice : NoneKnown(),
            TextButton.Primary(T("确定"), Confirm)
        );

        void Confirm()
        {
            // With herbs chosen, the screen stays open until the question is answered; declining
            // leaves the choice in place.
            if (choice.HasChoice)
            {
                Ask(T("拿取药材"), T("你确定要拿这几种药材吗？")).Option(T("确定"), Take).Option(T("不了"));
                return;
            }
            // Leaving with nothing chosen gives the visit back, since this screen was reached
            // without ChooseObtainingPanel.Return. This is also the way out when no herb is known.
            Life.Instance.YearData.Reopen(YearKeys.OfficerFindMedical);
            Tell(T("退出"), T("你离开了御药库。"));
            Return();
        }

        void Take()
        {
            Tell(T("退出"), T("你在御药库拿取了药材。"));
            HerbLot.Pack(choice.Chosen);
            Return();
        }
    }

    public void SeekMedicinal(DelegateUnder subordinate)
    {
        // Known grades are grouped into one tile per herb and sorted by quality, so grades[0], the
        // lowest, supplies the name and picture. Entries without a grade are left out.
        var kinds = Life
            .Instance.KnownMedicinalData.Where(herb => herb.Grade is not null)
            .GroupBy(herb => herb.Id, (_, grades) => grades.OrderBy(grade => grade.Quality).ToList())
            .Select(grades => new ItemTile(OnDish(grades[0]), grades[0].Name, () => ChooseGrade(subordinate, grades)))
            .ToList();
        Fill(
            T("寻药"),
            T("要她去寻哪一味药？"),
            kinds.Count > 0 ? new Grid(TilesAcross).Holding(kinds) : NoneKnown(),
            yes: null
        );
    }

    /// <summary>Shows a find. It is in the bag at once, however the screen is left.</summary>
    public void ShowGetMedicinal(List<HerbLot> lots, string title, string? whom = null)
    {
        // An empty find shows a note instead of tiles, and Pack then has nothing to add.
        Fill(
            title,
            whom is null ? null : T("由{0}寻获", whom),
            lots.Count > 0
                ? new Flow(Theme.Gap, Align.Center).Holding(lots.Select(lot => Tile(lot).Sized(300, null)))
                : Theme.Note(T("寻了一路，空手而归")).Centred(),
            TextButton.Primary(T("完成"), Return)
        );
        HerbLot.Pack(lots);
    }

    protected override Widget Build() => m_Screen = new ListScreen("", Return);

    private static Label NoneKnown() => Theme.Note(T("你还不认得任何药材")).Centred();

    private static CardButton Tile(HerbLot lot) =>
        new ItemTile(OnDish(lot.Herb), lot.Herb.Name, badge: $"×{lot.Amount}")
        {
            new Stars(lot.Herb.Quality, outOf: 4).Centered(),
        };

    private static Widget OnDish(MedicinalData herb) =>
        new Stack
        {
            new Picture(HerbViews.DishOf(herb.MedicinalType), 200),
            new Picture(herb.GetIcon(), 140).Aligned(Align.Center, Align.Start),
        }
            .Sized(200, 200)
            .Centered();

    /// <param name="yes">The way out; without one the screen has its back button.</param>
    private void Fill(string title, string? note, Widget herbs, TextButton? yes)
    {
        m_Screen.Title = title;
        // The back button shows only when there is no closing button. In the store this makes the
        // player leave through Confirm, which settles the year's visit.
        m_Screen.CloseButton.Visible = yes is null;
        m_Screen.Header.SetChildren(note is null ? [] : [Theme.Body(note).Centred()]);
        m_Screen.SetChildren([herbs]);
        m_Screen.Footer.SetChildren(yes is null ? [] : [yes]);
    }

    private void ChooseGrade(DelegateUnder subordinate, List<MedicinalData> grades)
    {
        // Offers one option per known grade, lowest first. The last option has no action, so the
        // herb list stays open for another pick.
        var dialog = Ask(T("寻找药材"), T("请选择希望手下{0}寻找的该药材星级。", subordinate.Person!.Name));
        foreach (var grade in grades)
            dialog.Option(ItemDetails.Stars(grade.Quality), () => Search(grade));
        dialog.Option(T("算了"));

        void Search(MedicinalData grade)
        {
            StaffTasks.FindHerb(subordinate, grade);
            Return();
        }
    }
}
