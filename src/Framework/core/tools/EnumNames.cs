using System.Runtime.CompilerServices;

namespace Game.Core;

/// <summary>
/// An enum value's name exactly as its <c>ToString()</c> writes it, read from a table made once per
/// enum type. Naming a value this way (an event's name, a facility's marker) does not box it, so it
/// makes no garbage in a frame. Values without a member of their own fall back to <c>ToString()</c>.
/// </summary>
public static class EnumNames
{
    public static string Of<T>(T value) where T : struct, Enum =>
        Table<T>.Names.TryGetValue(Key(value), out var name) ? name : value.ToString();

    /// <summary>The value's bits as a number, whatever the enum's underlying type.</summary>
    private static long Key<T>(T value) where T : struct, Enum => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref value),
        2 => Unsafe.As<T, ushort>(ref value),
        4 => Unsafe.As<T, uint>(ref value),
        _ => Unsafe.As<T, long>(ref value),
    };

    private static class Table<T> where T : struct, Enum
    {
        public static readonly Dictionary<long, string> Names = Build();

        private static Dictionary<long, string> Build()
        {
            var names = new Dictionary<long, string>();
            foreach (var value in Enum.GetValues<T>()) names.TryAdd(Key(value), value.ToString());
            return names;
        }
    }
}
