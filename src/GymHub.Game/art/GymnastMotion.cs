using GymHub.Engine.Animation;

namespace GymHub.Game.Art;

/// <summary>
/// Animation clips for the <see cref="Gymnast"/> built from poses: each joint's angle eases from key pose to key
/// pose. Play them with a <see cref="ClipPlayer"/> or an animator on the gymnast's root object.
/// <code>player.Add(GymnastMotion.Clip("Jump", 0.8f, false, (0, GymnastPose.Crouch), (0.3f, GymnastPose.Layout), (0.8f, GymnastPose.Stand)));</code>
/// </summary>
public static class GymnastMotion
{
    /// <summary>The path of each joint from the root, in the order of the fields of <see cref="Pose"/>.</summary>
    public static readonly string[] JointPaths =
    [
        "Torso", "Torso/Head", "Torso/BackUpperArm", "Torso/BackUpperArm/BackForearm", "Torso/FrontUpperArm",
        "Torso/FrontUpperArm/FrontForearm", "BackThigh", "BackThigh/BackShin", "FrontThigh", "FrontThigh/FrontShin",
    ];

    public static AnimationClip Clip(string name, float length, bool loop, params (float Time, GymnastPose Pose)[] keys) =>
        Clip(name, length, loop, keys.Select(k => (k.Time, Pose.Of(k.Pose))).ToArray());

    public static AnimationClip Clip(string name, float length, bool loop, params (float Time, Pose Pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        for (var joint = 0; joint < JointPaths.Length; joint++)
        {
            var j = joint;
            var points = keys.Select(k => (k.Time, Angles(k.Pose)[j])).ToArray();
            clip.Curve(JointPaths[joint], TransformProperty.AngleZ, Curve.Smooth(points));
        }
        return clip;
    }

    private static float[] Angles(Pose p) =>
    [
        p.Torso, p.Head, p.BackUpperArm, p.BackForearm, p.FrontUpperArm, p.FrontForearm, p.BackThigh, p.BackShin,
        p.FrontThigh, p.FrontShin,
    ];
}
