/*
 * Checks the 2D physics queries against small scenes whose right answers can be worked out by
 * hand. Row builds unit boxes that span 1.5 to 2.5, 4.5 to 5.5 and 7.5 to 8.5 on x, and the
 * overlap, ray and shape cast tests compare their results with those faces. The resting and
 * landing tests use a floor with its top at y = 0 instead. In the landing test Faller feeds cast
 * results back into its own movement while the host steps.
 */
using System.Numerics;
using GymHub.Engine.Physics;

namespace GymHub.Engine.Tests.Physics;

public class QueryTests
{
    private static Headless.HeadlessHost Row() => PhysicsScene.Host(s =>
    {
        // Three posts on the x axis at 2, 5 and 8; the middle one on the walkable layer, the last a trigger.
        PhysicsScene.Box(s, "Near", new Vector2(2, 0), Vector2.One);
        // Layer 3 is the bit that the 1 << 3 masks in the tests select.
        PhysicsScene.Box(s, "Middle", new Vector2(5, 0), Vector2.One).Layer = 3;
        PhysicsScene.Box(s, "Far", new Vector2(8, 0), Vector2.One, trigger: true);
    });

    [Fact]
    public void Overlaps_find_colliders_by_point_circle_and_box_through_a_layer_mask()
    {
        using var host = Row();
        var physics = host.Engine.Physics;
        const int walkable = 1 << 3;
        Assert.Equal("Near", physics.OverlapPoint(new Vector2(2.4f, 0.4f))?.Name);
        // Near's right face is at x = 2.5, so 2.4 is inside it and 2.6 just outside.
        Assert.Null(physics.OverlapPoint(new Vector2(2.6f, 0)));
        // Radius 0.2 around y = 0.6 reaches down to 0.4, below the post's top at 0.5. Around y =
        // 0.8 it ends at 0.6 and misses.
        Assert.Equal("Middle", physics.OverlapCircle(new Vector2(5, 0.6f), 0.2f, walkable)?.Name);
        Assert.Null(physics.OverlapCircle(new Vector2(2, 0.6f), 0.2f, walkable));
        Assert.Null(physics.OverlapCircle(new Vector2(5, 0.8f), 0.2f));

        var found = new List<Collider2D>();
        // A width of 6.2 around x = 5 covers 1.9 to 8.1, enough to reach into the outer posts.
        // Turned by 90 degrees, the box covers only 4.75 to 5.25 on x.
        Assert.Equal(3, physics.OverlapBox(new Vector2(5, 0), new Vector2(6.2f, 0.5f), 0f, found));
        Assert.Equal(1, physics.OverlapBox(new Vector2(5, 0), new Vector2(6.2f, 0.5f), 90f, found));
        // Index 0 is read as the second query's result, which relies on the list being refilled,
        // not added to.
        Assert.Equal("Middle", found[0].Name);

        // Far is a trigger and counted among the three above; with the setting off, even its
        // centre finds nothing.
        physics.QueriesHitTriggers = false;
        Assert.Null(physics.OverlapPoint(new Vector2(8, 0)));
    }

