using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Kit;

namespace GymHub.Game.Backflip;

/// <summary>
/// Builds the scene "Backflip": a gym hall over a foam pit, a wide start mat, a pool of fifteen mats of three kinds
/// (still, orbiting, travelling), the gymnast, the following camera with its parallax layers, and the interface.
/// </summary>
public static class BackflipSceneBuilder
{
    /// <summary>
    /// Zoomed out far enough that a drag from her toward the next mat is about the drag that reaches it, and that a
    /// short upward drag still stays in view.
    /// </summary>
    public const float CameraSize = 7;

    /// <summary>The camera looks a little above the mats, for the headroom of high flights.</summary>
    public const float CameraY = 0.5f;

    /// <summary>The hall's layers were drawn for a view 12 units tall; they grow with the view.</summary>
    private const float LayerScale = CameraSize / 6;
    public const float PlayerWidth = 0.55f;
    public const float PlayerHeight = 1.3f;
    public static readonly Vector3 SpawnPoint = new(0, 0.5f, 0);
    public const float StartMatWidth = 5;
    public const float StartMatY = -2.5f;

    private const int PlatformOrder = 5;
    private const int GymnastOrder = 20;
    private const float FigureScale = 0.74f;

    public static void Build(Scene scene)
    {
        var manager = scene.Create("GameController").Add<BackflipGameManager>();
        var camera = BuildCamera(scene);
        var spawn = BuildStart(scene);
        var player = BuildPlayer(scene, scene.Engine);
        manager.levelSettings = BuildLevel(scene);
        manager.playerSettings = new BackFlipPlayerSettings { spawnPosition = spawn };
        manager.ambience = BuildAudio(scene);
        BackflipHud.Build(scene, manager, player, camera);
    }

    /// <summary>The wide start mat and the point over it where every run begins.</summary>
    private static Transform BuildStart(Scene scene)
    {
        var start = scene.Create("StartPlatform", new Vector3(0, StartMatY, 0));
        MatBody(start, StartMatWidth, Palette.Primary, MoveType.None);
        return scene.Create("SpawnPosition", SpawnPoint).Transform;
    }

    /// <summary>Where the run of pooled mats starts, their kinds and the difficulty table.</summary>
    private static LevelSettings BuildLevel(Scene scene) => new()
    {
        LevelStartPoint = scene.Create("LevelStart", new Vector3(StartMatWidth / 2 + 2.2f, 0, 0)).Transform,
        Platforms = PlatformKinds(),
        difficulties = DifficultyTable(),
    };

    /// <summary>The kit's effects player, the narrator's voice and the hall's ambience.</summary>
    private static Ambience BuildAudio(Scene scene)
    {
        var engine = scene.Engine;
        scene.Create("SFX").Add<PlaySFX>().audioClips = KitSounds.Effects(engine);
        scene.Create("Narrator").Add<SpawnRandomNarrator>().voices = [Voice(engine)];
        var ambience = scene.Create("Ambience").Add<AudioSource>();
        return new Ambience { musicLoop = BackflipSounds.Get(engine, BackflipSounds.Ambience), ambienceSource = ambience };
    }

    // ---- the camera and its layers ----------------------------------------------------

    private static Camera BuildCamera(Scene scene)
    {
        var o = scene.Create("Main Camera", new Vector3(0, CameraY, -10));
        var camera = o.Add<Camera>();
        camera.Size = CameraSize;
        camera.Background = Palette.Wall;
        o.Add<PlayerCamera>(c => c.xOffset = 5);

        var layers = new List<Backgrounds>();
        // The wall and the stands behind everything: one picture while the camera rests.
        var scenery = o.CreateChild("Scenery");
        scenery.Add<StaticLayer>();
        var walls = scenery.CreateChild("Backgrounds", new Vector3(0, 0, 10));
        walls.Add<SetBackground>();
        Color[] schemes = [Palette.Wall, Color.Hex("#D9F2E6"), Color.Hex("#E6DDF7"), Color.Hex("#D6EBFF")];
        for (var i = 0; i < schemes.Length; i++)
        {
            var wall = Layer(walls, "Wall" + i, BackflipArt.Wall, 4, new Vector3(0, 0, 0), -100, schemes[i]);
            wall.Object.SetActive(i == 0);
            layers.Add(new Backgrounds { background = wall, scrollSpeed = 0.2f });
        }
        layers.Add(new Backgrounds { background = Layer(scenery, "Stands", BackflipArt.Stands, 4, new Vector3(0, -2.3f * LayerScale, 10), -90, new Color(1, 1, 1, 0.5f)), scrollSpeed = 0.5f });
        var pit = Layer(o, "FoamPit", BackflipArt.Pit, 4, new Vector3(0, -5.1f * LayerScale, 10), 30, Color.White);
        // In front of the mats, so a layer of its own: its solid rows then go without blending.
        pit.Object.Add<StaticLayer>();
        layers.Add(new Backgrounds { background = pit, scrollSpeed = 1 });
        o.Add<Paralax>().backgrounds = layers.ToArray();

        var overlay = o.CreateChild("Overlay", new Vector3(0, 0, 10));
        overlay.Transform.LocalScale = new Vector3(64 * LayerScale, 2 * CameraSize + 2, 1);
        var tint = overlay.Add<SpriteRenderer>();
        tint.Sprite = BackflipArt.White;
        tint.Material.Color = new Color(1, 1, 1, 0.1f);
        overlay.Add<RandomColorOverlay>(c => c.OverlayRenderer = tint);
        return camera;
    }

