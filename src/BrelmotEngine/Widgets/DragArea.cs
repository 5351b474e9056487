namespace BrelmotEngine.Widgets;

/// <summary>Reports press, drag and release, and keeps the pointer until it is let go: for aiming and for drag and drop.</summary>
public class DragArea : Widget
{
    public Action<Pointer>? Pressed { get; set; }
    public Action<Pointer>? Dragged { get; set; }
    public Action<Pointer>? Released { get; set; }

    public override bool TakesPointer => true;

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected internal override void OnPointerDown(Pointer pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnPointerUp(Pointer pointer) => Released?.Invoke(pointer);
}
