/*
 * Checks what dresses a game scene: changing backgrounds, narrator voices, timed hints and the
 * link button. Build extends the kit scene with three backgrounds, a narrator and the transition
 * band. A background change starts the sweep and a voice at once and swaps the picture half a
 * second later, so these components have to be in one scene.
 */
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Game.Kit;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Kit;

public class SceneryKitTests
{
    /// <summary>
    /// The clip lasts 0.1 s and starts when the object is enabled, so each spawned voice counts as
    /// one sound.
    /// </summary>
    private static readonly Template Voice = new("Voice", o => o.Add<AudioSource>(a => { a.Clip = KitScene.Click; a.PlayOnEnable = true; }));

    private static void Build(Scene s)
    {
        KitScene.Build(s);
        var backgrounds = s.Create("Backgrounds").Add<SetBackground>().Object;
        foreach (var name in new[] { "Day", "Dusk", "Night" }) backgrounds.CreateChild(name).SetActive(false);
        // Night, the last of the three, starts as the shown one, so the first change already has
        // to wrap round to Day.
        backgrounds.Transform.GetChild(2).Object.SetActive(true);
        s.Create("Narrator").Add<SpawnRandomNarrator>().voices = [Voice];
        s.Create(Transition.ObjectName).Add<TransitionBand>();
    }

    /// <summary>
    /// Joins the names of all active backgrounds, so two shown at once would give "Night,Day" and
    /// fail the comparison.
    /// </summary>
    private static string Shown(SceneObject backgrounds) =>
        string.Join(",", backgrounds.Transform.Children.Where(c => c.Object.ActiveSelf).Select(c => c.Object.Name));

    [Fact]
    public void The_next_background_comes_half_a_second_after_the_sweep_and_wraps_to_the_first()
    {
        using var host = TestScene.Host(Build);
        host.Step();
        var backgrounds = SetBackground.Current!;
        backgrounds.changeNextBackground();
        Assert.True(host.Get(Transition.ObjectName).Get<TransitionBand>()!.IsPlaying);
        Assert.Equal(1, host.Get("Narrator").Transform.ChildCount);
        // Samples at 0.45 s and 0.55 s enclose the swap at 0.5 s.
        host.StepSeconds(0.45f);
        Assert.Equal("Night", Shown(backgrounds.Object));
        host.StepSeconds(0.1f);
        Assert.Equal("Day", Shown(backgrounds.Object));
        // Unlike changeNextBackground, this swaps at once; no time passes before the check.
        backgrounds.change();
        Assert.Equal("Dusk", Shown(backgrounds.Object));
    }

    [Fact]
    public void A_narrator_asked_outright_always_speaks_and_at_random_one_time_in_four()
    {
        using var host = TestScene.Host(Build);
        host.Step();
        var narrator = SpawnRandomNarrator.Current!;
        // With false the voice is certain; with true it is left to chance.
        narrator.Spawn(false);
        Assert.Equal(1, narrator.Transform.ChildCount);
        host.StepSeconds(1.05f);
        // The voice object must be gone after its clip, or children would pile up under the
        // narrator.
        Assert.Equal(0, narrator.Transform.ChildCount);

        var before = host.Sounds.Count;
        for (var i = 0; i < 1000; i++) narrator.Spawn(true);
        // One in four of 1000 calls is 250, and 30 either way is allowed for chance.
        Assert.InRange(host.Sounds.Count - before, 220, 280);
    }

    [Fact]
    public void A_hint_hides_itself_after_three_seconds()
    {
        using var host = TestScene.Host(s =>
        {
            Build(s);
            s.Create("Hint").Add<Instructions>();
        });
        // 2.9 s and then 3.1 s lie on either side of the three second limit.
        host.StepSeconds(2.9f);
        Assert.NotNull(host.Find("Hint"));
        host.StepSeconds(0.2f);
        Assert.Null(host.Find("Hint"));
    }

    /// <summary>
    /// Both http and https pass, even with a space in the address. Other schemes, text without a
    /// scheme and an empty address are turned down without logging an error.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/gymhub", true)]
    [InlineData("http://example.com/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_links_are_handed_to_the_browser(string url, bool opened)
    {
        using var host = TestScene.Host(s => s.Create("Social").Add<FacebookButton>().url = url);
        var launched = new List<string>();
        // Replaces the launch action with a list, so the test records addresses and opens no
        // browser.
        LinkOpener.Of(host.Engine).Launch = launched.Add;
        host.Get("Social").Get<FacebookButton>()!.openFacebook();
        Assert.Equal(opened ? 1 : 0, launched.Count);
        Assert.Empty(host.Errors);
    }
}
