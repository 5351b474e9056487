using BrelmotEngine.Input;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;

namespace BrelmotTests.Gameplay.Events;

/// <summary>
/// A window hands over all the input of a frame at once, so a press may come in the same round as the key that closed a
/// dialog, before the stage has stepped.
/// </summary>
public sealed class DialogHandOverTests
{
    [Fact]
    public void A_press_right_after_the_last_dialog_closes_reaches_the_screen_beneath()
    {
        using var game = TestGame.Adult();
        game.Tap("车马");
        var told = Assert.Single(Dialog.Queue);
        var carriage = new Vector2(866, 1596);

        game.Stage.Input.PressKey(Key.Escape);
        game.Stage.Input.Press(carriage);
        game.Stage.Input.Release();
        game.Settle();

        Assert.True(told.IsClosed);
        Assert.NotSame(told, Assert.Single(Dialog.Queue));
    }

    [Fact]
    public void A_press_right_after_a_dialog_closes_finds_the_next_one_which_takes_it_only_once_seen()
    {
        using var game = TestGame.Adult();
        var cured = Notice.Tell(DialogStyle.Activity, "治疗成功", "一");
        var recovered = Notice.Tell(DialogStyle.Activity, "痊愈", "二");
        game.Settle();
        var carriage = new Vector2(866, 1596);

        game.Stage.Input.PressKey(Key.Escape);
        game.Stage.Input.Press(carriage);
        game.Stage.Input.Release();
        game.Settle();

        // Neither answered by a press meant for the notice before, nor passed through to the carriage beneath.
        Assert.True(cured.IsClosed);
        Assert.False(recovered.IsClosed);
        Assert.Single(Dialog.Queue);
        game.Tap(carriage);
        Assert.True(recovered.IsClosed);
    }

    /// <summary>
    /// A question whose onward option brings another laid out alike, and with no entrance that moves it, so that the
    /// second press of a hurried player lands on an option of a dialog that they have not yet seen.
    /// </summary>
    [Theory]
    [InlineData("click", 0.1f)]
    [InlineData("click", 0f)]
    [InlineData("Enter", 0.1f)]
    [InlineData("Space", 0f)]
    public void A_second_press_soon_after_the_first_answers_only_the_first_dialog(string press, float apartSeconds)
    {
        using var game = TestGame.Adult();
        var paid = new List<string>();
        var tea = Ask(
            "大碗粗茶",
            () =>
            {
                paid.Add("tea");
                Ask("给他五文", () => paid.Add("alms"));
            }
        );
        game.Settle();
        var point = game.Reach(game.Screen.Find("大碗粗茶")!)!.Value;
        Action pressOnce = press switch
        {
            "click" => () =>
            {
                game.Stage.Input.Press(point);
                game.Stage.Input.Release();
            },
            _ => () => game.Stage.Input.PressKey(Enum.Parse<Key>(press)),
        };

        pressOnce();
        game.Wait(apartSeconds);
        pressOnce();
        game.Settle();

        Assert.True(tea.IsClosed);
        Assert.Equal(["tea"], paid);
        var alms = Assert.Single(Dialog.Queue);
        pressOnce();
        game.Settle();
        Assert.True(alms.IsClosed);
        Assert.Equal(["tea", "alms"], paid);

        DialogObj Ask(string onward, Action pay) =>
            DialogStylePrefab
                .Dialog(DialogType.OptionDestroy, DialogStyle.Activity, AnimType.None)
                .SetTitle("吃茶")
                .AddText("茶博士提着铜壶过来。")
                .AddOption(onward, pay)
                .AddOption("我再想想")
                .AddLast();
    }
}
