/*
 * Each page's option opens the other as a new dialog, so the player may turn back and forth until
 * 确定, which has no callback, ends the letter. Nothing here changes the person: the letter only
 * tells of the house and the children.
 */
namespace BrelmotGame.Events.Dialogs;

// The two pages of the letter that a neglected mistress leaves behind.
public sealed partial class Dialog
{
    public static void ShowMistressLeavePartOneDialog(Person person) =>
        Notice
            .Ask(
                DialogStyle.Love,
                T("勿念"),
                T(
                    "今日回家，见檐下有信一封，无人署名但要你亲启。拆开细看，大抵是{0}的笔迹。信上说，你已多年未去寻她，无数孤寂夜里无依无靠。她知至此终归情淡缘浅，感念曾与你深情一段，但不愿成为累赘。",
                    Markup.Escape(person.Name)
                )
            )
            .Option(T("下一页"), () => ShowMistressLeavePartTwoDialog(person));

    /// <summary>
    /// The clause about the house is constant; the one about children is left empty when she has
    /// none.
    /// </summary>
    public static void ShowMistressLeavePartTwoDialog(Person person) =>
        Notice
            .Ask(
                DialogStyle.Love,
                T("勿念"),
                T(
                    "留下此封书信便是辞别{0}{1}。见信时大抵出城已有两日，往后与你再无瓜葛，望你好好生活，不必再寻，往日情深今日缘尽。",
                    T("，房产归还于你"),
                    person.Children.Count > 0 ? T("，孩子她已带走，今后会悉心教导") : ""
                )
            )
            .Option(T("上一页"), () => ShowMistressLeavePartOneDialog(person))
            .Option(T("确定"));
}
