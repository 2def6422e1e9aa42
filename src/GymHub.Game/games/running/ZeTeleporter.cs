using GymHub.Engine.Physics;

namespace GymHub.Game.Running;

/// <summary>The portal at the end of a strip: on to the next level, with a cheer.</summary>
public sealed class ZeTeleporter : ZeAi
{
    private ZeLevelService? m_levelService;
    private ZeSoundService? m_soundService;

    protected override void InternalStart()
    {
        m_levelService = Services.GetService<ZeLevelService>();
        m_soundService = Services.GetService<ZeSoundService>();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.CompareTag(ZePlayer.PlayerTag)) return;
        m_levelService?.NextStage();
        m_soundService?.PlayYeheySFX();
    }
}
