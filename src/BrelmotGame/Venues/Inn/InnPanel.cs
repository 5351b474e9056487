/*
 * Opens the inn's sections from one list and turns away players who may not use them. The lobby is
 * open to all who get here, while banquets, rooms and the private room each have a test that ends
 * in a notice or a switch of panel. On activation BlackMarketPanel is handed this panel, which can
 * add a secret door to the list.
 */
using BrelmotGame.Venues.GhostMarket;
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>The inn's door, from which its four sections open.</summary>
public sealed class InnPanel : PanelControl
{
    /// <summary>
    /// Set by Build and used by GenerateBlackMarketItem, which therefore must not run before the
    /// screen is built.
    /// </summary>
    private ListScreen m_Screen = null!;

    public override void GenerateBlackMarketItem(Action<Widget> clickCallback)
    {
        m_Screen.Add(BlackMarketItem = new EntryRow("SecretDoor", T("暗门"), SlipThrough));

        void SlipThrough()
        {
            clickCallback(BlackMarketItem!);
            BlackMarketPanel.ShowSecretDoorTip();
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        BlackMarketPanel.CheckBlackMarketEvent(this, BlackMarketVenue.Inn);
    }

    protected override Widget Build() =>
        m_Screen = new ListScreen(T("客 栈"), Return)
        {
            new EntryRow(
                "SearchForPeople",
                T("大堂"),
                () => SwitchTo<SearchForPeoplePanel>(),
                T("南来北往的客人都在这里歇脚")
            ),
            new EntryRow("ToBanquet", Titled(T("宴请")), ToBanquet, T("点几个菜，请一位亲友")),
            new EntryRow("GetAccommodation", T("住宿"), GetAccommodation, T("从天字号到柴房，丰俭由人")),
            new EntryRow("PrivateRoom", T("雅座"), PrivateRoom, T("楼上摆一大桌，一年一回")),
        }.WithScene("Inn/Front");

    private void ToBanquet()
    {
        if (Player.IsBeBuddhist)
            Tell(T("宴请"), T("出家人不得行酒食之好"));
        else
            SwitchTo<ToBanquetPanel>();
    }

    private void GetAccommodation()
    {
        // A man may always go in; a woman needs a living partner, so having none and being widowed
        // are refused alike.
        if (Player.Gender != Gender.Male && Player.Lover is not { IsDeath: false })
            Notice.Tell(DialogStyle.Activity, T("住宿"), T("抱歉，客栈尚不接纳独身女性留宿"), AnimType.Scale);
        else
            SwitchTo<GetAccommodationPanel>();
    }

    private void PrivateRoom()
    {
        // Opens only while the year's data reports no earlier use under this key.
        if (Year.CheckFirstDoSomething(YearKeys.PrivateRoomToPerson))
            SwitchTo<PrivateRoomPanel>();
        else
            Tell(T("雅座"), T("今年余下日子的雅座已被定完，还是明年再来吧。"));
    }
}
