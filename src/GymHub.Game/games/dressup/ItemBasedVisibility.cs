using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>Hides its image while a layer of the figure wears one of the named pictures (a clip under a hat).</summary>
public sealed class ItemBasedVisibility : Component
{
    public UIImage? target;
    public List<string> names = new();
    public UIImage? m_image;

    protected override void OnCreate() => m_image = Get<UIImage>();

    protected override void OnFrame()
    {
        if (m_image == null) return;
        // A hidden layer wears nothing, whatever picture it last had.
        var worn = target is { Enabled: true, Sprite: { } picture } ? picture.Name : null;
        m_image.Enabled = worn == null || !names.Contains(worn);
    }
}
