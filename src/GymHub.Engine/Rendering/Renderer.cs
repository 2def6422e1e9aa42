using System.Numerics;
using GymHub.Engine.Animation;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Something drawn in the world by every camera that sees its layer. Drawing order: <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/> (higher on top), then distance (farther first, larger z), then creation.
/// </summary>
public abstract class Renderer : Component, IColorTarget
{
    private Material? _material;

    public Color Color { get; set; } = Color.White;

    /// <summary>Each renderer has its own until one is assigned; assign one instance to several to share it.</summary>
    public Material Material
    {
        get => _material ??= new Material();
        set => _material = value;
    }

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Drawn by some camera in the last built frame.</summary>
    public bool IsVisible => Live && DrawnFrame == Engine.Rendering.FrameCount;

    internal int DrawnFrame = -1;
    internal int Slot = -1;

    /// <summary>Everything the renderer draws, in its local space; false when it has nothing to draw.</summary>
    internal abstract bool TryGetLocalBounds(out Rect bounds);

    /// <summary>Adds the renderer's picture, given the map from its local space to screen pixels.</summary>
    internal abstract void Emit(DrawList list, Matrix3x2 localToScreen, RenderSystem rendering);

    /// <summary>Where local coordinates sit in the world.</summary>
    internal virtual Matrix4x4 LocalToWorld => Transform.WorldMatrix;

    /// <summary>The world rectangle around everything drawn; empty when nothing is.</summary>
    public Rect WorldBounds => TryGetLocalBounds(out var local) ? Geometry2D.Bounds(local, Geometry2D.Flatten(LocalToWorld)) : default;

    /// <summary>Colour, material colour and material opacity, multiplied.</summary>
    protected Color Tint => _material == null ? Color : Color * _material.Tint;

    internal override void AfterClone()
    {
        Slot = -1;
        DrawnFrame = -1;
    }

    internal override void SystemEnable() => Engine.Rendering.Add(this);
    internal override void SystemDisable() => Engine.Rendering.Remove(this);
}
