using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Championship.Shell;
using static GymHub.Game.Championship.Floor.FloorLayout;

namespace GymHub.Game.Championship.Floor;

/// <summary>
/// The scene "Flooring": the square mat seen from above with its border and the judges' table, the gymnast, the
/// target with its move, the tap ring, the camera that follows and widens, the sound, and the interface.
/// </summary>
public static class FlooringSceneBuilder
{
    private const float CameraLift = 0.8f;

    public static void Build(Scene scene)
    {
        var manager = RoutineScene.Manager(scene, new Vector3(0.5f, 1.9f, 0));
        var camera = BuildCamera(scene);
        BuildArena(scene);
        var gymnast = BuildGymnast(scene, camera);
        var target = BuildTarget(scene);
        camera.target = scene.Create("CameraFocus").Add<CameraFocus>(f =>
        {
            f.gymnast = gymnast.Transform;
            f.target = target;
        }).Transform;
        RoutineScene.Audio(scene);
        FlooringHud.Build(scene, manager, gymnast);
    }

    private static SmoothCamera2D BuildCamera(Scene scene)
    {
        var o = scene.Create("Main Camera", new Vector3((Start.X + FirstTarget.X) / 2, (Start.Y + FirstTarget.Y) / 2 + CameraLift, -10));
        o.Tag = Camera.MainTag;
        o.Add<Camera>(c =>
        {
            c.Size = CameraSize;
            c.Background = Palette.Floor;
        });
        // A little high: the target's sign stands tall over its spot, and the buttons along the bottom leave room.
        return o.Add<SmoothCamera2D>(c =>
        {
            c.dampTime = 0.3f;
            c.Offset = new Vector3(0, CameraLift, 0);
            c.horizontalClamp = new Vector2(-3, 3);
            c.verticalClamp = new Vector2(-4, 3);
        });
    }

    private static void BuildArena(Scene scene)
    {
        var arena = scene.Create("Arena");
        // Boards, judges and mat move only as a whole with the camera, under everything else: one picture.
        arena.Add<StaticLayer>();
        RoutineScene.Picture(arena, "Boards", Vector3.Zero, FloorArt.Boards, -30);
        RoutineScene.Picture(arena, "Judges", new Vector3(0, JudgesY, 0), FloorArt.Judges, -20);
        var mat = arena.CreateChild("Mat");
        mat.Add<SpriteRenderer>(r =>
        {
            r.Sprite = FloorArt.Mat;
            r.SortingOrder = -10;
        });
        // The floor area: leaving it ends the routine.
        mat.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(MatSize, MatSize);
            c.IsTrigger = true;
        });
    }

    private static player_floor BuildGymnast(Scene scene, SmoothCamera2D camera)
    {
        var body = scene.Create("Gymnast", Start);
        body.Tag = "Player";
        body.Add<RigidBody2D>(b => b.BodyType = RigidBodyType.Kinematic);
        body.Add<CircleCollider2D>(c => c.Radius = FeetRadius);
        RoutineScene.Picture(body, "Shadow", Vector3.Zero, FloorArt.Shadow, 19);
        RoutineScene.Figure(body, 0, FigureHeight, Outfit.Sunny, FloorAnimators.Gymnast(), FloorRules.Moves);

        var ring = scene.Create("MoveMarker", Start);
        ring.Add<SpriteRenderer>(r =>
        {
            r.Sprite = FloorArt.Ring;
            r.SortingOrder = 4;
        });
        ring.Add<MoveMarker>();
        ring.SetActive(false);
        return body.Add<player_floor>(p =>
        {
            p.runSpeed = RunSpeed;
            p.moveMarker = ring;
        });
    }

    private static Transform BuildTarget(Scene scene)
    {
        var o = scene.Create("TargetMarker", FirstTarget);
        var disc = o.CreateChild("Disc").Add<SpriteRenderer>(r =>
        {
            r.Sprite = FloorArt.Disc;
            r.SortingOrder = 5;
        });
        // Over her head when she stands on the spot, so that neither hides the other.
        var pin = o.CreateChild("Pin", new Vector3(0, FigureHeight + 0.1f, 0));
        pin.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
        pin.Add<SpriteRenderer>(r =>
        {
            r.Sprite = FloorArt.Pin;
            r.SortingOrder = 30;
        });
        var icon = pin.CreateChild("Icon", new Vector3(0, 1.1f, 0));
        icon.Transform.LocalScale = new Vector3(0.95f / PoseIcon.Size, 0.95f / PoseIcon.Size, 1);
        var iconRenderer = icon.Add<SpriteRenderer>(r => r.SortingOrder = 31);
        o.Add<TargetMarker>(t =>
        {
            t.markerRenderer = disc;
            t.iconRenderer = iconRenderer;
            t.moveIcons = Enumerable.Range(1, FloorRules.Moves).Select(i => PoseIcon.Trick(i, Palette.Text)).ToArray();
            t.xArea = [-Area, Area];
            t.yArea = [-Area, Area];
        });
        return o.Transform;
    }
}
