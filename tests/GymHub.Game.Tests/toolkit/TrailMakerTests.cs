/*
 * Moves an object with a TrailMaker through a headless scene and checks the ribbon mesh it leaves:
 * quad count, thickness, buffer sizes and triangle indices. Trail builds the host and the
 * component, MoveAlongX advances one position per frame so that the mesh is updated along the way,
 * and Thickness measures the result. Each quad owns four consecutive vertices, the first two lying
 * across the ribbon.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class TrailMakerTests
{
    /// <summary>
    /// The caller owns the returned host and has to dispose it, which the tests do with a
    /// discard-like using variable.
    /// </summary>
    private static (HeadlessHost, TrailMaker) Trail()
    {
        TrailMaker trail = null!;
        var host = TestScene.Host(s => trail = s.Create("ball").Add<TrailMaker>());
        host.Step();
        return (host, trail);
    }

    /// <summary>Half the ribbon's thickness at each quad in use, from the tail to the head.</summary>
    private static float[] Thickness(TrailMaker t) =>
        Enumerable.Range(0, t.QuadCount).Select(q => Vector3.Distance(t.vertices[4 * q], t.vertices[4 * q + 1]) / 2).ToArray();

    private static void MoveAlongX(HeadlessHost host, TrailMaker trail, float distance, float perFrame)
    {
        var start = trail.Transform.Position.X;
        // The small tolerance keeps rounding in the running sum from losing the last step.
        // Positions are offset from the starting x, so a second call carries on where the first
        // ended.
        for (var x = perFrame; x <= distance + 1e-3f; x += perFrame)
        {
            trail.Transform.Position = new Vector3(start + x, 0, 0);
            host.Step();
        }
    }

    [Fact]
    public void A_trail_that_has_not_moved_draws_no_quad()
    {
        var (host, trail) = Trail();
        using var _ = host;
        trail.Transform.Position = new Vector3(3, 4, 0);
        // Clearing after the jump restarts the trail at the new place; otherwise the move to (3,4)
        // would count as distance to draw.
        trail.Clear();
        host.Step(10);
        Assert.Equal(0, trail.QuadCount);
        // Unused triangles have all their indices at 0, which gives them no area.
        Assert.All(trail.triangles, i => Assert.Equal(0, i));
    }

    [Fact]
    public void The_ribbon_is_full_thickness_near_the_head_and_flat_past_a_hundred_units()
    {
        var (host, trail) = Trail();
        using var _ = host;
        MoveAlongX(host, trail, 150, 0.5f);

        var thickness = Thickness(trail);
        var head = trail.spline.Length();
        Assert.True(thickness.Length > 600, $"only {thickness.Length} quads");
        for (var q = 0; q < thickness.Length; q++)
        {
            // Quad q lies width * q from the tail, so this is its distance behind the head. The
            // unit on each side of 100 and the unit next to the head are left unchecked, as the
            // thickness may be changing there.
            var behind = head - trail.width * q;
            if (behind > 101) Assert.Equal(0, thickness[q], 1e-4f);
            else if (behind < 99 && behind > 1) Assert.Equal(0.5f, thickness[q], 1e-3f);
        }
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_stopped_trail_keeps_its_shape_where_emission_stopped()
    {
        var (host, trail) = Trail();
        using var _ = host;
        MoveAlongX(host, trail, 10, 0.25f);
        trail.emit = false;
        var quads = trail.QuadCount;
        // The object travels another 10 units with emission off, yet the spline must stay about 10
        // long, not 20.
        MoveAlongX(host, trail, 10, 0.25f);
        Assert.Equal(quads, trail.QuadCount);
        Assert.InRange(trail.spline.Length(), 9.8f, 10.2f);
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(2_000f)]
    [InlineData(50_000f)]
    public void A_long_jump_in_one_frame_stays_inside_the_buffers(float jump)
    {
        var (host, trail) = Trail();
        using var _ = host;
        MoveAlongX(host, trail, 2, 0.5f);
        trail.Transform.Position += new Vector3(jump, 0, 0);
        // Such a jump asks for far more ribbon in one frame than normal movement does, so the mesh
        // must stay within its vertex limit and no index may point outside the array.
        host.Step(3);
        Assert.Empty(host.Errors);
        Assert.True(trail.vertices.Length <= TrailMaker.MaxVertices);
        Assert.True(trail.QuadCount <= trail.allocatedNbQuad);
        Assert.All(trail.triangles, i => Assert.InRange(i, 0, trail.vertices.Length - 1));
    }

    [Fact]
    public void Shifting_drops_frozen_quads_and_keeps_the_ribbon_whole()
    {
        var (host, trail) = Trail();
        using var _ = host;
        trail.advancedParameters.shiftMeshData = true;
        trail.advancedParameters.lengthToRedraw = 10;
        MoveAlongX(host, trail, 160, 0.5f);

        Assert.True(trail.quadOffset > 0);
        // The buffer stays at 500 quads although the trail is 160 units long; a positive offset
        // shows that old quads made way for new ones.
        Assert.Equal(500, trail.allocatedNbQuad);
        var thickness = Thickness(trail);
        // Ten quads from the end avoids the head itself and still lies in the full-thickness part.
        Assert.Equal(0.5f, thickness[^10], 1e-3f);
        Assert.All(trail.triangles, i => Assert.InRange(i, 0, trail.vertices.Length - 1));
    }
}
