/*
 * Offers the crickets that still have durability as a grid of tiles and hands the picked one to
 * the caller's callback. Choosing a tile refreshes the detail view through the grid's Changed
 * hook, and the confirm option reads the choice from the grid. The callback is the only result:
 * nothing is returned or kept here.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets.Figures;

namespace BrelmotGame.Crickets.Battle;

/// <summary>The dialog that picks a cricket for one place in the line-up.</summary>
internal static class CricketChooser
{
    public static void Show(IEnumerable<CricketData> owned, Action<CricketData> chosen)
    {
        // A lower level number is a better grade, so the best cricket comes first and is the one
        // chosen in advance below.
        var fit = owned.Where(cricket => cricket.CurrentDurability > 0).OrderBy(cricket => cricket.Level).ToList();
        var grid = new ChoiceGrid<CricketData>(fit, Tile);
        var detail = new CricketInfo();
        grid.Changed = () => detail.SetCricket(grid.Chosen[0], showPrice: false);

        var dialog = DialogStylePrefab.Dialog(DialogType.CloseDestroy, DialogStyle.Cricket).SetTitle(T("上阵"));
        if (fit.Count == 0)
        {
            dialog.AddText(T("没有可以上阵的促织了"));
        }
        else
        {
            grid.Choose(fit[0]);
            dialog.AddWidget(new ScrollView { grid }.With(list => list.MaxHeight = 520)).AddWidget(detail);
        }
        dialog.AddOption(T("确定"), Confirm).AddLast();

        void Confirm()
        {
            // With no fit cricket there is nothing to choose, so confirming shows the notice and
            // the callback is not called.
            if (grid.HasChoice)
                chosen(grid.Chosen[0]);
            else
                Notice.Tell(DialogStyle.General, T("促织"), T("必须选择一个促织用于参加战斗"), AnimType.Scale);
        }
    }

    private static CardButton Tile(CricketData cricket) =>
        new CardButton { Hint = cricket.Name, Padding = 10 }.Holding(
            new Column
            {
                new Stack
                {
                    new Picture(GradeLook.Background(cricket.Level), 156).Centered(),
                    new CricketObj(cricket, 150),
                },
                Theme
                    .Caption($"{Markup.Colored($"{cricket.CurrentDurability}", Theme.Indigo)}/{cricket.MaxDurability}")
                    .Centred(),
            }
        );
}
