/*
 * Checks how rigid bodies move under gravity, forces, teleports and parent platforms, by stepping
 * a headless host and reading back the body and its transform. Bodies are set up in the scene
 * callback or after a few steps, then time is advanced and the result compared with simple
 * arithmetic. StepSeconds advances by time, while Step counts host frames: six of them make 0.1 s,
 * or five physics steps of 0.02 s. Mover drives the kinematic platforms in the parenting tests.
 */
using System.Numerics;
using GymHub.Engine.Physics;

namespace GymHub.Engine.Tests.Physics;

public class RigidBodyTests
{
    [Fact]
    public void A_ball_dropped_on_a_static_box_comes_to_rest_on_it_and_sleeps()
    {
        using var host = PhysicsScene.Host(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Ball(s, "Ball", new Vector2(0, 5));
        });
        var ball = host.Get("Ball");
        var body = ball.Get<RigidBody2D>()!;
        // Four seconds cover the fall, the settling and the stretch of stillness needed before the
        // body goes to sleep.
        host.StepSeconds(4);
        // At rest the centre is about 0.5 above the floor's top at y = 0; the band allows a slight
        // sink or gap.
        Assert.InRange(ball.Transform.Position.Y, 0.49f, 0.52f);
        Assert.Equal(0f, ball.Transform.Position.X, 3);
        Assert.True(body.Velocity.Length() < 0.01f);
        Assert.True(body.IsSleeping);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(1f, -30f)]
    [InlineData(0.5f, -15f)]
    [InlineData(0f, 0f)]
    [InlineData(-1f, 30f)]
    public void Gravity_scale_multiplies_the_world_gravity(float scale, float expectedSpeed)
    {
        using var host = PhysicsScene.Host(s => PhysicsScene.Ball(s, "Ball", new Vector2(0, 100)).Get<RigidBody2D>()!.GravityScale = scale);
        var body = host.Get("Ball").Get<RigidBody2D>()!;
        body.AngularDrag = 0;
        host.StepSeconds(1);
        // Pins the step length the speeds rest on: 50 steps × 0.02 s × 30 gives 30, which the
        // scale then multiplies.
        Assert.Equal(50, (int)MathF.Round(host.Engine.Time.StepTime / 0.02f));
        Assert.Equal(expectedSpeed, body.Velocity.Y, 2);
    }

    [Fact]
    public void An_impulse_acts_at_once_and_a_force_acts_through_one_step()
    {
        using var host = PhysicsScene.Host(s =>
        {
            var ball = PhysicsScene.Ball(s, "Ball", Vector2.Zero);
            var rb = ball.Get<RigidBody2D>()!;
            // Without gravity, the velocities below come from the impulse and the force alone.
            rb.GravityScale = 0;
            rb.Mass = 2;
        });
        var body = host.Get("Ball").Get<RigidBody2D>()!;
        host.Step(2);
        body.AddImpulse(new Vector2(4, 0));
        // Impulse over mass, 4 / 2, is added with no step in between.
        Assert.Equal(new Vector2(2, 0), body.Velocity);

        body.AddForce(new Vector2(0, 100));
        // Two frames last about 0.033 s, long enough for at least one physics step to use the
        // force.
        host.Step(2);
        Assert.Equal(100 * 0.02f / 2, body.Velocity.Y, 4);
        // The force must be spent after a single step: were it kept, each further step would add
        // another 1 to the speed.
        host.Step(3);
        Assert.Equal(1f, body.Velocity.Y, 4);
    }

    [Fact]
    public void Angular_velocity_is_in_degrees_per_second_and_turns_the_transform()
    {
        using var host = PhysicsScene.Host(s =>
        {
            var rb = PhysicsScene.Ball(s, "Ball", Vector2.Zero).Get<RigidBody2D>()!;
            rb.GravityScale = 0;
            // Drag would slow the spin, and the angle after one second would fall short of 90.
            rb.AngularDrag = 0;
            rb.AngularVelocity = 90;
        });
        var ball = host.Get("Ball");
        host.StepSeconds(1);
        Assert.Equal(90f, ball.Get<RigidBody2D>()!.AngularVelocity, 3);
        Assert.Equal(90f, ball.Transform.Angle, 1);
    }

    [Fact]
    public void Setting_the_transform_of_a_dynamic_body_teleports_it_and_keeps_its_velocity()
    {
        using var host = PhysicsScene.Host(s => PhysicsScene.Ball(s, "Ball", Vector2.Zero).Get<RigidBody2D>()!.GravityScale = 0);
        var ball = host.Get("Ball");
        var body = ball.Get<RigidBody2D>()!;
        host.Step(3);
        body.Velocity = new Vector2(1, 0);
        ball.Transform.Position = new Vector3(10, 5, 0);
        // Six frames at speed 1 carry the body 0.1 past the place it was put, so the new position
        // was taken over and the velocity kept.
        host.Step(6);
        Assert.Equal(new Vector2(10 + 0.1f, 5), ball.Transform.Xy(), new Vector2Comparer(1e-3f));
        Assert.Equal(new Vector2(1, 0), body.Velocity);
    }

    [Fact]
    public void Simulated_off_takes_the_body_out_of_the_world_and_keeps_its_state()
    {
        using var host = PhysicsScene.Host(s => PhysicsScene.Ball(s, "Ball", Vector2.Zero).Get<RigidBody2D>()!.GravityScale = 0);
        var ball = host.Get("Ball");
        var body = ball.Get<RigidBody2D>()!;
        host.Step(3);
        body.Velocity = new Vector2(3, 0);
        body.Simulated = false;
        // Read after switching off, so the exact comparison below catches any later movement; at
        // speed 3, half a second would add 1.5.
        var x = ball.Transform.Position.X;
        host.Step(30);
        Assert.Equal(x, ball.Transform.Position.X);
        // Out of the world also means that queries no longer find its collider.
        Assert.Null(host.Engine.Physics.OverlapPoint(new Vector2(x, 0)));

        // Moved while switched off, the body must start again from the new place, with its old
        // velocity: -5 + 3 × 0.1.
        ball.Transform.Position = new Vector3(-5, 0, 0);
        body.Simulated = true;
        host.Step(6);
        Assert.Equal(new Vector2(3, 0), body.Velocity);
        Assert.Equal(-5 + 0.3f, ball.Transform.Position.X, 3);
    }

    [Fact]
    public void A_dynamic_body_parented_to_a_kinematic_platform_rides_it_without_double_motion()
    {
        using var host = PhysicsScene.Host(s =>
        {
            var platform = PhysicsScene.Box(s, "Platform", Vector2.Zero, new Vector2(6, 0.5f), RigidBodyType.Kinematic);
            platform.Add<Mover>();
            // 0.75 is half the platform's height plus half the rider's, 0.25 + 0.5, so the rider
            // starts just touching.
            var rider = PhysicsScene.Box(s, "Rider", new Vector2(0, 0.75f), Vector2.One, RigidBodyType.Dynamic);
            rider.Transform.SetParent(platform.Transform);
        });
        var platform = host.Get("Platform");
        var rider = host.Get("Platform/Rider");
        // Mover's speed is still 0 here, which lets the rider settle before the offset is taken as
        // the baseline.
        host.StepSeconds(0.5f);
        var offset = rider.Transform.Position.X - platform.Transform.Position.X;
        platform.Get<Mover>()!.Speed = 2;
        host.StepSeconds(1);
        Assert.InRange(platform.Transform.Position.X, 1.9f, 2.1f);
        // It may slip a little while friction speeds it up; moving twice would put it two units ahead.
        Assert.InRange(rider.Transform.Position.X - platform.Transform.Position.X - offset, -0.25f, 0.25f);
        Assert.InRange(rider.Transform.Position.Y, 0.7f, 0.8f);
        // The rider's own velocity must match the platform's, so it is carried by contact and not
        // just dragged along by its parent.
        Assert.Equal(2f, rider.Get<RigidBody2D>()!.Velocity.X, 1);
    }

    [Fact]
    public void A_kinematic_child_of_a_moving_kinematic_platform_follows_it_in_the_same_step()
    {
        using var host = PhysicsScene.Host(s =>
        {
            var platform = PhysicsScene.Box(s, "Platform", Vector2.Zero, new Vector2(6, 0.5f), RigidBodyType.Kinematic);
            platform.Add<Mover>().Speed = 2;
            // The rider has no Mover; its motion can come only from its parent.
            var rider = PhysicsScene.Box(s, "Rider", new Vector2(1, 1), Vector2.One, RigidBodyType.Kinematic);
            rider.Transform.SetParent(platform.Transform);
        });
        var rider = host.Get("Platform/Rider");
        host.StepSeconds(1);
        var pose = rider.Get<RigidBody2D>()!.Position;
        // Exact on purpose: a body pose trailing the transform by one step would be off by 2 ×
        // 0.02 = 0.04.
        Assert.Equal(rider.Transform.Xy(), pose);
        // Starts at x = 1 and gains 2 in one second.
        Assert.InRange(pose.X, 2.9f, 3.1f);
        Assert.Equal(1f, pose.Y, 4);
    }

    [Fact]
    public void Gravity_is_engine_wide_and_survives_a_scene_load()
    {
        // Scene A sets the gravity and B leaves it alone, so what B's ball feels was carried over
        // the load.
        using var host = new Headless.HeadlessHost(new BuildList()
            .Add("A", s => s.Engine.Physics.Gravity = new Vector2(0, -9.81f))
            .Add("B", s => PhysicsScene.Ball(s, "Ball", new Vector2(0, 100))));
        // The default differs from the value A sets, so falling back to it on a load would show.
        Assert.Equal(PhysicsWorld.DefaultGravity, new Vector2(0, -30));
        host.Engine.Scenes.Load("B");
        // Ball is looked up only after a frame has run, which gives the load time to bring in
        // scene B.
        host.Step();
        var body = host.Get("Ball").Get<RigidBody2D>()!;
        body.AngularDrag = 0;
        host.StepSeconds(1);
        Assert.Equal(new Vector2(0, -9.81f), host.Engine.Physics.Gravity);
        Assert.Equal(-9.81f, body.Velocity.Y, 1);
    }

    /// <summary>Drives a kinematic body right at a speed with move-to, as moving platforms do.</summary>
    private sealed class Mover : Component
    {
        public float Speed;

        protected internal override void OnStep()
        {
            // Needs a RigidBody2D on the same object.
            var rb = Get<RigidBody2D>()!;
            // Speed is read anew in each step, so a test can start the platform midway; at 0 the
            // target is the present position.
            rb.MovePosition(rb.Position + new Vector2(Speed * Time.DeltaTime, 0));
        }
    }
}
