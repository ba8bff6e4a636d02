using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.UI;

/// <summary>
/// Re-points a listener at the copy of a tree: a method of an object inside the tree is bound to
/// that object's copy, and a lambda's captured objects are copied the same way, so a copied button
/// never calls into the template it came from.
/// </summary>
internal static class ListenerCopier
{
    private static readonly MethodInfo s_memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static T Copy<T>(T listener, Func<EngineObject, EngineObject> remap) where T : Delegate
    {
        var calls = listener.GetInvocationList();
        if (calls.Length > 1)
        {
            Delegate? combined = null;
            foreach (var c in calls) combined = Delegate.Combine(combined, Copy(c, remap));
            return (T)combined!;
        }
        var target = listener.Target;
        if (target == null) return listener;
        var newTarget = CopyTarget(target, remap, 0);
        return ReferenceEquals(newTarget, target) ? listener : (T)Delegate.CreateDelegate(listener.GetType(), newTarget, listener.Method);
    }

    private static object CopyTarget(object target, Func<EngineObject, EngineObject> remap, int depth)
    {
        if (target is EngineObject eo) return remap(eo);
        if (depth > 4 || !IsClosure(target.GetType())) return target;
        object? copy = null;
        foreach (var f in target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var v = f.GetValue(target);
            if (v == null) continue;
            var nv = v is EngineObject || IsClosure(v.GetType()) ? CopyTarget(v, remap, depth + 1) : v;
            if (ReferenceEquals(nv, v)) continue;
            copy ??= s_memberwiseClone.Invoke(target, null)!;
            f.SetValue(copy, nv);
        }
        return copy ?? target;
    }

    private static bool IsClosure(Type t) => t.IsDefined(typeof(CompilerGeneratedAttribute), false) && t.Name.Contains("DisplayClass", StringComparison.Ordinal);
}
