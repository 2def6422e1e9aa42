using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Golf;

/// <summary>
/// The golf ball: its scene objects and its state machine. It hears its contacts through the class-wide events of
/// <see cref="BallHooks"/> and hands them to the current state; it stops listening when the scene ends.
/// </summary>
public sealed class Ball
{
    public sealed class SceneObjSettings
    {
        public Transform ballObj = null!;
        public AudioSource auSourceBall = null!;
        public RigidBody2D rigiBall = null!;
        public Collider2D colliderBall = null!;
        public Renderer meshRen = null!;
        public TrailMaker trail = null!;
    }

    public readonly SceneObjSettings sceneSettings;
    public BallStateFactory stateFactory = null!;
    public BallState? state;

    public Ball(SceneObjSettings sceneSettings) => this.sceneSettings = sceneSettings;

    public float Radius { get; private set; }

    /// <summary>The chip-in bonus; the theme sets it.</summary>
    public int CoinsChipIn { get; set; }

    public BallStates? CurrentState { get; private set; }

    public Transform TransBall => sceneSettings.ballObj;
    public Vector3 GetPos => sceneSettings.ballObj.Position;

    public Vector3 Position
    {
        get => sceneSettings.ballObj.Position;
        set => sceneSettings.ballObj.Position = value;
    }

    public float Rotation
    {
        get => sceneSettings.ballObj.Angle;
        set => sceneSettings.ballObj.SetAngleZ(value);
    }

    public RigidBody2D RigidBall => sceneSettings.rigiBall;
    public Collider2D ColliderBall => sceneSettings.colliderBall;
    public TrailMaker Trails => sceneSettings.trail;
    public AudioSource AuSource => sceneSettings.auSourceBall;
    public Renderer MeshRen => sceneSettings.meshRen;
    public GameEngine Engine => sceneSettings.ballObj.Object.Engine;

    public void Initialize()
    {
        Radius = sceneSettings.ballObj.LocalScale.X;
        BallHooks.TriggerEnter2D += OnTriggerEnter;
        BallHooks.CollisionEnter2D += OnCollisionEnter;
        BallHooks.CollisionExit2D += OnCollisionExit;
    }

    /// <summary>Stops listening to the class-wide contacts, so that a later visit's ball is the only one hit.</summary>
    public void Dispose()
    {
        BallHooks.TriggerEnter2D -= OnTriggerEnter;
        BallHooks.CollisionEnter2D -= OnCollisionEnter;
        BallHooks.CollisionExit2D -= OnCollisionExit;
    }

    public void Tick() => state?.Tick();

    public void ChangeState(BallStates next)
    {
        state?.Stop();
        CurrentState = next;
        state = stateFactory.Create(next);
        state.Enter();
    }

    public void SetActive(bool active) => sceneSettings.ballObj.Object.SetActive(active);

    public void ClearTrail() => sceneSettings.trail.Clear();

    private void OnTriggerEnter(Collider2D other)
    {
        if (other is { IsDestroyed: false }) state?.OnTriggerEnter(other);
    }

    private void OnCollisionEnter(Collision2D collision) => state?.OnCollisionEnter(collision);

    private void OnCollisionExit(Collision2D collision) => state?.OnCollisionExit(collision);
}
