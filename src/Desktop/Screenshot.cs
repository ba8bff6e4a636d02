using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>Saves what the back buffer holds as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>
    /// Reads the back buffer (call it after drawing, before the frame is shown) and writes it to
    /// <paramref name="file"/>, creating its folder. The picture is saved opaque.
    /// </summary>
    public static void Save(GraphicsDevice device, string file)
    {
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        var pixels = new Color[width * height];
        device.GetBackBufferData(pixels);
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;

        var full = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temporary = full + ".tmp";
        using (var stream = File.Create(temporary)) PngWriter.Write(stream, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()), width, height);
        File.Move(temporary, full, overwrite: true);
    }
}
