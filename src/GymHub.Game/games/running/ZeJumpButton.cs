using GymHub.Engine.UI;

namespace GymHub.Game.Running;

/// <summary>The jump button: the kit's press (which starts the kit's jump) and then the play screen's jump.</summary>
public sealed class ZeJumpButton : TouchButton
{
    private ZeCanvasService? m_canvasService;
    private ZeGameplayCanvas? m_gameplayCanvas;

    protected override void OnStart() => m_canvasService = ZeServices.Instance(Engine).GetService<ZeCanvasService>();

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        m_gameplayCanvas ??= m_canvasService?.GetCanvas<ZeGameplayCanvas>();
        m_gameplayCanvas?.OnClickJump();
    }
}
