/*
 * Steps through the outfits in aocs and starts the run with the one shown. Show and Hide swap the
 * main camera for the close one and back, and clicks are ignored while the screen is hidden.
 * playerInt is the index into aocs, and ApplyLook puts that entry on the runner.
 */
using GymHub.Engine;
using GymHub.Game.Art;

namespace GymHub.Game.Running;

/// <summary>The character choice: a close camera on the runner and arrows through her looks. The look is not kept.</summary>
public sealed class ZeCharacterSelectCanvas : ZeCanvas
{
    public SceneObject? m_select_panel;
    public int playerInt;
    public Outfit[] aocs = [];
    public SceneObject? mainCam;
    public SceneObject? selectCam;
    public Gymnast? runner;

    protected override void InternalStart() => Register<ZeCharacterSelectCanvas>();

    public override void Show()
    {
        base.Show();
        m_select_panel?.SetActive(true);
        mainCam?.SetActive(false);
        selectCam?.SetActive(true);
        ApplyLook();
    }

    public override void Hide()
    {
        base.Hide();
        m_select_panel?.SetActive(false);
        mainCam?.SetActive(true);
        selectCam?.SetActive(false);
    }

    public void OnNextClick()
    {
        if (!IsInteractable || aocs.Length == 0) return;
        m_soundService?.PlayMedalSFX();
        // Wraps past the end: with 3 looks, 2 goes to (2 + 1) % 3 = 0.
        playerInt = (playerInt + 1) % aocs.Length;
        ApplyLook();
    }

    public void OnPrevClick()
    {
        if (!IsInteractable || aocs.Length == 0) return;
        m_soundService?.PlayMedalSFX();
        // The length is added because % keeps the sign: with 3 looks, 0 gives (0 - 1 + 3) % 3 = 2,
        // where -1 % 3 would be -1.
        playerInt = (playerInt - 1 + aocs.Length) % aocs.Length;
        ApplyLook();
    }

    public void OnStartClick()
    {
        if (!IsInteractable) return;
        m_soundService?.PlayMedalSFX();
        m_canvasService?.NextCanvas();
        if (Services.GetService<ZeGameService>() is { } game) game.GameState = ZeGameState.GAMEPLAY;
        m_soundService?.PlayGameplayMusic();
    }

    private void ApplyLook()
    {
        // As a uint a negative index becomes huge, so one comparison rejects both ends of the
        // range.
        if (aocs.Length > 0 && (uint)playerInt < (uint)aocs.Length) runner?.SetOutfit(aocs[playerInt]);
    }
}
