namespace BrelmotGame.Events.Dialogs;

/// <summary>The card of an ordinary dialog. It grows with its content, scrolls when the screen is too low, and follows every change.</summary>
internal sealed class DialogFrame : Widget
{
    private const float HeaderHeight = 72;

    private readonly DialogObj m_Dialog;
    private readonly DialogStyleData m_Look;
    private readonly Dictionary<DialogPart, Widget> m_Views = [];
    private readonly TitlePlate m_Title;
    private readonly Picture m_Icon = new(size: HeaderHeight);
    private readonly Label m_Header;
    private readonly ScrollView m_Content = new(Theme.Gap);
    private readonly ScrollView m_Options;

    public DialogFrame(DialogObj dialog)
    {
        m_Dialog = dialog;
        m_Look = DialogStylePrefab.DialogStyleDatabase.GetDialogStyle(dialog.DialogStyle) ?? new();
        m_Title = new TitlePlate(m_Look);
        m_Header = Theme.Note("").Coloured(m_Look.TitleBackground).OneLine();
        m_Options = new ScrollView(m_Look.OptionGap) { Padding = (0, 12, 0, 6) };
        (Margin, AlignY) = ((Theme.Margin + 10, 150, Theme.Margin + 10, 60), Align.Center);

        var card = new Paper(m_Look)
        {
            new Row(gap: 14)
            {
                m_Icon,
                m_Header,
                new Spacer(),
                DialogCorner.Current?.Make(),
                dialog.DialogType == DialogType.CloseDestroy ? IconButton.Close(dialog.Close) : null,
            },
            m_Content,
            m_Options,
            dialog.DialogType == DialogType.AnywhereDestroy
                ? Theme.Caption(T("轻触任意处继续")).Centred().Margined((0, 12, 0, 0))
                : null,
        };
        AddRange([
            card.Padded((m_Look.Padding, 60, m_Look.Padding, 48)).Margined((0, TitlePlate.PlateHeight / 2, 0, 0)),
            m_Title,
        ]);
        Refresh();
        dialog.Changed += Refresh;
    }

    protected override void OnDestroy() => m_Dialog.Changed -= Refresh;

    private void Refresh()
    {
        (m_Title.Label.Text, m_Title.Visible) = (m_Dialog.Title, m_Dialog.Title != "");
        (m_Header.Text, m_Icon.Sprite) = (m_Dialog.Header, m_Dialog.HeaderIcon ?? m_Look.Emblem);
        Fill(m_Content, [.. m_Dialog.AfterTitle, .. m_Dialog.Content]);
        Fill(m_Options, m_Dialog.Options);

        // A lone short text looks best in the middle; a long one fills the width anyway.
        var texts = m_Dialog.Content.OfType<TextPart>().ToList();
        texts.ForEach(text => m_Views[text].AlignX = texts.Count == 1 ? Align.Center : null);
        foreach (var option in m_Dialog.Options)
            ((Button)m_Views[option]).Role = KeyRole(option);
    }

    /// <summary>
    /// Esc presses the way back; Enter presses the one option that goes on, where there is just one besides the way back.
    /// A lone option that only backs out takes both keys.
    /// </summary>
    private ButtonRole KeyRole(DialogOption option)
    {
        var options = m_Dialog.Options;
        if (option.IsWayBack)
            return options.Count == 1 ? ButtonRole.Dismiss
                : option == options.Last(other => other.IsWayBack) ? ButtonRole.Close
                : ButtonRole.None;
        var onward = options.Where(other => !other.IsWayBack).ToList();
        return onward.Count == 1 && !option.IsAd ? ButtonRole.Default : ButtonRole.None;
    }

    private void Fill(ScrollView list, IReadOnlyList<DialogPart> parts)
    {
        foreach (var part in parts.Where(part => !m_Views.ContainsKey(part)))
            m_Views[part] = DialogPartViews.Create(part, m_Look);
        list.SetChildren(parts.Select(part => m_Views[part]).Where(view => !view.IsDestroyed));
        list.Visible = parts.Count > 0;
    }

    /// <summary>The look's paper, with hills washed in its colour and its emblem as a watermark.</summary>
    private sealed class Paper(DialogStyleData look) : Column(Theme.Gap)
    {
        private const float WatermarkSize = 230;

        protected override void Draw(SKCanvas canvas)
        {
            Theme.DrawPlate(canvas, Area, look.Background, Theme.Radius);
            Art.Draw(canvas, "Dialog/Hills", SKRect.Create(14, 14, Size.X - 28, 260), look.TitleBackground);
            if (!look.Emblem.IsEmpty)
            {
                var mark = SKRect.Create(Size.X - WatermarkSize - 60, 36, WatermarkSize, WatermarkSize);
                using var faint = new SKPaint { Color = SKColors.White.Faded(0.11f) };
                canvas.SaveLayer(mark, faint);
                Art.Draw(canvas, look.Emblem, mark);
                canvas.Restore();
            }
            canvas.Stroke(Area, Theme.Line.Blend(look.TitleBackground, 0.35f), 3, Theme.Radius);
            Theme.DrawCorners(canvas, Area, Theme.Gold);
        }
    }
}
