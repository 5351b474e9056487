/*
 * Exercises the dialog queue and what surrounds it: order, backdrop, covering, options, keys,
 * wrapped widgets, completion tips, the debug menu and the history log. Tests start a game, queue
 * dialogs through static calls on Dialog or build them with DialogStylePrefab, and let the stage
 * settle before they tap or press. Results are read from Dialog.Current, from what is visible on
 * screen, or from variables that the options' callbacks write. Order matters throughout, since a
 * dialog further back becomes reachable only when those before it have closed.
 */
using System.Runtime.CompilerServices;
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation.Account;

namespace BrelmotTests.Gameplay.Events;

public sealed class DialogTests
{
    [Fact]
    public void Dialogs_come_one_at_a_time_over_a_backdrop_that_clears_at_the_end()
    {
        using var game = TestGame.Adult();
        var first = Dialog.ShowTapDialog("甲", "第一");
        var withdrawn = Dialog.ShowTapDialog("乙", "撤回");
        var last = Dialog.ShowConfirmDialog("丙", "第三");
        // AddAfter puts 丁 straight behind 甲, ahead of the two queued earlier. With 乙 withdrawn
        // below, the order left is 甲, 丁, 丙, which is why tapping 第一 and then 插队 leads to the last
        // dialog.
        Dialog.ShowTapDialog("丁", "插队").AddAfter(first);
        Dialog.AddDialogObjReference(7, withdrawn);
        // Destroying group 7 closes the dialog registered under that number while it still waits
        // in the queue, so 撤回 never needs a tap.
        Dialog.DestroyAllDialogObjReference(7);
        game.Settle();

        Assert.True(EventTimeline.EventDialogContainer.IsDimmed);
        Assert.False(game.Sees("插队"));
        game.Tap("第一", "插队");
        Assert.Same(last, Dialog.Current);
        game.Tap("我再想想");
        Assert.False(EventTimeline.EventDialogContainer.IsDimmed);
    }

    [Fact]
    public void An_answered_dialog_leaves_its_owners_group_and_is_not_kept()
    {
        using var game = TestGame.Adult();
        var answered = AnswerGroupedDialog(game);
        // The first collection may only queue finalizers; waiting lets them run, and the second
        // collection takes whatever they had still kept alive. The weak reference is then dead
        // only if neither the queue nor the group holds the dialog.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(answered.IsAlive);
        // The group's one member is already answered and gone, so this call must get through
        // without it.
        Dialog.DestroyAllDialogObjReference(7);
    }

    // Apart, so that no local of the test keeps the dialog alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AnswerGroupedDialog(TestGame game)
    {
        var dialog = Dialog.ShowTapDialog("甲", "已答");
        Dialog.AddDialogObjReference(7, dialog);
        game.Settle();
        Dialog.DestroyCurrent();
        game.Settle();
        return new WeakReference(dialog);
    }

    [Fact]
    public void A_dialog_put_first_covers_the_one_on_screen_until_it_closes()
    {
        using var game = TestGame.Adult();
        var confirmed = false;
        var below = Dialog.ShowConfirmDialog("下", "原来的", () => confirmed = true);
        game.Settle();
        DialogStylePrefab.Dialog(DialogType.CloseDestroy).AddText("急事").AddFirst();
        game.Settle();

        // Both views are on stage at once: AddFirst covers the open dialog and does not remove it.
        // Closing the urgent one therefore uncovers 原来的 with its confirm option still working.
        Assert.Equal(2, EventTimeline.EventDialogContainer.Descendants().OfType<DialogView>().Count());
        game.Tap("Close", "确定");
        Assert.True(confirmed && below.IsClosed);
    }

    [Fact]
    public void A_closing_option_closes_first_and_fires_once_while_another_may_change_the_open_dialog()
    {
        using var game = TestGame.Adult();
        var (count, wasClosed) = (0, false);
        var dialog = DialogStylePrefab.Dialog(DialogType.OptionDestroy).AddText("零次", out var text).AddLast();
        // With autoDestroyDialog false the dialog survives the press, so two taps raise count to 2
        // and the text handle rewrites the line already on screen.
        dialog.AddOption("再来", () => text.Text = $"{++count}次", autoDestroyDialog: false);
        // The callback reads IsClosed itself, which shows that the dialog closes before the
        // callback runs. It adds 10 to the 2 already counted; a second firing from the extra Press
        // would give 22 instead of 12.
        dialog.AddOption("够了", out var enough, () => (wasClosed, count) = (dialog.IsClosed, count + 10));
        game.Settle();

        game.Tap("再来", "再来");
        Assert.True(game.Sees("2次"));
        game.Tap("够了");
        enough.Press();
        Assert.Equal((12, true), (count, wasClosed));
    }

