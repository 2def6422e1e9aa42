/*
 * Records lifecycle callbacks in a shared journal and compares their exact order. Probe components
 * write entries such as "p:Start" and can run an extra action in a callback, which lets a test
 * spawn, destroy or throw in the middle of a frame. Building the host loads the scene, and each
 * step then runs one frame. Since order is the thing under test, the journal must be handed to a
 * component before its first callback.
 */
namespace GymHub.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Builder_fields_are_set_before_creation_and_start_precedes_the_first_frame()
    {
        var journal = new List<string>();
        int seenAtCreate = -1;
        using var host = Scenes.Host(("A", s =>
        {
            var o = s.Create("o");
            var p = o.Add<Probe>();
            // Set after Add returns, yet "p:Create" still reaches this journal: creation waits
            // until the scene's builder has finished.
            p.Journal = journal;
            p.Label = "p";
            p.OnStartAction = _ => seenAtCreate = journal.Count;
        }));
        Assert.Equal(new[] { "p:Create", "p:Enable" }, journal);
        host.Step();
        Assert.Equal(new[] { "p:Create", "p:Enable", "p:Start", "p:Frame" }, journal);
        // The count is taken in the start action, after Create, Enable and Start have been
        // written, hence 3.
        Assert.Equal(3, seenAtCreate);
    }

    [Fact]
    public void Component_added_mid_frame_starts_before_its_own_first_frame()
    {
        var journal = new List<string>();
        using var host = Scenes.Host(("A", s =>
        {
            var spawner = s.Create("spawner").Add<Probe>();
            spawner.Journal = journal;
            spawner.Label = "spawner";
            spawner.OnFrameAction = p =>
            {
                // Spawns once, in the second of the four frames. Two frame entries for the
                // newcomer show that its first frame call comes in the frame after the one that
                // made it.
                if (p.Time.FrameCount != 2) return;
                p.Object.CreateChild("late").Add<Probe>(c => { c.Journal = journal; c.Label = "late"; });
            };
        }));
        host.Step(4);
        var late = journal.Where(j => j.StartsWith("late")).ToList();
        Assert.Equal(new[] { "late:Create", "late:Enable", "late:Start", "late:Frame", "late:Frame" }, late);
    }

    [Fact]
    public void Inactive_object_is_created_when_first_activated_and_disabled_component_waits_to_start()
    {
        var journal = new List<string>();
        SceneObject hidden = null!;
        Probe disabled = null!;
        using var host = Scenes.Host(("A", s =>
        {
            hidden = s.Create("hidden");
            hidden.Add<Probe>(p => { p.Journal = journal; p.Label = "h"; });
            hidden.SetActive(false);
            disabled = s.Create("d").Add<Probe>(p => { p.Journal = journal; p.Label = "d"; p.Enabled = false; });
        }));
        host.Step(2);
        // The two kinds of "off" differ: a component on an inactive object gets no callback at
        // all, while a disabled one on an active object is created but neither enabled nor
        // started.
        Assert.Equal(new[] { "d:Create" }, journal);
        hidden.SetActive(true);
        disabled.Enabled = true;
        host.Step();
        // Both starts come before either frame call, so a component can rely on others that start
        // in the same frame being ready.
        Assert.Equal(new[] { "d:Create", "h:Create", "h:Enable", "d:Enable", "h:Start", "d:Start", "h:Frame", "d:Frame" }, journal);
    }

    [Fact]
    public void Execution_order_runs_before_creation_order()
    {
        var order = new List<string>();
        using var host = Scenes.Host(("A", s =>
        {
            // Late is created first on purpose, so creation order alone would give the opposite
            // result. Early's order of −10 has to win over the default.
            s.Create("a").Add<Late>(c => c.Journal = order);
            s.Create("b").Add<Early>(c => c.Journal = order);
        }));
        host.Step();
        Assert.Equal(new[] { "early", "late" }, order);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_silences_the_object()
    {
        var journal = new List<string>();
        Probe victim = null!;
        using var host = Scenes.Host(("A", s =>
        {
            victim = s.Create("victim").Add<Probe>(p => { p.Journal = journal; p.Label = "v"; });
            var child = victim.Object.CreateChild("child").Add<Probe>(p => { p.Journal = journal; p.Label = "c"; });
            s.Create("killer").Add<Probe>(p =>
            {
                p.OnFrameAction = k =>
                {
                    if (k.Time.FrameCount != 2) return;
                    // The callback is still running here, so the object has to stay usable until
                    // the frame is over.
                    k.Destroy(victim.Object);
                    Assert.False(victim.Object.IsDestroyed);
                };
            });
        }));
        host.Step(2);
        Assert.True(victim.Object.IsDestroyed);
        Assert.True(victim.IsDestroyed);
        Assert.Null(host.Find("victim"));
        // Drops the creation and frame entries. What remains shows teardown in two passes: parent
        // and child are both disabled before either is destroyed.
        var tail = journal.SkipWhile(j => j != "v:Disable").ToList();
        Assert.Equal(new[] { "v:Disable", "c:Disable", "v:Destroy", "c:Destroy" }, tail);
        var before = journal.Count;
        // Further frames must add nothing, which shows that destroyed components no longer receive
        // frame calls.
        host.Step(3);
        Assert.Equal(before, journal.Count);
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        using var host = Scenes.Host(("A", s =>
        {
            var parent = s.Create("Root");
            // Created ahead of "good", so the exception is thrown before the healthy component's
            // turn in the frame.
            parent.CreateChild("Bad").Add<Probe>(p => p.OnFrameAction = _ => throw new InvalidOperationException("boom"));
            s.Create("good").Add<Probe>(p => { p.Journal = journal; p.Label = "g"; });
        }));
        host.Step();
        Assert.Contains("g:Frame", journal);
        var error = Assert.Single(host.Errors);
        // The full path, not just the object's name, is what tells apart objects that share a
        // name.
        Assert.Contains("Root/Bad", error);
        Assert.Contains("boom", error);
    }

    [ExecutionOrder(-10)]
    private sealed class Early : Component
    {
        public List<string> Journal = new();
        protected internal override void OnFrame() => Journal.Add("early");
    }

    private sealed class Late : Component
    {
        public List<string> Journal = new();
        protected internal override void OnFrame() => Journal.Add("late");
    }
}