    /// <summary>A strip of <paramref name="copies"/> copies of a texture, 8 units each at 32 pixels to the unit, grown with the view.</summary>
    private static SpriteRenderer Layer(SceneObject parent, string name, Texture2D texture, int copies, Vector3 at, int order, Color tint)
    {
        var o = parent.CreateChild(name, at);
        o.Transform.LocalScale = new Vector3(copies * LayerScale, LayerScale, 1);
        var r = o.Add<SpriteRenderer>();
        r.Sprite = Sprite.FromTexture(texture, 32);
        r.SortingOrder = order;
        r.Color = tint;
        r.Material.TextureScale = new Vector2(copies, 1);
        return r;
    }

    // ---- the gymnast ------------------------------------------------------------------

    private static Player BuildPlayer(Scene scene, GameEngine engine)
    {
        var o = scene.Create("Player", SpawnPoint);
        o.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(PlayerWidth, PlayerHeight);
            c.Material = new PhysicsMaterial2D(0.6f, 0, "Gymnast");
        });
        o.Add<RigidBody2D>(b =>
        {
            b.Mass = 1;
            b.FixedRotation = true;
        });
        o.Add<AudioSource>();
        o.Add<CoinCollector>();

        var outfit = BackflipRoster.Chosen(engine.Store);
        var idle = Pose(o, "Idle", GymnastPose.Stand, outfit, feetDown: true);
        var ready = Pose(o, "GetReady", GymnastPose.Crouch, outfit, feetDown: true);
        var flip = Pose(o, "Backflip", GymnastPose.Tuck, outfit, feetDown: false);
        flip.Object.Add<RotateObject>(r =>
        {
            r.direction = Vector3.UnitZ;
            r.speed = 620;
            r.timeScaled = true;
        });

        o.Add<AimGuide>(g => g.spotSprite = BackflipArt.Spot);
        return o.Add<Player>(p =>
        {
            p.jumpSfx = BackflipSounds.Get(engine, BackflipSounds.Jump);
            p.idle = idle;
            p.getReady = ready;
            p.backflip = flip;
            // Long enough to follow a jump to the next mat; the guide stops the dots where she comes down.
            p.trajectory = new Trajectory { pointTransform = DotTemplate(), pointsDensity = 0.15f, trajectoryDuration = 1.95f };
        });
    }

    /// <summary>
    /// One of the three visuals: a figure in a pose, standing on the collider's bottom edge, or (in flight) centred on
    /// the body so that the spin turns about her middle.
    /// </summary>
    private static Transform Pose(SceneObject player, string name, GymnastPose pose, Outfit outfit, bool feetDown)
    {
        var holder = player.CreateChild(name);
        var g = Gymnast.Build(holder.Transform, outfit, GymnastOrder);
        g.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        g.SetPose(pose);
        // A pose that holds still is one picture; the spinning one would only be compared each frame for nothing.
        if (feetDown) holder.Add<StaticLayer>();
        var origin = player.Transform.Position.Y;
        if (feetDown)
        {
            var feet = MathF.Min(g.FrontFoot.Y, g.BackFoot.Y) - origin;
            g.Transform.LocalPosition = new Vector3(0, -PlayerHeight / 2 - feet, 0);
        }
        else
        {
            g.Transform.LocalPosition = new Vector3(0, -0.05f, 0);
        }
        return holder.Transform;
    }

    private static Template DotTemplate() => new("Dot", o =>
    {
        var rect = o.Add<Engine.UI.UIRect>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        // The arc grows each dot by the flight time left; small ones keep the first dots from hiding her.
        rect.SizeDelta = new Vector2(8, 8);
        var image = o.Add<Engine.UI.UIImage>();
        image.Sprite = BackflipArt.Dot;
        image.Color = new Color(1, 1, 1, 0.95f);
        image.RaycastTarget = false;
    });

    private static Template Voice(GameEngine engine) => new("Voice", o =>
        o.Add<PlayTCISFX>(p =>
        {
            p.sfx = KitSounds.Get(engine, KitSounds.Chime);
            p.playOnStart = true;
        }));

    // ---- the platforms ----------------------------------------------------------------

    /// <summary>
    /// The pool: five of each kind. Gaps are centre to centre beyond the spacing of moving mats, and heights stay
    /// within a mat's reach of the start mat, so that the drag the ghost hand shows carries her to most next mats
    /// and the ring finds the others with a little more or less.
    /// </summary>
    private static List<Platforms> PlatformKinds() =>
    [
        new()
        {
            platformTemplate = MatTemplate("StillMat", 2.4f, Palette.Mat, p => p.moveType = MoveType.None),
            preloadCount = 5, minPos = new Vector2(4f, -3.3f), maxPos = new Vector2(5.4f, -1.3f),
        },
        new()
        {
            platformTemplate = MatTemplate("OrbitMat", 2f, Palette.Accent, p =>
            {
                p.moveType = MoveType.AroundPivot;
                p.moveRadius = 1;
                p.moveSpeed = 4;
            }),
            preloadCount = 5, minPos = new Vector2(3.4f, -3f), maxPos = new Vector2(4.6f, -1.6f),
        },
        new()
        {
            platformTemplate = MatTemplate("TravelMat", 2f, Palette.Success, p =>
            {
                p.moveType = MoveType.PointsBased;
                p.pointA = new Vector2(-1.2f, 0);
                p.pointB = new Vector2(1.2f, 0);
                p.moveSpeed = 10;
                p.stopTime = 1.2f;
            }),
            preloadCount = 5, minPos = new Vector2(3.4f, -3.3f), maxPos = new Vector2(4.6f, -1.3f),
        },
    ];

    /// <summary>Speeds rise with the score; the score's colour tells the player how hard it has become.</summary>
    private static Difficulty[] DifficultyTable() =>
    [
        new() { scoreAmount = 0, scoreTextColor = Color.White, movePlatformSpeed = 10, movePlatformStopTime = 1.2f, pivotPlatformSpeed = 4 },
        new() { scoreAmount = 10, scoreTextColor = Palette.Gold, movePlatformSpeed = 14, movePlatformStopTime = 1, pivotPlatformSpeed = 6 },
        new() { scoreAmount = 25, scoreTextColor = Palette.Primary, movePlatformSpeed = 20, movePlatformStopTime = 0.6f, pivotPlatformSpeed = 9 },
        new() { scoreAmount = 50, scoreTextColor = Palette.Danger, movePlatformSpeed = 26, movePlatformStopTime = 0.4f, pivotPlatformSpeed = 12 },
        new() { scoreAmount = 100, scoreTextColor = Palette.Accent, movePlatformSpeed = 32, movePlatformStopTime = 0.2f, pivotPlatformSpeed = 15 },
    ];

    private static Template MatTemplate(string name, float width, Color face, Action<Platform> kind) => new(name, o =>
    {
        var platform = MatBody(o, width, face, MoveType.None);
        kind(platform);
        // Every other mat carries a coin, drawn from the engine's seeded random so that a run repeats.
        if (!o.Engine.Random.Chance(2)) return;
        var coin = o.CreateChild("Coin", new Vector3(0, BackflipArt.MatHeight / 2 + 0.75f, 0));
        coin.Add<CircleCollider2D>(c =>
        {
            c.Radius = 0.25f;
            c.IsTrigger = true;
        });
        var picture = coin.CreateChild("Picture");
        picture.Transform.LocalScale = new Vector3(0.55f / Icons.Size, 0.55f / Icons.Size, 1);
        picture.Add<SpriteRenderer>(r =>
        {
            r.Sprite = Icons.Get(Icon.Coin);
            r.SortingOrder = PlatformOrder + 1;
        });
        // Three hundred triangles that only ride along with the mat: one picture.
        picture.Add<StaticLayer>();
        platform.Coin = coin.Transform;
    });

    private static Platform MatBody(SceneObject o, float width, Color face, MoveType type)
    {
        // The look on a child of its own, kept as one picture that moves with the mat; the gymnast who rides
        // the mat becomes its child and must stay out of that picture.
        var look = o.CreateChild("Picture");
        look.Add<SpriteRenderer>(r =>
        {
            r.Sprite = BackflipArt.Mat(width, face);
            r.SortingOrder = PlatformOrder;
        });
        look.Add<StaticLayer>();
        o.Add<BoxCollider2D>(c => c.Size = new Vector2(width, BackflipArt.MatHeight));
        o.Add<RigidBody2D>(b => b.BodyType = RigidBodyType.Kinematic);
        return o.Add<Platform>(p => p.moveType = type);
    }
}
