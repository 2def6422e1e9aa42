namespace GymHub.Engine.Physics;

public enum RigidBodyType
{
    /// <summary>Moved by forces, gravity and contacts; owns its pose.</summary>
    Dynamic,

    /// <summary>Moved by code (its transform, velocity or a move-to); pushes dynamic bodies, ignores forces.</summary>
    Kinematic,

    /// <summary>Never moves by simulation; follows its transform when code moves it.</summary>
    Static,
}
