/*
 * Works out by reflection, once cached per component type, which frame lists a component must
 * join, so that Register and Unregister in the engine can skip types whose callbacks are empty.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace GymHub.Engine;

/// <summary>Per component type: its execution order and which per-frame callbacks it overrides.</summary>
internal sealed class CallbackTable
{
    private static readonly ConcurrentDictionary<Type, CallbackTable> Cache = new();

    public int Order { get; private init; }
    public bool HasFrame { get; private init; }
    public bool HasLateFrame { get; private init; }
    public bool HasStep { get; private init; }

    public static CallbackTable For(Type type) => Cache.GetOrAdd(type, Build);

    private static CallbackTable Build(Type type)
    {
        bool Overrides(string name)
        {
            var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            // The lookup yields the most derived version, so an override inherited from an
            // intermediate base class counts too; only the empty method declared on Component
            // itself does not.
            return m != null && m.DeclaringType != typeof(Component);
        }

        return new CallbackTable
        {
            Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
            HasFrame = Overrides(nameof(Component.OnFrame)),
            HasLateFrame = Overrides(nameof(Component.OnLateFrame)),
            HasStep = Overrides(nameof(Component.OnStep)),
        };
    }
}
