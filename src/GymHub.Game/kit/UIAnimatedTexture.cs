/*
 * Steps a cell position through a sprite sheet and shows it by moving the raw image's UV
 * rectangle. Calling play sets the range and starts at once; OnFrame then advances by elapsed time
 * until the range ends. A looping run stops there too and restarts on the next frame, so
 * animationDone stays true in between.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>
/// A sprite-sheet animation on a raw image: a grid of <see cref="x"/> × <see cref="y"/> cells read left to right,
/// top row first, one cell every <see cref="speed"/> seconds between a start and an end frame.
/// </summary>
public sealed class UIAnimatedTexture : Component
{
    public int x = 1;
    public int y = 1;
    public float speed = 0.04f;
    public bool loop = true;
    public int frame;
    public int maxFrame;
    public int startFrame;
    public int endFrame;
    public int x_frame;
    public int y_frame;

    /// <summary>0 stopped, 1 playing.</summary>
    public int state;

    public bool animationDone;

    private UIRawImage? _image;
    private float _wait;
    private bool _restart;

    protected override void OnStart()
    {
        _image = Get<UIRawImage>();
        maxFrame = Math.Max(1, x) * Math.Max(1, y);
        Show();
    }

    public void play(int start, int end, bool loop)
    {
        startFrame = start;
        endFrame = end;
        this.loop = loop;
        Restart();
    }

    protected override void OnFrame()
    {
        if (state == 0)
        {
            if (!_restart) return;
            Restart();
        }
        _wait += Time.DeltaTime;
        // A long frame can advance several cells: 0.1 seconds at a speed of 0.04 moves two and
        // carries 0.02 over. A speed of zero would never end the loop, hence the check.
        while (state == 1 && speed > 0 && _wait >= speed)
        {
            _wait -= speed;
            frame++;
            if (++x_frame >= x)
            {
                x_frame = 0;
                if (++y_frame >= y) y_frame = 0;
            }
            // From 0 to 4, cells 0, 1 and 2 show; reaching frame 3 returns to cell 0 before
            // drawing.
            if (frame >= endFrame - 1)
            {
                frame = startFrame;
                SetCell(startFrame);
                state = 0;
                animationDone = true;
                _restart = loop;
            }
        }
        Show();
    }

    private void Restart()
    {
        _restart = false;
        frame = startFrame;
        SetCell(startFrame);
        state = 1;
        animationDone = false;
        _wait = 0;
        Show();
    }

    private void SetCell(int index)
    {
        var columns = Math.Max(1, x);
        x_frame = index % columns;
        y_frame = index / columns % Math.Max(1, y);
    }

    private void Show()
    {
        if (_image == null) return;
        float cols = Math.Max(1, x), rows = Math.Max(1, y);
        // V counts from the bottom: with four rows, row 0 gives 1.75, wrapped to 0.75, and row 3
        // gives 1, wrapped to 0.
        var v = (rows - 1) / rows + 1 - y_frame / rows;
        if (v >= 1) v -= 1;
        _image.UvRect = new Rect(x_frame / cols, v, 1 / cols, 1 / rows);
    }
}
