using System.Numerics;

namespace GymHub.Game.Toolkit;

/// <summary>A control point of a <see cref="Spline"/>; it also holds the samples of the segment that ends at it.</summary>
public sealed class Node
{
    public const float Unmeasured = -0.3f;

    public float distanceFromStart = Unmeasured;
    public readonly SubNode[] subNodes = new SubNode[Spline.NbSubSegmentPerSegment + 1];
    public Vector3 position;

    public Node(Vector3 position) => this.position = position;

    public void Invalidate() => distanceFromStart = Unmeasured;
}
