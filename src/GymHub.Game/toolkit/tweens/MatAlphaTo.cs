using GymHub.Engine.Rendering;

namespace GymHub.Game.Toolkit;

/// <summary>Animates a named float of a renderer's material, such as its opacity.</summary>
public sealed class MatAlphaTo : FloatFade
{
    public Renderer? renderer;
    public string varName = Material.Opacity;

    protected override bool HasTarget => renderer is { IsDestroyed: false };

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected override void Apply(float value) => renderer!.Material.SetFloat(varName, value);
}
