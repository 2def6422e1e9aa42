/*
 * Looks the runner up by tag on waking and keeps the result, so PlayerActor stays null if no
 * tagged object exists by then.
 */
using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>Finds the runner for the others.</summary>
public sealed class ZeActorService : ZeService
{
    private SceneObject? m_playerObject;
    private ZePlayer? m_playerActor;

    public ZePlayer? PlayerActor => m_playerActor;

    protected override void InternalAwake()
    {
        base.InternalAwake();
        m_playerObject = Engine.FindWithTag(ZePlayer.PlayerTag);
        m_playerActor = m_playerObject?.Get<ZePlayer>();
    }
}
