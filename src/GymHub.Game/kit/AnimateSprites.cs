using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Kit;

/// <summary>
/// A flip-book on a sprite renderer: the next picture every <see cref="delay"/> seconds, round and round; when
/// <see cref="once"/>, past the last picture it shows the first again and switches itself off until <see cref="Play"/>.
/// </summary>
public sealed class AnimateSprites : Component
{
    public Sprite[] sprites = [];
    public float delay = 0.25f;
    public int currentState;
    public bool once;

    private SpriteRenderer? _renderer;
    private float _wait;

    protected override void OnStart()
    {
        _renderer = Get<SpriteRenderer>();
        Show();
    }

    protected override void OnFrame()
    {
        if (sprites.Length == 0) return;
        _wait += Time.DeltaTime;
        if (_wait < delay) return;
        _wait -= delay;
        currentState = (currentState + 1) % sprites.Length;
        if (currentState == 0 && once) Enabled = false;
        Show();
    }

    /// <summary>Starts again from the first picture.</summary>
    public void Play()
    {
        currentState = 0;
        _wait = 0;
        Enabled = true;
        Show();
    }

    private void Show()
    {
        if (_renderer != null && currentState < sprites.Length) _renderer.Sprite = sprites[currentState];
    }
}
