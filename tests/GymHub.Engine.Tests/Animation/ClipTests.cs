/*
 * Samples one clip that carries a track of nearly every kind and checks that each track lands on
 * its own target. Wave builds the clip, the test builds an actor whose children match the track
 * paths, and Sample applies the pose for a given time without running frames. Paths are relative
 * to the actor, with an empty path meaning the actor itself.
 */
using GymHub.Engine.Animation;

namespace GymHub.Engine.Tests.Animation;

public class ClipTests
{
    /// <summary>
    /// Child names in the test have to match these paths. Ghost is left without a matching child on
    /// purpose, to exercise the missing-target warning.
    /// </summary>
    private static AnimationClip Wave() =>
        new AnimationClip("Wave", 1)
            .Curve("Arm", TransformProperty.PositionX, Curve.Lines((0, 0), (1, 2)))
            .Curve("Arm/Hand", TransformProperty.ScaleX, Curve.Linear(0, 1, 1, 3))
            .Curve("", TransformProperty.AngleZ, Curve.Linear(0, 0, 1, 90))
            .Color("Body", ColorChannel.A, Curve.Linear(0, 1, 1, 0))
            .Float("Body", Curve.Linear(0, 0, 1, 10), static (o, v) => o.Get<Tint>()!.Fill = v)
            .FlipBook("", 4, "f0", "f1", "f2", "f3")
            .Active("Flag", (0, true), (0.5f, false))
            .Keys<string>("Body", static (o, pose) => o.Tag = pose, (0, "Up"), (0.75f, "Down"))
            .Curve("Ghost", TransformProperty.PositionY, Curve.Constant(5));

    /// <summary>
    /// At 0.3 s the arm is at 0.3 × 2 = 0.6, the hand scale is 1 + 0.3 × 2 = 1.6 and the angle is
    /// 27. Four pictures over one second give index 1. At 1 s the picture stays on the last one,
    /// f3. Flags and poses hold their latest key, so the flag is already off at exactly 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 1f, "f0", true, 0f, "Up")]
    [InlineData(0.3f, 0.6f, 1.6f, 27f, 0.7f, "f1", true, 3f, "Up")]
    [InlineData(0.5f, 1f, 2f, 45f, 0.5f, "f2", false, 5f, "Up")]
    [InlineData(1f, 2f, 3f, 90f, 0f, "f3", false, 10f, "Down")]
    public void A_clip_drives_child_transforms_colours_sprites_flags_and_setters(float t, float armX, float handScale,
        float angle, float alpha, string sprite, bool flagOn, float fill, string pose)
    {
        using var host = Stage.With(o =>
        {
            o.Add<Picture>();
            o.CreateChild("Arm").CreateChild("Hand");
            o.CreateChild("Body").Add<Tint>();
            o.CreateChild("Flag");
            o.Add<ClipPlayer>().Add(Wave());
        });
        var actor = host.Get("Actor");
        var body = actor.Find("Body")!;

        actor.Get<ClipPlayer>()!.Sample("Wave", t);

        Assert.Equal(armX, actor.Find("Arm")!.Transform.LocalPosition.X, 3);
        Assert.Equal(handScale, actor.Find("Arm/Hand")!.Transform.LocalScale.X, 3);
        Assert.Equal(angle, actor.Transform.LocalAngle, 2);
        Assert.Equal(alpha, body.Get<Tint>()!.Color.A, 3);
        Assert.Equal(fill, body.Get<Tint>()!.Fill, 3);
        Assert.Equal(pose, body.Tag);
        Assert.Equal(sprite, actor.Get<Picture>()!.Sprite);
        Assert.Equal(flagOn, actor.Find("Flag")!.ActiveSelf);
        // A track without a target is skipped with one warning, and the other tracks still apply.
        Assert.Single(host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Ghost'"));
    }
}
