using System.Numerics;
using GymHub.Engine.Physics;

namespace GymHub.Engine.Platformer;

/// <summary>
/// Moves a box through the world by code, stopping at solid colliders, and says where it touches them. Solids that
/// were moved into the box by their transform (a scrolling level, a closing door) push it out first, along the
/// shallower side. The box is the object's position plus <see cref="Offset"/>, of <see cref="Size"/>, never rotated.
/// </summary>
public sealed class CharacterController2D : Component
{
    /// <summary>How close counts as touching: contacts are reported within this gap.</summary>
    public const float Skin = 0.02f;

    // How far past the box candidates are looked for: solids moved by their transform lag a step in the queries.
    private const float Reach = 1f;

    private readonly List<Collider2D> _candidates = new();

    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
    public int SolidMask { get; set; } = PhysicsWorld.AllLayers;

    /// <summary>Contacts as of the last <see cref="Move"/>.</summary>
    public bool Below { get; private set; }
    public bool Above { get; private set; }
    public bool Left { get; private set; }
    public bool Right { get; private set; }

    public Bounds2D Box => Bounds2D.FromCenter(new Vector2(Transform.Position.X, Transform.Position.Y) + Offset, Size);

    /// <summary>Pushes out of solids, then moves by <paramref name="delta"/>: across first, then up or down.</summary>
    public void Move(Vector2 delta)
    {
        Below = Above = Left = Right = false;
        FindCandidates(delta);
        Depenetrate();
        if (delta.X != 0) Shift(Sweep(delta.X, axis: 0), 0);
        if (delta.Y != 0) Shift(Sweep(delta.Y, axis: 1), 1);
        Probe();
    }

    private void FindCandidates(Vector2 delta)
    {
        var box = Box;
        var size = box.Size + new Vector2(MathF.Abs(delta.X), MathF.Abs(delta.Y)) + new Vector2(2 * Reach);
        Engine.Physics.OverlapBox(box.Center + delta * 0.5f, size, 0, _candidates, SolidMask);
        // A loop rather than RemoveAll: a predicate capturing this would be garbage at every step.
        for (var i = _candidates.Count - 1; i >= 0; i--)
        {
            var c = _candidates[i];
            if (c.IsTrigger || !c.Enabled || IsOwn(c)) _candidates.RemoveAt(i);
        }
    }

    private bool IsOwn(Collider2D c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    private void Depenetrate()
    {
        foreach (var c in _candidates)
        {
            var box = Box;
            var b = c.Bounds;
            var overX = MathF.Min(box.Max.X - b.Min.X, b.Max.X - box.Min.X);
            var overY = MathF.Min(box.Max.Y - b.Min.Y, b.Max.Y - box.Min.Y);
            if (overX <= Skin || overY <= Skin) continue;
            if (overX < overY)
            {
                var toLeft = box.Center.X < b.Center.X;
                Shift(toLeft ? -overX : overX, 0);
                if (toLeft) Right = true; else Left = true;
            }
            else
            {
                var up = box.Center.Y >= b.Center.Y;
                Shift(up ? overY : -overY, 1);
                if (up) Below = true; else Above = true;
            }
        }
    }

    // How far the box may go along one axis before it meets a solid ahead of it.
    private float Sweep(float distance, int axis)
    {
        var box = Box;
        var allowed = distance;
        foreach (var c in _candidates)
        {
            var b = c.Bounds;
            var across = axis == 0
                ? box.Max.Y - Skin > b.Min.Y && box.Min.Y + Skin < b.Max.Y
                : box.Max.X - Skin > b.Min.X && box.Min.X + Skin < b.Max.X;
            if (!across) continue;
            if (distance > 0)
            {
                var gap = (axis == 0 ? b.Min.X - box.Max.X : b.Min.Y - box.Max.Y);
                if (gap >= -Skin && gap < allowed) allowed = MathF.Max(0, gap);
            }
            else
            {
                var gap = (axis == 0 ? b.Max.X - box.Min.X : b.Max.Y - box.Min.Y);
                if (gap <= Skin && gap > allowed) allowed = MathF.Min(0, gap);
            }
        }
        if (allowed != distance)
        {
            if (axis == 0) { if (distance > 0) Right = true; else Left = true; }
            else if (distance > 0) Above = true;
            else Below = true;
        }
        return allowed;
    }

    // Touching without moving: standing on a floor, leaning on a wall.
    private void Probe()
    {
        var box = Box;
        foreach (var c in _candidates)
        {
            var b = c.Bounds;
            var overlapsX = box.Max.X - Skin > b.Min.X && box.Min.X + Skin < b.Max.X;
            var overlapsY = box.Max.Y - Skin > b.Min.Y && box.Min.Y + Skin < b.Max.Y;
            if (overlapsX && MathF.Abs(box.Min.Y - b.Max.Y) <= 2 * Skin) Below = true;
            if (overlapsX && MathF.Abs(box.Max.Y - b.Min.Y) <= 2 * Skin) Above = true;
            if (overlapsY && MathF.Abs(box.Max.X - b.Min.X) <= 2 * Skin) Right = true;
            if (overlapsY && MathF.Abs(box.Min.X - b.Max.X) <= 2 * Skin) Left = true;
        }
    }

    private void Shift(float amount, int axis)
    {
        if (amount == 0) return;
        var p = Transform.Position;
        Transform.Position = axis == 0 ? p with { X = p.X + amount } : p with { Y = p.Y + amount };
    }
}
