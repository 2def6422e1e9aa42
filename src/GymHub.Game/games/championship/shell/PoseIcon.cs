/*
 * Draws a trick's still picture and keeps it for reuse. Trick picks a pose and a whole-body turn
 * for the number, and Paint places the joints by chaining angles outward from the hips, then fits
 * the result into a square of Size. Cache is the only shared state, and Trick reads and writes it
 * under its lock.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Championship.Shell;

/// <summary>A trick's picture: the figure's pose as a bold stick figure, turned as the trick turns her.</summary>
public static class PoseIcon
{
    public const float Size = 64;

    /// <summary>
    /// Keyed by ink as well as number, since the colour is painted into the sprite; entries are
    /// never removed.
    /// </summary>
    private static readonly Dictionary<(int, Color), Sprite> Cache = new();

    /// <summary>The picture of trick 1..6, as on its button and on the floor's target.</summary>
    public static Sprite Trick(int number, Color ink)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((number, ink), out var known)) return known;
            // Any number outside 1..5 gets the pike, cached and named under its own number.
            var (pose, turn) = number switch
            {
                1 => (RoutineMotion.Victory with { BackUpperArm = 135, FrontUpperArm = 200, BackThigh = -20 }, 0f),
                2 => (Pose.Of(GymnastPose.SplitLeap), 0f),
                3 => (Pose.Of(GymnastPose.Tuck), 150f),
                4 => (Pose.Of(GymnastPose.Handstand) with { BackThigh = 140, FrontThigh = 220, BackUpperArm = 165, FrontUpperArm = 195 }, 0f),
                5 => (Pose.Of(GymnastPose.SplitLeap), -90f),
                _ => (Pose.Of(GymnastPose.Pike), -150f),
            };
            var sprite = Paint(pose, turn, ink, "Trick" + number);
            Cache[(number, ink)] = sprite;
            return sprite;
        }
    }

    private static Sprite Paint(Pose p, float turn, Color ink, string name)
    {
        // Joints in figure units from the hips, then scaled into the square.
        var lines = new List<(Vector2, Vector2)>();
        // Zero degrees points up and angles grow counter-clockwise: 90 gives (-1, 0), so a turn of
        // -90 lays an upright torso along +X.
        Vector2 Dir(float degrees) => new(-MathF.Sin(degrees * MathF.PI / 180), MathF.Cos(degrees * MathF.PI / 180));
        var torsoAngle = turn + p.Torso;
        var neck = Dir(torsoAngle) * Gymnast.TorsoLength;
        lines.Add((Vector2.Zero, neck));
        var head = neck + Dir(torsoAngle) * (Gymnast.HeadRadius + 0.05f);
        // The added 180 makes a limb with upper = 0 hang opposite its parent's direction. The
        // lower part's angle is relative to the upper's. Legs take turn, not torsoAngle, so
        // bending the torso leaves them in place.
        void Limb(Vector2 from, float parent, float upper, float lower, float l1, float l2)
        {
            var a = parent + 180 + upper;
            var knee = from + Dir(a) * l1;
            lines.Add((from, knee));
            lines.Add((knee, knee + Dir(a + lower) * l2));
        }
        Limb(neck, torsoAngle, p.BackUpperArm, p.BackForearm, Gymnast.UpperArmLength, Gymnast.ForearmLength);
        Limb(neck, torsoAngle, p.FrontUpperArm, p.FrontForearm, Gymnast.UpperArmLength, Gymnast.ForearmLength);
        Limb(Vector2.Zero, turn, p.BackThigh, p.BackShin, Gymnast.ThighLength, Gymnast.ShinLength);
        Limb(Vector2.Zero, turn, p.FrontThigh, p.FrontShin, Gymnast.ThighLength, Gymnast.ShinLength);

        var min = head - new Vector2(Gymnast.HeadRadius);
        var max = head + new Vector2(Gymnast.HeadRadius);
        foreach (var (a, b) in lines)
        {
            min = Vector2.Min(min, Vector2.Min(a, b));
            max = Vector2.Max(max, Vector2.Max(a, b));
        }
        // The longer side fills 64 - 12 = 52, leaving 6 at each edge for the strokes' thickness,
        // which the bounds leave out.
        var scale = (Size - 12) / MathF.Max(max.X - min.X, max.Y - min.Y);
        var centre = (min + max) / 2;
        Vector2 At(Vector2 v) => (v - centre) * scale + new Vector2(Size / 2);
        var builder = new SpriteBuilder(Size, Size).Named(name);
        foreach (var (a, b) in lines) builder.Capsule(At(a), At(b), 4.2f, ink);
        builder.Circle(At(head), Gymnast.HeadRadius * scale, ink);
        return builder.Build();
    }
}
