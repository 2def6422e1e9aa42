using System.Numerics;
using GymHub.Engine.Platformer;
using GymHub.Engine.Tests.Physics;

namespace GymHub.Engine.Tests.Platformer;

public class PlatformerKitTests
{
    // A floor with its top at y = 0, a wall whose left face is at x = 3.5, and a 1 × 2 character over the floor.
    private static Engine.Headless.HeadlessHost Scene() => PhysicsScene.Host(s =>
    {
        PhysicsScene.Floor(s, 40);
        PhysicsScene.Box(s, "Wall", new Vector2(4, 1.5f), new Vector2(1, 3));
        var body = s.Create("Body", new Vector3(0, 3, 0));
        body.Add<CharacterController2D>(c =>
        {
            c.Size = new Vector2(1, 2);
            c.Offset = new Vector2(0, 1);
        });
        body.Add<PlatformerCharacter>();
    });

    [Fact]
    public void She_falls_onto_the_floor_stands_there_and_jumps_only_from_it()
    {
        using var host = Scene();
        var controller = host.FindComponent<CharacterController2D>()!;
        var character = host.FindComponent<PlatformerCharacter>()!;
        host.StepSeconds(1);
        Assert.True(controller.Below);
        Assert.Equal(0, controller.Transform.Position.Y, 2);

        Assert.True(character.Jump());
        Assert.True(character.JumpJustStarted);
        host.Step(6);
        Assert.False(controller.Below);
        Assert.True(character.IsJumping);
        Assert.False(character.Jump());
        Assert.True(host.StepUntil(() => !character.IsJumping, 2));
        Assert.Equal(0, controller.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_wall_stops_her_and_a_solid_moved_into_her_pushes_her_out()
    {
        using var host = Scene();
        var controller = host.FindComponent<CharacterController2D>()!;
        var wall = host.Get("Wall");
        host.StepSeconds(1);

        controller.Move(new Vector2(10, 0));
        Assert.True(controller.Right);
        Assert.Equal(3, controller.Transform.Position.X, 2);   // her right side at the wall's left face

        // The wall slides into her by its transform: she is shoved out to the left and feels it on the right.
        wall.Transform.Position += new Vector3(-0.4f, 0, 0);
        host.Step();
        controller.Move(Vector2.Zero);
        Assert.True(controller.Right);
        Assert.Equal(2.6f, controller.Transform.Position.X, 2);
        Assert.True(controller.Below);
    }
}
