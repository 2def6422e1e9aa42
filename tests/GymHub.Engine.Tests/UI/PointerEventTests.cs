/*
 * Tests which element receives pointer input and in what order the events arrive. Most checks go
 * through the host: queue a move, press or release, step a frame, then read a click counter or the
 * journal of a PointerLog placed on a panel. A press, its release and any drag belong to the
 * element that took the press, while hit tests look for the topmost element willing to take the
 * point. Steps between pointer calls matter, because each stage has to be seen in a frame of its
 * own.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// Alpha and blocking are separate settings: BlocksHits alone decides whether the tap gets
    /// through, whatever the alpha. In the first row no group is added, so its alpha and blocks
    /// values go unused.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, true, false)] // an opaque panel on top takes the tap
    [InlineData(true, 0f, false, true)] // invisible and letting hits through: the button hears it
    [InlineData(true, 0f, true, false)] // invisible but still blocking
    [InlineData(true, 1f, false, true)] // visible but letting hits through
    public void A_panel_over_a_button_blocks_its_taps_unless_its_group_lets_hits_through(bool group, float alpha, bool blocks, bool clicked)
    {
        var clicks = 0;
        SceneObject button = null!;
        using var host = Host(canvas =>
        {
            (button, var b) = Button(canvas, "Play", 540, 320);
            b.OnClick.Add(() => clicks++);
            // Added after the button as a sibling, the overlay lies on top of it and covers the
            // whole reference screen.
            var overlay = Panel(canvas, "Overlay", 0, 0, 1280, 720);
            if (group) overlay.Add<GroupAlpha>(g => { g.Alpha = alpha; g.BlocksHits = blocks; });
        });
        host.Tap(button);
        Assert.Equal(clicked ? 1 : 0, clicks);
        Assert.True(host.Engine.UI.IsPointerOverUI(), "either the panel or the button is under the pointer");
    }

    [Fact]
    public void A_group_that_is_not_interactable_silences_its_controls_but_still_takes_the_hit()
    {
        var clicks = 0;
        GroupAlpha menu = null!;
        SceneObject button = null!;
        using var host = Host(canvas =>
        {
            var panel = Box(canvas, "Menu", 0, 0, 1280, 720);
            // The group sits on the parent, so the button under it is silenced without being
            // changed itself.
            menu = panel.Add<GroupAlpha>(g => g.Interactable = false);
            (button, var b) = Button(panel, "Play", 540, 320);
            b.OnClick.Add(() => clicks++);
        });
        host.Step();
        host.Tap(button);
        Assert.Equal(0, clicks);
        Assert.Equal(TintColors.Default.Disabled, button.Get<UIImage>()!.StateTint);
        Assert.True(host.Engine.UI.IsPointerOverUI());

        // The same tap now counts, which shows that the group setting was what silenced the button
        // and that it can be switched while running.
        menu.Interactable = true;
        host.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Pointer_up_goes_to_the_element_that_took_the_down_and_a_click_needs_both_on_it()
    {
        PointerLog a = null!, b = null!;
        using var host = Host(canvas =>
        {
            a = Panel(canvas, "A", 100, 100, 200, 200).Add<PointerLog>();
            b = Panel(canvas, "B", 600, 100, 200, 200).Add<PointerLog>();
        });
        host.Step();
        // Both points are taken after the first step, when layout has placed the panels.
        var onA = host.ScreenPointOf(a.Object);
        var onB = host.ScreenPointOf(b.Object);

        host.PointerDown(onA);
        host.Step();
        host.PointerMove(onB);
        host.Step();
        host.PointerUp();
        host.Step();
        // There is no Click because the release fell on B, and no Drag because the only move was
        // spent on starting the drag. Up comes before DragEnd.
        Assert.Equal(["A:Down", "A:DragBegin", "A:Up", "A:DragEnd"], Presses(a));
        Assert.Empty(Presses(b));

        host.Tap(onB);
        Assert.Equal(["B:Down", "B:Up", "B:Click"], Presses(b));
    }

    [Fact]
    public void Hover_enters_and_exits_as_the_mouse_moves_over_elements()
    {
        PointerLog a = null!;
        using var host = Host(canvas => a = Panel(canvas, "A", 100, 100, 200, 200).Add<PointerLog>());
        host.PointerMove(new Vector2(150, 150));
        host.Step();
        host.PointerMove(new Vector2(900, 600));
        host.Step();
        Assert.Equal(["A:Enter", "A:Exit"], a.Journal);
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_and_reports_each_move()
    {
        PointerLog a = null!;
        using var host = Host(canvas => a = Panel(canvas, "A", 100, 100, 400, 400).Add<PointerLog>());
        host.PointerDown(new Vector2(200, 200));
        host.Step();
        // Half the threshold is too little to start a drag, however large the threshold is set.
        host.PointerMove(new Vector2(200 + UISystem.DragThreshold / 2, 200));
        host.Step();
        Assert.DoesNotContain("A:DragBegin", a.Journal);
        // This move lies 20 pixels from the press and begins the drag; only the next one, to 240,
        // is reported as Drag.
        host.PointerMove(new Vector2(220, 200));
        host.Step();
        host.PointerMove(new Vector2(240, 200));
        host.Step();
        host.PointerUp();
        host.Step();
        // Click still arrives after a drag here, since down and up both fell on A. A control that
        // must not click after a drag can't rely on the drag alone to prevent it.
        Assert.Equal(["A:Down", "A:DragBegin", "A:Drag", "A:Up", "A:Click", "A:DragEnd"], Presses(a));
    }

    [Fact]
    public void Inactive_elements_take_no_hits_and_hits_pass_to_what_lies_below()
    {
        var clicks = 0;
        SceneObject button = null!, cover = null!;
        using var host = Host(canvas =>
        {
            (button, var b) = Button(canvas, "Play", 540, 320);
            b.OnClick.Add(() => clicks++);
            cover = Panel(canvas, "Cover", 0, 0, 1280, 720);
        });
        cover.SetActive(false);
        host.Tap(button);
        Assert.Equal(1, clicks);
        Assert.True(host.Engine.UI.IsPointerOverUI());
        // The point lies inside the inactive cover but outside the button, which spans 540 to 740
        // by 320 to 400. The null result also shows that the bare canvas takes no hits.
        host.PointerMove(new Vector2(5, 5));
        host.Step();
        Assert.False(host.Engine.UI.IsPointerOverUI());
        Assert.Null(host.Engine.UI.HitTest(new Vector2(5, 5)));
    }

    [Fact]
    public void A_turned_and_scaled_element_takes_hits_inside_its_own_rectangle()
    {
        SceneObject bar = null!;
        using var host = Host(canvas =>
        {
            bar = canvas.CreateChild("Bar");
            bar.Add<UIRect>(r => r.SizeDelta = new Vector2(400, 40));
            bar.Add<UIImage>();
            bar.Transform.LocalAngle = 90;
            // Scale acts along the bar's own length before the turn: 400 × 0.5 = 200, now upright.
            // From the centre at (640, 360) it reaches 100 up and down but only 20 sideways, so 90
            // up hits while 110 up and 100 to the side miss.
            bar.Transform.LocalScale = new Vector3(0.5f, 1, 1);
        });
        host.Step();
        var ui = host.Engine.UI;
        Assert.Equal(bar, ui.HitTest(new Vector2(640, 360 + 90)));
        Assert.Null(ui.HitTest(new Vector2(640, 360 + 110)));
        Assert.Null(ui.HitTest(new Vector2(640 + 100, 360)));
    }

    /// <summary>
    /// Hover events are dropped so that the expected lists hold only presses, clicks and drags,
    /// whatever the pointer passed over on the way.
    /// </summary>
    private static string[] Presses(PointerLog log) => log.Journal.Where(j => !j.EndsWith("Enter") && !j.EndsWith("Exit")).ToArray();
}
