/*
 * Plays dialogs by keyboard alone. Most tests queue questions through Ask, let the game settle,
 * press Escape or Enter, and read what the options' callbacks recorded; the name test opens its
 * dialog through RankEntry instead. Queued dialogs are answered from the front, so successive key
 * presses go to successive dialogs.
 */
using BrelmotEngine.Input;
using BrelmotGame.Death.Ranks;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation.Account;

namespace BrelmotTests.Gameplay.Events;

public sealed class DialogKeyTests
{
    public static TheoryData<DialogStyle> Looks => [.. Enum.GetValues<DialogStyle>()];

    [Theory]
    [MemberData(nameof(Looks))]
    public void Esc_backs_out_of_a_question_and_Enter_says_yes_in_every_look(DialogStyle look)
    {
        using var game = TestGame.Adult();
        var said = new List<string>();
        Ask(look).AddOption("确定", () => said.Add("yes")).AddOption("我再想想", () => said.Add("back"));
        // Unlike the first question, this one's way back has no callback. Escape answers the first
        // and Enter the second, which gives "back" and then "yes" in that order.
        Ask(look).AddOption("确定", () => said.Add("yes")).AddOption("我再想想");
        game.Settle();

        game.PressKey(Key.Escape);
        game.PressKey(Key.Enter);

        Assert.Equal(["back", "yes"], said);
        Assert.Null(Dialog.Current);
    }

    [Fact]
    public void A_menu_closes_on_Esc_by_its_way_back_and_Enter_picks_nothing_from_it()
    {
        using var game = TestGame.Adult();
        var said = new List<string>();
        var menu = Ask(DialogStyle.Activity)
            .AddOption("参拜", () => said.Add("worship"))
            .AddOption("修行", () => said.Add("practise"))
            .AddOption("我再想想");
        // 确定 comes last here and has no callback, so Escape takes it as the way back, although in
        // a yes-or-no question the same label is what Enter presses.
        var item = Ask(DialogStyle.Item)
            .AddOption("出售", () => said.Add("sell"))
            .AddOption("丢弃", () => said.Add("drop"))
            .AddOption("确定");
        game.Settle();

        game.PressKey(Key.Enter);
        Assert.False(menu.IsClosed);
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);

        Assert.True(menu.IsClosed && item.IsClosed);
        Assert.Empty(said);
    }

    [Fact]
    public void One_Enter_in_the_name_field_commits_the_name_and_presses_the_default()
    {
        using var game = TestGame.Adult();
        RankEntry.ModifyName();
        game.Settle();

        game.Type("林下客");
        game.PressKey(Key.Enter);

        Assert.Equal("林下客", SerializableSaveData.Instance.DefaultName);
        Assert.Null(Dialog.Current);
    }

    private static DialogObj Ask(DialogStyle look) =>
        DialogStylePrefab.Dialog(DialogType.OptionDestroy, look).SetTitle("问").AddText("可好？").AddLast();
}
