using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>A category tab: the scene binds its press to <see cref="DressUpManager.ChooseVariant"/>; it lights up while its category is listed.</summary>
public sealed class VariantButton : Component
{
    public int m_ID;
    public UIImage? face;
    public Color idle = Color.White;
    public Color chosen = Color.White;

    protected override void OnFrame()
    {
        if (face == null || DressUpManager.Current is not { } manager) return;
        face.Color = manager.mActiveVariant == m_ID ? chosen : idle;
    }
}
