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
    public void A_press_right_after_a_dialog_closes_reaches_the_next_one_in_the_queue()
    {
        using var game = TestGame.Adult();
        var cured = Notice.Tell(DialogStyle.Activity, "治疗成功", "一");
        var recovered = Notice.Tell(DialogStyle.Activity, "痊愈", "二");
        game.Settle();

        game.Stage.Input.PressKey(Key.Escape);
        game.Stage.Input.Press(new Vector2(866, 1596));
        game.Stage.Input.Release();
        game.Settle();

        Assert.True(cured.IsClosed && recovered.IsClosed);
        Assert.Empty(Dialog.Queue);
    }
}
