/*
 * Finds by reflection which of Update, LateUpdate and FixedUpdate a behaviour class overrides, and
 * keeps the answer per type so that later calls to Of are only a dictionary lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which per-frame calls each behaviour class overrides, worked out once per class.</summary>
internal static class BehaviourCallbackCache
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> s_byType = new();

    public static BehaviourCallbacks Of(Type type) => s_byType.GetOrAdd(type, Compute);

    private static BehaviourCallbacks Compute(Type type)
    {
        var result = BehaviourCallbacks.None;
        // A class overriding Update and FixedUpdate ends with 1 | 4 = 5.
        if (Overrides(type, nameof(MonoBehaviour.Update))) result |= BehaviourCallbacks.Update;
        if (Overrides(type, nameof(MonoBehaviour.LateUpdate))) result |= BehaviourCallbacks.LateUpdate;
        if (Overrides(type, nameof(MonoBehaviour.FixedUpdate))) result |= BehaviourCallbacks.FixedUpdate;
        return result;
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // GetMethod also returns an inherited method, so one still declared by MonoBehaviour
        // doesn't count; the base definition test rejects a method that only hides it with "new".
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(MonoBehaviour) && m.DeclaringType != typeof(MonoBehaviour);
    }
}
