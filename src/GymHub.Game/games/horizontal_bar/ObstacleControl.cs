using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.HorizontalBar;

/// <summary>A holder of hammer variants: recycled 17.5 up with a new tilt and one variant (or none) showing.</summary>
public sealed class ObstacleControl : Component
{
    public const float Recycle = 17.5f;

    public Vector3 startPos, initialStartPos;

    protected override void OnCreate()
    {
        startPos = initialStartPos = Transform.Position;
        generateRandomRotation();
    }

    protected override void OnFrame()
    {
        if (!Scenery.Below(this, -0.05f)) return;
        resetBar();
    }

    public void resetBar()
    {
        Transform.Position = Scenery.Raised(startPos, Recycle);
        startPos = Transform.Position;
        generateRandomRotation();
        retrieveObstacleType();
    }

    /// <summary>k from −1 to n − 1: only child k shows, −1 shows none.</summary>
    public void retrieveObstacleType()
    {
        var n = Transform.ChildCount;
        var k = Random.Range(-1, n);
        for (var i = 0; i < n; i++) Transform.GetChild(i).Object.SetActive(i == k);
    }

    public void generateRandomRotation() => Transform.LocalAngle = Random.Range(-10f, 10f);

    public void reset()
    {
        Transform.Position = startPos = initialStartPos;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(false);
    }
}