    [Fact]
    public void Raycasts_report_the_nearest_hit_or_all_hits_in_order()
    {
        using var host = Row();
        var physics = host.Engine.Physics;
        // The direction has length 3, yet distances stay in world units: the face at 1.5 gives
        // distance 1.5, and the fraction is 1.5 / 10.
        var hit = physics.Raycast(new Vector2(0, 0.2f), new Vector2(3, 0), 10);
        Assert.True(hit.Hit);
        Assert.Equal("Near", hit.Collider!.Name);
        Assert.Equal(new Vector2(1.5f, 0.2f), hit.Point, new Vector2Comparer(1e-3f));
        Assert.Equal(new Vector2(-1, 0), hit.Normal, new Vector2Comparer(1e-3f));
        Assert.Equal(1.5f, hit.Distance, 3);
        Assert.Equal(0.15f, hit.Fraction, 3);

        // The mask lets the ray pass through Near, which stands in front.
        Assert.Equal("Middle", physics.Raycast(new Vector2(0, 0), Vector2.UnitX, layerMask: 1 << 3).Collider?.Name);
        Assert.False(physics.Raycast(new Vector2(0, 0), Vector2.UnitX, 1f).Hit);
        // A zero direction counts as a miss.
        Assert.False(physics.Raycast(new Vector2(0, 0), Vector2.Zero).Hit);

        var all = new List<RaycastHit2D>();
        // Going left from x = 10, the ray meets the right faces at 8.5, 5.5 and 2.5, which gives
        // 1.5, 4.5 and 7.5.
        Assert.Equal(3, physics.RaycastAll(new Vector2(10, 0), -Vector2.UnitX, all));
        Assert.Equal(new[] { "Far", "Middle", "Near" }, all.Select(h => h.Collider!.Name));
        Assert.Equal(new[] { 1.5f, 4.5f, 7.5f }, all.Select(h => MathF.Round(h.Distance, 3)));
    }

    [Fact]
    public void Shape_casts_stop_where_the_moving_circle_or_box_first_meets_a_collider()
    {
        using var host = Row();
        var physics = host.Engine.Physics;
        var near = new Vector2Comparer(0.02f);

        // Distance is how far the centre travels, not where it touches: radius 0.5 meets the face
        // at 1.5 when the centre is at 1.
        var circle = physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX);
        Assert.Equal("Near", circle.Collider?.Name);
        Assert.Equal(1f, circle.Distance, 0.02f);
        Assert.Equal(new Vector2(1.5f, 0), circle.Point, near);
        Assert.Equal(new Vector2(-1, 0), circle.Normal, near);

