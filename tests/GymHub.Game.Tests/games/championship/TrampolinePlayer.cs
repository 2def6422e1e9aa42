using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Game.Championship.Trampoline;

namespace GymHub.Game.Tests.Championship;

/// <summary>Plays the trampoline as a player would: press a side of the screen, let go, watch the landing.</summary>
internal sealed class TrampolinePlayer(HeadlessHost host)
{
    public static readonly Vector2 LeftSide = new(200, 300);
    public static readonly Vector2 RightSide = new(1080, 300);

    public PlayerControl Control => host.FindComponent<PlayerControl>()!;
    private RigidBody2D Body => Control.Get<RigidBody2D>()!;
    public bool Playing => Control.TrampolineGameState == TrampolineGameState.Play;
    public int Flips => Control.backFlipScore + Control.frontFlipScore;

    public void Start()
    {
        host.Step(2);
        host.Tap(new Vector2(640, 420));
        Assert.True(Playing);
        NextBounce();
    }

    /// <summary>Steps until she leaves the bed going up again, or the game ends.</summary>
    public void NextBounce()
    {
        var before = Body.Velocity.Y;
        Assert.True(host.StepUntil(() =>
        {
            var now = Body.Velocity.Y;
            var bounced = before < 0 && now > 0;
            before = now;
            return bounced || !Playing;
        }, 6));
    }

    /// <summary>Holds a side until the flips are done, lets go so that she opens up, and rides out the landing.</summary>
    public void Flip(int count, Vector2 side)
    {
        var target = Flips + count;
        host.PointerDown(side);
        Assert.True(host.StepUntil(() => Flips >= target || !Playing, 5));
        host.PointerUp();
        NextBounce();
    }

    /// <summary>Half a turn and no more: she comes down on her head.</summary>
    public void Crash()
    {
        host.PointerDown(LeftSide);
        host.StepUntil(() => Control.Transform.Up.Y < 0, 3);
        host.PointerUp();
        Assert.True(host.StepUntil(() => !Playing, 6));
    }
}
