using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Cooking;

/// <summary>Small builders for the kitchen's screens, placed from the middle of the screen in canvas units.</summary>
internal static class KitchenUi
{
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>A picture that players look at; it takes no presses unless asked.</summary>
    public static UIImage Picture(SceneObject parent, string name, Sprite? sprite, Vector2 size, Vector2 offset, bool blocks = false)
    {
        var image = UiKit.Image(parent, name, sprite).At(Middle, size, offset);
        image.PreserveAspect = true;
        image.RaycastTarget = blocks;
        return image;
    }

    /// <summary>An invisible rectangle: a drop area or target.</summary>
    public static UIRect Area(SceneObject parent, string name, Vector2 size, Vector2 offset) =>
        parent.CreateChild(name).Add<UIRect>().Place(Middle, size, offset);

    /// <summary>A tool the player drags, with a sound as it is picked up and as it is let go.</summary>
    public static Draggable Tool(SceneObject parent, string name, Sprite sprite, Vector2 size, Vector2 offset)
    {
        var image = Picture(parent, name, sprite, size, offset, blocks: true);
        var drag = image.Object.Add<Draggable>();
        var engine = parent.Engine;
        var pick = CookingSounds.Get(engine, CookingSounds.Pick);
        var drop = CookingSounds.Get(engine, CookingSounds.Plop);
        drag.OnBeginDrag.Add(_ => engine.Audio.PlayOnce(pick));
        drag.OnEndDrag.Add(_ => engine.Audio.PlayOnce(drop));
        return drag;
    }

    /// <summary>
    /// The kitchen behind everything: the tiled wall over the whole screen, the window and the shelf placed from the
    /// middle, and the counter stretched across the bottom. <paramref name="blocks"/> makes it take every press.
    /// </summary>
    public static SceneObject Backdrop(SceneObject parent, string name, bool blocks)
    {
        var wall = UiKit.Image(parent, name, KitchenArt.Wall).Fill();
        wall.RaycastTarget = blocks;
        Picture(wall.Object, "Window", KitchenArt.Window, new Vector2(270, 236), new Vector2(-256, 133));
        Picture(wall.Object, "Shelf", KitchenArt.Shelf, new Vector2(256, 84), new Vector2(461, 244));
        var counter = UiKit.Image(wall.Object, "Counter", KitchenArt.Counter);
        counter.RaycastTarget = false;
        var r = counter.Get<UIRect>()!;
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = new Vector2(1, 0.5f);
        r.Pivot = new Vector2(0.5f, 0);
        r.SizeDelta = new Vector2(0, -KitchenArt.CounterTop);
        r.AnchoredPosition = Vector2.Zero;
        // It never changes: one picture.
        wall.Object.Add<StaticLayer>();
        return wall.Object;
    }

    /// <summary>A full-screen screen of a dish, hidden unless it is the first.</summary>
    public static SceneObject Screen(SceneObject mode, string name, bool first = false)
    {
        var screen = UiKit.Group(mode, name).Object;
        screen.SetActive(first);
        return screen;
    }

    /// <summary>Browns the picture as the dish's timer runs.</summary>
    public static void Tint(UIImage picture, ModeBase mode)
    {
        var (raw, done, burnt) = KitchenArt.Baking;
        picture.Color = raw;
        picture.Object.Add<TimerTint>(t =>
        {
            t.mode = mode;
            t.raw = raw;
            t.done = done;
            t.burnt = burnt;
        });
    }

    /// <summary>What to do on this screen, on a card at the top.</summary>
    public static void Hint(SceneObject screen, string text)
    {
        var card = UiKit.Panel(screen, "Hint").At(new Vector2(0.5f, 1), new Vector2(640, 70), new Vector2(0, -18));
        card.RaycastTarget = false;
        UiKit.Label(card.Object, "Text", text, Fonts.Body, Palette.Text).Fill(new Vector2(16, 6));
    }
}
