/*
 * Exercises small scene helpers in headless hosts: the message box, trigger and collision relays,
 * timed and bulk destruction, and the generic window. Each test builds its objects in the scene
 * callback, steps the host so that components start and physics runs, then inspects the scene.
 * host.Find returns null for an object that is inactive as well as for one that is gone, so the
 * window tests use it as a visibility check.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class HelperComponentTests
{
    /// <summary>Counts the messages it receives.</summary>
    private sealed class Counter : Component
    {
        /// <summary>
        /// Raised by the relays through the method name "Hit", so renaming that method means
        /// changing the strings in the tests too.
        /// </summary>
        public int Hits;
        public void Hit() => Hits++;
    }

    [Fact]
    public void The_message_box_shows_a_title_and_a_text_and_ok_closes_it()
    {
        using var host = TestScene.Host(s => MessageBoxBuilder.Build(s));
        host.Step();
        var box = MessageBox.Current!;
        Assert.Null(host.Find("Message Box/Window"));

        box.showMessage("x");
        host.Step();
        // With one argument the text is the message and the title falls back to a default.
        Assert.Equal("Uh Oh!", box.titleText!.Text);
        Assert.Equal("x", box.messageText!.Text);
        Assert.True(box.rendering);
        Assert.True(box.Object.ActiveSelf);

        box.showMessage("T", "S");
        Assert.Equal(("T", "S"), (box.titleText.Text, box.messageText.Text));

        host.Tap(host.Get("OK"));
        Assert.False(box.rendering);
        Assert.Null(host.Find("Message Box/Window"));
        // Closing hides the child window but leaves the box itself active, so it can be shown
        // again.
        Assert.True(box.Object.ActiveInHierarchy);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Relays_pass_trigger_contacts_on_as_messages_and_an_empty_name_sends_nothing()
    {
        Counter counter = null!;
        RigidBody2D ball = null!;
        using var host = TestScene.Host(s =>
        {
            counter = s.Create("Target").Add<Counter>();
            var zone = s.Create("Zone", new Vector3(0, 0, 0));
            zone.Add<BoxCollider2D>(b => { b.Size = new Vector2(2, 2); b.IsTrigger = true; });
            zone.Add<MessageOnTriggerEnter>(m => { m.target = counter.Object; m.methodName = "Hit"; });
            // No methodName is set here, so leaving the zone must neither raise the count nor log
            // an error.
            zone.Add<MessageOnTriggerExit>(m => m.target = counter.Object);
            var o = s.Create("Ball", new Vector3(0, 3, 0));
            ball = o.Add<RigidBody2D>();
            o.Add<CircleCollider2D>(c => c.Radius = 0.25f);
        });
        host.StepSeconds(2);
        // The zone reaches down to -1 and the ball's radius is 0.25, so a centre below -3 proves
        // that it has both entered and left.
        Assert.True(ball.Transform.Position.Y < -3, "the ball fell through the zone");
        Assert.Equal(1, counter.Hits);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_collision_relay_calls_its_target_once_per_contact()
    {
        Counter counter = null!;
        using var host = TestScene.Host(s =>
        {
            counter = s.Create("Target").Add<Counter>();
            var floor = s.Create("Floor", new Vector3(0, -1, 0));
            // The floor's top is at -0.5, so the box lands and stays in contact; the count of 1
            // shows that a lasting contact is reported once.
            floor.Add<BoxCollider2D>(b => b.Size = new Vector2(10, 1));
            floor.Add<MessageOnColliderEnter>(m => { m.target = counter.Object; m.methodName = "Hit"; });
            var o = s.Create("Box", new Vector3(0, 2, 0));
            o.Add<RigidBody2D>();
            o.Add<BoxCollider2D>(b => b.Size = new Vector2(0.5f, 0.5f));
        });
        host.StepSeconds(2);
        Assert.Equal(1, counter.Hits);
    }

    [Fact]
    public void Timed_and_bulk_destruction_remove_objects_when_due()
    {
        using var host = TestScene.Host(s =>
        {
            s.Create("Spark").Add<TimedDestroy>().lifetime = 0.5f;
            var list = s.Create("List");
            for (var i = 0; i < 3; i++) list.CreateChild("Item" + i);
        });
        host.Step();
        var list = host.Get("List");
        TransformHelper.DestroyAllChildren(list.Transform);
        // Destruction is deferred: the children still count until the next step removes them.
        Assert.Equal(3, list.Transform.ChildCount);
        host.Step();
        Assert.Equal(0, list.Transform.ChildCount);

        // The two single steps above also count towards the 0.5 second lifetime. Adding 0.4
        // seconds stays just below it, and a further 0.15 goes past it.
        host.StepSeconds(0.4f);
        Assert.NotNull(host.Find("Spark"));
        host.StepSeconds(0.15f);
        Assert.Null(host.Find("Spark"));
    }

    [Fact]
    public void A_generic_window_starts_as_its_scene_says_and_switches_only_its_children()
    {
        using var host = TestScene.Host(s =>
        {
            var shown = s.Create("Shown").Add<GenericWindow>();
            shown.renderOnStart = true;
            shown.Object.CreateChild("Content").CreateChild("Deep");
            var hidden = s.Create("Hidden").Add<GenericWindow>();
            hidden.Object.CreateChild("Content");
        });
        host.Step();
        // Finding the nested object shows that its whole chain of parents is active.
        Assert.NotNull(host.Find("Shown/Content/Deep"));
        Assert.Null(host.Find("Hidden/Content"));
        // The window's own object stays active while its content is hidden, which is why it can
        // still be looked up here.
        var hiddenWindow = host.Get("Hidden").Get<GenericWindow>()!;
        hiddenWindow.render(true);
        Assert.NotNull(host.Find("Hidden/Content"));
        Assert.True(hiddenWindow.rendering);
    }
}
