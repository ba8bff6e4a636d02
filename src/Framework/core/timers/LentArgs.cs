using System.Runtime.CompilerServices;

namespace Game.Core;

/// <summary>
/// The argument array a timer hands its handlers, made once and filled again at every call: a handler
/// reads its arguments during the call and keeps neither the array nor the boxed number. The number's box
/// is the array's own and is written in place; a handler that puts something else into the array has it
/// put back at the next call.
/// </summary>
internal sealed class LentArgs<T> where T : struct
{
    private readonly object m_Box = default(T);
    private readonly object[] m_Args;
    private readonly bool m_WithSecond;

    /// <param name="withSecond">Whether the array carries a second value after the number.</param>
    public LentArgs(bool withSecond = false)
    {
        m_WithSecond = withSecond;
        m_Args = new object[withSecond ? 2 : 1];
    }

    /// <summary>The array holding <paramref name="value"/> (and <paramref name="second"/> when it has room for one).</summary>
    public object[] With(T value, object? second = null)
    {
        Unsafe.Unbox<T>(m_Box) = value;
        m_Args[0] = m_Box;
        if (m_WithSecond) m_Args[1] = second!;
        return m_Args;
    }
}
