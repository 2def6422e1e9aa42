using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>Falling confetti on a raw image: the picture scrolls steadily and flips to the next scatter every <see cref="delay"/>.</summary>
public sealed class ConfettiAnimation : Component
{
    public Texture2D[] images = [];
    public float speed = 0.04f;
    public float delay = 0.25f;
    public int frame;

    private UIRawImage? _image;
    private float _wait;

    protected override void OnStart()
    {
        _image = Get<UIRawImage>();
        if (_image != null && images.Length > 0) _image.Texture = images[frame % images.Length];
    }

    protected override void OnFrame()
    {
        if (_image == null) return;
        var r = _image.UvRect;
        var step = speed * Time.DeltaTime;
        // Wrapped into 0..1 so that the offset never grows without bound; the tile repeats, so nothing jumps.
        _image.UvRect = r with { X = Wrap(r.X + step), Y = Wrap(r.Y + step) };
        if (images.Length == 0) return;
        _wait += Time.DeltaTime;
        if (_wait < delay) return;
        _wait -= delay;
        frame = (frame + 1) % images.Length;
        _image.Texture = images[frame];
    }

    private static float Wrap(float v) => v - MathF.Floor(v);
}
