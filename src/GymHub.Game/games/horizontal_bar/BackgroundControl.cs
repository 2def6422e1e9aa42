using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.HorizontalBar;

/// <summary>A background tile that wraps by <see cref="offset"/> when it leaves the bottom or climbs past the top.</summary>
public sealed class BackgroundControl : Component
{
    public float offset = 12.8f;
    public Vector3 startPos, initializeStartPos;

    protected override void OnCreate() => startPos = initializeStartPos = Transform.Position;

    protected override void OnFrame()
    {
        if (Scenery.Below(this, -0.05f)) resetBar();
        else if (Scenery.ScreenY(this) is { } y && y > 0.95f * PortraitView.Height(Engine)) downBar();
    }

    public void resetBar() => Move(offset);

    public void downBar() => Move(-offset);

    public void reset() => Transform.Position = startPos = initializeStartPos;

    private void Move(float by)
    {
        Transform.Position = Scenery.Raised(startPos, by);
        startPos = Transform.Position;
    }
}
