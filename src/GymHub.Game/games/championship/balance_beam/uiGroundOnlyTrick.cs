using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>Keeps a trick button usable only while the gymnast stands on something.</summary>
public sealed class uiGroundOnlyTrick : Component
{
    public Button? button;

    protected override void OnStart() => button = Get<Button>();

    protected override void OnFrame()
    {
        if (button != null && player_gymnast.Current is { } g) button.Interactable = g.isGrounded;
    }
}
