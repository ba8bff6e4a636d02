using System.Reflection;

namespace Engine;

/// <summary>
/// Finds the class of a data asset asked for by a base kind (a table asked for as a data asset): the
/// one concrete class of that kind whose name is the file's name.
/// </summary>
internal static class DataAssetTypes
{
    private static readonly Dictionary<(string, Type), Type> s_found = new();

    public static Type? Find(string assetPath, Type baseType)
    {
        var name = assetPath.Replace('\\', '/').TrimEnd('/');
        name = name[(name.LastIndexOf('/') + 1)..];
        lock (s_found)
            if (s_found.TryGetValue((name, baseType), out var known)) return known;
        var matches = new List<Type>();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            foreach (var t in TypesOf(asm))
                if (t.Name == name && !t.IsAbstract && !t.IsGenericTypeDefinition && baseType.IsAssignableFrom(t))
                    matches.Add(t);
        }
        if (matches.Count == 0) return null;
        if (matches.Count > 1)
        {
            Debug.LogError($"data asset {assetPath}: more than one class is named {name} ({string.Join(", ", matches.Select(m => m.FullName))})");
            return null;
        }
        lock (s_found) s_found[(name, baseType)] = matches[0];
        return matches[0];
    }

    private static IEnumerable<Type> TypesOf(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null)!; }
    }
}
