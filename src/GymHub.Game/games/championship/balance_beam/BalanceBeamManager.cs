using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>Shows the buttons that fit where the gymnast is: the run button off the beam, tricks and balance on it.</summary>
public sealed class BalanceBeamManager : Component
{
    public static BalanceBeamManager? instance;
    public static player_balance_beam? player;

    public static BalanceBeamManager? Current => instance is { IsDestroyed: false } m ? m : null;

    public SceneObject? BeamCollider;
    public SceneObject? uiBalanceMeter;
    public UIImage? uiSliderBalance;
    public SceneObject? bttnRun;
    public SceneObject? bttnTrick1;
    public SceneObject? bttnTrick2;
    public SceneObject? bttnTrick3;
    public SceneObject? bttnTrick4;

    /// <summary>The walk buttons, for players without a tilting device; they go with the tricks.</summary>
    public SceneObject? walkButtons;

    protected override void OnStart()
    {
        instance = this;
        player = Engine.FindWithTag("Player")?.Get<player_balance_beam>();
        if (player == null) Log.Warn("no gymnast tagged 'Player' with a beam controller; the buttons stay as they are");
    }

    protected override void OnFrame()
    {
        if (player is not { IsDestroyed: false } p) return;
        var onBeam = p.onBeam;
        Show(bttnRun, !onBeam);
        Show(bttnTrick1, onBeam);
        Show(bttnTrick2, onBeam);
        Show(bttnTrick3, onBeam);
        Show(bttnTrick4, onBeam);
        Show(uiBalanceMeter, onBeam);
        Show(walkButtons, onBeam);
        if (uiSliderBalance != null) uiSliderBalance.FillAmount = BeamRules.Meter(p.currentBalance, p.maxLostBalance);
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (o != null && o.ActiveSelf != on) o.SetActive(on);
    }
}
