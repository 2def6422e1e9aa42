/*
 * Opens the cooking scene in windows of four sizes and checks that the row of dishes and every
 * screen of every dish stay inside. The screens are reached by setting the state of each mode
 * directly, not by cooking, and AssertFits then measures the graphics on show.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Cooking;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Cooking;

public class LayoutTests
{
    [Theory]
    [InlineData(640, 480)]
    [InlineData(1280, 720)]
    [InlineData(1920, 720)]
    [InlineData(1024, 1024)]
    public void Every_screen_of_every_dish_fits_the_window(int width, int height)
    {
        // A Kitchen that is handed a host neither loads the scene nor steps, so the test does both
        // itself.
        using var k = new Kitchen(new HeadlessHost(new BuildList()
            .Add(SceneNames.Boot, s => s.Create("Boot"))
            .Add(SceneNames.Cooking, CookingSceneBuilder.Build), width, height));
        k.Host.Engine.Scenes.Load(SceneNames.Cooking);
        k.Host.Step(2);
        AssertFits(k, "row of dishes");
        for (var dish = 0; dish < 4; dish++)
        {
            if (dish > 0) k.Dishes();
            k.Pick(dish);
            var mode = k.Game.gameModes[dish].Get<ModeBase>()!;
            for (var screen = 0; screen < mode.scenes.Length; screen++)
            {
                mode.currentScene = screen;
                // The timer belongs to one screen only, and the refresh then applies the new
                // index. The wait lets the panels finish sliding, since one caught midway could
                // lie outside the window.
                mode.timer?.Object.SetActive(screen == mode.sceneWithTimer);
                mode.RefreshSceneSelection();
                k.Host.StepSeconds(1.1f);
                AssertFits(k, $"{mode.Name} screen {screen}");
            }
        }
    }

    /// <summary>Every graphic on show lies inside the window, but for those that fill it (backgrounds, confetti).</summary>
    private static void AssertFits(Kitchen k, string where)
    {
        var host = k.Host;
        host.Engine.UI.RefreshLayout();
        // The window is widened by one unit on each side, hence the 2 added to its size, so
        // rounding at an edge does not fail the test.
        var screen = new Engine.Rendering.Rect(-1, -1, host.Engine.ScreenWidth + 2, host.Engine.ScreenHeight + 2);
        foreach (var graphic in host.Engine.FindComponents<UIGraphic>())
        {
            if (!graphic.IsActiveAndEnabled || graphic is UIRawImage) continue;
            var rect = graphic.GetInParent<UIRect>()!;
            if (rect.AnchorMin == System.Numerics.Vector2.Zero && rect.AnchorMax == System.Numerics.Vector2.One) continue;
            var r = rect.ScreenRect;
            Assert.True(screen.Contains(r.Min) && screen.Contains(r.Max), $"{where}: '{graphic.Object.Path}' at {r} is off a {host.Engine.ScreenWidth}x{host.Engine.ScreenHeight} window");
        }
    }
}
