/*
 * Plays the shaving salon through a headless host and checks SurgeryControl after each move of the
 * CarePlayer. Most tools work only while they are rubbed over the target area, which drives
 * toolTimer and the alpha of the matching layer; the wax strip needs just a touch. ExpectedTool
 * says which tool the game waits for, and PlayUntil uses it to bring a test to the moment it is
 * about. The last test leaves the play aside and follows the exit buttons of both care scenes to
 * the map.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Care.FootSurgery;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.Care;

public class ShaveSalonTests
{
    private static HeadlessHost Host() => CarePlayer.Start(SceneNames.ShaveSalon, ShaveSalonSceneBuilder.Build);

    private static SurgeryControl Control(HeadlessHost host) => host.FindComponent<SurgeryControl>()!;

    /// <summary>Plays the steps until the game waits for the given tool.</summary>
    private static void PlayUntil(HeadlessHost host, int expected)
    {
        // Plays nothing if that tool is already awaited. The loop has no limit of its own, so ask
        // only for a tool that is still ahead.
        var player = new CarePlayer(host);
        while (Control(host).ExpectedTool != expected) player.DoStep(Control(host), rub: true);
    }

    [Fact]
    public void The_soap_needs_rubbing_the_lather_follows_its_clock_and_letting_go_keeps_it()
    {
        using var host = Host();
        var control = Control(host);
        var player = new CarePlayer(host);
        var chin = player.At(control.WoundTargetArea!);

        player.Take(control.XRayButton!);
        Assert.Equal(0, control.currentToolSelected);
        player.CarryTo(chin);
        // Sliding onto the chin is itself a rub, so the clock may already be above zero; the
        // checks below count from this value.
        var arrived = control.toolTimer;
        player.Hold(30); // still: no progress
        Assert.Equal(arrived, control.toolTimer);
        Assert.True(control.XRay!.ActiveSelf);

        // Only frames with movement count: 24 of them add 24 frame times, about 0.4 s, and the
        // lather's alpha equals the clock up to a ceiling of one.
        player.Rub(chin, 24);
        Assert.Equal(arrived + 24 * HeadlessHost.FrameTime, control.toolTimer, 3);
        Assert.Equal(MathF.Min(control.toolTimer, 1), CarePlayer.Alpha(control.XRaySurgery), 3);

        player.LetGo();
        Assert.Equal(-1, control.currentToolSelected);
        Assert.False(control.XRay.ActiveSelf);
        var kept = control.toolTimer;
        Assert.True(kept > 0.3f);

        player.Take(control.XRayButton!);
        // One frame of arriving plus ten of rubbing gives the 11 frames expected below, added to
        // the kept time and not to zero.
        player.CarryTo(chin, frames: 1); // arriving is a move on the chin too
        player.Rub(chin, 10);
        Assert.Equal(kept + 11 * HeadlessHost.FrameTime, control.toolTimer, 3);
        Assert.Equal(0, control.currentStep);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_dimmed_tool_cannot_be_taken_and_the_buttons_follow_the_step()
    {
        using var host = Host();
        var control = Control(host);
        var player = new CarePlayer(host);
        // The game waits for the soap here, so the knife is refused and the selection stays at -1,
        // the value of an empty hand.
        player.Take(control.KnifeButton!);
        Assert.Equal(-1, control.currentToolSelected);
        Assert.False(control.Knife!.ActiveSelf);
        player.LetGo();

        PlayUntil(host, 4);
        // The letters stand in tool order from 0 to 7. With tool 4 awaited, button 3 has gone,
        // button 4 is lit and the others are dimmed.
        Assert.Equal("D D D G A D D D", Row(control));
        Assert.True(CarePlayer.Ticked(control, 3) && !CarePlayer.Ticked(control, 4));

        PlayUntil(host, 7);
        // With tool 7 awaited, buttons 0 to 2 are lit beside it. A lit button therefore means that
        // the tool can be taken, not that it is the one awaited.
        Assert.Equal("A A A G G D D A", Row(control));
        // The soap is there to take, but it is not the towel's turn: it shows in the hand and does nothing.
        var step = control.currentStep;
        player.Take(control.XRayButton!);
        player.CarryTo(player.At(control.WoundTargetArea!));
        player.Rub(player.At(control.WoundTargetArea!), 90);
        Assert.True(control.XRay!.ActiveSelf);
        Assert.Equal((step, 0f), (control.currentStep, control.toolTimer));
        player.LetGo();
    }

    /// <summary>
    /// Reads the Image child of each button: G when it is switched off, A at full alpha, D at half,
    /// and ? for any other alpha, so that an unforeseen value shows up in the failed comparison.
    /// </summary>
    private static string Row(SurgeryControl control) => string.Join(' ',
        new[] { control.XRayButton, control.GasMaskButton, control.KnifeButton, control.PincersButton, control.ClampButton,
                control.ScrewdriverButton, control.StitchesButton, control.WrapButton }
            .Select(b => b!.Find("Image")!)
            .Select(i => !i.ActiveSelf ? "G" : CarePlayer.Alpha(i) == 1 ? "A" : CarePlayer.Alpha(i) == 0.5f ? "D" : "?"));

    [Fact]
    public void The_wax_strip_pulls_at_once_and_its_layers_change_one_and_a_half_seconds_later()
    {
        using var host = Host();
        var control = Control(host);
        PlayUntil(host, 3);
        Assert.True(control.Wax!.ActiveSelf && control.Hairs!.ActiveSelf);

        var player = new CarePlayer(host);
        player.Take(control.PincersButton!);
        player.CarryTo(player.At(control.WoundTargetArea!)); // a touch is enough: no rubbing
        // The step counts as done at the touch, although the wax and hairs are still to be seen
        // until the delayed change.
        Assert.Equal(4, control.ExpectedTool);
        Assert.True(control.PincersSurgery!.ActiveSelf);
        player.LetGo();
        // Stops short of the 1.5 s delay, with about 0.1 s to spare for frames already spent since
        // the touch. The 0.15 s further down brings the total to 1.55 s and past it.
        host.StepSeconds(1.4f);
        Assert.True(control.Wax.ActiveSelf && control.Hairs.ActiveSelf && !control.DarkDots!.ActiveSelf);
        host.StepSeconds(0.15f);
        Assert.False(control.Wax.ActiveSelf || control.Hairs.ActiveSelf);
        Assert.True(control.DarkDots.ActiveSelf);
        Assert.False(control.PincersSurgery.ActiveSelf); // its picture sequence played once and went
    }

    [Fact]
    public void From_the_map_all_eight_tools_including_the_mask_finish_the_salon_and_pay_thirty_each_time()
    {
        using var host = CarePlayer.FromMap(6, SceneNames.ShaveSalon, medals: 0);
        var player = new CarePlayer(host);

        for (var round = 1; round <= 2; round++)
        {
            var control = Control(host);
            PlayUntil(host, 6);
            // The mask works like every rubbing tool: its clock grows and the clay follows it.
            player.DoStep(control, rub: true);
            Assert.True(control.DarkOverlay!.ActiveSelf);
            Assert.True(CarePlayer.Alpha(control.DarkOverlay) > 0.95f);
            player.DoStep(control, rub: false);
            Assert.Equal(8, control.currentStep);
            Assert.False(control.gameOverGUI!.ActiveSelf);
            // The last picture change is also delayed, so the wound is checked only after 1.55 s,
            // and the result after that.
            host.StepSeconds(1.55f);
            Assert.False(control.Wound!.ActiveSelf);
            player.SeeResultAndRestart(control, 30 * round, adIn: 2, SceneNames.ShaveSalon);
        }
        Assert.Equal(2, Analytics.Current!.Marks.Count(m => m == "LogPlay game_5_salon"));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(SceneNames.ShaveSalon, "Canvas/GameGUI/Home")] // build index 1, the map
    [InlineData(SceneNames.FootSurgery, "Canvas/GameGUI/Home")] // build index 0, which passes on to the map
    [InlineData(SceneNames.ShaveSalon, "Canvas/GameOver/Card/Quit")]
    public void The_exits_lead_to_the_map(string scene, string button)
    {
        using var host = HubHost.OnMap();
        host.Engine.Scenes.Load(scene);
        host.StepSeconds(1);
        // Opens the result card directly for the Quit row instead of playing a whole game.
        // CareControl is looked up because it is found in both care scenes.
        host.FindComponent<Game.Care.CareControl>()!.gameOverGUI!.SetActive(button.Contains("GameOver"));
        host.StepSeconds(1); // the result card slides in
        host.Tap(host.Get(button));
        // Waits for the map instead of expecting it at once, since one of the exits passes through
        // another scene on its way.
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.Map, 3));
        Assert.Empty(host.Errors);
    }
}
