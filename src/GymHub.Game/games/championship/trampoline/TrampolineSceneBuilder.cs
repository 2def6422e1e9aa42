using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using Figure = GymHub.Game.Art.Gymnast;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>
/// The scene "Trampoline Game Scene": the gym with a trampoline, the gymnast as a spinning body over its bed,
/// and the interface (<see cref="TrampolineHud"/>).
/// </summary>
public static class TrampolineSceneBuilder
{
    public const float CameraSize = 4.6f;

    /// <summary>The hall behind, fixed in the world so that the camera can rise with her high jumps.</summary>
    public static readonly Vector2 HallSize = new(32, 2 * CameraSize);

    /// <summary>How high the camera may rise: the wall above the hall's picture goes up this far.</summary>
    public const float CeilingHeight = 22f;

    /// <summary>Height of the bed's top above the floor, and half its width: where she lands and bounces.</summary>
    public const float BedTop = 1.0f;
    public const float BedHalfWidth = 1.9f;

    /// <summary>The gymnast's size; she starts this far over the bed.</summary>
    public static readonly Vector2 BodySize = new(0.5f, 1.6f);
    public const float DropHeight = 5f;

    /// <summary>
    /// The body's gravity, whatever the process-wide gravity is: a little floatier than earth's, so that a jump
    /// lasts long enough for a double flip once she bounces high.
    /// </summary>
    public const float Gravity = 6f;

    /// <summary>
    /// How quickly a spin dies away once the finger lets go: she opens up and turns about a sixth of a flip more.
    /// The +1 shows a quarter turn before upright, so a hand that lets go up to a third of a second after it still
    /// brings her down on her feet.
    /// </summary>
    public const float SpinDrag = 5.5f;

    public static void Build(Scene scene)
    {
        var follow = BuildCamera(scene);
        BuildArena(scene);
        BuildAudio(scene);
        var control = BuildGymnast(scene, follow);
        TrampolineHud.Build(scene, control);
    }

    // The camera rests where the hall's floor line meets the world's floor, y = 0.
    private static float RestHeight => CameraSize * (1 - 2 * Backgrounds.GroundLine);

    private static TrampolineCamera BuildCamera(Scene scene)
    {
        var rest = RestHeight;
        var cameraObject = scene.Create("Main Camera", new Vector3(0, rest, -10));
        cameraObject.Tag = Camera.MainTag;
        cameraObject.Add<Camera>(c => c.Size = CameraSize);
        return cameraObject.Add<TrampolineCamera>(c =>
        {
            c.bottom = rest;
            c.top = CeilingHeight - CameraSize;
            // Room over her head at the top of a jump; the flip marks rise beside her, below the top edge.
            c.lookAhead = CameraSize - 1.8f;
        });
    }

