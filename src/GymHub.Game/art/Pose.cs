namespace GymHub.Game.Art;

/// <summary>
/// Joint angles of the figure in degrees, each relative to its parent part. At 0 the torso points up and every
/// limb hangs straight down along the body; positive angles turn counter-clockwise, which for a figure facing
/// right swings arms and thighs forward, and bends elbows forward; knees bend with negative angles.
/// </summary>
public readonly record struct Pose(
    float Torso,
    float Head,
    float BackUpperArm,
    float BackForearm,
    float FrontUpperArm,
    float FrontForearm,
    float BackThigh,
    float BackShin,
    float FrontThigh,
    float FrontShin)
{
    public static Pose Of(GymnastPose pose) => pose switch
    {
        GymnastPose.Crouch => new(-25, 10, 45, 30, 55, 30, 85, -110, 95, -110),
        GymnastPose.Tuck => new(-35, 15, 70, 70, 80, 70, 135, -150, 140, -150),
        GymnastPose.Pike => new(-105, 20, 165, 0, 170, 0, 5, 0, 10, 0),
        GymnastPose.Layout => new(0, 0, 175, 0, 180, 0, -5, 0, 0, 0),
        GymnastPose.Handstand => new(180, 0, 180, 0, 180, 0, 180, 0, 180, 0),
        GymnastPose.Hang => new(0, 0, 175, 0, 180, 0, -3, 0, 3, 0),
        GymnastPose.Swing => new(-10, 0, 165, 0, 170, 0, 35, -15, 40, -15),
        GymnastPose.SplitLeap => new(5, 0, 140, 0, 110, 0, -80, -5, 95, 0),
        GymnastPose.Fall => new(-20, -15, 150, 40, -60, 30, 40, -60, -25, -20),
        _ => new(0, 0, -4, 8, 4, 8, -2, 0, 2, 0),
    };

    /// <summary>The pose a fraction of the way from one pose to another (0 gives <paramref name="a"/>).</summary>
    public static Pose Lerp(Pose a, Pose b, float t)
    {
        float L(float x, float y) => x + (y - x) * t;
        return new(L(a.Torso, b.Torso), L(a.Head, b.Head), L(a.BackUpperArm, b.BackUpperArm), L(a.BackForearm, b.BackForearm),
            L(a.FrontUpperArm, b.FrontUpperArm), L(a.FrontForearm, b.FrontForearm), L(a.BackThigh, b.BackThigh),
            L(a.BackShin, b.BackShin), L(a.FrontThigh, b.FrontThigh), L(a.FrontShin, b.FrontShin));
    }
}
