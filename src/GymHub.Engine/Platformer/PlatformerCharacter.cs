using System.Numerics;

namespace GymHub.Engine.Platformer;

/// <summary>
/// Gravity and jumping for a <see cref="CharacterController2D"/> on the same object. It only moves up and down:
/// the game moves the character across. Runs before other components in each physics step, so they read contacts
/// of the step they are in.
/// </summary>
[ExecutionOrder(-10)]
public sealed class PlatformerCharacter : Component
{
    private CharacterController2D? _controller;

    public float Gravity { get; set; } = 70;
    public float JumpSpeed { get; set; } = 28;
    public float MaxFallSpeed { get; set; } = 80;

    public float VerticalSpeed { get; private set; }

    /// <summary>In the air since a jump, until the landing.</summary>
    public bool IsJumping { get; private set; }

    /// <summary>A jump was asked for and has not lifted off yet: the ground still reads as touched.</summary>
    public bool JumpJustStarted { get; private set; }

    protected internal override void OnCreate() => _controller = Get<CharacterController2D>();

    /// <summary>Jumps when standing; returns whether it did.</summary>
    public bool Jump()
    {
        if (_controller is not { Below: true } || IsJumping) return false;
        VerticalSpeed = JumpSpeed;
        IsJumping = true;
        JumpJustStarted = true;
        return true;
    }

    protected internal override void OnStep()
    {
        if (_controller == null) return;
        var dt = Time.DeltaTime;
        if (dt <= 0) return;
        var lifting = JumpJustStarted;
        VerticalSpeed = MathF.Max(VerticalSpeed - Gravity * dt, -MaxFallSpeed);
        _controller.Move(new Vector2(0, VerticalSpeed * dt));
        if (_controller.Above && VerticalSpeed > 0) VerticalSpeed = 0;
        if (_controller.Below && VerticalSpeed <= 0)
        {
            VerticalSpeed = 0;
            IsJumping = false;
        }
        if (lifting) JumpJustStarted = false;
    }
}
