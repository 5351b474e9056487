/*
 * Checks how pointer and keys find their widget, and how lists, sheets and labels deal with too
 * much content. Buttons made by Press add their text to m_Pressed, so a test acts and then reads
 * there what was clicked and in which order. Player works by label or point as a user would, while
 * Stage.Input sends single events where their order or timestamps matter. xUnit builds a new
 * instance for each test, so the list starts empty.
 */
using BrelmotEngine.Input;

namespace BrelmotTests.Engine;

public sealed class WidgetTests : EngineTest
{
    private readonly List<string> m_Pressed = [];

    [Fact]
    public void What_is_covered_or_disabled_takes_neither_pointer_nor_key()
    {
        var disabled = Press("甲").With(button => button.Enabled = false);
        Show(new Screen("", () => m_Pressed.Add("back")) { disabled, Press("乙") });
        // Tapped by point, so that the press really lands on the disabled button; a tap by label
        // throws when its target cannot be reached, as it does below for the covered one.
        Player.Tap(new Vector2(disabled.CanvasBounds.MidX, disabled.CanvasBounds.MidY));
        var sheet = new Sheet().Open();
        Player.Settle();

        Assert.Throws<DriverException>(() => Player.Tap("乙"));
        // The first Escape is used up by the sheet; the second reaches the screen beneath and
        // calls its back action.
        Player.PressKey(Key.Escape);
        Assert.True(sheet.IsDestroyed);
        Assert.Empty(m_Pressed);

        Player.PressKey(Key.Escape);
        Assert.Equal(["back"], m_Pressed);
    }

    // A window may hand over, after a press, a move that it saw before it: the pointer's way from the last button clicked.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_click_is_judged_where_the_button_came_up(bool isReleasedOnIt, int clicks)
    {
        Show(new Column(gap: 400) { Press("甲"), Press("乙") });
        var (first, second) = (
            Player.Reach(Player.Screen.Find("甲")!)!.Value,
            Player.Reach(Player.Screen.Find("乙")!)!.Value
        );

        // The move to the first button is the stale one. Released on the second, the press counts
        // as one click; released on the first, it counts for neither, as the first was never
        // pressed.
        Stage.Input.Press(second);
        Stage.Input.Move(first);
        Stage.Input.Release(isReleasedOnIt ? second : first);

        Assert.Equal(clicks, m_Pressed.Count(pressed => pressed == "乙"));
        Assert.DoesNotContain("甲", m_Pressed);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_and_does_not_press_it()
    {
        var screen = Show(new ListScreen("", null).Holding(Enumerable.Range(0, 60).Select(i => Press($"第{i}行"))));

        Player.Drag(new Vector2(540, 1250), new Vector2(540, 650));
        // The finger travels 1250 - 650 = 600 upwards, so the list must have moved at least as
        // far; it may have moved further.
        Assert.True(screen.List.Position >= 600);
        Player.Tap("第59行");

        Assert.Equal(["第59行"], m_Pressed);
    }

    // A motion that the window saw before the press, handed over after it, is not the row being dragged.
    [Fact]
    public void A_motion_from_before_the_press_does_not_drag_the_pressed_row()
    {
        var screen = Show(new ListScreen("", null).Holding(Enumerable.Range(0, 60).Select(i => Press($"第{i}行"))));
        var row = Player.Reach(Player.Screen.Find("第3行")!)!.Value;

        Stage.Input.Press(row, timestamp: 20);
        // Its timestamp, 10, is older than the press at 20. Taken as a drag, these 600 units would
        // scroll the list and cost the row its click.
        Stage.Input.Move(row + new Vector2(0, 600), timestamp: 10);
        Stage.Input.Release(row, timestamp: 30);

        Assert.Equal(["第3行"], m_Pressed);
        Assert.Equal(0, screen.List.Position);
    }

    [Fact]
    public void A_sheet_grows_with_its_content_and_then_scrolls_it()
    {
        var list = new ScrollView { Press("甲") };
        var sheet = Show(new Sheet { list, Press("确定") });
        Assert.True(sheet.Card.Size.Y < 600);

        // Sixty more rows outgrow the sheet. The button below the list must stay within reach, so
        // the list has to take up the excess as scroll range.
        list.AddRange(Enumerable.Range(0, 60).Select(i => Press($"{i}")));
        Player.Tap("确定");

        Assert.True(list.Range > 0);
        Assert.Empty(Player.Screen.Overflows());
    }

    [Fact]
    public void Text_that_outgrows_its_box_is_reported()
    {
        // Ten characters cannot fit a fixed box of 100 by 60, so that label is reported. The label
        // of eighty has no fixed size and must find room beside its neighbour without a report.
        Show(
            new Column
            {
                new Label("春眠不觉晓处处闻啼鸟") { Width = 100, Height = 60 },
                new Row { new Label(new string('花', 80)), new Label("鸟") },
            }
        );

        Assert.Equal(["春眠不觉晓处处闻啼鸟"], Player.Screen.Overflows());
    }

    [Fact]
    public void A_long_log_builds_only_the_rows_near_its_end()
    {
        var built = 0;
        // Rows carry 0 to 69 extra characters, so their true heights stray from the estimate, and
        // built counts each row made.
        var log = Show(
            new LazyList(i => new Label($"line {i}{new string('字', i % 70)}").With(_ => built++), estimatedHeight: 54)
        );

        log.Count = 5000;
        log.ShowEnd();
        Player.Settle();

        Assert.True(Player.Sees("line 4999"));
        // The end must be met to within one unit, although the heights of rows not yet built are
        // only estimates.
        Assert.Equal(log.Range, log.Position, tolerance: 1);
        Assert.InRange(built, 1, 200);
    }

    /// <summary>
    /// Records the button's own text when clicked, so m_Pressed names the buttons in click order.
    /// </summary>
    private Widget Press(string text) => new TextButton(text, () => m_Pressed.Add(text));
}
