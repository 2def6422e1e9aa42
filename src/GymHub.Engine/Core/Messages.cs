/*
 * Delivers a named call to the components of one scene object, so a caller needs no compile-time
 * knowledge of the receiver. Send takes a delegate for each component from a shared cache, which
 * Compile fills on first use through reflection and an expression tree. That delegate passes a
 * fitting argument straight through and hands anything else to Coerce, which asks TryExact for a
 * lossless number and otherwise falls back to a default.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace GymHub.Engine;

/// <summary>
/// Calls methods by name. The method is looked up and compiled once per component type and name;
/// later sends are plain delegate calls. An argument of another numeric type is converted when the value survives
/// the trip exactly; any other mismatch arrives as the parameter's default, with one warning per receiver and method.
/// </summary>
internal static class Messages
{
    /// <summary>
    /// A null entry records that the type has no such method, so a miss is searched for once and
    /// not on every send.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, object?>?> Cache = new();
    private static readonly MethodInfo CoerceMethod = typeof(Messages).GetMethod(nameof(Coerce), BindingFlags.NonPublic | BindingFlags.Static)!;
    /// <summary>
    /// Weak keys, so that having warned about a component does not keep it in memory.
    /// </summary>
    private static readonly ConditionalWeakTable<Component, HashSet<string>> Warned = new();

    public static void Send(SceneObject target, string method, object? argument)
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        // Components is the live list, so a handler may add or remove components during the loop;
        // an index with a fresh Count tolerates that where foreach would throw.
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            var call = Cache.GetOrAdd((c.GetType(), method), static key => Compile(key.Item1, key.Item2));
            if (call == null) continue;
            // Caught per component, so one failing handler does not keep the message from the
            // rest.
            try { call(c, argument); }
            catch (Exception e) { target.Engine.ReportException(c, $"message '{method}'", e); }
        }
    }

    private static Action<Component, object?>? Compile(Type type, string name)
    {
        MethodInfo? best = null;
        // Walking up the base types with DeclaredOnly also reaches private methods of base
        // classes, which a lookup on the derived type alone leaves out. The most derived match
        // wins.
        for (var t = type; t != null && best == null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition || m.GetParameters().Length > 1) continue;
                best = m;
                break;
            }
        }
        if (best == null) return null;

        var self = Expression.Parameter(typeof(Component), "self");
        var arg = Expression.Parameter(typeof(object), "arg");
        var typed = Expression.Convert(self, type);
        var ps = best.GetParameters();
        Expression body;
        if (ps.Length == 0)
        {
            body = Expression.Call(typed, best);
        }
        else
        {
            var pt = ps[0].ParameterType;
            // TypeIs is false for null, so a null argument goes through Coerce too. The outer
            // Convert unboxes, so Coerce has to return a boxed value of the parameter's own type.
            var value = Expression.Condition(
                Expression.TypeIs(arg, pt),
                Expression.Convert(arg, pt),
                Expression.Convert(Expression.Call(CoerceMethod, self, Expression.Constant(name), arg, Expression.Constant(pt)), pt));
            body = Expression.Call(typed, best, value);
        }
        return Expression.Lambda<Action<Component, object?>>(body, self, arg).Compile();
    }

    /// <summary>The argument as the parameter's type, or the type's default. A missing argument is no fault.</summary>
    private static object? Coerce(Component receiver, string method, object? argument, Type parameter)
    {
        var fallback = parameter.IsValueType ? Activator.CreateInstance(parameter) : null;
        if (argument == null) return fallback;
        if (TryExact(argument, parameter, out var converted)) return converted;
        lock (Warned)
        {
            if (Warned.GetOrCreateValue(receiver).Add(method))
                receiver.Engine.Log.Warn($"message '{method}' to '{receiver.Object.Path}' ({receiver.GetType().Name}): " +
                    $"a {argument.GetType().Name} of {argument} does not fit its {parameter.Name}; it gets {fallback ?? "null"}");
        }
        return fallback;
    }

    private static bool TryExact(object argument, Type parameter, out object? converted)
    {
        converted = null;
        var target = parameter.IsEnum ? Enum.GetUnderlyingType(parameter) : parameter;
        var source = argument.GetType().IsEnum ? Enum.GetUnderlyingType(argument.GetType()) : argument.GetType();
        if (!IsNumber(source) || !IsNumber(target)) return false;
        try
        {
            // Accepted only if converting back restores the value: 2f becomes int 2 and returns as
            // 2f, but 2.5f becomes 2, returns as 2f and is refused. 300 to byte overflows and ends
            // in the catch.
            var given = Convert.ChangeType(argument, source, CultureInfo.InvariantCulture);
            var value = Convert.ChangeType(given, target, CultureInfo.InvariantCulture);
            if (!Convert.ChangeType(value, source, CultureInfo.InvariantCulture).Equals(given)) return false;
            converted = parameter.IsEnum ? Enum.ToObject(parameter, value) : value;
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
    }

    /// <summary>
    /// Relies on the order of TypeCode: Boolean and Char lie below SByte, DateTime and String above
    /// Decimal, so none of those convert.
    /// </summary>
    private static bool IsNumber(Type t) => Type.GetTypeCode(t) is >= TypeCode.SByte and <= TypeCode.Decimal;
}
