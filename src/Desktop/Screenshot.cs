using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Desktop;

/// <summary>Saves what the back buffer holds as a PNG file.</summary>
public static class Screenshot
{
    /// <summary>
    /// Reads the back buffer (call it after drawing, before the frame is shown) and writes it to
    /// <paramref name="file"/>, creating its folder: the whole window, or the part of it given. The
    /// picture is saved opaque.
    /// </summary>
    public static void Save(GraphicsDevice device, string file, Rectangle? part = null)
    {
        var whole = new Rectangle(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        var area = part is { } p ? Rectangle.Intersect(whole, p) : whole;
        if (area.IsEmpty) area = whole;
        var (width, height) = (area.Width, area.Height);
        var pixels = new Color[width * height];
        if (area == whole) device.GetBackBufferData(pixels);
        else device.GetBackBufferData(area, pixels, 0, pixels.Length);
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;

        var full = Path.GetFullPath(file);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temporary = full + ".tmp";
        try
        {
            using (var stream = File.Create(temporary)) PngWriter.Write(stream, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()), width, height);
            File.Move(temporary, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves no half-written picture behind.
            try { File.Delete(temporary); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }
}
