/*
 * Loads scenes of the build list at two window sizes and looks for buttons that overlap, leave the
 * screen or are covered. Cases pairs scene names with sizes; the test settles the scene, walks its
 * buttons and gathers problems in a list, so one failure reports them together. Overlap measures
 * shared area, and Within keeps a button's own children and parents from counting as obstacles.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.HorizontalBar;

namespace GymHub.Game.Tests;

/// <summary>Every scene, laid out in a small and a large window, keeps its buttons on screen and clickable.</summary>
public class ScreenSizeTests
{
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        // The first name is the scene that boots, which the host runs anyway.
        foreach (var name in GameScenes.BuildList().Names.Skip(1))
        {
            data.Add(name, 640, 480);
            data.Add(name, 2560, 1440);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_button_is_on_screen_and_uncovered(string scene, int width, int height)
    {
        using var host = GameHost.Start(GameScenes.BuildList(), width: width, height: height);
        host.Step(2);
        // A first visit's "How to play" covers the play on purpose; the play's own layout is what is checked here.
        host.Store.SetInt(HorizontalTutorialControl.SeenKey, 1);
        host.Engine.Scenes.Load(scene);
        host.StepSeconds(2);
        // Makes sure the scene has not moved on by itself, or another scene's buttons would be
        // judged under this name.
        Assert.Equal(scene, host.SceneName);

        var problems = new List<string>();
        var placed = new List<(SceneObject Button, Rect Rect)>();
        foreach (var button in host.Engine.FindComponents<Button>())
        {
            // Buttons in a scroll view are reached by scrolling.
            if (!button.Interactable || button.Object.Get<UIRect>() is not { } rect || button.Object.GetInParent<ScrollView>() != null) continue;
            var r = rect.ScreenRect;
            // A rectangle less than a pixel wide or high has nothing to press.
            if (r.Width < 1 || r.Height < 1) continue;
            var path = button.Object.Path;
            // Holds just the buttons already visited, so a pair is compared once.
            foreach (var (other, o) in placed)
                if (!Within(other, button.Object) && !Within(button.Object, other) && Overlap(r, o) > 4 * 4)
                    problems.Add($"{path} overlaps {other.Path}");
            placed.Add((button.Object, r));
            if (r.X < -0.5f || r.Y < -0.5f || r.XMax > width + 0.5f || r.YMax > height + 0.5f)
                problems.Add($"{path} lies outside the {width}×{height} screen at {r}");
            else if (host.Engine.UI.HitTest(r.Center) is { } hit && !Within(hit, button.Object))
                problems.Add($"{path} is covered by {hit.Path}");
        }
        Assert.Empty(problems);
    }

    private static float Overlap(Rect a, Rect b)
    {
        var w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        // Both sides must be positive: rectangles apart on both axes, say by -5 and -6, would
        // otherwise multiply to an area of 30.
        return w > 0 && h > 0 ? w * h : 0;
    }

    private static bool Within(SceneObject hit, SceneObject button)
    {
        // Climbs from the object through its parents, so an object counts as within itself.
        for (var o = hit; o != null; o = o.Parent)
            if (o == button) return true;
        return false;
    }
}
