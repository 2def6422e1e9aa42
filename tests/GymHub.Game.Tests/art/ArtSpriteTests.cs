/*
 * Checks drawn art by its data, without looking at pixels on a screen. Sprites collects icons,
 * interface sprites and backdrops for one theory on their triangles and slice borders. Separate
 * tests count opaque pixels in the confetti textures and compare a figure's torso sprite before
 * and after a change of outfit.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Tests.Art;

public class ArtSpriteTests
{
    public static TheoryData<string, Sprite> Sprites()
    {
        var data = new TheoryData<string, Sprite>();
        foreach (var icon in Enum.GetValues<Icon>()) data.Add("icon " + icon, Icons.Get(icon));
        data.Add("panel", UiSprites.Panel);
        data.Add("primary", UiSprites.PrimaryButton);
        data.Add("round", UiSprites.RoundButton(Palette.Accent));
        data.Add("pill", UiSprites.Pill(Palette.Success));
        data.Add("knob", UiSprites.Knob);
        data.Add("ring", UiSprites.Ring);
        // Backdrops are painted for a given size, so wide, upright, very wide and tiny shapes are
        // tried.
        foreach (var size in new[] { new Vector2(17.8f, 10), new Vector2(5.6f, 10), new Vector2(40, 10), new Vector2(0.5f, 0.3f) })
        {
            data.Add($"gym {size}", Backgrounds.GymHallSprite(size));
            data.Add($"outdoor {size}", Backgrounds.OutdoorSprite(size));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void Every_picture_has_finite_triangles_close_to_its_rectangle(string name, Sprite sprite)
    {
        var points = sprite.Points.Span;
        // Three points in a row make a triangle, so the count must be a multiple of three and not
        // zero.
        Assert.True(points.Length >= 3 && points.Length % 3 == 0, name);
        var rect = sprite.Rect;
        // Hills and shadows may reach past the edges; nothing should land far away.
        var slack = MathF.Max(rect.Width, rect.Height) * 0.5f;
        foreach (var p in points)
        {
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"{name}: {p}");
            Assert.InRange(p.X, rect.X - slack, rect.XMax + slack);
            Assert.InRange(p.Y, rect.Y - slack, rect.YMax + slack);
        }
        var border = sprite.Border;
        // X and Z share the width, Y and W the height; if a pair exceeded the size, the fixed
        // slices would run into each other.
        Assert.True(border.X + border.Z <= sprite.Size.X && border.Y + border.W <= sprite.Size.Y, $"{name}: slices overlap");
    }

    [Fact]
    public void Confetti_tiles_are_transparent_scatters_each_different()
    {
        var tiles = ConfettiTextures.All;
        Assert.Equal(ConfettiTextures.Frames, tiles.Length);
        foreach (var t in tiles)
        {
            // Four bytes a pixel with alpha last; partly transparent pixels are not counted.
            var opaque = Enumerable.Range(0, t.Pixels.Length / 4).Count(i => t.Pixels[i * 4 + 3] == 255);
            // Between a fiftieth and a third of the tile: 200 to 3333 pixels for one of 100 by
            // 100.
            Assert.InRange(opaque, t.Width * t.Height / 50, t.Width * t.Height / 3);
        }
        // Arrays compare by reference, so the bytes are turned into text for Distinct to compare
        // contents.
        Assert.Equal(tiles.Length, tiles.Select(t => Convert.ToBase64String(t.Pixels)).Distinct().Count());
    }

    [Fact]
    public void Each_outfit_gets_its_own_look_and_a_change_of_outfit_repaints_the_figure()
    {
        using var host = Toolkit.TestScene.Host(s => Gymnast.Build(s.Create("Stage").Transform, Outfit.Classic));
        host.Step();
        var g = host.FindComponent<Gymnast>()!;
        // The same renderer is read before and after, so the outfit must repaint the existing
        // figure, not build a new one.
        var torso = g.torso.Object.Get<SpriteRenderer>()!;
        var before = torso.Sprite;
        g.SetOutfit(Outfit.Mint);
        Assert.NotSame(before, torso.Sprite);
        Assert.Contains(Outfit.Mint.Leotard, torso.Sprite!.Colors.ToArray());
        Assert.DoesNotContain(Outfit.Classic.Leotard, torso.Sprite.Colors.ToArray());
    }
}
