/*
 * Assembles the golf scene in one pass: Build creates the wrapper, the play window and the
 * composition root, then calls private helpers that create the objects and store references to
 * them in the root's settings. The root and one set of CourseMaterials are the state the helpers
 * share, so the order of calls matters: Course stores the bonus label's material before Actors
 * reaches BonusLabel, which reads it. Ball, golfer, arrow and course hang under one world object
 * inside the environment, while the camera, music and interface stand outside it. The finished
 * scene is left with its play parts switched off.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Toolkit;
using GymHub.Game.Kit;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Golf;

/// <summary>
/// Builds "GolfMain": the camera with its sky and the two out-of-bounds walls, the endless course, the ball with its
/// trail, the golfer, the aiming arrow, the burst and the bonus label, the sounds and the interface.
/// </summary>
public static class GolfSceneBuilder
{
    public const float BallScale = 0.4f;
    /// <summary>
    /// Must be at least 2: Arrow divides by DotCount - 1 to spread the dot sizes, and a single dot
    /// would get a scale of 0 / 0, which is not a number.
    /// </summary>
    public const int DotCount = 8;
    public const float WallWidth = 1;

    /// <summary>
    /// Together with the offsets used below these give one stack: golfer 8, trail 9, ball 10, burst
    /// 11, arrow 12, bonus labels 13. Moving one of them means checking the neighbours that are
    /// derived from it.
    /// </summary>
    private const int BallOrder = 10;
    private const int GolferOrder = 8;
    private const int AimOrder = 12;
    private const int SkyOrder = Backgrounds.SortingOrder;

    /// <summary>
    /// Expects a scene whose engine is ready to take resources. The wiring runs from the top down:
    /// objects made early are passed on to the helpers, and the interface comes after the play it
    /// refers to.
    /// </summary>
    public static void Build(Scene scene)
    {
        ThemeResources.Register(scene.Engine);
        var wrapperObject = scene.Create("Wrapper");
        var wrapper = wrapperObject.Add<ZelGolf.GameController>();
        // The play's window: the environment first, so the course is active by the time the composition starts it.
        var play = scene.Create("GamePlay").Add<WindowControl>();
        var environment = play.Object.CreateChild("Environment").Add<GenericWindow>(w => w.renderOnStart = true);
        // Parent of all that Course and Actors create, so switching the environment off takes them
        // along. The composition root is a sibling of the environment and therefore has to be
        // switched off separately at the end.
        var world = environment.Object.CreateChild("GameEngine");
        var composition = play.Object.CreateChild("CompositionRoot");
        var root = composition.Add<GolfCompositionRoot>();
        play.environment = environment;
        wrapper.GameEngine = world;
        // One set goes to root.themes and to the helpers below, so the sprites, the trail and the
        // label are built from the same set that the root holds.
        var materials = new CourseMaterials();
        root.themes.materials = materials;
        Camera(scene, root, materials);
        Course(scene, root, world, materials);
        Actors(world, root, materials);
        Audio(scene, root);
        Music(scene);
        play.gameUI = GolfHud.Build(scene, root, wrapper);
        wrapper.stageSelect = GolfStageSelect.Build(scene, wrapper);
        var pause = GolfPause.Build(scene, root);
        MessageBoxBuilder.Build(scene);
        wrapperObject.Add<GolfBackKey>(k =>
        {
            k.root = root;
            k.pause = pause;
        });
        // Nothing of the play exists before a stage is chosen.
        environment.Object.SetActive(false);
        composition.SetActive(false);
        // The hud is not assigned in this method, so it has to be set by the time this line runs;
        // the ! merely quiets the compiler, and a null would throw here.
        wrapper.hud!.SetActive(false);
    }

    /// <summary>
    /// The camera stands at z -10 and its children use local depths: the walls at 10 land on the
    /// course's plane, -10 + 10 = 0, and the sky at 20 lands behind it at 10.
    /// </summary>
    private static void Camera(Scene scene, GolfCompositionRoot root, CourseMaterials materials)
    {
        var o = scene.Create("Main Camera", new Vector3(0, 0, -10));
        // The name is qualified because this class has a method called Camera, which would hide
        // the type in an expression; as a type argument in Add it needs no such help.
        o.Tag = Engine.Rendering.Camera.MainTag;
        var camera = o.Add<Camera>();
        camera.Background = Palette.SkyBottom;
        Sky(o, camera, materials);
        root.camera = camera;
        // Both walls start on the camera's centre line, and their colliders go to
        // cameraRatioScene. They take their names from root.statePunched, so the objects match the
        // names held there.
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

    /// <summary>The theme's sky, body and far hills, behind everything and filling the view.</summary>
    private static void Sky(SceneObject camera, Camera view, CourseMaterials materials)
    {
        var o = camera.CreateChild("Sky", new Vector3(0, 0, 20));
        // The three layers share one depth, so the sorting order alone puts the body over the sky
        // and the hills over the body.
        var sky = ThemedSprite.Add(o.CreateChild("BackG"), 1, new Vector2(0.5f), materials.backGMat, SkyOrder);
        var body = ThemedSprite.Add(o.CreateChild("ThemeObj"), 1, new Vector2(0.5f), materials.themeObjMat, SkyOrder + 1);
        var hills = ThemedSprite.Add(o.CreateChild("Environ"), 1, new Vector2(0.5f), materials.environMat, SkyOrder + 2);
        o.Add<SkyBackdrop>(s =>
        {
            s.camera = view;
            s.sky = sky;
            s.body = body;
            s.hills = hills;
            s.environMat = materials.environMat;
        });
    }

    /// <summary>
    /// Registers the course templates, builds the tutorial level from the first entry of
    /// PlayShapes, which therefore must not be empty, and adds the empty parent that
    /// root.levelsScene receives for its levels.
    /// </summary>
    private static void Course(Scene scene, GolfCompositionRoot root, SceneObject world, CourseMaterials materials)
    {
        CourseTemplates.Register(scene.Engine, materials);
        root.levels.tutorialLevel = CourseTemplates.Build(CourseTemplates.PlayShapes[0], materials);
        root.levelsScene.allLevels = world.CreateChild("AllLevels").Transform;
        root.levelsScene.pointToDown = world.CreateChild("PointToDown", new Vector3(0, 1.2f, 0)).Transform;
        // Has to be stored before Actors runs: BonusLabel takes its text material from this field
        // and not from the materials.
        root.statePunched.matCoinsExtra = materials.matCoinsExtra;
    }

    /// <summary>
    /// Creates what moves on the course and fills ballScene, cursorScene, stateDeadScene and
    /// statePunchedScene, the last two through Hurt and BonusLabel. The small negative z values
    /// bring ball, arrow, burst and labels in front of the course plane, in that order.
    /// </summary>
    private static void Actors(SceneObject world, GolfCompositionRoot root, CourseMaterials materials)
    {
        var ball = world.CreateChild("Ball", new Vector3(0, 0, -0.5f));
        ball.Transform.LocalScale = new Vector3(BallScale, BallScale, 1);
        var body = ball.Add<RigidBody2D>(b =>
        {
            // The body starts outside the simulation, so the ball stays where it is put until
            // Simulated is turned on. GolfScreens also reads this flag before it takes a still
            // ball for a missed shot.
            b.Mass = 1;
            b.Simulated = false;
        });
        var collider = ball.Add<CircleCollider2D>(c => c.Radius = 0.5f);
        var renderer = ThemedSprite.Add(ball, 1, new Vector2(0.5f), materials.ballMat, BallOrder);
        ball.Add<BallHooks>();

        // A child of the world and not of the ball, so the trail does not inherit the ball's 0.4
        // scale or move along with it. It starts without emitting.
        var trail = world.CreateChild("Trail").Add<TrailMaker>(t =>
        {
            t.width = 0.12f;
            t.height = 0.22f;
            t.emit = false;
        });
        trail.Object.Add<MeshRenderer>(m =>
        {
            m.SortingOrder = BallOrder - 1;
            m.Material = materials.trailMat;
        });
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

        Golfer(world);
        root.cursorScene.punchDirHolder = Arrow(world);
        Hurt(world, root);
        BonusLabel(world, root);
        root.asyncProcessor = world.CreateChild("AsyncProcessor").Add<AsyncProcessor>();
    }

    /// <summary>"Character": child 0 stands at address, child 1 plays the swing once from its first picture.</summary>
    private static void Golfer(SceneObject world)
    {
        var o = world.CreateChild(Constants.Character, new Vector3(0, 0, 0.1f));
        o.CreateChild("Stand").Add<SpriteRenderer>(r =>
        {
            r.Sprite = GolfArt.Stand;
            r.SortingOrder = GolferOrder;
        });
        // Must stay the second child, after "Stand": GolferPose fetches both by index. It starts
        // hidden without a picture of its own, and GolferPose.Swing shows it and calls Play.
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
    private static Transform Arrow(SceneObject world)
    {
        var o = world.CreateChild("PunchDirHolder", new Vector3(0, 0, -0.6f));
        var dots = o.CreateChild("Dots");
        // Dots grow and move outwards with i: the first has scale 0.8 at x 0.55, the last (i = 7)
        // has scale 0.8 + 0.5 = 1.3 at x 0.55 + 2.1 = 2.65. The tip follows at 0.6 + 2.4 = 3.0.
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
    private static void Hurt(SceneObject world, GolfCompositionRoot root)
    {
        var o = world.CreateChild("Hurt", new Vector3(0, 0, -0.7f));
        var sprite = o.Add<SpriteRenderer>(r => r.SortingOrder = BallOrder + 1);
        o.Add<SpriteSwap>(s => s.renderer = sprite);
        var frames = GolfArt.Burst5;
        // One flag drives the burst both ways: true leads from the empty idle state to the
        // flip-book, false leads back. Its name comes from BallStateDead, so the animator and that
        // state cannot drift apart.
        var controller = new AnimatorController().AddBool(BallStateDead._isHurt);
        var idle = controller.AddState("Idle", null);
        // The length follows from the picture count at ten a second, so five pictures would last
        // 0.5 seconds. Change both tens together, or the clip is cut short or runs on past its
        // last picture.
        var hurt = controller.AddState("Hurt", new AnimationClip("Hurt", frames.Length / 10f).FlipBook("", 10, frames.Cast<object?>().ToArray()));
        controller.DefaultState = idle;
        idle.AddTransition(hurt).WhenTrue(BallStateDead._isHurt);
        hurt.AddTransition(idle).WhenFalse(BallStateDead._isHurt);
        var animator = o.Add<Animator>(a => a.Controller = controller);
        o.SetActive(false);
        // Kept apart from the clip as the picture to end on; an empty Burst5 would throw here.
        root.stateDead.lastPic = frames[^1];
        root.stateDeadScene = new BallStateDead.SceneObjSettings { hurt = animator, hurtSpriteRen = sprite };
    }

    /// <summary>
    /// Makes two labels that start hidden: the bonus amount, drawn with the themed material that
    /// Course stored, and the smaller coin pop, whose text is handed to its CoinPop component.
    /// </summary>
    private static void BonusLabel(SceneObject world, GolfCompositionRoot root)
    {
        var o = world.CreateChild("ExtraCoins", new Vector3(0, 0, -0.8f));
        var text = o.Add<WorldText>(t =>
        {
            t.Text = "+0";
            t.FontSize = 0.7f;
            t.Color = Palette.Gold;
            t.SortingOrder = AimOrder + 1;
            t.Material = root.statePunched.matCoinsExtra!;
        });
        o.SetActive(false);

        var pop = world.CreateChild("CoinPop", new Vector3(0, 0, -0.8f));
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

    /// <summary>The kit's quiet songs; a game starts one, and every fifth restart changes it.</summary>
    private static void Music(Scene scene) =>
        scene.Create("Music").Add<PlayMusic>(p => p.musicList = KitSounds.Music(scene.Engine));

    /// <summary>
    /// Adds no objects; the scene is needed just for its engine. The clips are fetched while the
    /// scene is built, not at the first shot, and the fall is the one sound turned down, to 0.6.
    /// </summary>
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
