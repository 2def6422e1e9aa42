namespace GymHub.Engine.Physics;

/// <summary>
/// Surface values shared by any number of colliders. Changing a value reaches every collider that uses the
/// material at the next physics step, touching contacts included.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public const float DefaultFriction = 0.4f;

    private float _friction;
    private float _bounciness;

    public PhysicsMaterial2D(float friction = DefaultFriction, float bounciness = 0f, string name = "")
    {
        Name = name;
        Friction = friction;
        Bounciness = bounciness;
    }

    public string Name { get; set; }

    /// <summary>Coulomb friction, 0 or more; two surfaces mix as the square root of the product.</summary>
    public float Friction
    {
        get => _friction;
        set { _friction = float.IsFinite(value) ? MathF.Max(0, value) : DefaultFriction; Version++; }
    }

    /// <summary>Restitution 0..1 (0 no bounce, 1 fully elastic); two surfaces take the larger.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set { _bounciness = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; Version++; }
    }

    /// <summary>Bumped on every change so colliders can notice cheaply.</summary>
    internal int Version { get; private set; }

    public override string ToString() => $"{Name} (friction {Friction}, bounciness {Bounciness})";
}
