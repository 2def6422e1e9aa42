/*
 * Tests dragging an interface element with the pointer: following, letting go, undoing, and
 * changing parent in mid-drag. The nested fixture builds a scene with two panels and one draggable
 * item, writes the drag's begin and end to a journal, and steps one frame before a test reads
 * positions. Tests then queue pointer input on the headless host and step it, since input is acted
 * on when a frame runs. Pointer positions are screen pixels while interface and anchored positions
 * are canvas units, so expected values are converted where the two differ.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class DraggableTests
{
    /// <summary>A tray at (100, 100) holding a 100×100 item at its (50, 50); a second panel elsewhere.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host;
        public SceneObject Tray = null!;
        public SceneObject Other = null!;
        public UIRect Item = null!;
        public Draggable Drag = null!;
        public readonly List<string> Journal = new();

        public Fixture(int width = 1280, int height = 720, bool moveToOther = false)
        {
            // The build callback runs inside this call, which is why Drag can be used right after
            // it.
            Host = UIFixture.Host(canvas =>
            {
                Tray = Panel(canvas, "Tray", 100, 100, 300, 300);
                Other = Panel(canvas, "Other", 700, 200, 400, 400);
                var item = Panel(Tray, "Item", 50, 50, 100, 100);
                Item = item.Get<UIRect>()!;
                // The pivot moves to the middle while the anchored position stays (50, 50), so the
                // item's centre, not its corner, lies at 100 + 50 = 150 on both axes.
                Item.Pivot = new Vector2(0.5f);
                Drag = item.Add<Draggable>();
            }, width, height);
            Drag.OnBeginDrag.Add(d =>
            {
                // The name is written before the item may change parent below, so the journal says
                // "begin Tray" even when the drag ends under Other.
                Journal.Add("begin " + d.Object.Parent!.Name);
                if (moveToOther) Item.SetParentKeepingPlace(Other.Transform);
            });
            Drag.OnEndDrag.Add(d => Journal.Add("end " + d.Object.Parent!.Name));
            Host.Step();
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(640, 360, 0.5f)]
    public void The_item_follows_the_pointer_exactly_from_the_press_and_stays_where_it_is_let_go(int width, int height, float scale)
    {
        using var f = new Fixture(width, height);
        var start = f.Item.InterfacePosition();
        Assert.Equal(new Vector2(150, 150), start);
        // Pressing on the pivot lets the later checks compare the pivot with the pointer directly,
        // with no grab offset between them.
        var press = f.Item.PivotOnScreen();

        // A move past the drag threshold in one frame: the item jumps the whole way, not the way less the threshold.
        f.Host.PointerDown(press);
        f.Host.Step();
        f.Host.PointerMove(press + new Vector2(30, 20));
        f.Host.Step();
        Assert.Equal(press + new Vector2(30, 20), f.Item.PivotOnScreen());
        f.Host.PointerMove(press + new Vector2(130, -40));
        f.Host.Step();
        f.Host.PointerUp();
        // Extra frames after the release show that the item doesn't drift or spring back.
        f.Host.Step(3);

        // Pointer travel is divided by the canvas scale: at 640×360 the scale is 0.5, so (130,
        // -40) pixels become (260, -80) canvas units.
        Assert.Equal(start + new Vector2(130, -40) / scale, f.Item.InterfacePosition());
        Assert.Equal(new[] { "begin Tray", "end Tray" }, f.Journal);
        Assert.Equal(0, f.Item.Transform.LocalPosition.Z);
    }

    [Fact]
    public void Undo_restores_the_parent_and_position_recorded_before_the_begin_listeners_ran_and_only_once()
    {
        using var f = new Fixture(moveToOther: true);
        var press = f.Item.PivotOnScreen();
        f.Host.Drag(press, press + new Vector2(200, 100), frames: 5);
        Assert.Equal(new[] { "begin Tray", "end Other" }, f.Journal);
        Assert.Equal(press + new Vector2(200, 100), f.Item.PivotOnScreen());

        f.Drag.Undo();
        Assert.Same(f.Tray.Transform, f.Item.Transform.Parent);
        Assert.Equal(new Vector2(50, 50), f.Item.AnchoredPosition);

        // A fresh position shows whether the second Undo acts: were the record still held, the
        // item would return to (50, 50).
        f.Item.AnchoredPosition = new Vector2(10, 10);
        f.Drag.Undo();
        Assert.Equal(new Vector2(10, 10), f.Item.AnchoredPosition);
    }

    [Fact]
    public void Undo_before_any_drag_does_nothing_and_a_tap_is_no_drag()
    {
        using var f = new Fixture();
        f.Drag.Undo();
        f.Host.Tap(f.Item.PivotOnScreen());
        Assert.Same(f.Tray.Transform, f.Item.Transform.Parent);
        Assert.Equal(new Vector2(50, 50), f.Item.AnchoredPosition);
        Assert.Empty(f.Journal);
    }

    [Fact]
    public void Moving_to_a_scaled_parent_keeps_the_place_and_the_size_on_screen()
    {
        using var f = new Fixture();
        // Doubling the new parent means the item must shrink to half its local scale to stay 100
        // pixels wide.
        f.Other.Transform.LocalScale = new Vector3(2, 2, 1);
        f.Host.Step();
        var before = f.Item.PivotOnScreen();
        f.Item.SetParentKeepingPlace(f.Other.Transform);
        Assert.Equal(before, f.Item.PivotOnScreen());
        f.Host.Step();
        Assert.Equal(new Vector2(100, 100), f.Item.ScreenRect.Size);
        // Centre and pivot coincide because the fixture set the pivot to 0.5, so the earlier pivot
        // position serves as the expected centre.
        Assert.Equal(before, f.Item.ScreenCenter);
    }
}
