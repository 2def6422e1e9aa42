using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>Shared golf tools: the edge search over terrain parts, view corners, draws and resource paths.</summary>
public static class Tools
{
    public enum Side { Left = 0, Right = 1 }

    /// <summary>
    /// The leftmost (or rightmost) part, and among parts at that x the highest; the first found wins a tie.
    /// </summary>
    public static Transform? FindEdgeTrans(IReadOnlyList<Transform> parts, Side side)
    {
        if (parts.Count == 0) return null;
        var least = float.MaxValue;
        var greatest = float.MinValue;
        foreach (var p in parts)
        {
            least = MathF.Min(least, p.Position.X);
            greatest = MathF.Max(greatest, p.Position.X);
        }
        var target = side == Side.Left ? least : greatest;
        Transform? best = null;
        foreach (var p in parts)
        {
            if (!Approximately(p.Position.X, target)) continue;
            if (best == null || p.Position.Y > best.Position.Y) best = p;
        }
        return best;
    }

    /// <summary>The edge part among mesh renderers.</summary>
    public static MeshRenderer? FindEdgeMeshs(IReadOnlyList<MeshRenderer> parts, Side side)
    {
        var edge = FindEdgeTrans(parts.Select(p => p.Transform).ToList(), side);
        return edge == null ? null : parts.First(p => p.Transform == edge);
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Uniform from min inclusive to max exclusive; an empty range gives min.</summary>
    public static int RandomInt(GameRandom random, int min, int max) => max <= min ? min : random.Range(min, max);

    /// <summary>World point of viewport (0, 0) at the near plane.</summary>
    public static Vector3 CameraEdgeLeft(Camera camera) => camera.ViewportToWorld(new Vector3(0, 0, camera.NearClip));

    /// <summary>World point of viewport (1, 0) at the near plane.</summary>
    public static Vector3 CameraEdgeRight(Camera camera) => camera.ViewportToWorld(new Vector3(1, 0, camera.NearClip));

    /// <summary>
    /// The resource name inside an asset path: the part between the resources marker and the last dot. A path
    /// without both, or whose last dot comes before the marker ends, names nothing.
    /// </summary>
    public static string ResourceName(string path)
    {
        var start = path.IndexOf(Constants._resources, StringComparison.Ordinal);
        var end = path.LastIndexOf(Constants._dot, StringComparison.Ordinal);
        if (start < 0 || end < 0) return "";
        start += Constants._resources.Length;
        return end < start ? "" : path[start..end];
    }

    /// <summary>Loads the resource an asset path names; null (logged by the registry) when there is none.</summary>
    public static T? LoadFromRes<T>(ResourceRegistry resources, string path) where T : class
    {
        var name = ResourceName(path);
        return name.Length == 0 ? null : resources.Load<T>(name);
    }
}
