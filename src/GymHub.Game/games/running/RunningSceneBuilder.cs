using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Physics;
using GymHub.Engine.Platformer;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Running;

/// <summary>
/// "ZelMasterScene": a side-on track under a wide sky that scrolls past the runner, five levels long, with its
/// title, character choice, play screen and results.
/// </summary>
public static class RunningSceneBuilder
{
    public const int LevelCount = 5;
    // Close enough that she reads as a person, with six seconds of track ahead of her and the ground in a low band.
    public const float CameraSize = 18;
    public static readonly Vector3 CameraAt = new(20, 12, -10);
    public static readonly Vector3 SpawnAt = new(-5, 0.05f, 0);
    public static readonly Vector2 RunnerSize = new(3, 6);

    /// <summary>Just past the left edge of the view: a runner pushed off the screen is out.</summary>
    public const float OffScreenX = -16;

    public static void Build(Scene scene)
    {
        var cameras = Cameras(scene);
        Audio(scene);
        Levels(scene);
        var runner = Runner(scene);
        var jump = RunningHud.Build(scene, cameras.Main, cameras.Select, runner);
        var kit = runner.GetInParent<PlatformerCharacter>()!;
        jump.FirstPress += () => kit.Jump();
        scene.Create("Initialiser").Add<ZeGameInitialiser>();
    }

    private static (SceneObject Main, SceneObject Select) Cameras(Scene scene)
    {
        var main = scene.Create("Main Camera", CameraAt);
        main.Tag = Camera.MainTag;
        main.Add<Camera>(c =>
        {
            c.Size = CameraSize;
            c.Background = Palette.SkyTop;
        });
        main.Add<RunnerFraming>(f => f.wideX = CameraAt.X);
        // The character choice looks at her from close by.
        var select = scene.Create("Select Camera", new Vector3(SpawnAt.X + 4, SpawnAt.Y + 3.5f, -10));
        select.Add<Camera>(c =>
        {
            c.Size = 6;
            c.Depth = 1;
            c.Background = Palette.SkyBottom;
        });
        select.SetActive(false);
        return (main, select);
    }

    private static void Audio(Scene scene)
    {
        RunningSounds.Register(scene.Engine);
        var music = scene.Create("Music");
        music.Tag = ZeSoundService.MusicTag;
        music.Add<AudioSource>(s => s.Volume = 0.5f);
        var effects = scene.Create("Effects");
        effects.Tag = ZeSoundService.EffectTag;
        effects.Add<AudioSource>();
    }

    private static void Levels(Scene scene)
    {
        var levels = scene.Create(ZeLevelService.LevelsName);
        for (var i = 0; i < LevelCount; i++)
        {
            var level = levels.CreateChild("Level " + i);
            var movement = level.Add<ZeLevelMovement>(m =>
            {
                m.pieceTemplates = TrackPieces.ForLevel(i);
                m.StartTemplate = TrackPieces.Start;
                m.EndTemplate = TrackPieces.End;
            });
            var sky = level.CreateChild(ZeLevelMovement.BackgroundName, movement.bgOriginalPos);
            var index = i;
            sky.Add<SpriteRenderer>(r =>
            {
                r.Sprite = TrackArt.Sky(index);
                r.SortingOrder = Backgrounds.SortingOrder;
            });
            sky.CreateChild("Under", new Vector3(0, -TrackArt.SkyHeight / 2, 0)).Add<SpriteRenderer>(r =>
            {
                r.Sprite = TrackArt.UnderSky.Value;
                r.SortingOrder = Backgrounds.SortingOrder;
            });
            // It drifts as a whole: one picture drawn at each new place.
            sky.Add<StaticLayer>();
        }

        var guard = scene.Create("Off Screen", new Vector3(OffScreenX, 0, 0));
        guard.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(4, 400);
            c.IsTrigger = true;
        });
        guard.Add<ZeGameoverTriggerer>();
    }

    private static Gymnast Runner(Scene scene)
    {
        scene.Create("Spawn Point", SpawnAt).Tag = ZePlayer.SpawnTag;
        var body = scene.Create("Runner", SpawnAt);
        body.Tag = ZePlayer.PlayerTag;
        body.Add<RigidBody2D>(b => b.BodyType = RigidBodyType.Kinematic);
        body.Add<BoxCollider2D>(c =>
        {
            c.Size = RunnerSize;
            c.Offset = new Vector2(0, RunnerSize.Y / 2);
        });
        body.Add<CharacterController2D>(c =>
        {
            c.Size = RunnerSize;
            c.Offset = new Vector2(0, RunnerSize.Y / 2);
        });
        body.Add<PlatformerCharacter>();
        body.Add<ZePlayer>();

        // The figure stands on her box's floor, scaled up to its height.
        var scale = RunnerSize.Y / Gymnast.Height;
        var holder = body.CreateChild("Figure", new Vector3(0, Gymnast.HipHeight * scale, 0));
        holder.Transform.LocalScale = new Vector3(scale, scale, 1);
        var figure = Gymnast.Build(holder.Transform, Outfit.Classic, sortingOrder: 10);
        figure.Object.Add<Animator>(a => a.Controller = RunnerMotion.Controller());
        return figure;
    }
}
