/*
 * Checks sending messages by method name, looking up objects, and transforms within a parent-child
 * tree. Message tests attach a Receiver that lists the calls it got, then compare that list after
 * sending directly, upwards or downwards. Lookup and transform tests build small trees and read
 * results without stepping the host, so the effects have to be immediate.
 */
using System.Numerics;

namespace GymHub.Engine.Tests.Core;

public class MessageAndHierarchyTests
{
    /// <summary>
    /// The methods are reached by their names as strings, so renaming one silently breaks the tests
    /// that send to it.
    /// </summary>
    private sealed class Receiver : Component
    {
        public readonly List<string> Got = new();
        public void Hit() => Got.Add("hit");
        public void Score(int n) => Got.Add($"score {n}");
        public void Scale(float f) => Got.Add($"scale {f}");
        public void Turn(DayOfWeek d) => Got.Add($"turn {d}");
    }

    /// <summary>
    /// Conversion must lose nothing: 2.0 becomes 2, but 2.5 has a fraction and 1e10 exceeds an int.
    /// 16777217 is 2²⁴ + 1, which a float cannot hold, and the double 0.1 has no exact float equal.
    /// In those cases the method is still called, with the parameter type's default value.
    /// </summary>
    [Theory]
    [InlineData("Score", 2.0f, "score 2", false)]
    [InlineData("Score", 2.5f, "score 0", true)]
    [InlineData("Score", 7L, "score 7", false)]
    [InlineData("Score", 1e10, "score 0", true)]
    [InlineData("Scale", 3, "scale 3", false)]
    [InlineData("Scale", 16777217, "scale 0", true)]
    [InlineData("Scale", 0.1, "scale 0", true)]
    [InlineData("Turn", 2, "turn Tuesday", false)]
    [InlineData("Score", "5", "score 0", true)]
    public void A_message_argument_of_another_type_is_converted_when_exact_and_otherwise_warned_once(
        string method, object argument, string got, bool warns)
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        var o = host.Scene!.Create("o");
        var r = o.Add<Receiver>();
        o.SendMessage(method, argument);
        // Sent twice to show that each send is delivered while the warning appears once.
        o.SendMessage(method, argument);

        Assert.Equal([got, got], r.Got);
        Assert.Equal(warns ? 1 : 0, host.Log.Entries.Count(e => e.Message.Contains($"message '{method}'")));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Messages_reach_disabled_components_parents_and_children_without_requiring_a_receiver()
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        var root = host.Scene!.Create("root");
        var mid = root.CreateChild("mid");
        var leaf = mid.CreateChild("leaf");
        var r = root.Add<Receiver>();
        var l = leaf.Add<Receiver>();
        // Disabling stops frame callbacks but not messages, so the leaf still has to receive all
        // three.
        l.Enabled = false;

        leaf.SendMessage("Hit");
        // Upwards starts with the sender itself, passes mid, which has no receiver, and goes on to
        // root. Broadcast makes the same trip downwards from root.
        leaf.SendMessageUpwards("Score", 3);
        root.BroadcastMessage("Score", 7);
        root.SendMessage("NoSuchMethod");
        // The argument could not be converted to an int, but mid has no component to take it, so
        // nothing is called and no error is logged.
        mid.SendMessage("Score", "not a number");

        Assert.Equal(new[] { "score 3", "score 7" }, r.Got);
        Assert.Equal(new[] { "hit", "score 3", "score 7" }, l.Got);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Find_by_name_path_and_tag_sees_only_active_objects()
    {
        using var host = Scenes.Host(("A", s =>
        {
            var canvas = s.Create("Canvas");
            canvas.CreateChild("Panel").CreateChild("Button").Tag = "Respawn";
            canvas.CreateChild("Hidden").SetActive(false);
        }));
        Assert.NotNull(host.Find("Button"));
        Assert.NotNull(host.Find("Canvas/Panel/Button"));
        Assert.Null(host.Find("Hidden"));
        // Searching from an object does reach inactive children; searching through the host does
        // not. This is the way to get hold of something hidden in order to activate it.
        Assert.NotNull(host.Find("Canvas")!.Find("Hidden"));
        Assert.Equal("Button", host.Engine.FindWithTag("Respawn")!.Name);
    }

    [Fact]
    public void World_transforms_follow_parents_and_reparenting_keeps_the_world_pose()
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        var parent = host.Scene!.Create("p", new Vector3(10, 0, 0));
        parent.Transform.LocalAngle = 90;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = parent.CreateChild("c", new Vector3(1, 0, 0));
        // Scale, then rotation, then translation: (1, 0, 0) becomes (2, 0, 0), turns by 90° to (0,
        // 2, 0) and shifts to (10, 2, 0).
        AssertNear(new Vector3(10, 2, 0), child.Transform.Position);
        Assert.Equal(90, child.Transform.Angle, 3);

        var other = host.Scene.Create("o", new Vector3(-5, -5, 0));
        child.Transform.SetParent(other.Transform);
        AssertNear(new Vector3(10, 2, 0), child.Transform.Position);
        // The world position is kept, so the local one is recomputed against the new parent: 10 −
        // (−5) = 15 and 2 − (−5) = 7.
        AssertNear(new Vector3(15, 7, 0), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(0, 0, 30)]
    [InlineData(10, 20, 30)]
    [InlineData(0, 180, 0)]
    [InlineData(45, 300, 200)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Transform.FromEuler(new Vector3(x, y, z));
        var back = Transform.FromEuler(Transform.ToEuler(q));
        // Rotations are compared, not angles, because different angle triples can describe the
        // same rotation. The absolute value is needed since q and −q are also the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
