/*
 * Covers how a Question becomes a dialog and stays tied to it. One test builds the dialog directly
 * with DialogDoor.Build; the others put or ask the question through Notice and look up the
 * resulting dialog in Dialog.Queue. Changes made to a question after it is put, and values written
 * through its out handles, must show up in that same dialog, and closing the question closes the
 * dialog.
 */
using BrelmotEngine.Pictures;
using BrelmotGame.Events;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Venues;

namespace BrelmotTests.Gameplay.Events;

/// <summary>The shell shows a rule's question as the dialog the rule used to build itself.</summary>
public sealed class QuestionTests
{
    [Fact]
    public void A_question_is_shown_with_its_look_its_parts_and_its_options_in_order()
    {
        using var game = TestGame.Adult();
        var chosen = new List<string>();
        var face = game.Player.Avatar;

        var question = Question
            .Ask(DialogStyle.Family, "题", AnimType.Scale)
            .WithIcon(ActivitiesType.Temple)
            .AvatarAfterTitle(face)
            .Text("一")
            .StatBar(25, "关系", 50)
            .Text("二")
            .Option("好", () => chosen.Add("好"))
            .Option("算了");
        var dialog = DialogDoor.Build(question);

        Assert.Equal(
            (DialogType.OptionDestroy, DialogStyle.Family, AnimType.Scale, "题", (Sprite?)(Sprite)"Icon/Temple"),
            (dialog.DialogType, dialog.DialogStyle, dialog.AnimType, dialog.Title, dialog.HeaderIcon)
        );
        Assert.Same(face, Assert.IsType<AvatarPart>(Assert.Single(dialog.AfterTitle)).Avatar);
        Assert.Equal(["一", "二"], dialog.Texts);
        // Texts and bars share one Content list in the order they were added, so the bar sits at
        // index 1 between 一 and 二. Its fraction is 25 / 50 = 0.5.
        Assert.Equal(0.5f, Assert.IsType<StatBarPart>(dialog.Content[1]).Fraction);
        Assert.Equal(["好", "算了"], dialog.Options.Select(option => option.Label));
        // 算了 was given no callback and counts as the way back; 好 has one and does not.
        Assert.Equal([false, true], dialog.Options.Select(option => option.IsWayBack));
        dialog.Options[0].Press();
        Assert.Equal(["好"], chosen);
        Assert.True(dialog.IsClosed);
    }

    [Fact]
    public void A_staying_option_leaves_its_question_open_until_the_rule_closes_it()
    {
        using var game = TestGame.Adult();
        var presses = 0;
        var question = Notice.Put(Question.Show(DialogStyle.General, "名").Text("写下名字"));
        // These options are added after the question was put, yet they appear in the queued
        // dialog. The staying option can be pressed twice because it does not close anything; only
        // question.Close does.
        question.StayingOption("确定", () => presses++).Option("取消");
        var dialog = Dialog.Queue.Last();

        dialog.Options[0].Press();
        dialog.Options[0].Press();

        Assert.Equal((DialogType.CloseDestroy, 2, false), (dialog.DialogType, presses, dialog.IsClosed));
        Assert.Equal([false, true], dialog.Options.Select(option => option.IsWayBack));
        question.Close();
        Assert.True(dialog.IsClosed && question.IsClosed);
    }

    [Fact]
    public void A_put_question_still_grows_and_one_put_after_another_waits_right_behind_it()
    {
        using var game = TestGame.Adult();
        var first = Notice.Put(Question.Ask(DialogStyle.General, "甲").Option("好"));
        first.Text("后添").AdOption("看").Option("算了").WithIcon(ActivitiesType.Inn).WithHeader("提示");
        // 丙 is queued before 乙 exists. The order 甲, 乙, 丙 below can then come only from the after
        // argument, not from the order of the calls.
        Notice.Put(Question.Tell(DialogStyle.General, "丙"));

        var second = Notice.Put(Question.Tell(DialogStyle.General, "乙").Text("乙"), after: first);

        // Comparing only the tail of the queue keeps the test independent of dialogs that were
        // waiting before these.
        Assert.Equal(["甲", "乙", "丙"], Dialog.Queue.Select(dialog => dialog.Title).TakeLast(3));
        var shown = Dialog.Queue.Single(dialog => dialog.Title == "甲");
        Assert.Equal(["后添"], shown.Texts);
        Assert.Equal(((Sprite?)(Sprite)"Icon/Inn", "提示"), (shown.HeaderIcon, shown.Header));
        Assert.Equal([(false, "好"), (true, "看"), (false, "算了")], shown.Options.Select(o => (o.IsAd, o.Label)));
        Notice.Close(second);
        Assert.Equal(["甲", "丙"], Dialog.Queue.Select(dialog => dialog.Title).TakeLast(2));
    }

    [Fact]
    public void A_question_put_after_a_dialog_that_a_screen_queued_waits_right_behind_it()
    {
        using var game = TestGame.Adult();
        var screens = DialogStylePrefab
            .Dialog(DialogType.AnywhereDestroy, DialogStyle.General)
            .SetTitle("甲")
            .AddLast();
        Notice.Put(Question.Tell(DialogStyle.General, "丙"));

        // Here the anchor is a DialogObj built without a Question, so the place in the queue must
        // be found from the dialog itself.
        Notice.Put(Question.Tell(DialogStyle.General, "乙"), screens);

        Assert.Equal(["甲", "乙", "丙"], Dialog.Queue.Select(dialog => dialog.Title).TakeLast(3));
    }

    [Fact]
    public void A_shown_question_follows_its_rule_as_the_slider_moves()
    {
        using var game = TestGame.Adult();
        var heard = new List<float>();
        var question = Notice
            .Ask(DialogStyle.Activity, "莲位", "几年？")
            .Text("1年", out var term)
            .Money(100, out var price, out var caption, "单价")
            .Jade(5, "玉佩");
        // Adding the slider calls Slide at once with the starting value, which is why heard begins
        // with 1 before anything moves.
        question.Slider(1, 1, 5, wholeNumbers: true, Slide);
        var dialog = Dialog.Queue.Last();

        var slider = Assert.IsType<SliderPart>(dialog.Content[^1]);
        // With wholeNumbers set, 3.4 reaches Slide as 3. The term becomes 3年, the price 3 * 100 =
        // 300, and the caption 总价 because 3 is above 1; the jade line keeps its 5.
        slider.Value = 3.4f;

        Assert.Equal([1f, 3f], heard);
        Assert.Equal(["几年？", "3年"], dialog.Texts);
        Assert.Equal(
            [(300, "总价", true, false), (5, "玉佩", false, true)],
            dialog
                .Content.OfType<MoneyPart>()
                .Select(money => (money.Amount, money.Label, money.MustShowCopper, money.IsJade))
        );

        // Writes through the handles that Text and Money gave out, so the open dialog changes in
        // place and is not rebuilt. The cast to long drops any fraction before multiplying, which
        // loses nothing while the slider gives whole years.
        void Slide(float years)
        {
            heard.Add(years);
            (term.Value, price.Value, caption.Value) = ($"{years}年", (long)years * 100, years > 1 ? "总价" : "单价");
        }
    }
}
