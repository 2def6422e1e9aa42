/*
 * Assembles the beam event's scene from the measures in BeamLayout. The floor is y = 0, and
 * pictures and colliders are placed separately from the same constants, so a change to a measure
 * moves both. Build makes the parts in the order they depend on each other, and the trigger zones
 * come last because they send messages to the gymnast and the tutorial. At run time those
 * messages, sent by method name, are how the arena tells her where she is.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Championship.Shell;
using GymHub.Game.Toolkit;
using static GymHub.Game.Championship.BalanceBeam.BeamLayout;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// The scene "Balance Beam": a side view of the hall with the run-up, the springboard in the jump zone, the beam on
/// its legs, the landing mat and the judges' table; the gymnast, the following camera, the sound, and the interface.
/// </summary>
public static class BalanceBeamSceneBuilder
{
    /// <summary>
    /// Half the height of the view in world units: the hall picture below is made 2 * CameraSize +
    /// 2 high, 9.2, to cover it with some to spare.
    /// </summary>
    public const float CameraSize = 3.6f;
    /// <summary>
    /// A layer index, not a mask. The gymnast's walkableMask is built from it as 1 &lt;&lt; 8, or
    /// 256, so the solids and the mask change together.
    /// </summary>
    public const int WalkableLayer = 8;

    /// <summary>Camera height that puts the hall's painted floor line on the world's floor.</summary>
    public const float RestY = CameraSize * (1 - 2 * Backgrounds.GroundLine);

    /// <summary>
    /// The order matters: the gymnast sets herself as the camera's target, the one-way beam needs
    /// her collider, and the zones need both her and the tutorial that the interface returns.
    /// </summary>
    public static void Build(Scene scene)
    {
        var manager = RoutineScene.Manager(scene, new Vector3(0.6f, 2.1f, 0));
        var camera = BuildCamera(scene);
        var arena = BuildArena(scene);
        var gymnast = BuildGymnast(scene, camera);
        arena.Beam.Add<OneWayBeam>(w =>
        {
            w.feet = gymnast.Get<Engine.Physics.Collider2D>();
            w.top = BeamTop;
        });
        RoutineScene.Audio(scene);
        scene.Create("Swipes").Add<SwipeManager>();
        var tutorial = BalanceBeamHud.Build(scene, manager, gymnast, arena.Beam);
        BuildZones(scene, arena, gymnast.Object, tutorial.Object);
    }

    private static SmoothCamera2D BuildCamera(Scene scene)
    {
        // The starting x is the lower end of horizontalClamp below, so the camera begins inside
        // its own range.
        var o = scene.Create("Main Camera", new Vector3(StartX + 3, RestY, -10));
        o.Tag = Camera.MainTag;
        o.Add<Camera>(c =>
        {
            c.Size = CameraSize;
            c.Background = Palette.Wall;
        });
        return o.Add<SmoothCamera2D>(c =>
        {
            // Standing on the floor, her body's centre is at FeetSize.Y / 2, so this offset puts
            // the camera at RestY; the x part looks ahead of her, towards the beam.
            c.Offset = new Vector3(2.8f, RestY - FeetSize.Y / 2, 0);
            c.horizontalClamp = new Vector2(StartX + 3, MatMaxX - 1);
            // Level: the floor and the beam both stay clear of the buttons along the bottom.
            c.verticalClamp = new Vector2(RestY, RestY);
        });
    }

    /// <summary>What she can stand on.</summary>
    private sealed record Solids(SceneObject Ground, SceneObject Mat, SceneObject Beam);

    /// <summary>The hall, the apparatus and the solid ground.</summary>
    private static Solids BuildArena(Scene scene)
    {
        var arena = scene.Create("Arena");
        // The extra 24 gives the picture 12 beyond each end of the course, so that the wall
        // doesn't run out at the edges of the view.
        var hall = new Vector2(MatMaxX - StartX + 24, 2 * CameraSize + 2);
        // The centre is raised so that the painted floor line falls on y = 0: the picture's bottom
        // is then at -GroundLine * hall.Y, and the line is GroundLine * hall.Y above it.
        arena.CreateChild("Hall", new Vector3((StartX + MatMaxX) / 2, hall.Y * (0.5f - Backgrounds.GroundLine), 0))
            .Add<SpriteRenderer>(r =>
            {
                r.Sprite = Backgrounds.GymHallSprite(hall);
                r.SortingOrder = Backgrounds.SortingOrder;
            }).Object.Add<StaticLayer>();
        RoutineScene.Picture(arena, "Judges", new Vector3(JudgesX, 0, 0), BeamArt.JudgesTable, -30);
        RoutineScene.Picture(arena, "Springboard", new Vector3(SpringboardX, 0, 0), BeamArt.Springboard, -5);
        RoutineScene.Picture(arena, "Mat", new Vector3(MatMinX, 0, 0), BeamArt.Mat, -6);
        RoutineScene.Picture(arena, "BeamPicture", new Vector3(BeamStartX, 0, 0), BeamArt.Beam, -8);

        // One unit thick and centred on -0.5, so its top face is exactly y = 0. The extra 40
        // carries the floor 20 past each end of the course.
        var ground = arena.CreateChild("Ground", new Vector3((StartX + MatMaxX) / 2, -0.5f, 0));
        ground.Layer = WalkableLayer;
        ground.Add<BoxCollider2D>(c => c.Size = new Vector2(MatMaxX - StartX + 40, 1));
        var mat = arena.CreateChild("MatTop", new Vector3((MatMinX + MatMaxX) / 2, MatTop / 2, 0));
        mat.Layer = WalkableLayer;
        mat.Add<BoxCollider2D>(c => c.Size = new Vector2(MatMaxX - MatMinX, MatTop));
        // The centre is half a thickness below BeamTop, which puts the walking surface on BeamTop,
        // the same height the one-way beam is given.
        var beam = arena.CreateChild("Beam", new Vector3((BeamStartX + BeamEndX) / 2, BeamTop - BeamThickness / 2, 0));
        beam.Layer = WalkableLayer;
        beam.Add<BoxCollider2D>(c => c.Size = new Vector2(BeamEndX - BeamStartX, BeamThickness));
        return new Solids(ground, mat, beam);
    }

    private static player_balance_beam BuildGymnast(Scene scene, SmoothCamera2D camera)
    {
        // The body's origin is its middle, so it starts half its height above the floor, plus 0.01
        // so that the box doesn't begin in contact with the ground.
        var body = scene.Create("Gymnast", new Vector3(StartX, FeetSize.Y / 2 + 0.01f, 0));
        body.Tag = "Player";
        var gravity = MathF.Abs(scene.Engine.Physics.Gravity.Y);
        body.Add<RigidBody2D>(b =>
        {
            b.Mass = Mass;
            // Scales the engine's gravity to the event's own. If the engine pulled at 10 and
            // Gravity were 20, the scale would be 2. With no engine gravity the scale stays 1,
            // which avoids a division by zero.
            b.GravityScale = gravity > 0 ? Gravity / gravity : 1;
            b.FixedRotation = true;
        });
        body.Add<BoxCollider2D>(c =>
        {
            c.Size = FeetSize;
            // Without friction the box isn't slowed by the floor or held against the beam's end.
            c.Material = new PhysicsMaterial2D(friction: 0, bounciness: 0, name: "Feet");
        });
        // The figure is set down by half the body's height, so that its feet meet the bottom of
        // the collider.
        RoutineScene.Figure(body, -FeetSize.Y / 2, FigureHeight, Outfit.Classic, BeamAnimators.Gymnast(), BeamAnimators.Tricks);
        camera.target = body.Transform;
        return body.Add<player_balance_beam>(p =>
        {
            p.walkableMask = 1 << WalkableLayer;
            p.tapAcceleration = TapAcceleration;
            p.maxAcceleration = MaxAcceleration;
        });
    }

    /// <summary>The triggers along the way, each telling the gymnast (and the tutorial) where she is.</summary>
    private static void BuildZones(Scene scene, Solids arena, SceneObject gymnast, SceneObject tutorial)
    {
        // The method names are plain strings, so renaming a receiver on the gymnast or the
        // tutorial means changing it here too; the compiler won't notice a mismatch.
        var zones = scene.Create("Zones");
        var jump = Zone(zones, "JumpZone", JumpZoneMinX, JumpZoneMaxX, 0, 3);
        OnEnter(jump, gymnast, "OnJumpZoneEntered");
        OnEnter(jump, tutorial, "InJumpZone");
        OnExit(jump, gymnast, "OnJumpZoneExit");
        var end = Zone(zones, "EndTrickZone", EndTrickZoneMinX, BeamEndX, BeamTop, 5);
        OnEnter(end, gymnast, "OnEndTrickZoneEntered");
        OnExit(end, gymnast, "OnEndTrickZoneExit");
        OnEnter(Zone(zones, "LandPrepZone", LandPrepMinX, LandPrepMaxX, MatTop, 5), gymnast, "OnLandPrepZoneEntered");
        // Starts a body's width and 0.05 past the beam. A box whose left edge is just at the
        // beam's end reaches only to BeamEndX + FeetSize.X, so she must be clear of the beam
        // before this fires.
        OnEnter(Zone(zones, "LandZone", BeamEndX + FeetSize.X + 0.05f, MatMaxX, MatTop, LandZoneTop), gymnast, "OnLandZoneEntered");

        // Floor and mat send the same message; where she came down on the mat is told apart by the
        // landing zone above.
        OnTouch(arena.Ground, gymnast, "OnLandedOnGround");
        OnTouch(arena.Mat, gymnast, "OnLandedOnGround");
        OnTouch(arena.Beam, gymnast, "OnLandedOnBeam");
    }

    /// <summary>
    /// Turns two corners into the centre and size a box collider wants: x from 2 to 6 becomes
    /// centre 4, width 4. Pass the smaller value first, or the size comes out negative.
    /// </summary>
    private static SceneObject Zone(SceneObject parent, string name, float x0, float x1, float y0, float y1)
    {
        var o = parent.CreateChild(name, new Vector3((x0 + x1) / 2, (y0 + y1) / 2, 0));
        o.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(x1 - x0, y1 - y0);
            c.IsTrigger = true;
        });
        return o;
    }

    private static void OnEnter(SceneObject on, SceneObject target, string method) =>
        on.Add<MessageOnTriggerEnter>(r => (r.target, r.methodName) = (target, method));

    private static void OnExit(SceneObject on, SceneObject target, string method) =>
        on.Add<MessageOnTriggerExit>(r => (r.target, r.methodName) = (target, method));

    /// <summary>
    /// For the solid parts, which report a collision; the zones are triggers and use the two
    /// helpers above.
    /// </summary>
    private static void OnTouch(SceneObject on, SceneObject target, string method) =>
        on.Add<MessageOnColliderEnter>(r => (r.target, r.methodName) = (target, method));
}
