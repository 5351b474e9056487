using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>The lobby. Its guests stay for the year but are not saved, so a reloaded life finds it empty.</summary>
public sealed class SearchForPeoplePanel : PanelControl
{
    private ListScreen m_Screen = null!;
    private Person? m_SeatedFor;

    public IReadOnlyList<InnManData> Guests { get; private set; } = [];

    protected override Widget Build()
    {
        OnShow += InputInnInformation;
        return m_Screen = new ListScreen(T("大 堂"), Return);
    }

    private void InputInnInformation()
    {
        if (Year.IsFirstDoSomething(YearKeys.SearchForPeopleInInn))
            Guests = Lobby.Seat(Content.InnMen).ConvertAll(InnManData.Of);
        else if (m_SeatedFor == Player)
            return;
        else
        {
            Guests = [];
            Tell(T("大堂"), T("你来到大堂，发现大堂空无一人"));
        }

        m_SeatedFor = Player;
        m_Screen.SetChildren([
            new EntryRow("DrinkAlone", T("独酌"), () => SwitchTo<DrinkAlonePanel>(), T("寻个靠窗的座，自斟自饮")),
            .. Guests.Select(guest => new EntryRow(guest.Portrait(148), guest.Name, () => ShowPersonChat(guest))),
        ]);
    }

    private void ShowPersonChat(InnManData guest)
    {
        var menu = Ask(guest.Name, guest.InnMan.GetSpeakContent())
            .AddWidgetAfterTitle(guest.Portrait(240).Centered())
            .AddOption(T("闲谈"), () => Chat(guest));
        if (!Player.IsBeBuddhist)
            menu.AddOption(T("宴请"), () => GuestBanquet.Offer(guest));
        menu.AddOption(T("抱歉，认错人了"));
    }

    private void Chat(InnManData guest)
    {
        Lobby.Chat(guest);
        // The chat ends the visit to the lobby: back to the inn it was entered from, else to the main screen.
        HidePanel();
        if (LastPanel is { IsDestroyed: false } last)
            last.ShowPanel();
        else
            ReturnMain();
    }
}
