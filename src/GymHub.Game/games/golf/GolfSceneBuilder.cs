using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Toolkit;
using GymHub.Game.ZelTennis;

namespace GymHub.Game.Golf;

/// <summary>
/// Builds "GolfMain": the camera with its sky and the two out-of-bounds walls, the endless course, the ball with its
/// trail, the golfer, the aiming arrow, the burst and the bonus label, the sounds and the interface.
/// </summary>
public static class GolfSceneBuilder
{
    public const float BallScale = 0.4f;
    public const int DotCount = 8;
    public const float WallWidth = 1;

    private const int BallOrder = 10;
    private const int GolferOrder = 8;
    private const int AimOrder = 12;

    public static void Build(Scene scene)
    {
        var root = scene.Create("CompositionRoot").Add<GolfCompositionRoot>();
        Camera(scene, root);
        Course(scene, root);
        Actors(scene, root);
        Audio(scene, root);
        GolfHud.Build(scene, root);
    }

    private static void Camera(Scene scene, GolfCompositionRoot root)
    {
        var o = scene.Create("Main Camera", new Vector3(0, 0, -10));
        o.Tag = Engine.Rendering.Camera.MainTag;
        var camera = o.Add<Camera>();
        camera.Background = Palette.SkyBottom;
        Backgrounds.Outdoor(o.Transform, camera);
        root.camera = camera;
        root.cameraRatioScene.boundLeft = Wall(o, root.statePunched.nameBoundLeft);
        root.cameraRatioScene.boundRight = Wall(o, root.statePunched.nameBoundRight);
        root.cameraScene.boundRight = root.cameraRatioScene.boundRight.Transform;
    }

