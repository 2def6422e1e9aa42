/*
 * Checks which contact callbacks the physics engine sends, in what order and with what data.
 * Scenes are built from PhysicsScene's floor, balls and boxes, and a ContactLog on an object
 * records what it receives. The tests move, destroy, disable or deactivate objects, step the host,
 * and compare the log with the expected entries. PairCount and BodyCount show whether the world
 * still holds anything for objects that have gone. Hooks on the log let a test act inside a
 * callback.
 */
using System.Numerics;
using GymHub.Engine.Physics;

namespace GymHub.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void Collision_enter_once_then_stay_at_every_step_while_touching_then_exit()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s);
            // The crate's bottom starts 0.1 above the floor, so the enter follows a short fall.
            PhysicsScene.Box(s, "Crate", new Vector2(0, 0.6f), Vector2.One, RigidBodyType.Dynamic).Add<ContactLog>();
        });
        var crate = host.Get("Crate");
        var log = crate.Get<ContactLog>()!;
        host.StepSeconds(2);
        Assert.Equal(1, log.Count("CollisionEnter"));
        // 2 seconds at 0.02 per step make about 100 steps; the margin covers the fall before the
        // first contact.
        Assert.True(log.StayTimes.Count > 90);
        // Equal gaps show that no step was skipped, even once the crate lies still.
        for (var i = 1; i < log.StayTimes.Count; i++) Assert.Equal(0.02f, log.StayTimes[i] - log.StayTimes[i - 1], 4);

        crate.Transform.Position = new Vector3(0, 10, 0);
        host.Step(3);
        Assert.Equal(1, log.Count("CollisionExit"));
        Assert.Equal("CollisionExit:Floor", log.Entries[^1]);
    }

    [Fact]
    public void Collision_enter_sees_the_velocity_after_the_bounce_and_the_impact_data()
    {
        Vector2? velocityInEnter = null;
        Collision2D? seen = null;
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s);
            var ball = PhysicsScene.Ball(s, "Ball", new Vector2(0, 3));
            ball.Get<CircleCollider2D>()!.Material = new PhysicsMaterial2D(0.4f, 0.8f);
            ball.Add<ContactLog>().OnEnter = (log, c) =>
            {
                velocityInEnter = log.Get<RigidBody2D>()!.Velocity;
                seen = c;
            };
        });
        Assert.True(host.StepUntil(() => seen != null, 3));
        // Upward already: the callback runs after the bounce is solved, while RelativeVelocity
        // keeps the speed before it, still downward.
        Assert.True(velocityInEnter!.Value.Y > 5, $"rebound velocity {velocityInEnter}");
        Assert.True(seen!.RelativeVelocity.Y < -5, $"impact {seen.RelativeVelocity}");
        Assert.Equal(new Vector2(0, 1), seen.Normal, new Vector2Comparer(1e-3f));
        Assert.Equal("Floor", seen.Object.Name);
        // The floor has a collider but no rigid body.
        Assert.Null(seen.OtherBody);
        Assert.NotNull(seen.Body);
        Assert.InRange(seen.Contacts[0].Y, -0.05f, 0.05f);
    }

    [Fact]
    public void A_body_destroyed_in_its_own_collision_callback_leaves_no_contact_behind()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s).Add<ContactLog>();
            // The ball goes when the contact has only just begun, so the floor is still owed an
            // exit.
            PhysicsScene.Ball(s, "Ball", new Vector2(0, 2)).Add<ContactLog>().OnEnter = (log, _) => log.Destroy(log.Object);
        });
        var floorLog = host.Get("Floor").Get<ContactLog>()!;
        var ball = host.Get("Ball");
        host.StepSeconds(1.5f);
        Assert.True(ball.IsDestroyed);
        // No stay between the two: the pair ends before another step can report it.
        Assert.Equal(new[] { "CollisionEnter:Ball", "CollisionExit:Ball" }, floorLog.Entries);
        Assert.Equal(0, host.Engine.Physics.PairCount);
        Assert.Equal(1, host.Engine.Physics.BodyCount);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_trigger_destroyed_in_its_enter_callback_takes_no_part_in_the_frame_s_next_step()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Box(s, "Zone", Vector2.Zero, new Vector2(2, 2), trigger: true).Add<ContactLog>()
                .OnTriggerEntered = (log, _) => log.Destroy(log.Object);
            PhysicsScene.Box(s, "Walker", new Vector2(-9, 0), Vector2.One, RigidBodyType.Kinematic).Add<ContactLog>();
        });
        // Doubling game time fits two physics steps into the frame under test.
        host.Engine.Time.TimeScale = 2;
        host.Step(2);
        var walker = host.Get("Walker");
        // From here on every frame runs two steps; the enter comes in the first of them.
        walker.Transform.Position = Vector3.Zero;
        host.Step();
        Assert.Null(host.Find("Zone"));
        // The second step adds neither a stay nor another enter for the destroyed zone.
        Assert.Equal(new[] { "TriggerEnter:Zone", "TriggerExit:Zone" }, walker.Get<ContactLog>()!.Entries);
        Assert.Equal(0, host.Engine.Physics.PairCount);
    }

    [Fact]
    public void A_kinematic_body_moved_by_code_through_a_trigger_reports_one_enter_and_one_exit()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Box(s, "Zone", Vector2.Zero, new Vector2(2, 2), trigger: true).Add<ContactLog>();
            PhysicsScene.Box(s, "Walker", new Vector2(-5, 0), new Vector2(0.5f, 0.5f), RigidBodyType.Kinematic).Add<ContactLog>();
        });
        var walker = host.Get("Walker");
        for (var i = 0; i < 100; i++)
        {
            // 100 moves of 0.1 take the walker from −5 to 5. It overlaps the zone while x is
            // within ±1.25, about 25 frames.
            walker.Transform.Translate(new Vector3(0.1f, 0, 0));
            host.Step();
        }
        var zone = host.Get("Zone").Get<ContactLog>()!;
        var mover = walker.Get<ContactLog>()!;
        foreach (var log in new[] { zone, mover })
        {
            Assert.Equal(1, log.Count("TriggerEnter"));
            Assert.Equal(1, log.Count("TriggerExit"));
            Assert.True(log.Count("TriggerStay") > 10);
            Assert.Equal(0, log.Count("CollisionEnter"));
        }
        Assert.Equal("TriggerEnter:Walker", zone.Entries[0]);
    }

    /// <summary>
    /// A null type means no RigidBody2D at all. One body of any type on either side is enough, even
    /// a static one; only the last case has none and stays silent.
    /// </summary>
    [Theory]
    [InlineData(RigidBodyType.Dynamic, null, true)]
    [InlineData(RigidBodyType.Kinematic, null, true)]
    [InlineData(RigidBodyType.Static, null, true)]
    [InlineData(RigidBodyType.Kinematic, RigidBodyType.Kinematic, true)]
    [InlineData(RigidBodyType.Static, RigidBodyType.Kinematic, true)]
    [InlineData(null, null, false)]
    public void Triggers_report_every_pair_with_at_least_one_rigid_body(RigidBodyType? visitor, RigidBodyType? zoneBody, bool reported)
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Box(s, "Zone", Vector2.Zero, new Vector2(2, 2), zoneBody, trigger: true).Add<ContactLog>();
            var v = PhysicsScene.Box(s, "Visitor", new Vector2(0.5f, 0), Vector2.One, visitor);
            // Without gravity a dynamic visitor stays inside the zone for the three frames.
            if (v.Get<RigidBody2D>() is { } rb) rb.GravityScale = 0;
        });
        host.Step(3);
        Assert.Equal(reported ? 1 : 0, host.Get("Zone").Get<ContactLog>()!.Count("TriggerEnter"));
    }

    [Fact]
    public void Deactivating_sends_the_exits_owed_and_reactivating_inside_enters_again()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Box(s, "Zone", Vector2.Zero, new Vector2(2, 2), trigger: true).Add<ContactLog>();
            PhysicsScene.Box(s, "Gymnast", Vector2.Zero, Vector2.One, RigidBodyType.Kinematic);
        });
        var zone = host.Get("Zone").Get<ContactLog>()!;
        var gymnast = host.Get("Gymnast");
        host.Step(3);
        gymnast.SetActive(false);
        // Checked before any further step: SetActive(false) sends the exit itself, at once.
        Assert.Equal("TriggerExit:Gymnast", zone.Entries[^1]);
        host.Step(3);
        gymnast.SetActive(true);
        host.Step(3);
        // The second exit comes from disabling the collider while its object stays active.
        gymnast.Get<BoxCollider2D>()!.Enabled = false;
        host.Step(3);
        Assert.Equal(2, zone.Count("TriggerEnter"));
        Assert.Equal(2, zone.Count("TriggerExit"));
        Assert.Equal(0, host.Engine.Physics.PairCount);
    }

    [Fact]
    public void Contacts_reach_disabled_components_and_a_throwing_handler_is_logged_without_stopping_the_others()
    {
        using var host = PhysicsScene.Host(s =>
        {
            var zone = PhysicsScene.Box(s, "Zone", Vector2.Zero, new Vector2(2, 2), trigger: true);
            // Added ahead of the log: if the exception ended the delivery, the log could miss its
            // enter.
            zone.Add<Thrower>();
            zone.Add<ContactLog>().Enabled = false;
            PhysicsScene.Box(s, "Visitor", Vector2.Zero, Vector2.One, RigidBodyType.Kinematic);
        });
        host.Step(3);
        Assert.Equal(1, host.Get("Zone").Get<ContactLog>()!.Count("TriggerEnter"));
        Assert.Contains(host.Errors, e => e.Contains("OnTriggerEnter") && e.Contains("Zone"));
    }

    [Fact]
    public void Layers_that_do_not_collide_neither_touch_nor_trigger()
    {
        using var host = PhysicsScene.Host(s =>
        {
            // Set for (8, 9) only; the check below reads (9, 8), so the rule holds in both
            // directions.
            s.Engine.Physics.SetLayerCollision(8, 9, false);
            PhysicsScene.Floor(s).Layer = 8;
            PhysicsScene.Box(s, "Zone", new Vector2(0, 3), new Vector2(2, 2), trigger: true).Layer = 8;
            var ball = PhysicsScene.Ball(s, "Ball", new Vector2(0, 5));
            ball.Layer = 9;
            ball.Add<ContactLog>();
        });
        host.StepSeconds(1.5f);
        Assert.Empty(host.Get("Ball").Get<ContactLog>()!.Entries);
        Assert.True(host.Get("Ball").Transform.Position.Y < -5);
        Assert.False(host.Engine.Physics.GetLayerCollision(9, 8));
        Assert.True(host.Engine.Physics.GetLayerCollision(8, 8));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Material_changes_take_effect_whether_values_or_the_material_itself_change(bool swap)
    {
        // One material is shared by floor and ball, so changing its bounciness acts on both,
        // whereas the swap changes the ball alone.
        var dull = new PhysicsMaterial2D(0.4f, 0f);
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s).Get<BoxCollider2D>()!.Material = dull;
            PhysicsScene.Ball(s, "Ball", new Vector2(0, 3)).Get<CircleCollider2D>()!.Material = dull;
        });
        var ball = host.Get("Ball");
        // The shapes must first exist in the world with the old values, or the test would not
        // cover a change.
        host.Step(2);
        if (swap) ball.Get<CircleCollider2D>()!.Material = new PhysicsMaterial2D(0.4f, 0.9f);
        else dull.Bounciness = 0.9f;
        host.StepSeconds(0.6f);
        // Measured only after 0.6 s, because the start height of 3 would pass the check without a
        // bounce.
        var peak = 0f;
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            peak = MathF.Max(peak, ball.Transform.Position.Y);
        }
        // The ball's centre falls 2.5, from 3 to 0.5. A bounce of 0.9 returns 0.81 of that, about
        // 2.03, for a peak near 2.5. In the swap case the floor stays at 0, so the ball's higher
        // value has to prevail.
        Assert.True(peak > 2f, $"bounced to {peak}");
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnTriggerEnter(Collider2D other) => throw new InvalidOperationException("boom");
    }
}
