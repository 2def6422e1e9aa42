using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Running;

/// <summary>
/// The pieces strips are laid from. Every piece starts at its local x = 0 with the track's top at y = 0, and its
/// "EndPoint" stands one gap before its right end, so laid pieces meet without holes. The five levels draw from
/// growing sets: vaulting boxes and medals first, then cones and pits, cushions and ladders, ball machines.
/// </summary>
public static class TrackPieces
{
    public const float MedalRadius = 1.5f;
    public const int TrackOrder = 0;

    public static readonly Template Start = Piece("Start", 100, -60);
    public static readonly Template End = new("End", root =>
    {
        Ground(root, 0, 60);
        var portal = Thing(root, "Teleporter", 38, TrackArt.Portal.Value);
        Trigger(portal, new Vector2(4, 14), new Vector2(0, 7)).Add<ZeTeleporter>();
        root.CreateChild(ZeLevelMovement.EndPointName, new Vector3(38, 0, 0));
    });

    /// <summary>The pieces of level <paramref name="level"/>: each level keeps the earlier ones and adds its own.</summary>
    public static Template[] ForLevel(int level)
    {
        var pieces = new List<Template>
        {
            Piece("Hurdles", 70, 0, Box(24), Box(48), Medals(36, 3)),
            Piece("Medal Row", 50, 0, Medals(14, 5)),
            Piece("Step Up", 60, 0, Box(20, 4, 3), Box(24, 4, 6), Medals(26, 2, 11)),
        };
        if (level >= 1)
        {
            pieces.Add(Piece("Cones", 60, 0, Cones(28), Medals(26, 3, 6)));
            pieces.Add(Pit("Pit", 60, 28, 5));
        }
        if (level >= 2)
        {
            pieces.Add(Piece("Cushion", 60, 0, Cushion(30), Medals(20, 2)));
            pieces.Add(Piece("Ladder", 70, 0, Ladder(26), Box(52), Medals(40, 3)));
        }
        if (level >= 3)
        {
            pieces.Add(Piece("Ball Machine", 90, 0, Turret(60), Medals(30, 3)));
            pieces.Add(Piece("Gauntlet", 100, 0, Cones(22), Box(48), Cushion(74), Medals(46, 3, 9)));
        }
        if (level >= 4) pieces.Add(Pit("Wide Pit", 70, 30, 6.5f));
        return pieces.ToArray();
    }

    private static Template Piece(string name, float length, float groundFrom, params Action<SceneObject>[] things) => new(name, root =>
    {
        Ground(root, groundFrom, length);
        foreach (var thing in things) thing(root);
        root.CreateChild(ZeLevelMovement.EndPointName, new Vector3(length - ZeLevelMovement.Gap, 0, 0));
    });

    // Two lengths of track around a gap, with a trap at its bottom so a fall ends the run at once.
    private static Template Pit(string name, float length, float at, float width) => new(name, root =>
    {
        Ground(root, 0, at);
        Ground(root, at + width, length);
        var bottom = root.CreateChild("Pit Bottom", new Vector3(at + width / 2, -14, 0));
        Trigger(bottom, new Vector2(width, 4), Vector2.Zero).Add<ZeGameoverTriggerer>();
        Medals(at + width / 2, 1, 8)(root);
        root.CreateChild(ZeLevelMovement.EndPointName, new Vector3(length - ZeLevelMovement.Gap, 0, 0));
    });

    private static void Ground(SceneObject root, float from, float to)
    {
        var slab = root.CreateChild("Ground", new Vector3(from, 0, 0));
        slab.Add<SpriteRenderer>(r =>
        {
            r.Sprite = TrackArt.Slab(to - from);
            r.SortingOrder = TrackOrder;
        });
        slab.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(to - from, TrackArt.SlabDepth);
            c.Offset = new Vector2((to - from) / 2, -TrackArt.SlabDepth / 2);
        });
        // The slab only slides past with the track: one picture instead of its shapes.
        slab.Add<StaticLayer>();
    }

    private static Action<SceneObject> Box(float x, float width = 3, float height = 3.5f) => root =>
    {
        var box = Thing(root, "Box", x, TrackArt.Box(new Vector2(width, height)));
        box.Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(width, height);
            c.Offset = new Vector2(0, height / 2);
        });
    };

    private static Action<SceneObject> Cones(float x) => root =>
        Trigger(Thing(root, "Cones", x, TrackArt.Cones.Value), new Vector2(5.4f, 2.8f), new Vector2(0, 1.4f)).Add<ZeGameoverTriggerer>();

    private static Action<SceneObject> Cushion(float x) => root =>
        Trigger(Thing(root, "Cushion", x, TrackArt.Cushion.Value), new Vector2(6.4f, 3.2f), new Vector2(0, 1.6f)).Add<ZeCushionKiller>();

    private static Action<SceneObject> Ladder(float x) => root =>
        Trigger(Thing(root, "Ladder", x, TrackArt.Ladder.Value), new Vector2(7, 2.6f), new Vector2(0, 1.3f)).Add<ZeLadder>();

    private static Action<SceneObject> Turret(float x) => root =>
        Thing(root, "Ball Machine", x, TrackArt.Turret.Value).CreateChild("Barrel", new Vector3(0.4f, 4.2f, 0))
            .Add<ObjectSpawner>(s => s.spawnTemplate = BallShot);

    /// <summary>An arc of medals over the track, to be picked up in a jump; one low medal sits in the runner's way.</summary>
    private static Action<SceneObject> Medals(float x, int count, float height = 2.5f) => root =>
    {
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            var y = height + MathF.Sin(t * MathF.PI) * (count > 2 ? 4 : 0);
            var medal = root.CreateChild("Medal", new Vector3(x + (i - (count - 1) / 2f) * 4, y, 0));
            medal.Add<SpriteRenderer>(r =>
            {
                r.Sprite = TrackArt.Medal.Value;
                r.SortingOrder = TrackOrder + 3;
            });
            medal.Add<CircleCollider2D>(c =>
            {
                c.Radius = MedalRadius;
                c.IsTrigger = true;
            });
            medal.Add<ZeMedal>();
            var sparkle = medal.CreateChild("Sparkle", new Vector3(0.9f, 0.9f, 0));
            sparkle.Add<SpriteRenderer>(r =>
            {
                r.Sprite = TrackArt.Sparkle.Value;
                r.SortingOrder = TrackOrder + 4;
            });
            sparkle.Add<Twinkle>(w => w.phase = i * 0.37f);
        }
    };

    private static readonly Template BallShot = new("Ball", root =>
    {
        root.Add<SpriteRenderer>(r =>
        {
            r.Sprite = TrackArt.Ball.Value;
            r.SortingOrder = TrackOrder + 5;
        });
        root.Add<CircleCollider2D>(c =>
        {
            c.Radius = 0.9f;
            c.IsTrigger = true;
        });
        root.Add<ZeGameoverTriggerer>();
        root.Add<PlayerShooter>();
    });

    private static SceneObject Thing(SceneObject root, string name, float x, Sprite sprite)
    {
        var thing = root.CreateChild(name, new Vector3(x, 0, 0));
        thing.Add<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = TrackOrder + 2;
        });
        return thing;
    }

    private static SceneObject Trigger(SceneObject thing, Vector2 size, Vector2 offset)
    {
        thing.Add<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.Offset = offset;
            c.IsTrigger = true;
        });
        return thing;
    }
}
