using System.Numerics;

namespace GymHub.Engine.UI;

/// <summary>
/// An element the player picks up and carries. At drag begin it records its parent and local position, then tells
/// <see cref="OnBeginDrag"/>; every pointer move adds the move (in its parent's units) to its position, the part
/// the press travelled before it counted as a drag included, so that it never trails the finger; at drag end it tells
/// <see cref="OnEndDrag"/> and stays where it was let go. <see cref="Undo"/> puts it back where the drag began.
/// </summary>
public sealed class Draggable : Component, IDragBegin, IDrag, IDragEnd
{
    private Transform? _parent;
    private Vector3 _localPosition;

    public Listeners<Draggable> OnBeginDrag { get; private set; } = new();
    public Listeners<Draggable> OnEndDrag { get; private set; } = new();

    public bool IsDragging { get; private set; }

    public void OnDragBegin(PointerEvent e)
    {
        _parent = Transform.Parent;
        _localPosition = Transform.LocalPosition;
        IsDragging = true;
        OnBeginDrag.Invoke(this, Log);
        MoveBy(e.PressPosition, e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsDragging) MoveBy(e.Position - e.Delta, e.Position);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (!IsDragging) return;
        IsDragging = false;
        OnEndDrag.Invoke(this, Log);
    }

    /// <summary>Back under the parent and at the local position recorded when the drag began; nothing if none is recorded.</summary>
    public void Undo()
    {
        if (_parent == null) return;
        Transform.SetParent(_parent, keepWorld: false);
        Transform.LocalPosition = _localPosition;
        _parent = null;
    }

    private void MoveBy(Vector2 fromScreen, Vector2 toScreen)
    {
        var move = toScreen - fromScreen;
        if (Object.Parent?.Get<UIRect>() is { } parent) move = parent.ScreenToLocal(toScreen) - parent.ScreenToLocal(fromScreen);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X + move.X, p.Y + move.Y, p.Z);
    }

    protected internal override void OnDisable() => IsDragging = false;

    internal override void AfterClone()
    {
        OnBeginDrag = OnBeginDrag.Copy();
        OnEndDrag = OnEndDrag.Copy();
    }
}
