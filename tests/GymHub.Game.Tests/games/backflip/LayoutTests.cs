/*
 * Checks where BackflipGameManager places travelling mats, using a bare scene with only a start
 * point and the manager. Two kinds with different reach are offered, and expected distances come
 * from the mats actually placed, so the test holds in whatever order the kinds appear.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Game.Backflip;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Backflip;

public sealed class LayoutTests
{
    private const float Gap = 2;

    [Fact]
    public void Travelling_mats_in_a_row_are_spaced_by_the_first_ones_start_and_the_second_ones_end()
    {
        using var host = TestScene.Host(scene =>
        {
            var start = scene.Create("LevelStart", new Vector3(10, 0, 0));
            scene.Create("GameController").Add<BackflipGameManager>(m => m.levelSettings = new LevelSettings
            {
                LevelStartPoint = start.Transform,
                Platforms = [Kind("Short", -1, 2), Kind("Long", -3, 5)],
            });
        });
        host.Step();
        var placed = host.FindComponent<BackflipGameManager>()!.preloadedPlatforms.Select(e => e.platform).ToList();

        Assert.Equal(10 + MathF.Abs(placed[0].pointA.X), placed[0].Transform.Position.X, 4);
        // Each distance is the gap plus the earlier mat's reach to A and the later one's to B:
        // Short then Long gives 2 + 1 + 5 = 8, Long then Short 2 + 3 + 2 = 7.
        for (var i = 1; i < placed.Count; i++)
        {
            var (p, n) = (placed[i - 1], placed[i]);
            var expected = Gap + MathF.Abs(p.pointA.X) + MathF.Abs(n.pointB.X);
            Assert.Equal(expected, n.Transform.Position.X - p.Transform.Position.X, 4);
        }
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Equal minimum and maximum positions leave no random range, which makes the gap exact.
    /// </summary>
    private static Platforms Kind(string name, float a, float b) => new()
    {
        preloadCount = 3,
        minPos = new Vector2(Gap, -1),
        maxPos = new Vector2(Gap, -1),
        platformTemplate = new Template(name, o =>
        {
            o.Add<BoxCollider2D>(c => c.Size = new Vector2(1, 0.4f));
            o.Add<RigidBody2D>(r => r.BodyType = RigidBodyType.Kinematic);
            o.Add<Platform>(p =>
            {
                p.moveType = MoveType.PointsBased;
                p.pointA = new Vector2(a, 0);
                p.pointB = new Vector2(b, 0);
            });
        }),
    };
}
