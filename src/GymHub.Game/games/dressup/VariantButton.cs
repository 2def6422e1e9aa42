using GymHub.Engine;

namespace GymHub.Game.DressUp;

/// <summary>A category tab: the scene binds its press to <see cref="DressUpManager.ChooseVariant"/> with this id.</summary>
public sealed class VariantButton : Component
{
    public int m_ID;
}