    /// <summary>A wall that moves with the camera, so the course's bounds glide along to every tee.</summary>
    private static BoxCollider2D Wall(SceneObject camera, string name) =>
        camera.CreateChild(name, new Vector3(0, 0, 10)).Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(WallWidth, 60);
            c.IsTrigger = true;
        });

    private static void Course(Scene scene, GolfCompositionRoot root)
    {
        var materials = new CourseMaterials();
        CourseTemplates.Register(scene.Engine, materials);
        root.levels.tutorialLevel = CourseTemplates.Build(CourseTemplates.PlayShapes[0], materials);
        root.levelsScene.allLevels = scene.Create("AllLevels").Transform;
        root.levelsScene.pointToDown = scene.Create("PointToDown", new Vector3(0, 1.2f, 0)).Transform;
        root.statePunched.matCoinsExtra = materials.matCoinsExtra;
    }

    private static void Actors(Scene scene, GolfCompositionRoot root)
    {
        var ball = scene.Create("Ball", new Vector3(0, 0, -0.5f));
        ball.Transform.LocalScale = new Vector3(BallScale, BallScale, 1);
        var body = ball.Add<RigidBody2D>(b =>
        {
            b.Mass = 1;
            b.Simulated = false;
        });
        var collider = ball.Add<CircleCollider2D>(c => c.Radius = 0.5f);
        var renderer = ball.Add<SpriteRenderer>(r =>
        {
            r.Sprite = GolfArt.Ball;
            r.SortingOrder = BallOrder;
        });
        ball.Add<BallHooks>();

        var trail = scene.Create("Trail").Add<TrailMaker>(t =>
        {
            t.width = 0.12f;
            t.height = 0.22f;
            t.emit = false;
        });
        trail.Object.Add<MeshRenderer>(m => m.SortingOrder = BallOrder - 1);
        trail.Object.Add<TrailFade>(f => f.head = Color.White.WithAlpha(0.85f));

        root.ballScene = new Ball.SceneObjSettings
        {
            ballObj = ball.Transform,
            auSourceBall = ball.Add<AudioSource>(),
            rigiBall = body,
            colliderBall = collider,
            meshRen = renderer,
            trail = trail,
        };
        root.statePunched.ballMatInHole = new PhysicsMaterial2D(1, 0, "BallInHole");

        Golfer(scene);
        root.cursorScene.punchDirHolder = Arrow(scene);
        Hurt(scene, root);
        BonusLabel(scene, root);
        root.asyncProcessor = scene.Create("AsyncProcessor").Add<AsyncProcessor>();
    }

    /// <summary>"Character": child 0 stands at address, child 1 plays the swing once from its first picture.</summary>
    private static void Golfer(Scene scene)
    {
        var o = scene.Create(Constants.Character, new Vector3(0, 0, 0.1f));
        o.CreateChild("Stand").Add<SpriteRenderer>(r =>
        {
            r.Sprite = GolfArt.Stand;
            r.SortingOrder = GolferOrder;
        });
        var swing = o.CreateChild("Swing");
        swing.Add<SpriteRenderer>(r => r.SortingOrder = GolferOrder);
        swing.Add<AnimateSprites>(a =>
        {
            a.sprites = GolfArt.Swing;
            a.delay = 0.07f;
            a.once = true;
        });
        swing.SetActive(false);
    }

    /// <summary>The aiming arrow: a row of dots along its x axis, the last one the aim point, and a tip past it.</summary>
    private static Transform Arrow(Scene scene)
    {
        var o = scene.Create("PunchDirHolder", new Vector3(0, 0, -0.6f));
        var dots = o.CreateChild("Dots");
        for (var i = 0; i < DotCount; i++)
        {
            var scale = 0.8f + 0.5f * i / (DotCount - 1);
            var dot = dots.CreateChild("Dot" + i, new Vector3(0.55f + 0.3f * i, 0, 0));
            dot.Transform.LocalScale = new Vector3(scale, scale, 1);
            dot.Add<SpriteRenderer>(r =>
            {
                r.Sprite = GolfArt.Dot;
                r.Color = Palette.Gold;
                r.SortingOrder = AimOrder;
            });
        }
        o.CreateChild("Tip", new Vector3(0.6f + 0.3f * DotCount, 0, 0)).Add<SpriteRenderer>(r =>
        {
            r.Sprite = GolfArt.AimTip;
            r.Color = Color.White.WithAlpha(0.8f);
            r.SortingOrder = AimOrder;
        });
        o.SetActive(false);
        return o.Transform;
    }

    /// <summary>The star-burst the ball vanishes in at game over, a flip-book that holds its last picture.</summary>
    private static void Hurt(Scene scene, GolfCompositionRoot root)
    {
        var o = scene.Create("Hurt", new Vector3(0, 0, -0.7f));
        var sprite = o.Add<SpriteRenderer>(r => r.SortingOrder = BallOrder + 1);
        o.Add<SpriteSwap>(s => s.renderer = sprite);
        var frames = GolfArt.Burst5;
        var controller = new AnimatorController().AddBool(BallStateDead._isHurt);
        var idle = controller.AddState("Idle", null);
        var hurt = controller.AddState("Hurt", new AnimationClip("Hurt", frames.Length / 10f).FlipBook("", 10, frames.Cast<object?>().ToArray()));
        controller.DefaultState = idle;
        idle.AddTransition(hurt).WhenTrue(BallStateDead._isHurt);
        hurt.AddTransition(idle).WhenFalse(BallStateDead._isHurt);
        var animator = o.Add<Animator>(a => a.Controller = controller);
        o.SetActive(false);
        root.stateDead.lastPic = frames[^1];
        root.stateDeadScene = new BallStateDead.SceneObjSettings { hurt = animator, hurtSpriteRen = sprite };
    }

    private static void BonusLabel(Scene scene, GolfCompositionRoot root)
    {
        var o = scene.Create("ExtraCoins", new Vector3(0, 0, -0.8f));
        var text = o.Add<WorldText>(t =>
        {
            t.Text = "+0";
            t.FontSize = 0.7f;
            t.Color = Palette.Gold;
            t.SortingOrder = AimOrder + 1;
            t.Material = root.statePunched.matCoinsExtra!;
        });
        o.SetActive(false);

        var pop = scene.Create("CoinPop", new Vector3(0, 0, -0.8f));
        var popText = pop.Add<WorldText>(t =>
        {
            t.FontSize = 0.5f;
            t.Color = Palette.Gold;
            t.SortingOrder = AimOrder + 1;
        });
        var coinPop = pop.Add<CoinPop>(p => p.text = popText);
        pop.SetActive(false);
        root.statePunchedScene = new BallStatePunched.SceneObjSettings { extraCoins = o.Transform, txtCoinsExtraAdd = text, coinPop = coinPop };
    }

    private static void Audio(Scene scene, GolfCompositionRoot root)
    {
        var engine = scene.Engine;
        var s = root.statePunched;
        s.punchSound = GolfSounds.Holder(engine, GolfSounds.Punch);
        s.fallSound = GolfSounds.Holder(engine, GolfSounds.Fall, 0.6f);
        s.flagSound = GolfSounds.Holder(engine, GolfSounds.Flag);
        s.chipInSound = GolfSounds.Holder(engine, GolfSounds.ChipIn);
        s.holeInOne = GolfSounds.Holder(engine, GolfSounds.HoleInOne);
        s.coinSound = GolfSounds.Holder(engine, GolfSounds.Coin);
        root.gameController.clipGameOver = GolfSounds.Holder(engine, GolfSounds.GameOver);
    }
}
