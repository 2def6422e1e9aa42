/*
 * Guards the reset of the game's mutable static fields, which would otherwise carry values from
 * one engine to the next. The first test changes the fields GameStatics lists, resets them and
 * compares them with a snapshot; Other supplies the changed values by reflection. The second shows
 * that starting a host is enough to bring the reset about.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using GymHub.Game.Backflip;
using GymHub.Game.Kit;

namespace GymHub.Game.Tests;

public class GameStaticsTests
{
    [Fact]
    public void Reset_puts_every_mutable_static_of_the_game_back_as_declared()
    {
        // Earlier tests in the process may have changed statics, so the snapshot is taken after a
        // reset.
        GameStatics.Reset();
        var fields = GameStatics.Fields().ToList();
        // An empty or partial field list would let the sweep below pass without testing much;
        // these known fields guard against that.
        Assert.Contains(fields, f => f.Name == nameof(BackflipGameManager.adsCheck));
        Assert.Contains(fields, f => f.DeclaringType == typeof(GymHub.Game.Championship.UnevenBars.Gymnast) && f.Name == "_instance");
        Assert.DoesNotContain(fields, f => f.IsInitOnly || f.IsLiteral);
        var declared = fields.ToDictionary(f => f, f => f.GetValue(null));

        foreach (var f in fields) f.SetValue(null, Other(f));
        GameStatics.Reset();

        foreach (var f in fields) Assert.True(Equals(declared[f], f.GetValue(null)), $"{f.DeclaringType!.Name}.{f.Name} was not put back");
        // The snapshot itself came out of Reset, so a few values are also pinned to literal
        // numbers.
        Assert.Equal(1f, PlaySFX.volume);
        Assert.Equal(1f, PlayMusic.volume);
        Assert.Equal(0, BackflipGameManager.adsCheck);
    }

    [Fact]
    public void A_new_engine_starts_with_the_statics_a_fresh_process_has()
    {
        BackflipGameManager.adsCheck = 2;
        PlaySFX.volume = 0;
        using var host = GameHost.Start("Empty", _ => { });
        Assert.Equal(0, BackflipGameManager.adsCheck);
        Assert.Equal(1f, PlaySFX.volume);
    }

    /// <summary>A value of the field's type that differs from the one it holds.</summary>
    private static object? Other(FieldInfo f)
    {
        var t = f.FieldType;
        var now = f.GetValue(null);
        if (t == typeof(bool)) return !(bool)now!;
        if (t == typeof(int)) return (int)now! + 7;
        if (t == typeof(float)) return (float)now! + 0.5f;
        // Works for a null string too: null + "?" gives "?".
        if (t == typeof(string)) return now + "?";
        // The next number need not be a named member; Enum.ToObject accepts it anyway.
        if (t.IsEnum) return Enum.ToObject(t, Convert.ToInt32(now) + 1);
        // Class-wide events start with an empty handler: no handler at all differs from it.
        if (typeof(Delegate).IsAssignableFrom(t)) return null;
        // Made without running a constructor, so it needs no arguments and has no side effects.
        // Delegate types are classes too, which is why they are handled before this.
        if (t.IsClass && !t.IsAbstract) return RuntimeHelpers.GetUninitializedObject(t);
        // An abstract type can't be instantiated, so the first concrete subclass in its assembly
        // stands in.
        if (t.IsClass && t.Assembly.GetTypes().FirstOrDefault(c => !c.IsAbstract && t.IsAssignableFrom(c)) is { } concrete)
            return RuntimeHelpers.GetUninitializedObject(concrete);
        // A static of a type not covered above, such as a struct, stops the test here instead of
        // being skipped.
        throw new NotSupportedException($"{f.DeclaringType!.Name}.{f.Name}: teach this test a value of {t.Name}");
    }
}
