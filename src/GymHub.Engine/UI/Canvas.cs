using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// The root of an interface drawn over the world in screen space. Canvas units are pixels of the reference
/// resolution, scaled by the smaller of the screen's two ratios to it: the whole reference area always fits on the
/// screen, and the canvas reaches past it on the longer side, where stretched backgrounds extend.
/// Higher <see cref="SortOrder"/> draws on top and takes pointers first.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>False keeps one canvas unit to one pixel.</summary>
    public bool ScaleWithScreen { get; set; } = true;

    /// <summary>Screen pixels per canvas unit, as of the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The whole screen in canvas units, as of the last layout.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Whether this canvas is drawn on its own rather than as part of an enclosing canvas.</summary>
    internal bool IsRoot => Object.Parent?.GetInParent<Canvas>() == null;

    internal Matrix3x2 Measure(int screenWidth, int screenHeight)
    {
        ScaleFactor = ScaleFor(screenWidth, screenHeight);
        Rect = new Rect(0, 0, screenWidth / ScaleFactor, screenHeight / ScaleFactor);
        return Matrix3x2.CreateScale(ScaleFactor);
    }

    private float ScaleFor(int w, int h)
    {
        var reference = ReferenceResolution;
        if (!ScaleWithScreen || w <= 0 || h <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        return MathF.Min(w / reference.X, h / reference.Y);
    }

    internal override void SystemEnable() => Engine.UI.Add(this);
    internal override void SystemDisable() => Engine.UI.Remove(this);
}
