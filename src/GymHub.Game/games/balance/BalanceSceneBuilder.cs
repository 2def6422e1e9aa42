/*
 * Assembles the playable scene from code: camera, lasting managers, backgrounds, stands, beam,
 * gymnast and interface. Build follows the dependencies, since the gymnast needs the beam and the
 * spawner, and the interface needs the gymnast and the beam. Positions given here are partly
 * provisional: the components set the horizontal places of the pivot and the gymnast when they
 * start. During play, control passes from the touch area to the stick, the rotator, the player and
 * back to the stands.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Kit;

namespace GymHub.Game.Balance;

/// <summary>
/// "BalanceGame", portrait: stands in an arena, the beam she grows from the edge of hers, and the gymnast who walks
/// it; the score, the medals, the pause menu and the game-over panel.
/// </summary>
public static class BalanceSceneBuilder
{
    /// <summary>
    /// Half the visible height in world units, so the view is 10 units high.
    /// </summary>
    public const float CameraSize = 5;
    /// <summary>
    /// The common ground line: stands, beam pivot and gymnast are all placed at this height, so
    /// changing it moves them together.
    /// </summary>
    public const float StandTop = -1.5f;
    public static readonly Vector2 Nearest = new(-0.6f, StandTop);
    public static readonly Vector2 Farthest = new(2.0f, StandTop);
    public const float FigureScale = 0.75f;

    public static void Build(Scene scene)
    {
        // The world's visible width follows from the aspect, and the pivot is placed from the left
        // edge of that width.
        scene.FixedAspect = Scene.PortraitAspect;
        scene.BarColor = Palette.PanelDark;
        MainCamera(scene);
        Managers(scene);
        Backdrop(scene);
        var spawner = Stands(scene);
        var (rotator, stick) = Beam(scene);
        var player = Gymnast(scene, rotator, stick, spawner);
        BalanceHud.Build(scene, player, stick, rotator);
    }

    private static void MainCamera(Scene scene)
    {
        var camera = scene.Create("Main Camera", new Vector3(0, 0, -10));
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>(c =>
        {
            c.Size = CameraSize;
            c.Background = Palette.SkyTop;
        });
    }

    // The two objects that outlive the scene; a reload makes copies that remove themselves.
    internal static void Managers(Scene scene)
    {
        var engine = scene.Engine;
        var manager = scene.Create("BalanceGameManager");
        // The source is added before the manager, which looks it up on its own object in OnCreate
        // and would otherwise have no music to start or stop.
        manager.Add<AudioSource>(s =>
        {
            s.Clip = BalanceSounds.Get(engine, BalanceSounds.Music);
            s.Loop = true;
            s.Volume = 0.45f;
        });
        manager.Add<BalanceGameManager>();

        var sounds = scene.Create("BalanceSoundManager");
        var source = sounds.Add<AudioSource>();
        sounds.Add<BalanceSoundManager>(m =>
        {
            m.mySources = source;
            m.clickSound = BalanceSounds.Get(engine, BalanceSounds.Click);
            m.gameOverSound = BalanceSounds.Get(engine, BalanceSounds.GameOver);
            m.fallSound = BalanceSounds.Get(engine, BalanceSounds.Fall);
            m.deadSound = BalanceSounds.Get(engine, BalanceSounds.Dead);
            m.scoreSound = BalanceSounds.Get(engine, BalanceSounds.Score);
            m.growSound = BalanceSounds.Get(engine, BalanceSounds.Grow);
            m.landingSound = BalanceSounds.Get(engine, BalanceSounds.Landing);
        });
        // BalanceGameUI plays clips 1 and 2 by index for a new best, so the order of this list
        // matters.
        scene.Create("Sound").Add<PlaySFX>(p => p.audioClips = KitSounds.Effects(engine));
        KitUi.Narrator(scene);
    }

    private static void Backdrop(Scene scene)
    {
        // The same extent the camera shows, so the pictures are made for the full view.
        var view = new Vector2(2 * CameraSize * Scene.PortraitAspect, 2 * CameraSize);
        var backdrop = scene.Create("Backgrounds");
        backdrop.Add<BalanceBackgroundScaling>(b => b.backgrounds = [Backgrounds.GymHallSprite(view), Backgrounds.OutdoorSprite(view), BalanceArt.Arena(view)]);
        // The player controller calls the narrator itself when a level begins, so the changer is
        // told to go without.
        backdrop.Add<SetBackground>(s => s.withNarrator = false);
        // Behind everything, still or moving as a whole: one picture.
        backdrop.Add<StaticLayer>();
    }

    private static BalanceStandSpawner Stands(Scene scene)
    {
        var stands = scene.Create("Stands");
        // A recipe the spawner receives, not a stand in the scene.
        var template = new Template("Stand", o =>
        {
            o.Transform.Position = new Vector3(0, StandTop, 0);
            o.Add<SpriteRenderer>(r =>
            {
                r.Sprite = BalanceArt.Stand.Value;
                r.SortingOrder = 0;
            });
            // Must agree with the drawn sprite: the rotator finds the stand's right edge from
            // boxWidth.
            o.Add<BalanceStand>(s => s.boxWidth = BalanceArt.StandWidth);
        });
        // The two markers are plain objects whose transforms give the spawner its near and far
        // places, from -0.6 to 2.0 across.
        var nearest = stands.CreateChild("Nearest", new Vector3(Nearest, 0));
        var farthest = stands.CreateChild("Farthest", new Vector3(Farthest, 0));
        return stands.Add<BalanceStandSpawner>(s =>
        {
            s.stand = template;
            s.neareast = nearest.Transform;
            s.farthest = farthest.Transform;
        });
    }

    private static (BalanceRotator Rotator, BalanceStickController Stick) Beam(Scene scene)
    {
        // The X of 0 is replaced when the rotator starts: half the first stand's width from the
        // left screen edge's side, so a width of 1 in a view 6 wide gives -2.5.
        var pivot = scene.Create(BalanceRotator.ObjectName, new Vector3(0, StandTop, 0));
        var rotator = pivot.Add<BalanceRotator>();
        // As a child of the pivot, the beam swings about the stand's edge when the pivot turns.
        // Its sorting order of 2 lies between the stands at 0 and the gymnast at 5.
        var beam = pivot.CreateChild("Beam");
        beam.Add<SpriteRenderer>(r =>
        {
            r.Sprite = BalanceArt.Beam.Value;
            r.SortingOrder = 2;
        });
        var stick = beam.Add<BalanceStickController>(s =>
        {
            s.rotator = rotator;
            s.length = BalanceArt.BeamLength;
        });
        return (rotator, stick);
    }

    private static BalancePlayerController Gymnast(Scene scene, BalanceRotator rotator, BalanceStickController stick, BalanceStandSpawner spawner)
    {
        var body = scene.Create("Gymnast", new Vector3(0, StandTop, 0));
        // The body's origin stays on the ground line while the figure is lifted by its scaled hip
        // height; FigureScale must enter both here and in the scale below, or her feet leave the
        // stand.
        var holder = body.CreateChild("Figure", new Vector3(0, Art.Gymnast.HipHeight * FigureScale, 0));
        holder.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1);
        var figure = Art.Gymnast.Build(holder.Transform, Outfit.Classic, sortingOrder: 5);
        // The clips are registered as the player is added, so Stand and Walk exist before the
        // controller asks for them.
        var walker = figure.Object.Add<ClipPlayer>(BalanceMotion.AddTo);
        // Six hundred triangles, one picture while she stands.
        holder.Add<StaticLayer>();
        var player = body.Add<BalancePlayerController>(p =>
        {
            p.rotator = rotator;
            p.stick = stick;
            p.standSpawner = spawner;
            p.walker = walker;
        });
        // The rotator was made before the gymnast, so this link is set last; without it the beam
        // would land and nobody would walk.
        rotator.player = player;
        return player;
    }
}
