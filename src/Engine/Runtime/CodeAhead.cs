using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the code of some types on a worker thread before the game runs it, so that a frame that
/// first runs it (a big screen opening for the first time) does not stop to compile it. A type's own
/// methods, constructors and accessors are compiled, those of the types nested in it (its lambdas'
/// and routines' classes) and those of its base classes outside the runtime's own library; methods of open generic types and generic methods are left to compile when
/// first called, as are abstract and external ones. Code compiled ahead is the code the program would
/// have compiled anyway: nothing runs, and a method that cannot be compiled ahead is simply skipped.
/// </summary>
public static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling the types' code on a worker; the task ends with the number of methods compiled.</summary>
    public static Task<int> Start(IEnumerable<Type> types)
    {
        var list = types.Distinct().ToArray();
        return Task.Factory.StartNew(() => Compile(list), CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Compiles the types' code on this thread; answers the number of methods compiled.</summary>
    public static int Compile(IEnumerable<Type> types)
    {
        var done = new HashSet<Type>();
        var compiled = 0;
        foreach (var type in types) compiled += CompileType(type, done);
        return compiled;
    }

    private static int CompileType(Type type, HashSet<Type> done)
    {
        if (type.ContainsGenericParameters || !done.Add(type)) return 0;
        var compiled = 0;
        foreach (var method in type.GetMethods(Declared)) if (TryCompile(method)) compiled++;
        foreach (var constructor in type.GetConstructors(Declared))
            if (!constructor.IsStatic && TryCompile(constructor)) compiled++;
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            compiled += CompileType(nested, done);
        if (type.BaseType is { } parent && parent.Assembly != typeof(object).Assembly) compiled += CompileType(parent, done);
        return compiled;
    }

    private static bool TryCompile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return false;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return false;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return false;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException
                                      or MissingMethodException or InvalidProgramException or NotSupportedException)
        {
            return false;
        }
    }
}
