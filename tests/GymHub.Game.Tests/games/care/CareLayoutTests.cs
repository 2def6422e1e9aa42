/*
 * Builds a care scene at several window sizes and compares the screen rectangles of its main
 * panels. Each one has to lie inside the window, and the listed pairs must not cover each other.
 * The result card is switched on by hand, so that play and result panels are measured in one run.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Care;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Care;

public class CareLayoutTests
{
    [Theory]
    [InlineData(SceneNames.FootSurgery, 640, 480)]
    [InlineData(SceneNames.FootSurgery, 1280, 720)]
    [InlineData(SceneNames.ShaveSalon, 1280, 1024)]
    [InlineData(SceneNames.ShaveSalon, 1920, 1080)]
    [InlineData(SceneNames.ShaveSalon, 2560, 1080)]
    public void Everything_stays_on_screen_and_clear_of_each_other_at_any_window_size(string scene, int width, int height)
    {
        // The builders' namespaces are crossed: the foot surgery builder sits under ShaveSalon and
        // the salon builder under FootSurgery. Choose by class name, not by namespace.
        SceneBuilder build = scene == SceneNames.FootSurgery ? Game.Care.ShaveSalon.FootSurgerySceneBuilder.Build : Game.Care.FootSurgery.ShaveSalonSceneBuilder.Build;
        using var host = GameHost.Start(scene, build, width: width, height: height);
        host.Step(2);
        var control = host.FindComponent<CareControl>()!;
        control.gameOverGUI!.SetActive(true);
        host.StepSeconds(1.5f); // the panels have slid in
        Rect RectOf(string path) => host.Get(path).Get<UIRect>()!.ScreenRect;

        var screen = new Rect(0, 0, width, height);
        var card = RectOf("Canvas/GameGUI/LeftGUI/ToolCard");
        var hint = RectOf("Canvas/GameGUI/HintArea/Hint");
        var help = RectOf("Canvas/GameGUI/Help");
        var home = RectOf("Canvas/GameGUI/Home");
        // The patient is found by position as the second child of Treatment, so reordering those
        // children changes what is measured.
        var patient = host.Get("Canvas/Treatment").Transform.Children[1].Object.Get<UIRect>()!.ScreenRect;
        var result = RectOf("Canvas/GameOver/Card");
        foreach (var r in new[] { card, hint, help, home, patient, result })
            Assert.True(Inside(r, screen), $"{r} leaves the {width}×{height} screen");
        foreach (var (a, b) in new[] { (hint, help), (hint, home), (card, patient), (result, patient), (card, hint), (help, patient), (home, patient) })
            Assert.False(Overlap(a, b), $"{a} and {b} overlap");
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding in the layout.
    /// </summary>
    private static bool Inside(Rect r, Rect screen) =>
        r.X >= screen.X - 0.5f && r.Y >= screen.Y - 0.5f && r.XMax <= screen.XMax + 0.5f && r.YMax <= screen.YMax + 0.5f;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
