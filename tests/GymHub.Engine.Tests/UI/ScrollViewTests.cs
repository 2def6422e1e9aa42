/*
 * Tests scrolling by drag, by flick and by setting the position, together with the clicks and hits
 * of a button inside the scrolled content. The fixture puts tall content in a masked window,
 * counts the button's clicks and collects the positions the view reports. Tests drive the pointer,
 * step frames or seconds, and read the content's vertical offset, which is 0 at the top and 1000 -
 * 300 = 700 at the far end. Movement mode and inertia are chosen per test, so that gliding doesn't
 * blur checks of plain dragging.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 400×300 window at (100, 100) onto a 400×1000 column, its top showing; a button near the top.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host;
        public ScrollView View = null!;
        public UIRect Content = null!;
        public SceneObject Button = null!;
        public readonly List<Vector2> Heard = new();
        public int Clicks;

        public Fixture(ScrollMovement movement, bool inertia)
        {
            Host = UIFixture.Host(canvas =>
            {
                // The panel's image gives the pointer something to hit where the content, which
                // has no image, is bare; the flick test starts at such a spot.
                var window = Panel(canvas, "Window", 100, 100, 400, 300);
                window.Add<UIMask>();
                var content = window.CreateChild("Content");
                Content = content.Add<UIRect>(r =>
                {
                    // Pinned by its top left corner, the content shows its top at offset 0, and a
                    // growing y pushes it up to reveal what lies below.
                    r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
                    r.SizeDelta = new Vector2(400, 1000);
                });
                View = window.Add<ScrollView>(v =>
                {
                    v.Content = Content;
                    v.Horizontal = false;
                    v.Movement = movement;
                    v.Inertia = inertia;
                });
                // The offset counts from the content's lower left corner, which lies at 400 - 1000
                // = -600 on screen. The button therefore spans y 250 to 350 at rest, with its
                // centre at (300, 300).
                var (button, b) = UIFixture.Button(content, "Item", 100, 850, 200, 100);
                button.Get<UIRect>()!.AnchorMin = button.Get<UIRect>()!.AnchorMax = Vector2.Zero;
                b.OnClick.Add(() => Clicks++);
                Button = button;
            });
            Host.Step();
            // Listening starts after the first frame, so changes reported during set-up aren't
            // collected.
            View.OnValueChanged.Add(Heard.Add);
        }

        public float Y => Content.AnchoredPosition.Y;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_finger_and_does_not_click_the_button_under_it()
    {
        using var f = new Fixture(ScrollMovement.Elastic, inertia: false);
        Assert.Equal(1f, f.View.NormalizedPosition.Y, 3);
        var onButton = f.Host.ScreenPointOf(f.Button);
        f.Host.Tap(onButton);
        Assert.Equal(1, f.Clicks);

        // The sideways 30 must be ignored because Horizontal is off; only the 100 upwards reaches
        // the content.
        f.Host.Drag(onButton, onButton + new Vector2(30, 100));
        Assert.Equal(100f, f.Y, 2);
        Assert.Equal(0f, f.Content.AnchoredPosition.X);
        Assert.Equal(1, f.Clicks);
        // The normalized position is 1 at the top and falls with scrolling: 1 - 100 / 700 = 600 /
        // 700.
        Assert.Equal(600f / 700f, f.Heard[^1].Y, 3);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public void Pulling_past_the_edge_stretches_or_stops_and_the_content_ends_inside(ScrollMovement movement)
    {
        using var f = new Fixture(movement, inertia: true);
        var at = new Vector2(300, 300);
        f.Host.PointerDown(at);
        f.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            // The finger goes down 200 in all while the content is already at its top, so the
            // whole movement pulls past the edge.
            f.Host.PointerMove(at - new Vector2(0, 20 * i));
            f.Host.Step();
        }
        if (movement == ScrollMovement.Elastic) Assert.InRange(f.Y, -199f, -10f); // follows, but less than the finger
        else Assert.Equal(0f, f.Y);
        f.Host.PointerUp();
        // A second is allowed for the elastic case to spring back; the clamped one never left 0.
        f.Host.StepSeconds(1);
        Assert.Equal(0f, f.Y, 1);
    }

    [Fact]
    public void A_flick_glides_on_after_release_and_stops_at_the_far_edge()
    {
        using var f = new Fixture(ScrollMovement.Elastic, inertia: true);
        f.Host.Drag(new Vector2(300, 120), new Vector2(300, 380), frames: 4);
        var released = f.Y;
        f.Host.StepSeconds(0.2f);
        Assert.True(f.Y > released + 20, $"glided from {released} to {f.Y}");
        f.Host.StepSeconds(5);
        // The range accepts any resting place from the release point to the far edge at 700, with
        // half a unit to spare. The zero velocity shows that the content has truly come to rest.
        Assert.InRange(f.Y, released, 700.5f);
        Assert.Equal(Vector2.Zero, f.View.Velocity);
    }

    [Fact]
    public void Content_scrolled_out_of_the_window_takes_no_taps()
    {
        using var f = new Fixture(ScrollMovement.Clamped, inertia: false);
        // Halfway is an offset of 350, which lifts the button's centre from 300 to 650, well above
        // the window's top edge at 400.
        f.View.NormalizedPosition = new Vector2(0, 0.5f);
        f.Host.Step();
        var where = f.Host.ScreenPointOf(f.Button);
        Assert.True(where.Y > 400, "the button now sits above the window");
        f.Host.Tap(where);
        Assert.Equal(0, f.Clicks);
        Assert.False(f.Host.Engine.UI.IsPointerOverUI());
    }
}
