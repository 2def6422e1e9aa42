using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>Lets touches pass through the graphics of its object, so the buttons under a decoration stay pressable.</summary>
public sealed class GraphicIgnoreRaycast : Component
{
    protected override void OnEnable()
    {
        foreach (var g in Object.GetAll<UIGraphic>()) g.RaycastTarget = false;
    }
}
