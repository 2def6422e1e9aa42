using System.Numerics;
using GymHub.Game.Art;
using Figure = GymHub.Game.Art.Gymnast;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// Every element of the routine as a <see cref="BarMove"/>: standing, the mount, the swings on both bars, the bar
/// changes, three tricks per bar, the dismount position, the dismount, the landing and the fall. Forward swings turn
/// counter-clockwise (the figure faces right); a hang keeps the hips one arm-and-torso reach below the grip.
/// </summary>
public sealed class BarChoreography
{
    public static readonly Vector2 HighBar = new(1.0f, 3.3f);
    public static readonly Vector2 LowBar = new(-0.75f, 2.3f);

    /// <summary>Where she stands before the mount and where she lands.</summary>
    public const float StartX = 2.5f;
    public const float LandingX = 3.2f;

    public const float SwingLength = 1.6f;
    public const float TrickLength = 1.2f;
    public const float MoveLength = 0.8f;
    public const float DismountLength = 2.4f;

    private readonly float _reach;
    private readonly Dictionary<string, BarMove> _moves = new();

    /// <param name="reach">Distance from the hips to the hands in the hang pose, measured on the figure.</param>
    public BarChoreography(float reach)
    {
        _reach = reach;
        Build();
    }

    public BarMove this[string name] => _moves[name];

    /// <summary>What the crowd is told each trick was.</summary>
    public static string TrickTitle(string clip) => clip switch
    {
        "Trick1" => "Split giant",
        "Trick2" => "Double giant",
        "Trick3" => "Release salto",
        "Trick4" => "Hip circle",
        "Trick5" => "Double circle",
        "Trick6" => "Low release",
        _ => clip,
    };

    private static Pose P(GymnastPose p) => Pose.Of(p);

    /// <summary>Lying on her back, turned a quarter: the torso flat, arms flung back, the front knee drawn up.</summary>
    private static readonly Pose OnHerBack = new(0, -12, 175, 15, 140, 30, 4, 0, 40, -75);

    /// <summary>Hip height that rests her back on the landing mat.</summary>
    private const float LyingHipHeight = 0.14f;

    private BarFrame Hang(Vector2 bar, float swing, GymnastPose pose) => new(bar, swing, new Vector2(0, -_reach), 0, P(pose), 1);

    /// <summary>In the air or on the floor: the hips at a point, the body turned by an angle.</summary>
    private static BarFrame Free(Vector2 hips, float turn, GymnastPose pose) => new(hips, 0, Vector2.Zero, turn, P(pose), 0);

    /// <summary>Where the hips are when hanging at that swing angle.</summary>
    private Vector2 HipsAt(Vector2 bar, float swing)
    {
        var r = swing * MathF.PI / 180f;
        return bar + new Vector2(_reach * MathF.Sin(r), -_reach * MathF.Cos(r));
    }

    private void Add(string name, float length, bool loop, params (float, BarFrame)[] keys) =>
        _moves[name] = new BarMove(name, length, loop, keys);

