using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Game.Championship.Trampoline;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>The numbers of a landing on the bed, pinned on the first landing of a game.</summary>
public class LandingRuleTests
{
    /// <summary>On the bed, which hears of the contact first: sets what she lands with before her own handler sees it.</summary>
    private sealed class Arrival : Component
    {
        public Vector2 velocity;
        public int flips;
        public bool onThreshold;
        private bool _done;

        protected override void OnCollisionEnter(Collision2D collision)
        {
            if (_done || collision.OtherCollider.Object.Get<PlayerControl>() is not { } control) return;
            _done = true;
            control.backFlipScore = flips;
            if (onThreshold) control.threshold = control.Transform.Up.Y;
            control.Get<RigidBody2D>()!.Velocity = velocity;
        }
    }

    /// <summary>Reads the velocity the handler left, and the one a step later, once a pending force has acted.</summary>
    private sealed class Departure : Component
    {
        public Vector2? left;
        public Vector2? stepLater;
        private int _steps = -1;

        protected override void OnCollisionEnter(Collision2D collision)
        {
            if (left != null) return;
            left = Get<RigidBody2D>()!.Velocity;
            _steps = 0;
        }

        protected override void OnStep()
        {
            if (_steps < 0 || stepLater != null) return;
            if (++_steps == 2) stepLater = Get<RigidBody2D>()!.Velocity;
        }
    }

    [Theory]
    // velocity in, flips banked, on the threshold; velocity out, rise from the push, crashed
    [InlineData(3f, 12f, 0, false, 0f, 10.5f, 0f, false)]
    [InlineData(3f, 9f, 0, false, 3f, 9f, 0f, false)]
    [InlineData(0f, 5f, 2, false, 0f, 5f, 100 * 2 * 0.5f * 0.02f, false)]
    [InlineData(0f, 5f, 3, false, 0f, 5f, 100 * 3 * 0.5f * 0.02f, false)]
    [InlineData(0f, -5f, 0, true, 0f, 0f, 0f, true)]
    public void A_landing_rebounds_pushes_or_crashes_by_the_numbers(
        float vx, float vy, int flips, bool onThreshold, float outX, float outY, float rise, bool crashed)
    {
        using var host = GameHost.Start(SceneNames.Trampoline, TrampolineSceneBuilder.Build, e => Medals.Set(e.Store, 10));
        host.Step(2);
        var control = host.FindComponent<PlayerControl>()!;
        host.Get("Arena/Bed").Add<Arrival>(a => { a.velocity = new Vector2(vx, vy); a.flips = flips; a.onThreshold = onThreshold; });
        var departure = control.Object.Add<Departure>();
        host.Tap(new Vector2(640, 420));
        Assert.True(host.StepUntil(() => departure.stepLater != null, 6), "she never landed");

        Assert.Equal(crashed, control.TrampolineGameState == TrampolineGameState.End);
        Assert.Equal(new Vector2(outX, outY), departure.left!.Value);
        if (crashed)
        {
            // Nothing banked, nothing paid, but the store is written all the same.
            Assert.Equal(10, Medals.Get(host.Store));
            Assert.Contains("\"m_TOTAL_MEDALSS\"", File.ReadAllText(host.Engine.Paths.StoreFile));
            return;
        }
        var body = control.Get<RigidBody2D>()!;
        var fall = host.Engine.Physics.Gravity.Y * body.GravityScale * GameTime.StepLength;
        Assert.Equal(outY + fall + rise, departure.stepLater!.Value.Y, 2);
    }
}
