/*
 * Checks how colliders take their shape, place and owner, and how changes reach the physics world.
 * Each test builds a small scene through PhysicsScene, steps the headless host so that the world
 * catches up, and then compares bounds, point queries, resting heights or body counts. Expected
 * bounds are worked out by hand from size, offset, scale and angle; resting heights follow from
 * the floor's top at y = 0.
 */
using System.Numerics;
using GymHub.Engine.Physics;

namespace GymHub.Engine.Tests.Physics;

public class ColliderTests
{
    [Fact]
    public void Bounds_come_from_geometry_and_the_transform_even_when_disabled_or_inactive()
    {
        using var host = PhysicsScene.Host(s =>
        {
            var box = PhysicsScene.Box(s, "Box", new Vector2(3, 4), new Vector2(2, 1));
            box.Transform.LocalScale = new Vector3(2, 1, 1);
            box.Transform.Angle = 90;
            box.Get<BoxCollider2D>()!.Offset = new Vector2(0.5f, 0);
        });
        var box = host.Get("Box");
        var collider = box.Get<BoxCollider2D>()!;
        host.Step(2);
        // Local x −0.5..1.5 (offset 0.5), doubled by the scale to −1..3, then turned a quarter to the y axis.
        var expected = new Bounds2D(new Vector2(2.5f, 3f), new Vector2(3.5f, 7f));
        // Added to the position (3, 4): y runs from 4 − 1 to 4 + 3, and the height of 1 becomes x
        // = 3 ± 0.5.
        AssertBounds(expected, collider.Bounds);
        Assert.Same(collider, host.Engine.Physics.OverlapPoint(new Vector2(3, 5.5f)));

        collider.Enabled = false;
        host.Step(2);
        AssertBounds(expected, collider.Bounds);
        // A disabled collider drops out of queries, though its bounds stay.
        Assert.Null(host.Engine.Physics.OverlapPoint(new Vector2(3, 5.5f)));

        box.SetActive(false);
        box.Transform.Position = new Vector3(0, 0, 0);
        // No step since the move: Bounds follows the current transform, here with the same extents
        // around the origin.
        AssertBounds(new Bounds2D(new Vector2(-0.5f, -1f), new Vector2(0.5f, 3f)), collider.Bounds);
    }

    [Fact]
    public void Scale_applies_to_shapes_and_changes_of_scale_reach_the_world()
    {
        using var host = PhysicsScene.Host(s => s.Create("Disc").Add<CircleCollider2D>(c => c.Radius = 0.5f));
        var disc = host.Get("Disc");
        host.Step(2);
        // The point at 0.9 lies outside radius 0.5 but inside the radius of 1 that the doubled
        // scale gives.
        Assert.Null(host.Engine.Physics.OverlapPoint(new Vector2(0.9f, 0)));
        disc.Transform.LocalScale = new Vector3(2, 2, 1);
        host.Step(2);
        Assert.NotNull(host.Engine.Physics.OverlapPoint(new Vector2(0.9f, 0)));
        Assert.Equal(new Vector2(2, 2), disc.Get<CircleCollider2D>()!.Bounds.Size);
    }

