/*
 * Combines the input row with a drawer below it that holds either reply choices or the player's
 * actions. Raise fills and opens the drawer, Lower closes it, and both go through Slide, which
 * animates the height. Update locks and unlocks the buttons from the visit's state and the
 * drawer's. The buttons find the current visit when pressed, since the bar serves one visit after
 * another, and do nothing without one.
 */
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Screens;

/// <summary>The input line with its buttons, over a drawer that slides up with reply choices or the player's actions.</summary>
public sealed class RoomBottomBar : Column
{
    private const float DrawerHeight = 440;
    private const float SlideSeconds = 0.25f;
    private const float ActionPictureSize = 190;

    private readonly Action m_OnSlid;
    private readonly ScrollView m_Drawer = new(gap: 16) { Height = 0, Visible = false };
    private readonly Label m_InputStatus = Theme.Caption("").With(label => label.LineHeight = 1.15f);
    private readonly IconButton m_Backpack;
    private readonly IconButton m_MoreFunction;
    private readonly Button m_Input;
    private readonly ReplyButton m_Send = new();

    /// <param name="onSlid">Runs at each step of the drawer's slide.</param>
    public RoomBottomBar(Action onSlid)
        : base(gap: 20)
    {
        m_OnSlid = onSlid;
        m_Backpack = new IconButton("Party/Bag", T("展示物品"), () => Visit?.OfferItem());
        m_MoreFunction = new IconButton("Kit/Plus", T("更多"), ShowActions);
        // The input line takes no typing: it is a button that does the same as the send button.
        m_Input = new CardButton(() => Visit?.PressSend()) { Padding = (20, 8), MinHeight = ReplyButton.Tall };
        m_Input.Add(m_InputStatus.Aligned(null, Align.Center));
        Add(new Row(gap: 12) { m_Backpack, m_MoreFunction, m_Input.Growing(), m_Send });
        Add(m_Drawer);
    }

    /// <summary>
    /// Changes as soon as a slide starts, so it tells where the drawer is heading, not whether it
    /// has arrived.
    /// </summary>
    public bool IsUp { get; private set; }

    private static RoomVisit? Visit => RoomVisit.Current;

    public void Raise(IEnumerable<Widget> contents)
    {
        // The new contents replace the old and start from the top, even if the drawer is already
        // up.
        m_Drawer.SetChildren(contents);
        m_Drawer.Position = 0;
        Slide(isUp: true);
    }

    public void Lower() => Slide(isUp: false);

    protected override void Update()
    {
        if (Visit is not { } visit)
            return;
        var isAwkward = visit.IsInAwkwardStatus;
        // Both would put something else in the drawer's place, so they are locked while it is up
        // as well as during a silence.
        m_Backpack.Enabled = m_MoreFunction.Enabled = !IsUp && !isAwkward;
        // These two tell of the silence, so they must not fade while it locks them.
        m_Input.Enabled = m_Send.Enabled = m_Input.ShowsState = m_Send.ShowsState = !isAwkward;
        m_InputStatus.Text = isAwkward ? T("你冷场了，这真尴尬") : Excerpt(visit.Window.InputLabel);
    }

    /// <summary>As much of a quoted line as two rows of the input line hold.</summary>
    private static string Excerpt(string text)
    {
        // The ellipsis counts towards the limit: with a limit of 28, a text of 30 characters
        // becomes its first 27 plus the ellipsis.
        var longest = IsEnglish ? 52 : 28;
        return text.Length > longest ? text[..(longest - 1)] + "…" : text;
    }

    private void ShowActions()
    {
        Raise([
            new Grid(columns: 3, gap: 20)
            {
                Tile("Party/Game", T("发起游戏"), TopicPrices.StartGame, () => Visit?.OfferGames()),
                Tile("Party/Skill", T("展示技巧"), TopicPrices.ShowSkill, () => Visit?.OfferSkills()),
                Tile("Party/Talk", T("话题聊天"), TopicPrices.StartTopic, () => Visit?.OfferTopics()),
            },
        ]);

        // The price is only printed on the tile; pressing calls the visit, and nothing is deducted
        // here.
        static ItemTile Tile(Sprite picture, string name, int price, Action act) =>
            new(new Picture(picture, ActionPictureSize).Aligned(Align.Center), name, act)
            {
                Theme.Caption(T("{0}话题点数", price)).Centred(),
            };
    }

    private void Slide(bool isUp)
    {
        IsUp = isUp;
        // Takes effect at once, so choices cannot be pressed while the drawer is still sliding
        // away.
        m_Drawer.IgnoresInput = !isUp;
        // A slide still under way is stopped and the new one starts from the present height, so a
        // quick change of direction neither jumps nor leaves two tweens setting the height.
        StopTweens();
        Tween
            .To(
                this,
                m_Drawer.Height ?? 0,
                isUp ? DrawerHeight : 0,
                SlideSeconds,
                height =>
                {
                    (m_Drawer.Height, m_Drawer.Visible) = (height, height > 0);
                    // Runs after the height is set, so that the listener scrolls by the new
                    // layout.
                    m_OnSlid();
                }
            )
            .SetClock(TweenClock.Real);
    }
}
