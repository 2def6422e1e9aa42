using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Care;

/// <summary>
/// A picture-by-picture animation that starts over each time it shows; with <see cref="HideOnComplete"/> it plays
/// once and hides, otherwise its last picture stays.
/// </summary>
public sealed class SimpleAnimator : Component
{
    public List<Sprite> sprites = new();
    public float animSpeed = 0.3f;
    public int currentStep;
    public float timer;
    public bool HideOnComplete;

    private UIImage? _image;

    protected override void OnEnable()
    {
        _image ??= Get<UIImage>();
        currentStep = 0;
        timer = animSpeed;
        if (_image != null && sprites.Count > 0) _image.Sprite = sprites[0];
    }

    protected override void OnFrame()
    {
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        timer = animSpeed;
        currentStep++;
        if (currentStep < sprites.Count)
        {
            if (_image != null) _image.Sprite = sprites[currentStep];
        }
        else if (currentStep == sprites.Count && HideOnComplete)
        {
            Object.SetActive(false);
        }
    }
}
