using System.Numerics;
using GymHub.Engine.Physics;

namespace GymHub.Engine.Tests.Physics;

public class QueryTests
{
    private static Headless.HeadlessHost Row() => PhysicsScene.Host(s =>
    {
        // Three posts on the x axis at 2, 5 and 8; the middle one on the walkable layer, the last a trigger.
        PhysicsScene.Box(s, "Near", new Vector2(2, 0), Vector2.One);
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
        Assert.Null(physics.OverlapPoint(new Vector2(2.6f, 0)));
        Assert.Equal("Middle", physics.OverlapCircle(new Vector2(5, 0.6f), 0.2f, walkable)?.Name);
        Assert.Null(physics.OverlapCircle(new Vector2(2, 0.6f), 0.2f, walkable));
        Assert.Null(physics.OverlapCircle(new Vector2(5, 0.8f), 0.2f));

        var found = new List<Collider2D>();
        Assert.Equal(3, physics.OverlapBox(new Vector2(5, 0), new Vector2(6.2f, 0.5f), 0f, found));
        Assert.Equal(1, physics.OverlapBox(new Vector2(5, 0), new Vector2(6.2f, 0.5f), 90f, found));
        Assert.Equal("Middle", found[0].Name);

        physics.QueriesHitTriggers = false;
        Assert.Null(physics.OverlapPoint(new Vector2(8, 0)));
    }

    [Fact]
    public void Raycasts_report_the_nearest_hit_or_all_hits_in_order()
    {
        using var host = Row();
        var physics = host.Engine.Physics;
        var hit = physics.Raycast(new Vector2(0, 0.2f), new Vector2(3, 0), 10);
        Assert.True(hit.Hit);
        Assert.Equal("Near", hit.Collider!.Name);
        Assert.Equal(new Vector2(1.5f, 0.2f), hit.Point, new Vector2Comparer(1e-3f));
        Assert.Equal(new Vector2(-1, 0), hit.Normal, new Vector2Comparer(1e-3f));
        Assert.Equal(1.5f, hit.Distance, 3);
        Assert.Equal(0.15f, hit.Fraction, 3);

        Assert.Equal("Middle", physics.Raycast(new Vector2(0, 0), Vector2.UnitX, layerMask: 1 << 3).Collider?.Name);
        Assert.False(physics.Raycast(new Vector2(0, 0), Vector2.UnitX, 1f).Hit);
        Assert.False(physics.Raycast(new Vector2(0, 0), Vector2.Zero).Hit);

        var all = new List<RaycastHit2D>();
        Assert.Equal(3, physics.RaycastAll(new Vector2(10, 0), -Vector2.UnitX, all));
        Assert.Equal(new[] { "Far", "Middle", "Near" }, all.Select(h => h.Collider!.Name));
        Assert.Equal(new[] { 1.5f, 4.5f, 7.5f }, all.Select(h => MathF.Round(h.Distance, 3)));
    }
}
