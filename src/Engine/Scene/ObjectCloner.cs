using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies an object tree (or a data asset). Every object and component is copied field by field;
/// references to objects inside the copied tree point to their copies, references outside it stay;
/// lists, arrays, sets, queues, stacks and dictionaries are copied (keeping their comparers); structs
/// are copied with the same remapping; plain [Serializable] data objects held by public or
/// [SerializeField] fields (and everything inside such a copy) are copied by value; delegates are
/// not carried over; <see cref="ICloneableField"/> values copy themselves; fields marked
/// <see cref="NotClonedAttribute"/> start at their default. Other plain objects (services, records held
/// privately, framework objects) are shared with the original.
/// </summary>
internal static class ObjectCloner
{
    private const int MaxDepth = 64;
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = new();
    private static readonly MethodInfo s_memberwiseClone =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>What one copy has made so far: engine objects of the tree and plain objects, by identity.</summary>
    internal sealed class CopyContext
    {
        public readonly Dictionary<EngineObject, EngineObject> Map = new(ReferenceEqualityComparer.Instance);
        public readonly Dictionary<object, object> Plain = new(ReferenceEqualityComparer.Instance);
        /// <summary>The tree's copies in the order they were made: each object, then its components, then its children.</summary>
        public readonly List<EngineObject> Copies = new();

        public EngineObject Remap(EngineObject o) => Map.TryGetValue(o, out var r) ? r : o;

        /// <summary><see cref="Remap"/> as the delegate handed to fields that copy themselves, made once with the context.</summary>
        public readonly Func<EngineObject, EngineObject> Remapper;

        public CopyContext() => Remapper = Remap;

        public void Clear()
        {
            Map.Clear();
            Plain.Clear();
            Copies.Clear();
        }
    }

    /// <summary>
    /// The context a copy made and placed at once works in, emptied after it and kept (with its room) for the
    /// next: a pool that grows copies the same tree again and again.
    /// </summary>
    [ThreadStatic] private static CopyContext? t_kept;
    [ThreadStatic] private static bool t_keptInUse;

    public static EngineObject Clone(EngineObject original, Transform? parent, bool worldPositionStays)
    {
        if (original is not GameObject && original is not Component) return CloneAsset(original);
        var source = original as GameObject ?? ((Component)original).gameObject;
        // A copy made while another is being placed (by an Awake, say) works in a context of its own.
        if (t_keptInUse) return new TreeCopy(source).Place(original, parent, worldPositionStays);
        var ctx = t_kept ??= new CopyContext();
        t_keptInUse = true;
        try { return new TreeCopy(source, ctx).Place(original, parent, worldPositionStays); }
        finally
        {
            ctx.Clear();
            t_keptInUse = false;
        }
    }

    /// <summary>
    /// A tree's copy made a share at a time: its objects are copied at once, their fields a number of
    /// objects per <see cref="Step"/>; the copy joins the scene (and wakes) only when it is placed. Until
    /// then nothing outside holds it.
    /// </summary>
    internal sealed class TreeCopy
    {
        private readonly GameObject _source;
        private readonly CopyContext _ctx;
        private readonly List<EngineObject> _copies;
        private int _done;

        public TreeCopy(GameObject source) : this(source, new CopyContext()) { }

        /// <summary>A copy made in <paramref name="ctx"/>, which is empty and which nothing else uses until the copy is placed.</summary>
        internal TreeCopy(GameObject source, CopyContext ctx)
        {
            _source = source;
            _ctx = ctx;
            CopyTree(source, ctx);
            _copies = ctx.Copies;
        }

        /// <summary>Copies the fields of up to <paramref name="objects"/> more objects; true once all are copied.</summary>
        public bool Step(int objects)
        {
            var end = Math.Min(_copies.Count, _done + Math.Max(1, objects));
            for (; _done < end; _done++) RemapFields(_copies[_done], _ctx);
            return _done == _copies.Count;
        }