        Assert.Equal(1f, physics.BoxCast(Vector2.Zero, Vector2.One, 0, Vector2.UnitX).Distance, 0.02f);
        // Turned by 45 degrees, the unit box leads with a corner that is half a diagonal, √0.5 ≈
        // 0.707, from its centre, so it stops after about 0.793.
        Assert.Equal(1.5f - MathF.Sqrt(0.5f), physics.BoxCast(Vector2.Zero, Vector2.One, 45, Vector2.UnitX).Distance, 0.02f);
        var walkable = physics.BoxCast(Vector2.Zero, Vector2.One, 0, Vector2.UnitX, layerMask: 1 << 3);
        Assert.Equal(("Middle", 4f), (walkable.Collider?.Name, MathF.Round(walkable.Distance, 1)));
        Assert.False(physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitY, 20).Hit);
        // Contact comes after 1 unit, so a limit of 0.9 ends the cast short.
        Assert.False(physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 0.9f).Hit);
        Assert.False(physics.BoxCast(Vector2.Zero, Vector2.Zero, 0, Vector2.UnitX).Hit);

        var all = new List<RaycastHit2D>();
        Assert.Equal(3, physics.CircleCastAll(new Vector2(10, 0), 0.25f, -Vector2.UnitX, all));
        Assert.Equal(new[] { "Far", "Middle", "Near" }, all.Select(h => h.Collider!.Name));
        Assert.Equal(new[] { 1.25f, 4.25f, 7.25f }, all.Select(h => MathF.Round(h.Distance, 2)));
        // Contacts lie at 1, 4 and 7 units; the limit of 5 leaves out Near.
        Assert.Equal(2, physics.BoxCastAll(new Vector2(10, 0), Vector2.One, 0, -Vector2.UnitX, all, 5f));
    }

    [Fact]
    public void A_cast_that_starts_inside_hits_at_once_but_a_box_resting_on_a_floor_slides_along_it()
    {
        using var host = PhysicsScene.Host(s => PhysicsScene.Floor(s));
        var physics = host.Engine.Physics;
        // The box's underside lies exactly on the floor's top. Touching counts as a hit only for
        // motion into the surface, so the sideways and upward casts run free and the downward one
        // stops at 0.
        var resting = new Vector2(0, 0.5f);
        Assert.False(physics.BoxCast(resting, Vector2.One, 0, Vector2.UnitX, 3).Hit);
        Assert.False(physics.BoxCast(resting, Vector2.One, 0, Vector2.UnitY, 3).Hit);
        var down = physics.BoxCast(resting, Vector2.One, 0, -Vector2.UnitY, 3);
        Assert.Equal(("Floor", 0f), (down.Collider?.Name, down.Distance));
        Assert.Equal(new Vector2(0, 1), down.Normal, new Vector2Comparer(1e-3f));

        // This circle overlaps the floor from the start, so even a sideways cast hits at distance
        // 0.
        var sunk = physics.CircleCast(new Vector2(0, -0.2f), 0.5f, Vector2.UnitX, 3);
        Assert.Equal(("Floor", 0f), (sunk.Collider?.Name, sunk.Distance));
    }

    [Fact]
    public void A_kinematic_box_sweeping_down_with_casts_lands_on_the_floor_without_sinking()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "Walker", new Vector2(0, 3), Vector2.One, RigidBodyType.Kinematic).Add<Faller>();
        });
        // Must be set before stepping: Faller casts from inside Walker's own collider, and a hit
        // on itself at distance 0 would hold it in the air.
        host.Engine.Physics.QueriesStartInColliders = false;
        host.StepSeconds(2);
        var walker = host.Get("Walker");
        Assert.Equal(0.5f, walker.Transform.Position.Y, 0.01f);
        Assert.True(walker.Get<Faller>()!.Landed);
    }

    /// <summary>Falls at a steady speed, moving only as far as a cast of its own box says is free.</summary>
    private sealed class Faller : Component
    {
        public bool Landed;

        /// <summary>
        /// Asks how far the box can go within this step, then moves by that distance, or by the
        /// full step when nothing is in the way.
        /// </summary>
        protected internal override void OnStep()
        {
            var rb = Object.Get<RigidBody2D>()!;
            var at = rb.Position;
            // With steps of 0.02 s this is 0.1 units, so the 2.5 units down to the floor take
            // about 25 steps.
            var step = 5f * GameTime.StepLength;
            var hit = Engine.Physics.BoxCast(at, Vector2.One, 0, -Vector2.UnitY, step);
            // Latches once a cast finds the floor at practically no distance; a step that merely
            // closes a remaining gap does not count yet.
            Landed |= hit.Hit && hit.Distance < 1e-3f;
            rb.MovePosition(at - new Vector2(0, hit.Hit ? hit.Distance : step));
        }
    }

    [Fact]
    public void Queries_repeated_with_the_same_shapes_allocate_nothing()
    {
        using var host = Row();
        var physics = host.Engine.Physics;
        // Room for more than the three possible results, so the lists themselves never need to
        // grow while memory is measured.
        var found = new List<Collider2D>(8);
        var hits = new List<RaycastHit2D>(8);
        void Query()
        {
            physics.OverlapBox(new Vector2(5, 0), new Vector2(6.2f, 0.5f), 0f, found);
            physics.OverlapCircle(new Vector2(5, 0.6f), 0.2f);
            physics.RaycastAll(new Vector2(10, 0), -Vector2.UnitX, hits);
            physics.CircleCastAll(new Vector2(10, 0), 0.25f, -Vector2.UnitX, hits);
            physics.BoxCast(Vector2.Zero, Vector2.One, 0, Vector2.UnitX);
        }
        // Past the runtime's own first calls and tier-up, whose bookkeeping counts against this thread.
        for (var i = 0; i < 100; i++) Query();
        // The counter covers this thread alone, so work done on other threads does not disturb the
        // exact zero expected below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Query();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
