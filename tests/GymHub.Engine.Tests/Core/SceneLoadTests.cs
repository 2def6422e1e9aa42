/*
 * Checks how scenes are replaced and how objects are copied. A load request takes effect during a
 * later step, so the load tests ask for a scene, step the host and then look at the scene name, a
 * probe journal or a build counter. Clone wiring is tested through a component that refers to its
 * own child, a list and a shared counter.
 */
namespace GymHub.Engine.Tests.Core;

public class SceneLoadTests
{
    /// <summary>
    /// The probe's fields are set in the Add callback, which runs before OnCreate; otherwise
    /// "Create" would land in the probe's own default list.
    /// </summary>
    private static (string, SceneBuilder) Logged(string name, List<string> journal) =>
        (name, s => s.Create(name).Add<Probe>(p => { p.Journal = journal; p.Label = name; }));

    [Fact]
    public void Two_requests_in_one_frame_load_the_last_and_tear_the_old_scene_down_first()
    {
        var journal = new List<string>();
        using var host = Scenes.Host(Logged("A", journal), Logged("B", journal), Logged("C", journal));
        host.Step();
        journal.Clear();
        host.Engine.Scenes.Load("B");
        host.Engine.Scenes.Load("C");
        Assert.Equal("A", host.SceneName);
        host.Step();
        Assert.Equal("C", host.SceneName);
        // A gets its frame first, then the swap happens: B is never built, and C has no Start or
        // Frame yet in this step.
        Assert.Equal(new[] { "A:Frame", "A:Disable", "A:Destroy", "C:Create", "C:Enable" }, journal);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        Assert.False(host.Engine.Scenes.Load("Nowhere"));
        Assert.False(host.Engine.Scenes.Load(7));
        host.Step();
        Assert.Equal("A", host.SceneName);
        Assert.Equal(2, host.Errors.Count());
    }

    [Fact]
    public void Persistent_objects_survive_and_reload_rebuilds_the_active_scene()
    {
        var builds = 0;
        SceneObject keeper = null!;
        using var host = Scenes.Host(("A", s =>
        {
            builds++;
            // A second build would otherwise make another "keeper" beside the surviving one.
            if (builds > 1) return;
            keeper = s.Create("keeper");
            s.Engine.MarkPersistent(keeper);
        }), ("B", Scenes.Empty));
        host.Engine.Scenes.Load("B");
        host.Step();
        Assert.Equal("B", host.SceneName);
        Assert.False(keeper.IsDestroyed);
        Assert.Same(keeper, host.Find("keeper"));
        host.Engine.Scenes.Reload();
        host.Step();
        // Reload rebuilt B, the active scene, so A's builder did not run again.
        Assert.Equal(1, builds);
        host.Engine.Scenes.Load(0);
        host.Step();
        Assert.Equal(2, builds);
    }

    [Fact]
    public void Async_load_reports_progress_and_finishes_in_a_later_frame()
    {
        using var host = Scenes.Host(("A", Scenes.Empty), ("B", Scenes.Empty));
        var load = host.Engine.Scenes.LoadAsync("B")!;
        load.AllowActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 5; i++) { host.Step(); seen.Add(load.Progress); }
        Assert.Equal("A", host.SceneName);
        // With activation held back, progress stops at 0.9; it reaches 1 only with the switch to
        // B.
        Assert.Equal(0.9f, seen[^1]);
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.First <= p.Second));
        load.AllowActivation = true;
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("B", host.SceneName);
    }

    [Fact]
    public void Time_scale_survives_a_scene_load()
    {
        using var host = Scenes.Host(("A", Scenes.Empty), ("B", Scenes.Empty));
        host.Engine.Time.TimeScale = 0.5f;
        host.Engine.Scenes.Load("B");
        host.Step();
        Assert.Equal(0.5f, host.Engine.Time.TimeScale);
    }

    [Fact]
    public void Templates_and_clones_get_their_own_wiring()
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        var creations = new Counter();
        var template = new Template("Crate", o =>
        {
            var lid = o.CreateChild("Lid");
            o.Add<Linked>(l => { l.Lid = lid; l.Parts.Add(lid); l.Creations = creations; });
        });
        var a = host.Engine.Instantiate(template);
        var b = host.Engine.Instantiate(a);
        var la = a.Get<Linked>()!;
        var lb = b.Get<Linked>()!;
        Assert.Same(a.Find("Lid"), la.Lid);
        Assert.Same(b.Find("Lid"), lb.Lid);
        Assert.NotSame(la.Parts, lb.Parts);
        Assert.Same(b.Find("Lid"), lb.Parts[0]);
        // The clone has its own list, and its references point to its own lid, but the Counter is
        // shared with the source: one OnCreate for each instance gives 2.
        Assert.Equal(2, creations.N);
    }

    private sealed class Counter
    {
        public int N;
    }

    private sealed class Linked : Component
    {
        public SceneObject? Lid;
        public List<SceneObject> Parts = new();
        public Counter Creations = new();
        protected internal override void OnCreate() => Creations.N++;
    }
}
