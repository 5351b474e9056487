namespace BrelmotEngine.Kit;

/// <summary>A bar of tabs over their pages. A page is a list that its callback fills when its tab is chosen.</summary>
public sealed class Tab : Column
{
    private readonly List<TabData> m_TabDataList = [];
    private readonly Row m_Navigation = [];
    private readonly Stack m_Content = new() { Grow = 1 };

    public Tab()
        : base(Theme.Gap)
    {
        Grow = 1;
        AddRange([new Column { m_Navigation, new Divider() }, m_Content]);
    }

    /// <summary>Told of every tab that goes on or off, by its index.</summary>
    public Action<int, bool>? CustomSelectChanged { get; set; }

    public int SelectedIndex { get; private set; } = -1;

    /// <param name="fill">Gets the page and whether it was shown before.</param>
    /// <param name="order">The tab with the lowest is chosen first.</param>
    public Tab AddTab(string label, Action<ListView, bool> fill, int order = 0)
    {
        m_TabDataList.Add(new TabData(label, fill, order));
        return this;
    }

    /// <summary>Adds a tab whose rows are made anew whenever it is chosen or refreshed.</summary>
    public Tab AddTab(string label, Func<IEnumerable<Widget?>> rows, string emptyText = "", int order = 0) =>
        AddTab(
            label,
            (page, _) =>
            {
                page.EmptyText = emptyText;
                page.SetChildren(rows());
            },
            order
        );

    /// <summary>Builds the bar and the pages of the tabs added so far, and chooses the first.</summary>
    public void Refresh()
    {
        SelectedIndex = -1;
        m_Navigation.SetChildren(
            m_TabDataList.Select((tab, index) => tab.Toggle = new TabButton(tab.Label, () => Select(index)))
        );
        m_Content.SetChildren(m_TabDataList.Select(tab => tab.Page = new ListView { Visible = false }));
        if (m_TabDataList.Count > 0)
            Select(m_TabDataList.Index().MinBy(tab => tab.Item.Order).Index);
    }

    public void Select(int index)
    {
        if (index == SelectedIndex)
            return;
        (var previous, SelectedIndex) = (SelectedIndex, index);
        if (previous >= 0)
            Switch(previous, isOn: false);
        Switch(index, isOn: true);
    }

    /// <summary>Forgets every tab.</summary>
    public new void Clear()
    {
        m_TabDataList.Clear();
        Refresh();
    }

    public void RefreshEnableTab() => m_TabDataList.ElementAtOrDefault(SelectedIndex)?.Fill(hasShow: false);

    public void RefreshAllTab() => m_TabDataList.ForEach(tab => tab.Fill(hasShow: false));

    public void ResetAllTab() => m_TabDataList.ForEach(tab => tab.HasShow = false);

    private void Switch(int index, bool isOn)
    {
        var tab = m_TabDataList[index];
        if (isOn)
        {
            tab.Fill(tab.HasShow);
            tab.HasShow = true;
        }
        tab.Page!.Visible = tab.Toggle!.IsOn = isOn;
        CustomSelectChanged?.Invoke(index, isOn);
    }

    private sealed record TabData(string Label, Action<ListView, bool> ClickCallback, int Order)
    {
        public bool HasShow { get; set; }
        public TabButton? Toggle { get; set; }
        public ListView? Page { get; set; }

        public void Fill(bool hasShow)
        {
            if (Page != null)
                ClickCallback(Page, hasShow);
        }
    }

    private sealed class TabButton : Button
    {
        private readonly Label m_Label;

        public TabButton(string label, Action onClick)
            : base(onClick)
        {
            (Grow, Height, CornerRadius, Padding) = (1, Theme.Target, 12, (4, 0));
            Add(m_Label = new Label(label, Theme.BodySize, Theme.SoftInk).Centred().OneLine());
        }

        public bool IsOn
        {
            get => m_Label.Bold;
            set => (m_Label.Bold, m_Label.Color) = (value, value ? Theme.Cinnabar : Theme.SoftInk);
        }

        protected override void Draw(SKCanvas canvas)
        {
            if (IsOn)
                canvas.Line(
                    new Vector2(Size.X / 2 - 62, Size.Y - 3),
                    new Vector2(Size.X / 2 + 62, Size.Y - 3),
                    Theme.Cinnabar,
                    8
                );
        }
    }
}