        /// <summary>Copies what is left, puts the copy in the scene (under the parent) and wakes it; the copy of <paramref name="original"/>.</summary>
        public EngineObject Place(EngineObject original, Transform? parent, bool worldPositionStays)
        {
            Step(_copies.Count);
            var root = (GameObject)_ctx.Map[_source];
            root.name = CloneName(_source.name);
            root.KeepAcrossLoads = false;
            // A copy made while a template is being built is part of that template: it never wakes.
            var asTemplate = Prefabs.BuildingTemplate;
            foreach (var obj in _copies)
                if (obj is GameObject g) g.IsTemplate = asTemplate;
            root.transform.ClearParentOnly();

            var src = _source.transform;
            var worldPos = src.position;
            var worldEuler = src.eulerAngles;
            var worldScale = src.lossyScale;
            if (parent != null)
            {
                parent.AttachClonedChild(root.transform);
                if (worldPositionStays) root.transform.SetWorldPlacement(worldPos, worldEuler, worldScale);
            }
            else
            {
                root.transform.position = worldPos;
                root.transform.eulerAngles = worldEuler;
                if (!asTemplate) SceneRuntime.AddRoot(root);
            }
            if (!asTemplate) SceneRuntime.AwakeTree(root);
            return _ctx.Map[original];
        }
    }

    /// <summary>
    /// The names of copies by the name of what they copy, made once: a pool copies one template again and again.
    /// Only so many are kept, in case a game copies objects it names one by one.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> s_cloneNames = new(StringComparer.Ordinal);
    private const int MostCloneNames = 1024;

    private static string CloneName(string name)
    {
        name ??= "";
        if (s_cloneNames.TryGetValue(name, out var known)) return known;
        var made = name + "(Clone)";
        if (s_cloneNames.Count < MostCloneNames) s_cloneNames.TryAdd(name, made);
        return made;
    }

    private static EngineObject CloneAsset(EngineObject original)
    {
        var ctx = new CopyContext();
        var copy = original.ShallowCopy();
        ctx.Map[original] = copy;
        RemapFields(copy, ctx);
        copy.name = CloneName(original.name);
        return copy;
    }

