namespace GymHub.Game.Running;

/// <summary>The eight clips of the runner's sound table, in table order.</summary>
public enum ZeAudioKeys
{
    eSFX_KILL,
    eBGM_GAMEOVER2,
    eSFX_JUMP,
    eSFX_MEDAL,
    eBGM_MENU,
    eBGM_GAMEPLAY,
    eBGM_GAMEPLAY2,
    eSFX_YEHEY,
    eMAX,
}
