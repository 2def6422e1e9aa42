using GymHub.Engine;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Running;

/// <summary>The title: it plays the menu music and hands over to its Next screen a tenth of a second later.</summary>
[ExecutionOrder(-5)]
public sealed class ZeMainMenuCanvas : ZeCanvas
{
    public const float ShowSeconds = 0.1f;

    public SceneObject? m_startButton;
    public SceneObject? m_background;

    protected override void InternalStart()
    {
        Register<ZeMainMenuCanvas>();
        m_soundService?.PlayMainMenuMusic();
        Tweener.DelayedCall(this, ShowSeconds, () => m_canvasService?.NextCanvas());
    }

    public override void Show()
    {
        base.Show();
        m_startButton?.SetActive(true);
        m_background?.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        m_startButton?.SetActive(false);
        m_background?.SetActive(false);
    }

    public void OnStartClick()
    {
        if (!IsInteractable) return;
        m_soundService?.PlayMedalSFX();
        m_canvasService?.NextCanvas();
    }
}