    private static void CopyTree(GameObject src, CopyContext ctx)
    {
        var go = (GameObject)src.ShallowCopy();
        ctx.Map[src] = go;
        ctx.Copies.Add(go);
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            var cc = (Component)c.ShallowCopy();
            cc.Attach(go);
            if (cc is MonoBehaviour mb) { mb.Awoken = false; mb.Started = false; mb.EnabledCalled = false; }
            ctx.Map[c] = cc;
            ctx.Copies.Add(cc);
        }
        foreach (var child in src.transform.Children)
            if (!child.gameObject.IsDestroyed) CopyTree(child.gameObject, ctx);
    }

    /// <summary>
    /// Copies the reference fields of a fresh shallow copy. On an engine object only public and
    /// [SerializeField] fields copy their data objects by value; inside a copied data object every field does.
    /// </summary>
    private static void RemapFields(object copy, CopyContext ctx, int depth = 0)
    {
        var isEngineObject = copy is EngineObject;
        foreach (var field in PlanOf(copy.GetType()))
        {
            var f = field.Info;
            if (field.NotCloned)
            {
                f.SetValue(copy, field.Default);
                continue;
            }
            var v = f.GetValue(copy);
            if (v == null || IsImmutable(v.GetType())) continue;
            var byValue = !isEngineObject || field.Serialized;
            var nv = CopyValue(v, ctx, depth, byValue);
            if (!ReferenceEquals(nv, v)) f.SetValue(copy, nv);
        }
    }

    /// <summary>
    /// A field a copy has to look at: one that starts at its default, or one whose value may hold
    /// something to copy or remap. Fields of plain values (numbers, strings, structs of such) are
    /// already right in the shallow copy and are left out.
    /// </summary>
    private readonly record struct FieldPlan(FieldInfo Info, bool NotCloned, object? Default, bool Serialized);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldPlan[]> s_plans = new();

    private static FieldPlan[] PlanOf(Type type) => s_plans.GetOrAdd(type, static t =>
    {
        var plan = new List<FieldPlan>();
        foreach (var f in FieldsOf(t))
        {
            var notCloned = f.IsDefined(typeof(NotClonedAttribute));
            var declared = f.FieldType;
            if (!notCloned && (IsImmutable(declared) || (declared.IsValueType && !HoldsReferences(declared)))) continue;
            plan.Add(new FieldPlan(f, notCloned, notCloned && declared.IsValueType ? Activator.CreateInstance(declared) : null,
                f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute))));
        }
        return plan.ToArray();
    });

    private static bool IsImmutable(Type t) =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || t == typeof(DateTime)
        || t == typeof(TimeSpan) || t == typeof(Guid) || t == typeof(DateTimeOffset) || t.IsPointer;

    private static object? CopyValue(object v, CopyContext ctx, int depth, bool byValue)
    {
        var type = v.GetType();
        if (IsImmutable(type)) return v;
        switch (v)
        {
            case EngineObject eo: return ctx.Remap(eo);
            case Delegate: return null;
            case ICloneableField cf: return cf.CloneForCopy(ctx.Remapper);
            case Type or MemberInfo or Assembly: return v;
        }
        if (depth > MaxDepth) return v;
        if (!type.IsValueType && ctx.Plain.TryGetValue(v, out var done)) return done;

        if (v is Array arr)
        {
            if (arr.Rank != 1)
            {
                var shallow = arr.Clone();
                ctx.Plain[v] = shallow;
                return shallow;
            }
            var copy = Array.CreateInstance(type.GetElementType()!, arr.Length);
            ctx.Plain[v] = copy;
            for (var i = 0; i < arr.Length; i++)
            {
                var e = arr.GetValue(i);
                copy.SetValue(e == null ? null : CopyValue(e, ctx, depth + 1, byValue), i);
            }
            return copy;
        }

        if (type.IsGenericType && type.Namespace == "System.Collections.Generic")
        {
            var copied = CopyGenericCollection(v, type, ctx, depth, byValue);
            if (copied != null) return copied;
        }

        if (type.IsValueType)
        {
            if (!HoldsReferences(type)) return v;
            var boxed = s_memberwiseClone.Invoke(v, null)!;
            RemapFields(boxed, ctx, depth + 1);
            return boxed;
        }

        if (byValue && IsPlainData(type))
        {
            var copy = s_memberwiseClone.Invoke(v, null)!;
            ctx.Plain[v] = copy;
            RemapFields(copy, ctx, depth + 1);
            return copy;
        }
        return v;
    }

    private static readonly Dictionary<Type, bool> s_holdsReferences = new();

    /// <summary>Whether a struct has a field (at any depth of nested structs) that is not a plain value.</summary>
    private static bool HoldsReferences(Type type)
    {
        lock (s_holdsReferences)
            if (s_holdsReferences.TryGetValue(type, out var known)) return known;
        var result = false;
        foreach (var f in FieldsOf(type))
        {
            var ft = f.FieldType;
            if (IsImmutable(ft)) continue;
            if (ft.IsValueType && ft != type && !HoldsReferences(ft)) continue;
            result = true;
            break;
        }
        lock (s_holdsReferences) s_holdsReferences[type] = result;
        return result;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> s_plainData = new();

    /// <summary>Data classes of the game: marked [Serializable] and not the framework's own.</summary>
    private static bool IsPlainData(Type type) => s_plainData.GetOrAdd(type, IsPlainDataType);

    private static bool IsPlainDataType(Type type)
    {
        if (typeof(Delegate).IsAssignableFrom(type) || type.Assembly == typeof(object).Assembly) return false;
        if (type.Assembly.GetName().Name!.StartsWith("System", StringComparison.Ordinal)) return false;
        // The [Serializable] mark is how data classes say that they copy by value.
#pragma warning disable SYSLIB0050
        return type.Attributes.HasFlag(TypeAttributes.Serializable);
#pragma warning restore SYSLIB0050
    }

    private static object? CopyGenericCollection(object v, Type type, CopyContext ctx, int depth, bool byValue)
    {
        object? Elem(object? e) => e == null ? null : CopyValue(e, ctx, depth + 1, byValue);
        if (EmptyLike(v, type) is { } made)
        {
            ctx.Plain[v] = made;
            if (made is IDictionary into)
                foreach (DictionaryEntry e in (IDictionary)v) into[Elem(e.Key)!] = Elem(e.Value);
            else
            {
                var from = (IList)v;
                var to = (IList)made;
                for (var i = 0; i < from.Count; i++) to.Add(Elem(from[i]));
            }
            return made;
        }

        var def = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();

        if (v is IDictionary dict)
        {
            var comparer = type.GetProperty("Comparer")?.GetValue(v);
            IDictionary copy;
            try { copy = (IDictionary)(comparer != null ? Activator.CreateInstance(type, comparer)! : Activator.CreateInstance(type)!); }
            catch (MissingMethodException) { copy = (IDictionary)Activator.CreateInstance(type)!; }
            ctx.Plain[v] = copy;
            foreach (DictionaryEntry e in dict) copy[Elem(e.Key)!] = Elem(e.Value);
            return copy;
        }

        if (def == typeof(HashSet<>) || def == typeof(Queue<>) || def == typeof(Stack<>) || def == typeof(LinkedList<>) || def == typeof(SortedSet<>))
        {
            var items = new List<object?>();
            foreach (var e in (IEnumerable)v) items.Add(Elem(e));
            if (def == typeof(Stack<>)) items.Reverse();
            var typed = Array.CreateInstance(args[0], items.Count);
            for (var i = 0; i < items.Count; i++) typed.SetValue(items[i], i);
            var enumerableType = typeof(IEnumerable<>).MakeGenericType(args[0]);
            object copy;
            var comparer = type.GetProperty("Comparer")?.GetValue(v);
            if (comparer != null && def == typeof(HashSet<>))
                copy = Activator.CreateInstance(type, typed, comparer)!;
            else if (comparer != null && def == typeof(SortedSet<>))
                copy = Activator.CreateInstance(type, typed, comparer)!;
            else
                copy = type.GetConstructor(new[] { enumerableType })!.Invoke(new object[] { typed });
            ctx.Plain[v] = copy;
            return copy;
        }
        return null;
    }

    /// <summary>
    /// Makes for each list and dictionary type its empty copy (a list with room for the source's items, a
    /// dictionary with its comparer and room), found once per type, so an object copied again and again
    /// (a pool's next object) makes only the collections themselves; null for other collection kinds.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, Func<object, object>?> s_emptyMakers = new();

    private static object? EmptyLike(object source, Type type) => s_emptyMakers.GetOrAdd(type, EmptyMakerFor)?.Invoke(source);

    private static Func<object, object>? EmptyMakerFor(Type type)
    {
        var def = type.GetGenericTypeDefinition();
        var isList = def == typeof(List<>);
        if (!isList && def != typeof(Dictionary<,>)) return null;
        var args = type.GetGenericArguments();
        // Collections of references share one compiled maker. One of values would need a maker compiled for it
        // at its first copy (mostly while the game starts), so it goes through its constructor, found once.
        if (args.All(a => !a.IsValueType))
            return typeof(ObjectCloner).GetMethod(isList ? nameof(EmptyList) : nameof(EmptyDictionary), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(args).CreateDelegate<Func<object, object>>();
        if (isList)
        {
            var withRoom = ConstructorInvoker.Create(type.GetConstructor(new[] { typeof(int) })!);
            return source => withRoom.Invoke(((ICollection)source).Count);
        }
        var comparer = type.GetProperty("Comparer")!;
        var withComparer = ConstructorInvoker.Create(type.GetConstructor(new[] { typeof(int), comparer.PropertyType })!);
        return source => withComparer.Invoke(((ICollection)source).Count, comparer.GetValue(source));
    }

    private static object EmptyList<T>(object source) => new List<T>(((List<T>)source).Count);

    private static object EmptyDictionary<TKey, TValue>(object source) where TKey : notnull
    {
        var d = (Dictionary<TKey, TValue>)source;
        return new Dictionary<TKey, TValue>(d.Count, d.Comparer);
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (s_fields)
        {
            if (s_fields.TryGetValue(type, out var cached)) return cached;
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.IsLiteral));
            var arr = list.ToArray();
            s_fields[type] = arr;
            return arr;
        }
    }
}
