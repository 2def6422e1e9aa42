/*
 * Recycles a height marker so that a few objects can line an endless climb. Each frame
 * Scenery.Below tests it against the bottom edge of the play area; once under, resetBar lifts it
 * and rewrites the label. The lift counts from startPos, which moves along with every recycling,
 * while initialStartPos keeps the first place for reset.
 */
using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.HorizontalBar;

/// <summary>A height marker across the climb: a dashed line and its height, recycled 15 up.</summary>
public sealed class MeterControl : Component
{
    public bool activated;
    public bool previousActive = true;
    public Vector3 startPos, initialStartPos;
    public WorldText? text;

    protected override void OnCreate()
    {
        startPos = initialStartPos = Transform.Position;
        ShowHeight();
    }

    protected override void OnFrame()
    {
        if (Scenery.Below(this, 0)) resetBar();
    }

    public void resetBar()
    {
        activated = false;
        // Raised also sets x to 0, so a marker placed off-centre moves to the middle on its first
        // recycling.
        Transform.Position = Scenery.Raised(startPos, BarControl.Recycle);
        startPos = Transform.Position;
        ShowHeight();
    }

    public void reset()
    {
        // Acts only while a player exists and is dead, so a call in mid-run leaves the markers
        // where the climb has brought them.
        if (HorizontalPlayerControl.Current is not { dead: true }) return;
        Transform.Position = startPos = initialStartPos;
        ShowHeight();
        activated = false;
    }

    /// <summary>The nearest whole number, a half going to the even neighbour.</summary>
    public static string HeightText(float y) =>
        MathF.Round(y, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);

    private void ShowHeight()
    {
        if (text != null) text.Text = HeightText(Transform.Position.Y) + " m";
    }
}
