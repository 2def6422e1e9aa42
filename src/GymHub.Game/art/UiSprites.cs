using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// Panels, buttons, bars and knobs of the interface, in canvas units. Rectangular pieces are nine-sliced: their
/// rounded corners keep their size however an image stretches them. Buttons have a darker lip below the face, so
/// that they read as something to press.
/// </summary>
public static class UiSprites
{
    public const float ButtonWidth = 240;
    public const float ButtonHeight = 88;
    public const float RoundButtonSize = 96;

    private static readonly SpriteCache<Color> Buttons = new(PaintButton);
    private static readonly SpriteCache<Color> RoundButtons = new(PaintRoundButton);
    private static readonly SpriteCache<Color> Pills = new(PaintPill);
    private static readonly SpriteCache<Color> Panels = new(PaintPanel);
    private static readonly SpriteCache<(Color, Color)> Gradients = new(k =>
        new SpriteBuilder(16, 64).Named("Gradient").Rect(Fill.Vertical(k.Item1, k.Item2)).Build());
    private static readonly SpriteCache<(Vector2 Size, float Thickness)> Outlines = new(PaintOutline);
    private static readonly Lazy<Sprite> KnobSprite = new(PaintKnob);
    private static readonly Lazy<Sprite> RingSprite = new(PaintRing);

    /// <summary>A white rounded panel with a soft shadow.</summary>
    public static Sprite Panel => Panels[Palette.Panel];

    /// <summary>A rounded panel in any colour (dark panels for HUD boxes, tinted ones for cards).</summary>
    public static Sprite PanelOf(Color color) => Panels[color];

    /// <summary>The main call to action: orange.</summary>
    public static Sprite PrimaryButton => Buttons[Palette.Primary];

    /// <summary>Every other choice: blue.</summary>
    public static Sprite SecondaryButton => Buttons[Palette.Secondary];

    public static Sprite Button(Color face) => Buttons[face];

    /// <summary>A round button to put an icon on.</summary>
    public static Sprite RoundButton(Color face) => RoundButtons[face];

    /// <summary>A rounded bar: the track and the fill of progress bars and sliders.</summary>
    public static Sprite Pill(Color color) => Pills[color];

    /// <summary>A plain vertical gradient, bottom colour to top colour, for full-screen backgrounds.</summary>
    public static Sprite Gradient(Color bottom, Color top) => Gradients[(bottom, top)];

    /// <summary>The handle of a slider.</summary>
    public static Sprite Knob => KnobSprite.Value;

    /// <summary>A thin white ring, for tap ripples and highlights.</summary>
    public static Sprite Ring => RingSprite.Value;

    /// <summary>A pill-shaped white outline of a size, to ring an element without hiding it.</summary>
    public static Sprite Outline(Vector2 size, float thickness) => Outlines[(size, thickness)];

    private static Sprite PaintOutline((Vector2 Size, float Thickness) k) =>
        new SpriteBuilder(k.Size).Named("Outline")
            .RoundedRect(new Rect(k.Thickness / 2, k.Thickness / 2, k.Size.X - k.Thickness, k.Size.Y - k.Thickness),
                (k.Size.Y - k.Thickness) / 2, Fill.Solid(new Color(1, 1, 1, 0)))
            .Outline(k.Thickness, Color.White)
            .Build();

    private static Sprite PaintButton(Color face)
    {
        const float w = ButtonWidth, h = ButtonHeight, r = h / 2, lip = 8;
        return new SpriteBuilder(w, h).Named("Button")
            .RoundedRect(new Rect(0, 0, w, h - lip), r, Palette.Darker(face, 0.25f))
            .RoundedRect(new Rect(0, lip, w, h - lip), r, Fill.Vertical(face, Palette.Lighter(face, 0.15f)))
            .RoundedRect(new Rect(r * 0.6f, h - lip - 22, w - r * 1.2f, 12), 6, new Color(1, 1, 1, 0.28f))
            .Slice(r, r, r, r)
            .Build();
    }

    private static Sprite PaintRoundButton(Color face)
    {
        const float s = RoundButtonSize, lip = 7;
        return new SpriteBuilder(s, s).Named("RoundButton")
            .Circle(new Vector2(s / 2, (s - lip) / 2), (s - lip) / 2, Palette.Darker(face, 0.25f))
            .Circle(new Vector2(s / 2, (s + lip) / 2), (s - lip) / 2, Fill.Vertical(face, Palette.Lighter(face, 0.15f)))
            .Ellipse(new Vector2(s / 2, s * 0.75f), s * 0.24f, s * 0.08f, new Color(1, 1, 1, 0.28f))
            .Build();
    }

    private static Sprite PaintPanel(Color color)
    {
        const float s = 160, r = 32, drop = 8;
        return new SpriteBuilder(s, s).Named("Panel")
            .RoundedRect(new Rect(2, 0, s - 4, s - drop), r, Palette.Shadow)
            .RoundedRect(new Rect(0, drop, s, s - drop), r, color)
            .Outline(3, Palette.Darker(color, 0.12f))
            .Slice(r + 4, r + drop, r + 4, r + 4)
            .Build();
    }

    private static Sprite PaintPill(Color color)
    {
        // Taller than its two rounded ends, so that a tall bar stretches a straight middle, not the curves.
        const float w = 64, h = 40, r = 16;
        return new SpriteBuilder(w, h).Named("Pill").RoundedRect(r, color).Slice(r).Build();
    }

    private static Sprite PaintKnob()
    {
        const float s = 48;
        return new SpriteBuilder(s, s).Named("Knob")
            .Circle(new Vector2(s / 2, s / 2 - 2), s / 2 - 2, Palette.Shadow)
            .Circle(new Vector2(s / 2, s / 2 + 1), s / 2 - 3, Color.White)
            .Outline(3, Palette.PanelEdge)
            .Circle(new Vector2(s / 2, s / 2 + 1), 7, Palette.Primary)
            .Build();
    }

    private static Sprite PaintRing()
    {
        const float s = 128;
        return new SpriteBuilder(s, s).Named("Ring")
            .Circle(new Vector2(s / 2), s / 2 - 6, Color.Clear)
            .Outline(8, Color.White)
            .Build();
    }
}
