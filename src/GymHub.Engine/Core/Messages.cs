using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace GymHub.Engine;

/// <summary>
/// Calls methods by name. The method is looked up and compiled once per component type and name;
/// later sends are plain delegate calls.
/// </summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component, object?>?> Cache = new();

    public static void Send(SceneObject target, string method, object? argument)
    {
        if (target.IsDestroyed) return;
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            var call = Cache.GetOrAdd((c.GetType(), method), static key => Compile(key.Item1, key.Item2));
            if (call == null) continue;
            try { call(c, argument); }
            catch (Exception e) { target.Engine.ReportException(c, $"message '{method}'", e); }
        }
    }

    private static Action<Component, object?>? Compile(Type type, string name)
    {
        MethodInfo? best = null;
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
            // A missing or mismatched argument arrives as the parameter's default.
            var value = Expression.Condition(
                Expression.TypeIs(arg, pt),
                Expression.Convert(arg, pt),
                Expression.Default(pt));
            body = Expression.Call(typed, best, value);
        }
        return Expression.Lambda<Action<Component, object?>>(body, self, arg).Compile();
    }
}
