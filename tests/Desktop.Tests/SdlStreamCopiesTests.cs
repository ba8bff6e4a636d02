/*
 * Checks SdlStreamCopies against the real SDL library, reached by reflection through the window
 * library's own delegates. While the copies are on, the delegate that makes a stream from memory
 * is a replacement; the tests call it, load a bitmap from the stream and look at what SDL read.
 * Disposing must restore the first delegate and leave no copy held. Both tests change that static
 * delegate for the whole process, so each disposes its copies.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Desktop;

namespace Desktop.Tests;

public class SdlStreamCopiesTests
{
    private static readonly Type Sdl = typeof(Microsoft.Xna.Framework.Game).Assembly.GetType("Sdl")!;

    /// <summary>
    /// Looks the field up by its delegate type and reads it anew on each call, so it sees a
    /// replacement as soon as it is in place. Single throws if no field or more than one has that
    /// type.
    /// </summary>
    private static Delegate Call(string delegateType) =>
        (Delegate)Sdl.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Single(f => f.FieldType.Name == delegateType).GetValue(null)!;

    /// <summary>A 3×2 picture, 24 bits a pixel, as a BMP file.</summary>
    private static byte[] SmallBmp()
    {
        const int width = 3, height = 2, row = 12; // 9 bytes of pixels padded to 4
        var bytes = new byte[54 + row * height];
        void Int(int at, int value) => BitConverter.GetBytes(value).CopyTo(bytes, at);
        bytes[0] = (byte)'B';
        bytes[1] = (byte)'M';
        Int(2, bytes.Length);
        Int(10, 54);
        Int(14, 40);
        Int(18, width);
        Int(22, height);
        bytes[26] = 1;
        bytes[28] = 24;
        Int(34, row * height);
        for (var i = 54; i < bytes.Length; i++) bytes[i] = (byte)i;
        return bytes;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SdlReadsWhatItWasHandedEvenAfterTheArrayChanges(bool setUpOnAThreadOfItsOwn)
    {
        using var copies = setUpOnAThreadOfItsOwn ? SdlStreamCopies.BeginSoon() : SdlStreamCopies.Begin();
        copies.WaitUntilOn();
        Assert.True(copies.Active);
        var bmp = SmallBmp();

        // The stream only points at memory and nothing is decoded yet, so clearing the array
        // before the load shows which bytes SDL reads.
        var stream = (IntPtr)Call("d_sdl_rwfrommem").DynamicInvoke(bmp, bmp.Length)!;
        // What a moved array leaves behind: other bytes where SDL was told to read.
        Array.Clear(bmp);
        var surface = (IntPtr)Call("d_sdl_loadbmp_rw").DynamicInvoke(stream, 1)!;

        Assert.NotEqual(IntPtr.Zero, surface);
        // Offsets 16 and 20 are the width and height of an SDL surface where pointers take 8
        // bytes.
        Assert.Equal((3, 2), (Marshal.ReadInt32(surface, 16), Marshal.ReadInt32(surface, 20)));
        Call("d_sdl_freesurface").DynamicInvoke(surface);
        Assert.Equal(1, copies.Held);
    }

    [Fact]
    public void DisposingPutsTheLibrarysCallBackAndFreesTheCopies()
    {
        var original = Call("d_sdl_rwfrommem");
        var copies = SdlStreamCopies.Begin();
        Assert.NotSame(original, Call("d_sdl_rwfrommem"));
        var bmp = SmallBmp();
        var surface = (IntPtr)Call("d_sdl_loadbmp_rw").DynamicInvoke(Call("d_sdl_rwfrommem").DynamicInvoke(bmp, bmp.Length), 1)!;
        Call("d_sdl_freesurface").DynamicInvoke(surface);

        copies.Dispose();

        Assert.Same(original, Call("d_sdl_rwfrommem"));
        Assert.Equal(0, copies.Held);
    }
}
