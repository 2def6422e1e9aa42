using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>Lights a tab's face while what it opens is the one shown.</summary>
public sealed class TabLight : Component
{
    public UIImage? face;
    public Func<bool> isChosen = () => false;
    public Color idle = Color.White;
    public Color chosen = Color.White;

    protected override void OnFrame()
    {
        if (face != null) face.Color = isChosen() ? chosen : idle;
    }
}
