/*
 * Lets the player draw from talent pools and raise what is owned. The pool index is the shared
 * state: Turn changes it and slides the pictures, and the price row and the draw both read the
 * pool it selects. A draw pays, saves and uploads before the reveal is shown. Refresh rebuilds
 * prices and owned cards, and is handed to the reveal and the detail dialog so that they can bring
 * the panel up to date.
 */
using BrelmotGame.Foundation.Cloud;

namespace BrelmotGame.Account;

/// <summary>Where jade is spent: the two lots above, and the talents and stars already owned below.</summary>
public sealed class TalentPanel : PanelControl
{
    private const float PoolHeight = 420;
    private const float SlideSeconds = 0.65f;
    private const int CardsInRow = 4;

    private readonly Money m_Jade = new();
    private readonly Money m_Cost = new(justify: Align.Center);
    private readonly Stack m_PoolRoot = new() { Height = PoolHeight, Clips = true };
    private ListScreen m_Screen = null!;
    private TextButton m_Lot = null!;
    private Picture? m_CurrentPool;
    private int m_PoolIndex;

    private TalentPool Pool => TalentPool.All[m_PoolIndex];

    public override void Return()
    {
        // With no earlier panel to go back to, the menu is opened explicitly, or leaving would end
        // on no panel.
        if (LastPanel is not null)
        {
            base.Return();
            return;
        }
        Leave();
        GetFullPanelAsync<MenuPanel>(menu => menu.ShowPanel());
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        m_Screen = new ListScreen(
            T("天赋"),
            Return,
            emptyText: T("尚无天赋。抽到的判词与命星，可在开始新人生时带上。")
        );
        m_Screen.Actions.Add(m_Jade.With(jade => jade.SetColor(Theme.Card)));
        m_Lot = TextButton.Primary("", LotTalent);
        m_Screen.Header.AddRange([
            new Row
            {
                new IconButton("Kit/Back", "Left", () => Turn(-1)),
                m_PoolRoot.Growing(),
                new IconButton("Kit/Next", "Right", () => Turn(1)),
            },
            new Row(Theme.Gap, Align.Center) { m_Lot.With(lot => lot.MinWidth = 440), m_Cost },
        ]);
        // A turn by 0 places the first picture without a slide. It must follow the creation of the
        // draw button, whose text Turn sets through RefreshPrices.
        Turn(0);
        return m_Screen;
    }

    private void Refresh()
    {
        RefreshPrices();
        var owned = TalentPool.Owned();
        // Stars come first, then one section for each talent type in the order of the enumeration.
        // The cast gives null for a star, which equals no type, so a star is never listed twice.
        m_Screen.SetChildren([
            .. Section(T("命星"), owned.FindAll(card => card.Talent is CoreTalentConfig)),
            .. Enum.GetValues<TalentType>()
                .SelectMany(type =>
                    Section(
                        GameUtility.GetTalentTypeName(type),
                        owned.FindAll(card => (card.Talent as TalentConfig)?.Type == type)
                    )
                ),
        ]);
    }

    private void RefreshPrices()
    {
        m_Jade.SetJadeValue(SerializableSaveData.Instance.Jade);
        m_Lot.Text = Pool.IsFree ? T("免费抽取 {0}", Pool.Name) : T("抽取 {0}", Pool.Name);
        m_Cost.SetJadeValue(Pool.Price, format: "x{0}     ");
        m_Cost.Visible = !Pool.IsFree;
    }

    /// <summary>
    /// A kind of which nothing is owned yields no widgets, so no title stands over an empty grid.
    /// </summary>
    private Widget[] Section(string title, List<(ITalent Talent, int Level)> cards) =>
        cards.Count == 0
            ? []
            :
            [
                new SectionTitle(title),
                new Grid(CardsInRow).Holding(cards.Select(card => OwnedCard(card.Talent, card.Level))),
            ];

    /// <summary>
    /// The card keeps the level it was built with, so after an upgrade the list has to be rebuilt;
    /// Refresh is passed along for that.
    /// </summary>
    private TalentCard OwnedCard(ITalent talent, int level) =>
        new(talent, level, () => TalentDetailDialog.Show(talent, level, Refresh));

    /// <summary>Slides the next pool in, moving towards the arrow that was pressed.</summary>
    private void Turn(int direction)
    {
        // Count is added because the remainder of a negative number is negative in C#. With two
        // pools, going back from 0 gives (0 - 1 + 2) % 2 = 1.
        m_PoolIndex = (m_PoolIndex + direction + TalentPool.All.Count) % TalentPool.All.Count;
        var away = new Vector2(direction * Stage.Width, 0);
        var old = m_CurrentPool;
        // The new picture starts on the side opposite to the movement: for direction 1 it waits
        // one stage width to the left, and both pictures move right.
        m_PoolRoot.Add(m_CurrentPool = new Picture(Pool.Picture) { Offset = -away });
        if (old is not null)
        {
            // On a quick second press the old picture may still be sliding in, and that tween
            // would pull against the one that takes it away.
            old.StopTweens();
            old.MoveTo(away, SlideSeconds).OnComplete(old.Destroy);
            m_CurrentPool.MoveTo(Vector2.Zero, SlideSeconds);
        }
        RefreshPrices();
    }

    private void LotTalent()
    {
        // Null means that the draw could not be paid for, so nothing is saved or revealed.
        if (Pool.Draw() is not { } draw)
        {
            Notice.Tell(DialogStyle.General, T("抱歉"), T("玉佩不足，无法抽取"), AnimType.UpDown);
            return;
        }
        // Saved at once, so that quitting cannot undo a draw.
        Game.CenterControl.SaveSerializableSaveData();
        CloudBackup.UploadInternal();
        // Only the prices change at once. The new card is left to the Refresh given to the reveal,
        // so the list does not give the result away here.
        RefreshPrices();
        Stage.Current[Layer.Sheets].Add(new TalentReveal(draw, Refresh));
    }
}
