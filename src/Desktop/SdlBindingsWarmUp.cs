using System.Reflection;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>
/// The window library reaches SDL through groups of calls (windows, displays, GL, input devices), and each
/// group looks up its SDL functions the first time it is used: while the window is made, on the window's
/// thread. Here every group looks them up on a thread of its own from the program's start, so the window
/// finds them ready. A group whose look-up fails fails the same way when the window first uses it.
/// </summary>
public static class SdlBindingsWarmUp
{
    /// <summary>Starts looking the groups up on a thread of its own (finding them takes a while too); answers the thread.</summary>
    public static Thread Begin()
    {
        var thread = new Thread(() => LookUp(Groups())) { IsBackground = true, Name = "SDL bindings" };
        thread.Start();
        return thread;
    }

    /// <summary>The binding's groups of calls: its nested classes that look functions up when first used (none where the library has no such binding).</summary>
    public static IReadOnlyList<Type> Groups()
    {
        var binding = SdlBinding.Find();
        if (binding == null) return [];
        return binding.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .Where(t => t.IsClass && !t.IsSubclassOf(typeof(Delegate)) && t.TypeInitializer != null)
            .ToArray();
    }

    private static void LookUp(IReadOnlyList<Type> groups)
    {
        foreach (var group in groups)
        {
            try
            {
                RuntimeHelpers.RunClassConstructor(group.TypeHandle);
            }
            catch (TypeInitializationException)
            {
                // Left to the window, which meets the same failure where it uses the group.
            }
        }
    }
}
