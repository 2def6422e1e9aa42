using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Tests.Rendering;

public class SpriteRasterizerTests
{
    [Fact]
    public void Paints_shapes_the_right_way_up_with_smooth_edges()
    {
        // A red lower half and a white circle in the upper right quarter, on a 10 × 10 sprite.
        var sprite = new SpriteBuilder(10, 10)
            .Rect(new Rect(0, 0, 10, 5), Color.Red)
            .Circle(new Vector2(7.5f, 7.5f), 2, Color.White)
            .Build();

        var image = SpriteRasterizer.Paint(sprite, 20);

        Assert.Equal((20, 20), (image.Width, image.Height));
        Assert.Equal(Color.Red, image.GetPixel(3, 3));          // y counts up: the bottom rows are red
        Assert.Equal(0, image.GetPixel(3, 16).A);              // the upper left is untouched
        Assert.Equal(Color.White, image.GetPixel(15, 15));      // the circle's centre
        var rim = image.GetPixel(17, 17);                      // the circle's edge crosses this pixel
        Assert.InRange(rim.A, 0.01f, 0.99f);
    }

    [Fact]
    public void Blends_translucent_layers_over_what_is_below()
    {
        var sprite = new SpriteBuilder(4, 4)
            .Rect(Color.Blue)
            .Rect(new Color(1, 0, 0, 0.5f))
            .Build();

        var centre = SpriteRasterizer.Paint(sprite, 8).GetPixel(4, 4);

        Assert.Equal(1, centre.A, 2);
        Assert.Equal(0.5f, centre.R, 2);
        Assert.Equal(0.5f, centre.B, 2);
    }

    [Fact]
    public void Refuses_an_empty_picture() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => SpriteRasterizer.Paint(new SpriteBuilder(1, 1).Rect(Color.Red).Build(), 0));
}
