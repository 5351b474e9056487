/*
 * Lists the clinic's doctors and three wellness treatments, and can gain a secret door to the
 * black market. Build creates the list; each activation then runs the black market check for this
 * venue, and GenerateBlackMarketItem appends the door to that same list.
 */
using BrelmotGame.Venues.GhostMarket;

namespace BrelmotGame.Healing.Clinic;

/// <summary>The clinic: its doctors and three treatments for the healthy.</summary>
public sealed class HospitalPanel : PanelControl
{
    /// <summary>
    /// Set by Build, so GenerateBlackMarketItem must not run before it.
    /// </summary>
    private ListScreen m_Screen = null!;

    public override void GenerateBlackMarketItem(Action<Widget> clickCallback)
    {
        m_Screen.Add(BlackMarketItem = new EntryRow("SecretDoor", T("暗门"), Enter));

        void Enter()
        {
            clickCallback(BlackMarketItem!);
            BlackMarketPanel.ShowSecretDoorTip();
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        BlackMarketPanel.CheckBlackMarketEvent(this, BlackMarketVenue.Hospital);
    }

    protected override Widget Build() =>
        m_Screen = new ListScreen(T("医馆"), Return)
        {
            new EntryRow("Hospital", T("郎中"), Consultation.ChooseHospitalBtn, note: T("有病早治，莫要拖延")),
            Treatment("Acupuncture", Source("针灸"), T("银针艾火，疏通经络")),
            Treatment("Cupping", Source("拔火罐"), T("竹罐一扣，拔去寒湿")),
            Treatment("Scraping", Source("刮痧"), T("刮出一背红，换来一身轻")),
        };

    /// <summary>
    /// Takes the source text: T translates it for the label, while Wellness.Offer receives it
    /// untranslated.
    /// </summary>
    private static EntryRow Treatment(string icon, string name, string note) =>
        new(icon, T(name), () => Wellness.Offer(name), note);
}
