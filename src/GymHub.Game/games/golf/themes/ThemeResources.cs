using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Golf;

/// <summary>
/// Registers what the themes load: their JSON records (text resources of this assembly) under "Settings/Themes",
/// their textures, the ball's surfaces, and the rate and advertising records.
/// </summary>
public static class ThemeResources
{
    private const string EmbeddedPrefix = "GymHub.Game.Golf.Settings.";

    /// <summary>The ball's surfaces by resource name: friction and bounciness.</summary>
    private static readonly (string Name, float Friction, float Bounce)[] Surfaces =
    [
        ("Physics/BallNormal", 0.4f, 0.4f),
        ("Physics/BallSand", 0.9f, 0.2f),
        ("Physics/BallIce", 0.05f, 0.35f),
        ("Physics/BallBouncy", 0.3f, 0.65f),
    ];

    public static void Register(GameEngine engine)
    {
        var asm = typeof(ThemeResources).Assembly;
        foreach (var name in asm.GetManifestResourceNames())
        {
            if (!name.StartsWith(EmbeddedPrefix, StringComparison.Ordinal)) continue;
            var path = "Settings/" + name[EmbeddedPrefix.Length..^".json".Length].Replace('.', '/');
            engine.Resources.RegisterEmbeddedText(asm, name, path);
        }
        GolfThemeArt.Register(engine);
        foreach (var (name, friction, bounce) in Surfaces)
            engine.Resources.Register(name, new PhysicsMaterial2D(friction, bounce, name));
    }
}
