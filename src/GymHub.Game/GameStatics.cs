using System.Reflection;
using System.Runtime.CompilerServices;
using GymHub.Engine;

namespace GymHub.Game;

/// <summary>
/// The game's class-wide state: every static field of this assembly that code may assign (the class-wide
/// registrations, the shared volumes, the death count for interstitials). Their values as declared are read
/// once, when the assembly loads and before any game code runs; <see cref="Reset"/> puts every one back, so a
/// new engine starts as a fresh process would, and <see cref="ForgetDestroyed"/> lets go of what a scene left behind.
/// Found by reflection, so a new game's statics need no listing.
/// Read-only statics (art caches, tables) are not state and are left alone.
/// </summary>
public static class GameStatics
{
    private static readonly List<(FieldInfo Field, object? Value)> Declared = [];

    /// <summary>The mutable statics of the game assembly.</summary>
    public static IEnumerable<FieldInfo> Fields() =>
        from type in typeof(GameStatics).Assembly.GetTypes()
        where !type.IsGenericTypeDefinition && !IsGenerated(type)
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsLiteral && !field.IsInitOnly
        select field;

    // A lambda's cached delegate lives in a generated class: it is not state.
    private static bool IsGenerated(Type type)
    {
        for (var t = type; t != null; t = t.DeclaringType)
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false)) return true;
        return false;
    }

    // A library's module initializer runs on its first use, before any of its types: the one moment at which
    // every static still holds its declared value.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void ReadDeclared()
    {
        foreach (var f in Fields())
        {
            RuntimeHelpers.RunClassConstructor(f.DeclaringType!.TypeHandle);
            Declared.Add((f, f.GetValue(null)));
        }
    }

    /// <summary>
    /// Puts back every static that still names a destroyed component (a registration of a scene that has ended):
    /// it would keep that whole scene in memory until the next visit.
    /// </summary>
    public static void ForgetDestroyed()
    {
        foreach (var (field, value) in Declared)
            if (field.GetValue(null) is Component { IsDestroyed: true }) field.SetValue(null, value);
    }

    /// <summary>Puts every mutable static back to its declared value.</summary>
    public static void Reset()
    {
        foreach (var (field, value) in Declared) field.SetValue(null, value);
    }
}
