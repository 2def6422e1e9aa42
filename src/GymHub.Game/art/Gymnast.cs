using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Art;

/// <summary>
/// The gymnast every game shows: a side-view figure facing right, built from simple shapes on a small hierarchy of
/// joints. The root sits at the hips; each joint is a child transform whose angle a pose (or an animation clip)
/// sets. Flip the root's x scale to face left.
/// </summary>
public sealed class Gymnast : Component
{
    public const float TorsoLength = 0.55f;
    public const float UpperArmLength = 0.3f;
    public const float ForearmLength = 0.28f;
    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.42f;
    public const float HeadRadius = 0.15f;

    /// <summary>Height of the hips over the soles when standing; place the root this high above the floor.</summary>
    public const float HipHeight = ThighLength + ShinLength + 0.03f;

    /// <summary>Height of the whole standing figure, soles to the top of the bun.</summary>
    public const float Height = HipHeight + TorsoLength + 0.04f + 2 * HeadRadius + 0.06f;

    public Transform torso = null!;
    public Transform head = null!;
    public Transform backUpperArm = null!;
    public Transform backForearm = null!;
    public Transform frontUpperArm = null!;
    public Transform frontForearm = null!;
    public Transform backThigh = null!;
    public Transform backShin = null!;
    public Transform frontThigh = null!;
    public Transform frontShin = null!;

    public Outfit outfit = Outfit.Classic;

    /// <summary>The last named pose set; <see cref="SetPose(Pose)"/> with angles of its own leaves it as it was.</summary>
    public GymnastPose pose = GymnastPose.Stand;

    /// <summary>Builds the figure as a child of <paramref name="parent"/>, in the stand pose.</summary>
    public static Gymnast Build(Transform parent, Outfit outfit, int sortingOrder = 0) =>
        GymnastFigure.Build(parent, outfit, sortingOrder);

    /// <summary>Changes the colours of leotard, hair and skin.</summary>
    public void SetOutfit(Outfit o)
    {
        outfit = o;
        GymnastFigure.Dress(this);
    }

    public void SetPose(GymnastPose named)
    {
        pose = named;
        SetPose(Pose.Of(named));
    }

    public void SetPose(Pose p)
    {
        torso.LocalAngle = p.Torso;
        head.LocalAngle = p.Head;
        backUpperArm.LocalAngle = p.BackUpperArm;
        backForearm.LocalAngle = p.BackForearm;
        frontUpperArm.LocalAngle = p.FrontUpperArm;
        frontForearm.LocalAngle = p.FrontForearm;
        backThigh.LocalAngle = p.BackThigh;
        backShin.LocalAngle = p.BackShin;
        frontThigh.LocalAngle = p.FrontThigh;
        frontShin.LocalAngle = p.FrontShin;
    }

    /// <summary>The joint angles as they stand now, whoever set them.</summary>
    public Pose CurrentPose => new(Signed(torso), Signed(head), Signed(backUpperArm), Signed(backForearm),
        Signed(frontUpperArm), Signed(frontForearm), Signed(backThigh), Signed(backShin), Signed(frontThigh), Signed(frontShin));

    /// <summary>World position of the hands' and feet's ends, for grips and landings.</summary>
    public Vector3 FrontHand => frontForearm.TransformPoint(new Vector3(0, -ForearmLength, 0));
    public Vector3 FrontFoot => frontShin.TransformPoint(new Vector3(0, -ShinLength, 0));
    public Vector3 BackFoot => backShin.TransformPoint(new Vector3(0, -ShinLength, 0));

    private static float Signed(Transform t)
    {
        var a = t.LocalAngle;
        return a > 180 ? a - 360 : a;
    }
}
