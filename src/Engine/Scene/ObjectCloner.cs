using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies an object tree. Every object and component is copied field by field; references to objects
/// inside the copied tree point to their copies, references outside it stay; lists, arrays and
/// dictionaries are copied; delegates are not carried over; <see cref="ICloneableField"/> values copy
/// themselves; fields marked <see cref="NotClonedAttribute"/> start at their default.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    public static EngineObject Clone(EngineObject original, Transform? parent, bool worldPositionStays)
    {
        var srcRoot = original as GameObject ?? ((Component)original).gameObject;
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        CopyTree(srcRoot, map);
        foreach (var (src, copy) in map.ToArray()) RemapFields(copy, map);

        var root = (GameObject)map[srcRoot];
        root.name = srcRoot.name + "(Clone)";
        root.IsTemplate = false;
        root.KeepAcrossLoads = false;
        foreach (var obj in map.Values)
            if (obj is GameObject g) g.IsTemplate = false;
        root.transform.ClearParentOnly();

        if (parent != null)
        {
            var localPos = srcRoot.transform.localPosition;
            var worldPos = srcRoot.transform.position;
            parent.AttachClonedChild(root.transform);
            if (worldPositionStays) root.transform.position = worldPos;
            else root.transform.localPosition = localPos;
        }
        else
        {
            SceneRuntime.AddRoot(root);
        }
        SceneRuntime.AwakeTree(root);
        return map[original];
    }

    private static void CopyTree(GameObject src, Dictionary<EngineObject, EngineObject> map)
    {
        var go = (GameObject)src.ShallowCopy();
        map[src] = go;
        foreach (var c in src.Components)
        {
            var cc = (Component)c.ShallowCopy();
            cc.Attach(go);
            if (cc is MonoBehaviour mb) { mb.Awoken = false; mb.Started = false; mb.EnabledCalled = false; }
            map[c] = cc;
        }
        foreach (var child in src.transform.Children)
            if (!child.gameObject.IsDestroyed) CopyTree(child.gameObject, map);
    }

    private static void RemapFields(EngineObject copy, Dictionary<EngineObject, EngineObject> map)
    {
        EngineObject Remap(EngineObject o) => map.TryGetValue(o, out var r) ? r : o;
        foreach (var f in FieldsOf(copy.GetType()))
        {
            if (f.IsDefined(typeof(NotClonedAttribute)))
            {
                f.SetValue(copy, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
                continue;
            }
            var v = f.GetValue(copy);
            if (v == null || f.FieldType.IsPrimitive || v is string) continue;
            var nv = CopyValue(v, Remap);
            if (!ReferenceEquals(nv, v)) f.SetValue(copy, nv);
        }
    }

    private static object? CopyValue(object v, Func<EngineObject, EngineObject> remap)
    {
        switch (v)
        {
            case EngineObject eo: return remap(eo);
            case Delegate: return null;
            case ICloneableField cf: return cf.CloneForCopy(remap);
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    var e = copy.GetValue(i);
                    if (e is EngineObject eo) copy.SetValue(remap(eo), i);
                }
                return copy;
            }
            case IList list when v.GetType().IsGenericType:
            {
                var copy = (IList)Activator.CreateInstance(v.GetType())!;
                foreach (var e in list) copy.Add(e is EngineObject eo ? remap(eo) : e);
                return copy;
            }
            case IDictionary dict when v.GetType().IsGenericType:
            {
                var copy = (IDictionary)Activator.CreateInstance(v.GetType())!;
                foreach (DictionaryEntry e in dict)
                    copy[e.Key is EngineObject k ? remap(k) : e.Key] = e.Value is EngineObject ev ? remap(ev) : e.Value;
                return copy;
            }
            default: return v;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue(type, out var cached)) return cached;
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.IsLiteral));
            var arr = list.ToArray();
            s_fields[type] = arr;
            return arr;
        }
    }
}
