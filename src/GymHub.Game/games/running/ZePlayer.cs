using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Platformer;

namespace GymHub.Game.Running;

/// <summary>
/// The runner. The platformer kit makes her fall and jump; each physics step this moves her across (back to her
/// band, or carried back by an obstacle she is pressed against) and sets her animation: "State" 0 on the ground,
/// 1 in a jump.
/// </summary>
public sealed class ZePlayer : ZeActor
{
    public const string PlayerTag = "Player";
    public const string SpawnTag = "SpawnPoint";

    public float m_levelMovement = -0.2f;
    public bool m_canJump = true;

    private SceneObject? m_spawnPoint;
    private PlatformerCharacter? m_characterBehavior;
    private CharacterController2D? m_characterController;
    private ZeGameService? m_gameService;
    private Animator? m_animator;

    public Animator? Animator => m_animator;

    protected override void InternalAwake()
    {
        Logger = new ZeLogger(nameof(ZePlayer), Log) { IsDebug = true };
        m_spawnPoint = Engine.FindWithTag(SpawnTag);
        m_characterBehavior = Get<PlatformerCharacter>();
        m_characterController = Get<CharacterController2D>();
        m_animator = GetInChildren<Animator>();
    }

    protected override void InternalStart()
    {
        Respawn();
        m_gameService = Services.GetService<ZeGameService>();
    }

    protected override void OnStep()
    {
        if (m_characterController is not { } controller) return;
        var p = Transform.Position;
        var pressed = controller.Right && controller.Below;
        var x = RunnerBand.Step(p.X, pressed, m_gameService?.GameState == ZeGameState.GAMEPLAY, m_levelMovement * 50, Time.DeltaTime);
        if (x != p.X) Transform.Position = p with { X = x };
        if (controller.Below && m_characterBehavior is { IsJumping: false, JumpJustStarted: false })
        {
            m_animator?.SetInteger("State", 0);
            m_canJump = true;
        }
    }

    public void Jump()
    {
        if (!m_canJump) return;
        m_animator?.SetInteger("State", 1);
        m_canJump = false;
    }

    public void Respawn()
    {
        if (m_spawnPoint != null) Transform.Position = m_spawnPoint.Transform.Position;
    }
}