    [Theory]
    // Esc backs out, Enter goes on where one option does; a menu of several ways on, or an event's choices, wait for a press.
    [InlineData(Key.Escape, "确定 我再想想", "我再想想")]
    [InlineData(Key.Enter, "确定 我再想想", "确定")]
    [InlineData(Key.Space, "升级 我再想想", "升级")]
    [InlineData(Key.Escape, "参拜 求签 我再想想", "我再想想")]
    [InlineData(Key.Enter, "参拜 求签 我再想想", "")]
    [InlineData(Key.Escape, "倾囊相助 推说手头也紧", "")]
    [InlineData(Key.Enter, "取消", "取消")]
    [InlineData(Key.Escape, "阅读 出售 丢弃 确定", "确定")]
    public void Esc_presses_the_way_back_and_Enter_the_one_way_on(Key key, string options, string pressed)
    {
        using var game = TestGame.Adult();
        var chosen = "";
        var dialog = DialogStylePrefab.Dialog(DialogType.OptionDestroy).SetTitle("寺庙").AddText("作何？").AddLast();
        // An option that only closes, as the bag's 确定 does, backs out like 我再想想.
        foreach (var label in options.Split(' '))
            dialog.AddOption(label, label == "确定" && options.EndsWith(label) ? null : () => chosen = label);
        game.Settle();

        game.PressKey(key);

        // An option without a callback leaves chosen empty, so a closed dialog with nothing chosen
        // is read as 确定. If no option was pressed the dialog is still open, and the empty string
        // matches the empty expectation.
        Assert.Equal(pressed, dialog.IsClosed && chosen == "" ? "确定" : chosen);
        Assert.Equal(pressed != "", dialog.IsClosed);
    }

    [Fact]
    public void Enter_in_a_dialogs_field_takes_the_text_and_presses_the_default()
    {
        using var game = TestGame.Adult();
        game.Tap("菜单", "排行榜", "修改姓名");
        game.Type("新名");

        game.PressKey(Key.Enter);

        Assert.Equal("新名", SerializableSaveData.Instance.DefaultName);
        Assert.False(game.Sees("确定修改"));
    }

    [Fact]
    public void A_wrapped_widget_leaves_the_queue_when_its_owner_destroys_it()
    {
        using var game = TestGame.Adult();
        var own = new Label("自带的");
        DialogStylePrefab.FakeDialog(own).AddLast();
        var next = Dialog.ShowTapDialog("后", "下一个");
        game.Settle();

        // The owner destroys its widget directly and makes no call on Dialog. The queue has to
        // notice this and move on, or next would stay stuck behind a wrapper with nothing in it.
        own.Destroy();
        game.Settle();

        Assert.Same(next, Dialog.Current);
    }

    [Fact]
    public void Tasks_finished_together_are_announced_in_turn()
    {
        using var game = TestGame.Adult();
        game.Wait(10);
        EventTimeline.ShowCompleteTip("甲");
        EventTimeline.ShowCompleteTip("乙");

        game.Wait(1);
        // Tips take turns: one second in, only 甲 is visible, and three seconds later 乙 has
        // replaced it. The pairs also fail if both tips show together.
        Assert.Equal((true, false), (game.Sees("已达成 甲"), game.Sees("已达成 乙")));
        game.Wait(3);
        Assert.Equal((false, true), (game.Sees("已达成 甲"), game.Sees("已达成 乙")));
    }

    [Fact]
    public void A_tester_can_play_any_tree_from_the_library()
    {
        using var game = TestGame.Adult(options: new() { TestBuild = true });
        // Plant removes the other trees and puts this one in its default forest, Teahouse, which
        // is the entry tapped in the debug menu below.
        Grove.Plant("- { Guid: a, Title: 听书, Content: 醒木一拍 }");

        game.Tap("菜单", "游戏调试", "调试事件", "Teahouse", "听书");

        Assert.True(game.Sees("醒木一拍"));
    }

    [Fact]
    public void The_log_speaks_in_the_first_person_and_is_the_same_after_a_restart()
    {
        using var game = TestGame.Adult();
        HistoryRecord.AddDescribe("你见了你的朋友");
        HistoryRecord.AddDescribe("他说：你好", DescribeStyle.NoReplaceDescribe);
        HistoryRecord.AddDescribe("\n年龄 三岁", DescribeStyle.AgeDescribe);

        game.Restart();

        // Of the last three lines these are the first two. The default style turns 你 into 我, while
        // NoReplaceDescribe keeps the quoted 你 as spoken.
        Assert.Equal(["我见了我的朋友", "他说：你好"], HistoryRecord.Lines.TakeLast(3).Take(2));
        // The line was added with a leading newline, which HeadingOf leaves out of the heading.
        Assert.Equal("年龄 三岁", HistoryRecord.HeadingOf(HistoryRecord.Lines[^1]));
    }
}