    [Fact]
    public void A_concave_polygon_keeps_its_notch_and_an_edge_chain_holds_a_ball()
    {
        using var host = PhysicsScene.Host(s =>
        {
            s.Create("L", new Vector3(10, 0, 0)).Add<PolygonCollider2D>(p =>
                p.Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)]);
            s.Create("Ground").Add<EdgeCollider2D>(e => e.Points = [new(-4, 1), new(-1, 0), new(1, 0), new(4, 1)]);
            PhysicsScene.Ball(s, "Ball", new Vector2(2, 3), 0.25f);
        });
        var ball = host.Get("Ball").Transform;
        var lowest = float.MaxValue;
        for (var i = 0; i < 180; i++)
        {
            host.Step();
            // The lowest height over all frames is kept, because the final position alone would
            // not show a ball that sank in on the way.
            lowest = MathF.Min(lowest, ball.Position.Y);
        }
        // It rolls to and fro in the valley, never through the chain.
        Assert.Equal(0.25f, lowest, 2);
        Assert.InRange(ball.Position.X, -3.5f, 3.5f);
        var physics = host.Engine.Physics;
        Assert.NotNull(physics.OverlapPoint(new Vector2(10.5f, 1.5f)));
        Assert.NotNull(physics.OverlapPoint(new Vector2(11.5f, 0.5f)));
        // Local (1.5, 1.5), the corner cut out of the L; the two points before it lie in its
        // upright and its foot.
        Assert.Null(physics.OverlapPoint(new Vector2(11.5f, 1.5f)));
    }

    [Fact]
    public void A_collider_on_a_child_belongs_to_the_parent_body_and_moves_with_it()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s);
            var body = s.Create("Gymnast", new Vector3(0, 3, 0));
            // Keeps the feet straight below the body, so that the resting height can be worked
            // out.
            body.Add<RigidBody2D>(b => b.FixedRotation = true);
            body.CreateChild("Feet", new Vector3(0, -1, 0)).Add<BoxCollider2D>(b => b.Size = new Vector2(0.5f, 0.5f));
        });
        var gymnast = host.Get("Gymnast");
        var feet = gymnast.Find("Feet")!.Get<BoxCollider2D>()!;
        host.StepSeconds(2);
        Assert.Same(gymnast.Get<RigidBody2D>(), feet.AttachedBody);
        // The feet are 1 below the body with a half height of 0.25, so the body rests at about
        // 1.25.
        Assert.InRange(gymnast.Transform.Position.Y, 1.24f, 1.27f);
        // One body besides the floor's: the child's collider made none of its own.
        Assert.Equal(1, host.Engine.Physics.BodyCount - 1);
    }

    [Fact]
    public void A_rigid_body_added_at_run_time_takes_the_colliders_and_removing_it_leaves_them_static()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "Crate", new Vector2(0, 3), Vector2.One);
        });
        var crate = host.Get("Crate");
        host.StepSeconds(0.5f);
        // Without a rigid body the crate is static and does not fall, so the height is exact.
        Assert.Equal(3f, crate.Transform.Position.Y);
        var body = crate.Add<RigidBody2D>();
        host.StepSeconds(1.5f);
        Assert.Same(body, crate.Get<BoxCollider2D>()!.AttachedBody);
        Assert.InRange(crate.Transform.Position.Y, 0.49f, 0.52f);

        crate.Engine.Destroy(body);
        crate.Transform.Position = new Vector3(0, 3, 0);
        host.StepSeconds(0.5f);
        Assert.Null(crate.Get<BoxCollider2D>()!.AttachedBody);
        Assert.Equal(3f, crate.Transform.Position.Y);
        // Floor and crate each count as one body, though neither has a RigidBody2D now.
        Assert.Equal(2, host.Engine.Physics.BodyCount);
    }

    [Fact]
    public void A_clone_gets_a_body_of_its_own()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Ball(s, "Ball", new Vector2(0, 1));
        });
        var original = host.Get("Ball");
        host.StepSeconds(1);
        // x = 5 is still above the floor, which reaches from −10 to 10.
        var copy = host.Engine.Instantiate(original, new Vector3(5, 4, 0));
        host.StepSeconds(1.5f);
        Assert.InRange(copy.Transform.Position.Y, 0.49f, 0.52f);
        Assert.Equal(5f, copy.Transform.Position.X, 2);
        Assert.Equal(0f, original.Transform.Position.X, 2);
        Assert.NotSame(original.Get<RigidBody2D>()!.Body, copy.Get<RigidBody2D>()!.Body);
    }

    [Fact]
    public void Degenerate_shapes_and_bad_layers_are_logged_and_take_no_part()
    {
        using var host = PhysicsScene.Host(s =>
        {
            s.Create("Flat").Add<BoxCollider2D>(b => b.Size = new Vector2(1, 0));
            s.Create("Line").Add<PolygonCollider2D>(p => p.Points = [new(0, 0), new(1, 1)]);
            s.Create("Odd").Layer = 40;
        });
        host.Step(2);
        // Two bad shapes, two steps, two warnings: a shape is reported once and not at each step.
        Assert.Equal(2, host.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("no usable shape")));
        Assert.Contains(host.Errors, e => e.Contains("layer 40"));
        // The refused layer leaves the object on layer 0.
        Assert.Equal(0, host.Get("Odd").Layer);
        Assert.Null(host.Engine.Physics.OverlapPoint(new Vector2(0.5f, 0)));
    }

    private static void AssertBounds(Bounds2D expected, Bounds2D actual)
    {
        // Turning by 90 degrees can leave small float errors, so an exact comparison could fail.
        var cmp = new Vector2Comparer(1e-4f);
        Assert.Equal(expected.Min, actual.Min, cmp);
        Assert.Equal(expected.Max, actual.Max, cmp);
    }
}
