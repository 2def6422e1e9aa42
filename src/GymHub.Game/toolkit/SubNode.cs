using System.Numerics;

namespace GymHub.Game.Toolkit;

/// <summary>One measured sample of a curve segment.</summary>
public struct SubNode
{
    public float distanceFromStart;
    public Vector3 position;
    public Vector3 tangent;
}
