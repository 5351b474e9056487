/*
 * Lists the services of a provincial office and answers a newcomer's questions. ShowGovernment
 * hands its rows to the shared office screen, and AskScribe opens a question whose options lead to
 * Answer.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Careers.Offices;

/// <summary>The office of the province whose outer city the player is visiting. Its back button returns to the screen it was opened from.</summary>
public sealed class YamenPanel : OfficePanel
{
    protected override string Title => T("衙门");

    /// <summary>
    /// ShowServices puts a name-change row in front when this is the home province; the move row is
    /// still listed, and Registry turns the request down.
    /// </summary>
    public void ShowGovernment(Province province) =>
        ShowServices(
            province,
            new EntryRow("MoveTo", T("迁居至此"), () => Registry.AskToMove(province)),
            DonationRow(province),
            PermitRow(),
            new EntryRow("Scribe", T("书吏"), AskScribe)
        );

    /// <summary>
    /// The answers are fixed text and read no game state, so they need changing by hand when the
    /// rules they describe change.
    /// </summary>
    private static void AskScribe() =>
        Notice
            .Ask(DialogStyle.Official, T("书吏"), T("您是否有疑问在身，我会尽力为您解答一二。"))
            .Option(
                T("如何进入下一年"),
                () => Answer(T("您当前处于外城，属于特殊区域，无法进入下一年。请前往城门处，进入内城即可。"))
            )
            .Option(
                T("地区好感度有什么用"),
                () => Answer(T("地区好感度可用以解锁当地特产，获取物资折扣，入城费用减免，还可迁居至此。"))
            )
            .Option(
                T("如何提升地区好感度"),
                () =>
                    Answer(
                        T(
                            "您可在府衙大堂捐赠银两，用以修桥铺路，当地百姓自然感激，亦可多多贩售，为当地经济增长做出一份贡献。"
                        )
                    )
            )
            .Option(T("我再想想"));

    private static void Answer(string text) => Notice.Ask(DialogStyle.Official, T("解答"), text).Option(T("确定"));
}
