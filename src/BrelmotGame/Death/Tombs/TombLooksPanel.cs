/*
 * Shows one tombstone look at a time, with its place in the list and whatever the account can do
 * with it. Build lays out the widgets once and Refresh fills them from m_Index, on showing, after
 * browsing and after an unlock or a choice. The rules of ownership and payment stay in TombLooks,
 * which calls Refresh back when an unlock changes something.
 */
namespace BrelmotGame.Death.Tombs;

/// <summary>Leafs through the tombstone looks, to unlock one or to put it to use.</summary>
public sealed class TombLooksPanel : PanelControl
{
    private readonly Picture m_Stone = new()
    {
        Width = 810,
        Height = 975,
        BorderColor = Theme.Gold,
        BorderWidth = 3,
    };
    private readonly Label m_Name = Theme.Title("").Centred();
    private readonly Label m_Des = Theme.Body("").Centred();
    private readonly Label m_Number = Theme.Note("").Centred();
    private readonly Column m_Offer = new(Theme.Gap, Align.End) { MinHeight = 200 };
    /// <summary>
    /// Position in Looks of the look on display, which need not be the one in use.
    /// </summary>
    private int m_Index;

    private static List<ShowTombPrefab> Looks => DataBase.GetDatabase<SpecialTombstoneDatabase>().Prefab;

    protected override Widget Build()
    {
        OnShow += Refresh;
        return new Screen(T("墓地外观"), Return)
        {
            new Row(justify: Align.Center)
            {
                new IconButton("Kit/Back", T("上一款"), () => Browse(-1)),
                m_Stone,
                new IconButton("Kit/Next", T("下一款"), () => Browse(1)),
            },
            m_Number,
            new Card(framed: true) { m_Name, m_Des },
            new Spacer(),
            m_Offer,
        };
    }

    private static Widget Price(ShowTombPrefab look) =>
        look.UnlockTombType switch
        {
            UnlockTombType.Ads => new Row(gap: 14, Align.Center)
            {
                new Picture("Dialog/Video", 56),
                Theme.Body($"{TombLooks.VideosSeen(look)}/{look.Value}"),
            },
            UnlockTombType.Money => Money.OfJade(look.Value).Centered(),
            _ => Theme.Note(T("周目奖励")).Centred(),
        };

    private void Browse(int step)
    {
        // Adding the count keeps the sum from going negative, as % would keep the sign. With 5
        // looks, stepping back from 0 gives (0 - 1 + 5) % 5 = 4, and stepping on from 4 gives 10 %
        // 5 = 0.
        m_Index = (m_Index + step + Looks.Count) % Looks.Count;
        Refresh();
    }

    /// <summary>
    /// Reads m_Index afresh, so a callback that arrives after the player has browsed on redraws the
    /// look now shown, not the one it was started for.
    /// </summary>
    private void Refresh()
    {
        var look = Looks[m_Index];
        (m_Stone.Sprite, m_Name.Text, m_Des.Text) = (look.Icon, look.Name, look.Des);
        m_Number.Text = $"{m_Index + 1} / {Looks.Count}";
        // Tested before ownership, so that the look in use gets a tag instead of a button to use
        // it again.
        if (look.Id == SerializableSaveData.Instance.TombstoneChooseNumber)
            m_Offer.SetChildren(new Tag(T("使用中")));
        else if (TombLooks.IsOwned(look.Id))
            m_Offer.SetChildren(TextButton.Primary(T("使用"), () => Use(look)));
        else
            m_Offer.SetChildren(Price(look), TextButton.Primary(T("解锁"), () => TombLooks.Unlock(look, Refresh)));
    }

    private void Use(ShowTombPrefab look)
    {
        TombLooks.ChooseThisTombStone(look);
        Refresh();
    }
}