    private void Build()
    {
        var stand = new Vector2(StartX, Figure.HipHeight);
        Add("Idle", 2f, true,
            (0f, Free(stand, 0, GymnastPose.Stand)),
            (1f, Free(stand - new Vector2(0, 0.02f), 0, GymnastPose.Stand)),
            (2f, Free(stand, 0, GymnastPose.Stand)));

        Add("Jump", 1f, false,
            (0f, Free(stand, 0, GymnastPose.Stand)),
            (0.25f, Free(new Vector2(StartX - 0.05f, 0.62f), 0, GymnastPose.Crouch)),
            (0.55f, Free(new Vector2(1.7f, 2.0f), 0, GymnastPose.Layout)),
            (0.8f, Hang(HighBar, -10, GymnastPose.Hang)),
            (1f, Hang(HighBar, 0, GymnastPose.Hang)));

        Swing("HighSwing", HighBar, GymnastPose.Hang);
        Swing("LowSwing", LowBar, GymnastPose.Swing);

        var midway = (HighBar + LowBar) / 2;
        Add("Move_L", MoveLength, false,
            (0f, Hang(HighBar, 0, GymnastPose.Hang)),
            (0.15f, Hang(HighBar, -35, GymnastPose.Layout)),
            (0.45f, Free(midway + new Vector2(0, -0.7f), -20, GymnastPose.Pike)),
            (0.8f, Hang(LowBar, 0, GymnastPose.Hang)));
        Add("Move_H", MoveLength, false,
            (0f, Hang(LowBar, 0, GymnastPose.Hang)),
            (0.15f, Hang(LowBar, 40, GymnastPose.Swing)),
            (0.45f, Free(midway + new Vector2(0, -0.2f), 15, GymnastPose.Layout)),
            (0.8f, Hang(HighBar, 0, GymnastPose.Hang)));

        // High bar: a giant with a split over the bar, a double giant, a release salto.
        Turns("Trick1", HighBar, 1, GymnastPose.Swing, GymnastPose.SplitLeap);
        Turns("Trick2", HighBar, 2, GymnastPose.Layout, GymnastPose.Layout);
        Release("Trick3", HighBar, 0.45f);
        // Low bar: a piked hip circle, a double circle, a small release.
        Turns("Trick4", LowBar, 1, GymnastPose.Pike, GymnastPose.Pike);
        Turns("Trick5", LowBar, 2, GymnastPose.Swing, GymnastPose.Layout);
        Release("Trick6", LowBar, 0.45f);

        Add("DismountPosition", 0.8f, false,
            (0f, Hang(HighBar, 0, GymnastPose.Hang)),
            (0.5f, Hang(HighBar, 150, GymnastPose.Layout)),
            (0.8f, Hang(HighBar, 180, GymnastPose.Handstand)));

        // Down from the handstand, round the bar, release in front and a double tucked salto to the mat.
        var landed = new Vector2(LandingX, 0.62f);
        Add("Dismount", DismountLength, false,
            (0f, Hang(HighBar, 180, GymnastPose.Handstand)),
            (0.6f, Hang(HighBar, 360, GymnastPose.Hang)),
            (0.85f, Hang(HighBar, 420, GymnastPose.Swing)),
            (0.95f, Free(HipsAt(HighBar, 420), 420, GymnastPose.Layout)),
            (1.3f, Free(new Vector2(2.4f, 4.1f), 600, GymnastPose.Tuck)),
            (1.7f, Free(new Vector2(2.95f, 2.9f), 880, GymnastPose.Tuck)),
            (2.05f, Free(new Vector2(LandingX, 1.1f), 1060, GymnastPose.Pike)),
            (2.25f, Free(landed, 1080, GymnastPose.Crouch)),
            (2.4f, Free(landed, 1080, GymnastPose.Crouch)));
        Add("Landed", 1f, false,
            (0f, Free(landed, 1080, GymnastPose.Crouch)),
            (0.4f, Free(new Vector2(LandingX, Figure.HipHeight), 1080, GymnastPose.Stand)),
            (0.8f, Free(new Vector2(LandingX, Figure.HipHeight), 1080, GymnastPose.Layout)),
            (1f, Free(new Vector2(LandingX, Figure.HipHeight), 1080, GymnastPose.Layout)));
        // Knocked back onto the mat: flat on her back, head towards the bars, one knee up.
        var lying = new BarFrame(new Vector2(LandingX + 0.35f, LyingHipHeight), 0, Vector2.Zero, 1170, OnHerBack, 0);
        Add("Fall", 1f, false,
            (0f, Free(landed, 1080, GymnastPose.Crouch)),
            (0.3f, Free(new Vector2(LandingX + 0.1f, 0.5f), 1115, GymnastPose.Fall)),
            (0.7f, lying),
            (1f, lying));
    }

    private void Swing(string name, Vector2 bar, GymnastPose bottom) =>
        Add(name, SwingLength, true,
            (0f, Hang(bar, 0, bottom)),
            (0.4f, Hang(bar, 90, GymnastPose.Swing)),
            (0.8f, Hang(bar, 180, GymnastPose.Layout)),
            (1.2f, Hang(bar, 270, GymnastPose.Hang)),
            (1.6f, Hang(bar, 360, bottom)));

    /// <summary>Fast full turns about the bar, with a pose on the way up and another over the top.</summary>
    private void Turns(string name, Vector2 bar, int turns, GymnastPose up, GymnastPose top)
    {
        var keys = new List<(float, BarFrame)>();
        var quarter = TrickLength / (4 * turns);
        for (var i = 0; i <= 4 * turns; i++)
        {
            var pose = (i % 4) switch { 0 => GymnastPose.Hang, 1 => up, 2 => top, _ => GymnastPose.Pike };
            keys.Add((i * quarter, Hang(bar, 90 * i, pose)));
        }
        Add(name, TrickLength, false, keys.ToArray());
    }

    /// <summary>Up to near the handstand, let go, a tucked salto above the bar, catch it again and swing down.</summary>
    private void Release(string name, Vector2 bar, float height)
    {
        var release = HipsAt(bar, 150);
        var apex = release + new Vector2(-0.15f, height);
        Add(name, TrickLength, false,
            (0f, Hang(bar, 0, GymnastPose.Hang)),
            (0.3f, Hang(bar, 150, GymnastPose.Layout)),
            (0.4f, Free(release, 150, GymnastPose.Layout)),
            (0.6f, Free(apex, 330, GymnastPose.Tuck)),
            (0.8f, Free(release, 510, GymnastPose.Layout)),
            (0.9f, Hang(bar, 510, GymnastPose.Layout)),
            (1.2f, Hang(bar, 720, GymnastPose.Hang)));
    }
}
