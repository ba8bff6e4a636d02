using System.Reflection;

namespace Engine;

/// <summary>
/// Components this one cannot work without: adding it to an object adds them first when missing
/// (a UI graphic brings its rect transform).
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class RequireComponentAttribute : Attribute
{
    private static readonly Dictionary<Type, Type[]> s_cache = new();

    public RequireComponentAttribute(Type requiredComponent) { m_Type0 = requiredComponent; }

    public Type m_Type0 { get; }

    /// <summary>Every component type that <paramref name="type"/> asks for, its base classes' included.</summary>
    internal static Type[] RequiredBy(Type type)
    {
        lock (s_cache)
        {
            if (s_cache.TryGetValue(type, out var cached)) return cached;
            var list = type.GetCustomAttributes<RequireComponentAttribute>(true).Select(a => a.m_Type0).Distinct().ToArray();
            s_cache[type] = list;
            return list;
        }
    }
}
