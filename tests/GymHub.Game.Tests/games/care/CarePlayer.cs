using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Engine.UI;
using GymHub.Game.Care;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.Care;

/// <summary>Plays a care game as a child would: press a tool, drag it to the spot, hold or rub it there, let go.</summary>
internal sealed class CarePlayer(HeadlessHost host)
{
    /// <summary>The whole game, from the map's place into its care scene, with a medal total to start from.</summary>
    public static HeadlessHost FromMap(int place, string scene, int medals)
    {
        var host = HubHost.OnMap();
        Medals.Set(host.Store, medals);
        host.TapPlace(place);
        Assert.True(host.StepUntil(() => host.SceneName == scene, 5));
        host.StepSeconds(1); // the tool panel slides in
        return host;
    }

    /// <summary>One care scene and its neighbours, once the tool panel has slid in.</summary>
    public static HeadlessHost Start(string scene, SceneBuilder build)
    {
        var host = GameHost.Start(scene, build);
        host.StepSeconds(1);
        return host;
    }

    /// <summary>
    /// On the result card: the new total is stored and shown, the interstitial comes a little later, and after it
    /// the player starts again and gets a fresh scene.
    /// </summary>
    public void SeeResultAndRestart(CareControl control, int total, float adIn, string scene)
    {
        Assert.True(control.gameOverGUI!.ActiveSelf);
        Assert.False(control.gameGUI!.ActiveSelf);
        Assert.Equal(total, Medals.Get(host.Store));
        Assert.Equal(total.ToString(), control.starText!.Text);
        var shown = Interstitials;
        host.StepSeconds(adIn);
        Assert.Equal(shown + 1, Interstitials);
        // Escape closes the advertisement and leaves the result card where it was.
        host.StepSeconds(AdPanel.CloseAfter + 0.1f);
        host.PressKey(Key.Escape);
        Assert.False(host.FindComponent<AdPanel>()!.IsOpen);
        Assert.Equal(scene, host.SceneName);
        Assert.True(control.gameOverGUI.ActiveSelf);
        host.StepSeconds(3);
        Assert.Equal(total, Medals.Get(host.Store));

        host.Tap(host.Get("Canvas/GameOver/Card/Restart"));
        host.StepSeconds(1);
        Assert.Equal(scene, host.SceneName);
        Assert.NotSame(control, host.FindComponent<CareControl>());
    }

    public Vector2 At(SceneObject o) => host.ScreenPointOf(o);

    /// <summary>Presses a tool button and keeps the pointer down.</summary>
    public void Take(SceneObject button)
    {
        host.PointerDown(At(button));
        host.Step();
    }

    /// <summary>Carries the pointer (still down) to a point in a few frames.</summary>
    public void CarryTo(Vector2 to, int frames = 6)
    {
        var from = host.Platform.Raw.Pointer;
        for (var i = 1; i <= frames; i++)
        {
            host.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            host.Step();
        }
    }

    /// <summary>Holds the pointer still for a number of frames.</summary>
    public void Hold(int frames) => host.Step(frames);

    private int _rubbed;

    /// <summary>Rubs small circles round a point, a new spot every frame.</summary>
    public void Rub(Vector2 around, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var a = ++_rubbed * 0.9f;
            host.PointerMove(around + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 20);
            host.Step();
        }
    }

    public void LetGo()
    {
        host.PointerUp();
        host.Step();
    }

    /// <summary>Takes the tool, carries it to the target and works there (rubbing when asked) until the step changes.</summary>
    public void DoStep(CareControl control, bool rub)
    {
        var step = control.currentStep;
        Take(control.ExpectedButton!);
        var target = At(control.CurrentTarget!);
        CarryTo(target);
        Assert.True(host.StepUntil(() =>
        {
            if (rub) Rub(target, 1);
            return control.currentStep != step;
        }, 5), $"step {step} did not finish");
        LetGo();
    }

    public int Interstitials => AdSdk.Of(host.Engine).Interstitial.Shows;

    public static float Alpha(SceneObject? o) => o!.Get<UIImage>()!.Color.A;

    public static bool Ticked(CareControl control, int i) =>
        control.TaskTickPanel!.Transform.Children[i].Object.Get<UIImage>()!.Enabled;
}
