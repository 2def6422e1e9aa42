/*
 * Keeps the object tree's geometry: local values are the stored truth, and world values are
 * derived from them on demand. Setters, world-space ones included, end in a local value and mark
 * the whole subtree dirty; the next world read runs Refresh, which pulls from the parent and so
 * recurses up to the nearest clean ancestor. SetParent also drives the owner's hooks, which keep
 * scene roots and activation in step with the tree.
 */
using System.Numerics;

namespace GymHub.Engine;

/// <summary>
/// Position, rotation and scale of an object, local to its parent, with cached world forms.
/// Angles are in degrees; 2D code turns about the z axis.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// True while _world and _worldRotation are out of date; read those two only after Refresh.
    /// </summary>
    private bool _dirty = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>Bumped on every change of this transform or an ancestor; lets caches notice moves.</summary>
    public int Version { get; private set; }

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Normalized here because Refresh and ToEuler build matrices from it, and those expect a
        // unit quaternion.
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => ToEuler(_localRotation);
        set => LocalRotation = FromEuler(value);
    }

    /// <summary>Rotation about z in degrees, the angle 2D code works with.</summary>
    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        // Replaces the whole local rotation, so any turn about x or y is dropped.
        set => LocalRotation = AboutZ(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return _world.Translation; }
        // Takes the world point into the parent's space: with an unrotated, unscaled parent at x =
        // 3, setting x = 5 stores a local 2.
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Inverse(Parent.WorldMatrix));
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        // Undoes the parent's turn first: under a parent at 30 degrees about z, a world angle of
        // 90 is stored as 60.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => ToEuler(Rotation);
        set => Rotation = FromEuler(value);
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Angle
    {
        get => EulerAngles.Z;
        set => Rotation = AboutZ(value);
    }

    /// <summary>World scale, exact when no ancestor is rotated against a non-uniform scale.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Matrix4x4 WorldMatrix { get { Refresh(); return _world; } }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, Inverse(WorldMatrix));

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns about z by the given degrees.</summary>
    public void Rotate(float degrees) => LocalAngle += degrees;

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so parenting to itself is refused along with
        // parenting to a descendant, before anything has changed.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Object.Name}' cannot be its own ancestor");
        // World values must be read while the old parent is still set, since all three depend on
        // it.
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        // Runs before Parent changes because the hook checks the old parent to decide whether to
        // leave the scene's root list; AfterReparent checks the new one.
        Object.BeforeReparent(parent);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        // Without keepWorld the local values stay as they are, so the object shifts with its new
        // parent. Here the fields are written directly, leaving one MarkDirty to cover them.
        if (keepWorld)
        {
            _localPosition = parent == null ? pos : Vector3.Transform(pos, Inverse(parent.WorldMatrix));
            _localRotation = parent == null ? rot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rot);
            var ps = parent?.LossyScale ?? Vector3.One;
            // A world scale of 2 under a parent scale of 4 becomes a local 0.5.
            _localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        MarkDirty();
        Object.AfterReparent();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) { Object.Scene.SetRootIndex(Object, index); return; }
        var list = Parent._children;
        list.Remove(this);
        // The clamp uses the count after removal, so index is the final position: with three
        // children, index 5 lands at 2, the last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public int SiblingIndex => Parent == null ? Object.Scene.RootIndex(Object) : Parent._children.IndexOf(this);

    /// <summary>Finds a descendant by a slash-separated path of names, inactive ones included.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            // The first child with the name is taken and there is no backtracking, so a later
            // sibling of the same name is not searched.
            Transform? next = null;
            foreach (var c in t._children)
                if (c.Object.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// Only the parent's list changes; the child's own Parent stays set.
    /// </summary>
    internal void DetachChildForDestroy(Transform child) => _children.Remove(child);

    private void MarkDirty()
    {
        _dirty = true;
        Version++;
        // Descends even into children that are already dirty, because their Version must still
        // count this change.
        foreach (var c in _children) c.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                    Matrix4x4.CreateTranslation(_localPosition);
        if (Parent == null)
        {
            _world = local;
            _worldRotation = _localRotation;
        }
        else
        {
            // Vectors are rows in System.Numerics, so the local matrix goes on the left;
            // quaternions compose the other way round, with the parent on the left.
            _world = local * Parent.WorldMatrix;
            _worldRotation = Quaternion.Normalize(Parent.Rotation * _localRotation);
        }
        _dirty = false;
    }

    private static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>
    /// A parent scale of 0 gives 0, keeping infinity and NaN out of the stored scale.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? 0 : a / b;

    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;

    /// <summary>Euler angles in degrees, applied z, then x, then y, each in 0..360.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        const float k = MathF.PI / 180f;
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * k);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * k);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * k);
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        // Inverse of FromEuler (y * x * z order).
        var m = Matrix4x4.CreateFromQuaternion(q);
        float x, y, z;
        // The sine of the x angle. Asin yields only -90..90, so an x of 120 reads back as an
        // equivalent triple, (60, 180, 180).
        var sx = -m.M32;
        if (MathF.Abs(sx) < 0.99999f)
        {
            x = MathF.Asin(Math.Clamp(sx, -1f, 1f));
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            // With x at about 90 or -90 degrees, y and z turn about the same axis and cannot be
            // told apart, so y takes the whole turn: (90, 50, 20) reads back as (90, 30, 0).
            x = MathF.CopySign(MathF.PI / 2, sx);
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }

    private static float Wrap(float radians)
    {
        var d = radians * 180f / MathF.PI;
        d %= 360f;
        if (d < 0) d += 360f;
        // A tiny negative angle would otherwise read as almost 360; -30 still gives 330.
        if (d >= 359.9999f) d = 0;
        return d;
    }
}
