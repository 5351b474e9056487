/*
 * Keeps two layouts of the player's details, a full one and a folded strip, and fades between them
 * through Openness. Show fills both at once, so either can appear at any moment of the fade, while
 * the standing is set by its own call. The three tool buttons belong to neither layout and stay in
 * view throughout. Clicking either layout opens the same player view.
 */
using BrelmotGame.Careers;
using BrelmotGame.Marriage;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Shell;

/// <summary>The top of the main screen. Above a panel it folds into a strip with the purse and the three buttons.</summary>
public sealed class PlayerHeader : Stack
{
    public const float FullHeight = 300;
    private const float ToolsWidth = 350;

    private readonly AvatarIcon m_Avatar = new(size: 204);
    private readonly AvatarIcon m_SmallAvatar = new(size: 96);
    private readonly Label m_Name = new("", 58) { Bold = true, MaxLines = 1 };
    private readonly Label m_Standing = new("", 34) { MaxLines = 2, LineHeight = 1.1f };
    private readonly Money m_Money = new();
    private readonly Money m_SmallMoney = new();
    private readonly Tag m_Province = new("", Theme.Cinnabar) { FontSize = 34, Padding = (26, 7) };
    private readonly Button m_Full;
    private readonly Button m_Strip;

    public PlayerHeader(MainCanvasPanel screen)
    {
        (Height, AlignY) = (FullHeight, Align.Start);
        // The right margin keeps a long name clear of the tool buttons, which lie over the top
        // right corner; the lines below use the full width.
        var lines = new Column(gap: 2, Align.Center)
        {
            m_Name.Margined((0, 0, ToolsWidth - Theme.Margin, 0)),
            m_Standing,
            new Row(Theme.Gap) { m_Money.Growing(), m_Province },
        };
        m_Full = ProfileButton(screen, new Row(gap: 32) { m_Avatar, lines.Growing() }.Padded((44, 36, 44, 28)));
        // The strip is as tall as the space an ordinary panel leaves free above itself, so the two
        // must change together. Its right margin leaves room for the tools.
        m_Strip = ProfileButton(screen, new Row(Theme.Gap) { m_SmallAvatar, m_SmallMoney.Growing() })
            .Sized(null, PanelControl.HeaderHeight)
            .Aligned(Align.Stretch, Align.Start)
            .Margined((Theme.Margin, 0, ToolsWidth, 0));
        // Kept in a property as well as in the row, so that code outside can reach this button.
        Task = new ToolButton("UI/Task", Source("任务"), screen.ShowTask);
        var tools = new Row
        {
            new ToolButton("UI/Backpack", Source("行囊"), screen.ShowBackpack) { BackpackTip },
            Task,
            new ToolButton("Kit/Menu", Source("菜单"), screen.ShowMenu),
        };
        // The tools go in last, over the two profile buttons, so that these do not cover them.
        AddRange([m_Full, m_Strip, tools.Aligned(Align.End, Align.Start).Margined((0, 14, 24, 0))]);
        // Starts unfolded; the setter also hides the strip, which would otherwise be drawn over
        // the full layout.
        Openness = 1;
    }

    public ToolButton Task { get; }

    public BackpackTip BackpackTip { get; } = new();

    /// <summary>From 0, folded into the strip, to 1.</summary>
    public float Openness
    {
        // The full layout's opacity is the only store of this value. At 0.3 the full layout has
        // 0.3 and the strip 0.7, both visible; at 0 or 1 just one is. The value is not clamped, so
        // callers keep it within that range.
        get => m_Full.Opacity;
        set
        {
            (m_Full.Opacity, m_Full.Visible) = (value, value > 0);
            (m_Strip.Opacity, m_Strip.Visible) = (1 - value, value < 1);
        }
    }

    /// <summary>
    /// Leaves the standing as it was; a complete update needs ShowStanding too. An empty purse
    /// reads as 0 copper.
    /// </summary>
    public void Show(Person player)
    {
        m_Name.Text = Markup.Escape(player.Name);
        m_Money.SetValue(player.Money.Value, mustShowCopper: true);
        m_SmallMoney.SetValue(player.Money.Value, mustShowCopper: true);
        m_Province.Text = IsEnglish ? Places.StayProvince.Name.Replace("'s", "") : Places.ProvinceName(Places.Stay);
        m_Avatar.SetAvatar(player.Avatar);
        m_SmallAvatar.SetAvatar(player.Avatar);
    }

    public void ShowStanding(Person player) => m_Standing.Text = Standing.Of(player);

    private static Button ProfileButton(MainCanvasPanel screen, Widget content) =>
        new Button(screen.ShowPlayerThings) { Hint = "PlayerInfo", CornerRadius = Theme.Radius }.Holding(content);
}
