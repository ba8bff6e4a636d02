using System.Reflection;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// While the window is made, the window library hands SDL its icon (and its controller mappings) as a read
/// stream over a managed array: the array is pinned only for the call that makes the stream, and SDL reads
/// it in a later call. A collection that another thread starts in between (the engine and the tables are
/// read on workers while the window is made) may move the array, and SDL then reads memory that is no
/// longer it: now and then the game crashed as its window was made. While this is held, every such stream
/// is made over a native copy of the array that stays where it is until this is disposed, after the window
/// is made; disposing puts the library's own call back.
/// </summary>
public sealed unsafe class SdlStreamCopies : IDisposable
{
    /// <summary>The library's field holding its SDL_RWFromMem call, and the field's delegate type.</summary>
    private const string StreamFromMemoryField = "SDL_RWFromMem", StreamFromMemoryType = "d_sdl_rwfrommem";

    private readonly List<IntPtr> _copies = new();
    private readonly Task _setUp;
    private FieldInfo? _field;
    private Delegate? _original;
    private delegate* unmanaged<IntPtr, int, IntPtr> _native;

    private SdlStreamCopies(bool inBackground) => _setUp = inBackground ? OnThreadOfItsOwn(SetUp) : RunNow(SetUp);

    /// <summary>Whether streams are being made over copies (false where the library has no such call to replace).</summary>
    public bool Active
    {
        get
        {
            _setUp.Wait();
            return _field != null && _original != null;
        }
    }

    /// <summary>How many copies are held.</summary>
    public int Held
    {
        get { lock (_copies) return _copies.Count; }
    }

    /// <summary>
    /// Makes streams over copies from now until disposed. Where the library's SDL binding is not as
    /// expected (another version), nothing is replaced and the answer is not <see cref="Active"/>.
    /// </summary>
    public static SdlStreamCopies Begin() => new(inBackground: false);

    /// <summary>
    /// The same, set up on a worker (finding the library's binding and loading SDL take a while), so it is
    /// ready by the time the window is made; <see cref="WaitUntilOn"/> before making it.
    /// </summary>
    public static SdlStreamCopies BeginSoon() => new(inBackground: true);

    /// <summary>Waits until streams are made over copies (or it is known they can't be).</summary>
    public void WaitUntilOn() => _setUp.Wait();

    /// <summary>A thread of its own starts at once; the thread pool would take a while to start its first worker.</summary>
    private static Task OnThreadOfItsOwn(Action action)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            // What goes wrong here is told to the thread that waits for it.
            try
            {
                action();
                done.SetResult();
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }) { IsBackground = true, Name = "SDL stream copies" }.Start();
        return done.Task;
    }

    private static Task RunNow(Action action)
    {
        action();
        return Task.CompletedTask;
    }

    private void SetUp()
    {
        try
        {
            Replace();
        }
        catch (Exception e) when (e is MemberAccessException or ArgumentException or TypeLoadException)
        {
            // A binding this does not know how to reach: the window is made with the library's own call.
        }
    }

    private void Replace()
    {
        var sdl = SdlBinding.Find();
        var field = sdl?.GetField(StreamFromMemoryField, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        if (field == null || field.IsInitOnly || field.FieldType.Name != StreamFromMemoryType || !IsStreamFromMemory(field.FieldType)) return;
        if (field.GetValue(null) is not Delegate original) return;
        _native = (delegate* unmanaged<IntPtr, int, IntPtr>)Marshal.GetFunctionPointerForDelegate(original);
        (_field, _original) = (field, original);
        field.SetValue(null, Delegate.CreateDelegate(field.FieldType, this, nameof(StreamOverCopy)));
    }

    /// <summary>The delegate takes an array and its length and answers a pointer, as the one replaced must.</summary>
    private static bool IsStreamFromMemory(Type delegateType)
    {
        var invoke = delegateType.GetMethod("Invoke");
        var parameters = invoke?.GetParameters();
        return invoke?.ReturnType == typeof(IntPtr) && parameters is { Length: 2 }
            && parameters[0].ParameterType == typeof(byte[]) && parameters[1].ParameterType == typeof(int);
    }

    private IntPtr StreamOverCopy(byte[] memory, int size)
    {
        size = Math.Clamp(size, 0, memory.Length);
        var copy = Marshal.AllocHGlobal(Math.Max(size, 1));
        memory.AsSpan(0, size).CopyTo(new Span<byte>((void*)copy, size));
        lock (_copies) _copies.Add(copy);
        return _native(copy, size);
    }

    /// <summary>Puts the library's own call back and frees the copies (SDL has read them once the window is made).</summary>
    public void Dispose()
    {
        _setUp.Wait();
        if (_field != null && _original != null && ReferenceEquals((_field.GetValue(null) as Delegate)?.Target, this))
            _field.SetValue(null, _original);
        lock (_copies)
        {
            foreach (var copy in _copies) Marshal.FreeHGlobal(copy);
            _copies.Clear();
        }
    }
}