    /// <summary>The hall, the wall above it, the trampoline with its springing bed, and the floor.</summary>
    private static void BuildArena(Scene scene)
    {
        var arena = scene.Create("Arena");
        arena.CreateChild("Hall", new Vector3(0, HallSize.Y * (0.5f - Backgrounds.GroundLine), 0)).Add<SpriteRenderer>(r =>
        {
            r.Sprite = Backgrounds.GymHallSprite(HallSize);
            r.SortingOrder = Backgrounds.SortingOrder;
        }).Object.Add<StaticLayer>();
        var hallTop = HallSize.Y * (1 - Backgrounds.GroundLine);
        arena.CreateChild("UpperWall", new Vector3(0, hallTop, 0)).Add<SpriteRenderer>(r =>
        {
            r.Sprite = ApparatusArt.UpperWall(new Vector2(HallSize.X, CeilingHeight - hallTop));
            r.SortingOrder = Backgrounds.SortingOrder;
        }).Object.Add<StaticLayer>();
        arena.CreateChild("Trampoline").Add<SpriteRenderer>(r =>
        {
            r.Sprite = ApparatusArt.Trampoline;
            r.SortingOrder = -10;
        });
        var bed = arena.CreateChild("Bed", new Vector3(0, BedTop, 0));
        var bedPicture = bed.CreateChild("Picture");
        bedPicture.Add<SpriteRenderer>(r =>
        {
            r.Sprite = ApparatusArt.Bed;
            r.SortingOrder = -9;
        });
        bed.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2 * BedHalfWidth, 0.2f);
            c.Offset = new Vector2(0, -0.1f);
            c.Material = new PhysicsMaterial2D(friction: 0, bounciness: 1, name: "Bed");
        });
        bed.Add<BedSpring>(s => s.picture = bedPicture.Transform);
        arena.CreateChild("Floor", new Vector3(0, -0.5f, 0)).Add<BoxCollider2D>(c => c.Size = new Vector2(60, 1));
    }

    /// <summary>The effect players the gymnast plays by name, and the music.</summary>
    private static void BuildAudio(Scene scene)
    {
        var engine = scene.Engine;
        var audio = scene.Create("Audio");
        foreach (var name in new[] { ChampionshipSounds.Start, ChampionshipSounds.Score, ChampionshipSounds.Jump, ChampionshipSounds.Crash })
            audio.CreateChild(name).Add<AudioSource>(s => s.Clip = ChampionshipSounds.Get(engine, name));
        scene.Create("Music").Add<AudioSource>(s =>
        {
            s.Clip = ChampionshipSounds.Get(engine, ChampionshipSounds.Gameplay);
            s.Loop = true;
            s.Volume = 0.5f;
            s.PlayOnEnable = true;
        });
    }

    /// <summary>The gymnast: one round body, an open and a tucked figure, and her flip marks.</summary>
    private static PlayerControl BuildGymnast(Scene scene, TrampolineCamera follow)
    {
        var start = new Vector3(0, BedTop + DropHeight + BodySize.Y / 2, 0);
        var body = scene.Create("Gymnast", start);
        body.Tag = "Player";
        var gravity = MathF.Abs(scene.Engine.Physics.Gravity.Y);
        body.Add<RigidBody2D>(b =>
        {
            b.Mass = 1;
            b.GravityScale = gravity > 0 ? Gravity / gravity : 1;
            b.AngularDrag = SpinDrag;
            b.BodyType = RigidBodyType.Kinematic;
        });
        // A round collider about her middle: the bed pushes through her centre, so a bounce never turns her
        // and never takes height from her jump, however she lands.
        body.Add<CircleCollider2D>(c =>
        {
            c.Radius = BodySize.Y / 2;
            c.Material = new PhysicsMaterial2D(friction: 0, bounciness: 0, name: "Gymnast");
        });
        follow.target = body.Transform;
        var scale = BodySize.Y / Figure.Height;
        var stand = body.CreateChild("Stand");
        var open = Figure.Build(stand.Transform, Outfit.Ocean, sortingOrder: 20);
        open.SetPose(GymnastPose.Layout);
        stand.Transform.LocalScale = new Vector3(scale, scale, 1);
        stand.Transform.LocalPosition = new Vector3(0, -BodySize.Y / 2 + Figure.HipHeight * scale, 0);
        var jump = body.CreateChild("Tuck");
        var tuck = Figure.Build(jump.Transform, Outfit.Ocean, sortingOrder: 20);
        tuck.SetPose(GymnastPose.Tuck);
        jump.Transform.LocalScale = new Vector3(scale, scale, 1);
        jump.Transform.LocalPosition = new Vector3(-0.05f, -0.2f, 0);
        jump.SetActive(false);

        var popup = new Template("FlipMark", o =>
        {
            RisingMark.Fill(o, "+1", Palette.Gold, 0.7f);
            o.Add<RisingMark>(m =>
            {
                m.removeAtEnd = false;
                m.rise = 0.7f;
            });
            o.Add<ScorePopup>();
        });
        return body.Add<PlayerControl>(p =>
        {
            p.standSprite = stand;
            p.jumpSprite = jump;
            p.scorePopup = popup;
            p.scorePopupOffset = new Vector3(1.1f, 0.5f, 0);
        });
    }
}
