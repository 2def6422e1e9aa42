using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using Figure = GymHub.Game.Art.Gymnast;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The scene "UnevenBar": the gym with the two bars, the gymnast and her animators, the camera that follows the
/// routine, and the interface (<see cref="UnevenBarHud"/>).
/// </summary>
public static class UnevenBarSceneBuilder
{
    // Wide enough that the release salto and the dismount stay clear of the clock at the top.
    public const float CameraSize = 4.4f;

    public static void Build(Scene scene)
    {
        var cameraAnimator = BuildCamera(scene, out var camera);
        BuildArena(scene, camera);
        var performer = BuildPerformer(scene);
        BuildAudio(scene);
        var hud = UnevenBarHud.Build(scene);
        var gymnast = performer.Object.Add<Gymnast>(g =>
        {
            g.OptionOne = hud.Pump;
            g.OptionTwo = hud.Land;
            g.TrickOne = hud.Tricks[0];
            g.TrickTwo = hud.Tricks[1];
            g.TrickThree = hud.Tricks[2];
            g.gymnastAnimator = performer;
            g.cameraAnimator = cameraAnimator;
            g.speedMonitor = hud.Gauge;
            g.popups = performer.Get<ScorePopups>();
        });
        scene.Create("Swipes").Add<UnevenBarSwipeManager>(s =>
        {
            s.gymnastController = gymnast;
            s.Debug = true;
        });
    }

    private static Animator BuildCamera(Scene scene, out Camera camera)
    {
        var cameraObject = scene.Create("Main Camera", new Vector3(0.9f, FloorCameraY, -10));
        cameraObject.Tag = Camera.MainTag;
        camera = cameraObject.Add<Camera>(c => c.Size = CameraSize);
        cameraObject.Add<CameraRig>(r => r.height = FloorCameraY);
        return cameraObject.Add<Animator>(a => a.Controller = BarAnimators.Camera());
    }

    private static void BuildArena(Scene scene, Camera camera)
    {
        var arena = scene.Create("Arena");
        Backgrounds.GymHall(arena.Transform, camera);
        // The bars move only with the camera: one picture.
        arena.CreateChild("Apparatus").Add<SpriteRenderer>(r =>
        {
            r.Sprite = ApparatusArt.UnevenBars;
            r.SortingOrder = -10;
        }).Object.Add<StaticLayer>();
    }

    /// <summary>The gymnast: the animated root, a pivot at her grip and the figure hanging from it. Returns her animator.</summary>
    private static Animator BuildPerformer(Scene scene)
    {
        var gymnastObject = scene.Create("Gymnast");
        var pivot = gymnastObject.CreateChild("Pivot");
        var figure = Figure.Build(pivot.Transform, Outfit.Violet, sortingOrder: 20);
        figure.SetPose(GymnastPose.Hang);
        var reach = (pivot.Transform.InverseTransformPoint(figure.FrontHand) - figure.Transform.LocalPosition).Y;
        var moves = new BarChoreography(reach);
        var barRig = gymnastObject.Add<BarRig>(r =>
        {
            r.pivot = pivot.Transform;
            r.figure = figure;
        });
        barRig.Show(moves["Idle"], 0);
        var animator = gymnastObject.Add<Animator>(a => a.Controller = BarAnimators.Gymnast(moves));
        gymnastObject.Add<ScorePopups>(p => p.anchor = figure.Transform);
        // Six hundred triangles, one picture whenever she holds a pose.
        pivot.Add<StaticLayer>();
        return animator;
    }

    private static void BuildAudio(Scene scene)
    {
        var engine = scene.Engine;
        AudioClip Sound(string name) => ChampionshipSounds.Get(engine, name);
        var sound = scene.Create("Sound");
        var music = sound.Add<AudioSource>(s =>
        {
            s.Clip = Sound(ChampionshipSounds.Gameplay);
            s.Loop = true;
            s.Volume = 0.6f;
            s.PlayOnEnable = true;
        });
        var sfx = sound.Add<AudioSource>();
        sound.Add<UnevenBarSoundManager>(m =>
        {
            m.musicSource = music;
            m.sfxSource = sfx;
            m.gameplayMusic = music.Clip;
            m.gameoverMusic = Sound(ChampionshipSounds.Gameover);
            m.trickSFX = Sound(ChampionshipSounds.Trick);
            m.landSFX = Sound(ChampionshipSounds.Land);
            m.fallSFX = Sound(ChampionshipSounds.Fall);
        });
    }

    /// <summary>Camera height that puts the painted floor line of the hall on the world's floor.</summary>
    public const float FloorCameraY = CameraSize * (1 - 2 * Backgrounds.GroundLine);
}
