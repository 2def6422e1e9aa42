using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.ZelTennis;

/// <summary>
/// A flip-book on a sprite renderer: the next picture after every <see cref="delay"/> seconds; past the last one it
/// shows the first again and, when <see cref="once"/>, switches itself off.
/// </summary>
public sealed class AnimateSprites : Component
{
    public Sprite[] sprites = [];
    public float delay = 0.25f;
    public bool once;
    public int currentState;
    public float delta;

    private SpriteRenderer? _renderer;

    protected override void OnStart() => Play();

    /// <summary>Shows the first picture, starts counting again and switches the flip-book on.</summary>
    public void Play()
    {
        _renderer ??= Get<SpriteRenderer>();
        currentState = 0;
        delta = 0;
        Enabled = true;
        Show();
    }

    protected override void OnFrame()
    {
        if (sprites.Length == 0) return;
        delta += Time.DeltaTime;
        if (delta <= delay) return;
        delta = 0;
        currentState++;
        if (currentState >= sprites.Length)
        {
            currentState = 0;
            if (once) Enabled = false;
        }
        Show();
    }

    private void Show()
    {
        if (_renderer != null && currentState < sprites.Length) _renderer.Sprite = sprites[currentState];
    }
}
