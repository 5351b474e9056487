using System.Collections;

namespace BrelmotEngine.Widgets;

/// <summary>
/// A node of the screen. Children are written in a collection initialiser and, unless a subclass lays them out
/// otherwise, lie on top of each other, the last in front.
/// </summary>
public partial class Widget : Component, IEnumerable
{
    private readonly List<Widget> m_Children = [];
    private Stage? m_Stage;

    public Widget? Parent { get; private set; }
    public IReadOnlyList<Widget> Children => m_Children;

    /// <summary>A hidden widget takes no room, no input and no per-frame step.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            TreeChanged();
        }
    } = true;

    /// <summary>Whether it is on the stage with nothing above it in the tree hidden.</summary>
    public bool IsShown => Visible && !IsDestroyed && (Parent?.IsShown ?? m_Stage?.Root == this);

    public override bool IsActive => IsShown;

    /// <summary>Where <see cref="Add(Widget)"/> puts children; a frame such as a card points this at its body.</summary>
    protected virtual Widget Slot => this;

    /// <summary>Adds a child in front of the others. Null adds nothing, so a part can be optional in an initialiser.</summary>
    public void Add(Widget? child)
    {
        if (Slot != this)
            Slot.Add(child);
        else if (child != null)
            AddOwn(child);
    }

    public void AddRange(IEnumerable<Widget?> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void Insert(int index, Widget child)
    {
        if (Slot != this)
            Slot.Insert(index, child);
        else
            InsertOwn(index, child);
    }

    /// <summary>Destroys every child.</summary>
    public void Clear()
    {
        if (Slot != this)
            Slot.Clear();
        else
            DestroyChildren();
    }

    /// <summary>Replaces the children: the usual way to refresh a list.</summary>
    public void SetChildren(params IEnumerable<Widget?> children)
    {
        var fresh = children.ToList();
        foreach (var kept in fresh)
            kept?.Detach();
        Clear();
        AddRange(fresh);
    }

    /// <summary>Leaves the parent but stays alive, to be added elsewhere.</summary>
    public void Detach()
    {
        Parent?.m_Children.Remove(this);
        Parent?.TreeChanged();
        Parent = null;
    }

    public void BringToFront() => Parent?.AddOwn(this);

    public override void Destroy()
    {
        Detach();
        DestroyChildren();
        base.Destroy();
    }

    /// <summary>This widget and all below it, back to front.</summary>
    public List<Widget> Descendants(bool shownOnly = false)
    {
        var found = new List<Widget>();
        Collect(this);
        return found;

        void Collect(Widget widget)
        {
            if (shownOnly && (!widget.Visible || widget.Opacity <= 0))
                return;
            found.Add(widget);
            widget.m_Children.ForEach(Collect);
        }
    }

    /// <summary>This widget and all above it, nearest first.</summary>
    public IEnumerable<Widget> Ancestors()
    {
        for (var widget = this; widget != null; widget = widget.Parent)
            yield return widget;
    }

    public IEnumerator<Widget> GetEnumerator() => m_Children.GetEnumerator();

    // Not IEnumerable<Widget>: a lone widget passed as "params" would then stand for its children.
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Attach(Stage stage)
    {
        if (m_Stage != null)
            return;
        m_Stage = stage;
        foreach (var child in m_Children.ToArray())
            child.Attach(stage);
        stage.Enrol(this);
    }

    /// <summary>Adds a direct child, whatever <see cref="Slot"/> says.</summary>
    protected void AddOwn(Widget child) => InsertOwn(int.MaxValue, child);

    private void InsertOwn(int index, Widget child)
    {
        child.Detach();
        child.Parent = this;
        m_Children.Insert(Math.Min(index, m_Children.Count), child);
        TreeChanged();
        if (m_Stage != null)
            child.Attach(m_Stage);
    }

    private void DestroyChildren()
    {
        while (m_Children.Count > 0)
            m_Children[^1].Destroy();
    }

    private void TreeChanged()
    {
        InvalidateLayout();
        m_Stage?.LastChangeFrame = m_Stage.Time.Frame;
    }
}
