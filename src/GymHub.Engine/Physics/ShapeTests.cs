using nkast.Aether.Physics2D.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace GymHub.Engine.Physics;

/// <summary>Exact tests between two shapes, shared by the trigger pass and the queries.</summary>
internal static class ShapeTests
{
    /// <summary>Shapes overlap or touch; Aether's own test builds its proxies anew at every call.</summary>
    public static bool Touching(in DistanceProxy a, in AetherTransform xa, in DistanceProxy b, in AetherTransform xb)
    {
        var output = Distance(a, xa, b, xb);
        return output.Distance < 10f * nkast.Aether.Physics2D.Settings.Epsilon;
    }

    /// <summary>The closest points of two shapes: on their surfaces, or on their cores without the radii.</summary>
    public static DistanceOutput Distance(in DistanceProxy a, in AetherTransform xa, in DistanceProxy b, in AetherTransform xb,
        bool useRadii = true)
    {
        var input = new DistanceInput { ProxyA = a, ProxyB = b, TransformA = xa, TransformB = xb, UseRadii = useRadii };
        nkast.Aether.Physics2D.Collision.Distance.ComputeDistance(out var output, out _, input);
        return output;
    }
}
