/*
 * Shows one record on a stone whose look is fixed when the panel is made. SetTombInfo stores the
 * record and the callback, and ShowPanel then either refuses a missing record or fills the stone,
 * gauges, epitaph and history book through Refresh. Return leaves the panel and hands control back
 * through the callback. Show ties these steps together for callers.
 */
using BrelmotGame.Account;
using BrelmotGame.Events;

namespace BrelmotGame.Death.Tombs;

/// <summary>One finished life on its stone, with the epitaph below and the book of its years at hand.</summary>
public sealed class TombstonePanel(ShowTombPrefab look) : PanelControl
{
    private readonly Stele m_Stele = new(look);
    private readonly Bar m_Mood = new();
    private readonly Bar m_Virtue = new();
    private readonly Label m_LifeSummary = new("", 36) { Margin = (0, 0, 20, 0) };
    private readonly ScrollView m_Epitaph = [];
    /// <summary>
    /// Null until the first Refresh, so the button that opens it uses a null-conditional call;
    /// replaced with every record.
    /// </summary>
    private HistoryBook? m_DetailBook;
    private TombInfo? m_TombInfo;
    private Action? m_ReturnCallback;

    public ShowTombPrefab Look => look;

    /// <summary>Shows a record over whatever is open. <paramref name="returned"/> runs once, when the player leaves it.</summary>
    public static void Show(TombInfo? record, Action? returned = null) =>
        ShowTombStonePanelAsync(panel =>
        {
            // Must come before ShowPanel, which decides by the stored record whether there is
            // anything to show.
            panel.SetTombInfo(record, returned);
            panel.ShowPanel();
        });

    /// <summary>
    /// The bounds are exclusive: 70 is still Ochre and 30 is already Cinnabar.
    /// </summary>
    public static SKColor GaugeColour(float value) =>
        value switch
        {
            > 70 => Theme.Jade,
            > 30 => Theme.Ochre,
            _ => Theme.Cinnabar,
        };

    public void SetTombInfo(TombInfo? info, Action? returnCallback) =>
        (m_TombInfo, m_ReturnCallback) = (info, returnCallback);

    public override void ShowPanel(Action? onComplete = null)
    {
        if (m_TombInfo is null)
        {
            // Without a record the base ShowPanel is not reached and onComplete is not passed on;
            // the player gets a notice instead of an empty stone.
            HidePanel();
            Notice.Tell(DialogStyle.General, T("墓碑"), T("你突然呆立此地，不知为何"));
            return;
        }
        base.ShowPanel(onComplete);
        Refresh(m_TombInfo);
    }

    public override void Return()
    {
        Leave();
        var returned = m_ReturnCallback;
        // Cleared before the call, so a second Return cannot run it again, and a callback that
        // sets up this same panel anew does not have its own callback wiped afterwards.
        m_ReturnCallback = null;
        returned?.Invoke();
    }

    protected override Widget Build() =>
        new Stack
        {
            new Landscape(),
            new Column
            {
                m_Stele,
                new Column(Theme.Gap)
                {
                    new Card(framed: true)
                    {
                        new Grid(2, gap: 40) { Gauge(T("心情"), m_Mood), Gauge(T("德行"), m_Virtue) },
                        m_Epitaph.Holding(m_LifeSummary).Growing(),
                    }.Growing(),
                    new Grid(3, Theme.Gap)
                    {
                        new TextButton(T("分享"), Share),
                        TextButton.Primary(T("生平"), () => m_DetailBook?.ShowDetail()),
                        new TextButton(
                            T("获取天赋"),
                            () => SwitchTo<TalentPanel>(panelType: PanelType.GetFullPanelAsync)
                        ),
                    },
                }
                    .Padded((Theme.Margin, 12, Theme.Margin, Theme.Margin))
                    .Growing(),
            },
            new IconButton("Kit/Back", "Close", Return)
            {
                Role = ButtonRole.Close,
                Background = Theme.Card.Faded(0.85f),
                CornerRadius = Theme.Target,
            }
                .Aligned(Align.Start, Align.Start)
                .Margined(32),
        };

    private static Row Gauge(string label, Bar bar) => new(gap: 16) { Theme.Note(label), bar.Growing() };

    /// <summary>
    /// Takes a value on a scale of 100 and gives the bar a fraction: 45 fills 0.45 of it in Ochre.
    /// </summary>
    private static void SetSliderValue(Bar bar, float value) =>
        (bar.Value, bar.Color) = (value / 100, GaugeColour(value));

    private static void Share() => Device.Share.ShareScreenCapture(T("砚澜旧纪"), "", "subject", null);

    private void Refresh(TombInfo record)
    {
        m_Stele.Inscribe(record);
        SetSliderValue(m_Mood, record.Mood);
        SetSliderValue(m_Virtue, record.Virtue);
        m_LifeSummary.Text = record.LifeSummary ?? "";
        // Scrolls back to the top, or a new epitaph would open where the last one was left.
        m_Epitaph.Position = 0;
        // A book takes its lines only in its constructor, so another record needs another book,
        // and the old one is destroyed first to keep them from piling up.
        m_DetailBook?.Destroy();
        Add(m_DetailBook = new HistoryBook(record.HistoryRecord));
    }
}
