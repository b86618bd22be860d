/*
 * Copies the device's back buffer into an opaque bitmap, encodes it as PNG and writes it to disk,
 * all in one synchronous call that keeps no state between calls.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using XColor = Microsoft.Xna.Framework.Color;

namespace Driplet.Desktop.Rendering;

/// <summary>Saves what the window shows as a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Reads the frame just drawn (call before it is presented) and writes it; returns an error or null.</summary>
    public static string? Save(GraphicsDevice device, string file)
    {
        try
        {
            int w = device.PresentationParameters.BackBufferWidth;
            int h = device.PresentationParameters.BackBufferHeight;
            var pixels = new XColor[w * h];
            device.GetBackBufferData(pixels);
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var bitmap = new SKBitmap(info);
            var bytes = new byte[w * h * 4];
            // Pixels run row by row from the top left, four bytes each in the R, G, B, A order
            // that Rgba8888 expects: pixel 2 fills bytes 8 to 11.
            for (int i = 0; i < pixels.Length; i++)
            {
                XColor c = pixels[i];
                bytes[i * 4] = c.R;
                bytes[i * 4 + 1] = c.G;
                bytes[i * 4 + 2] = c.B;
                // Alpha left in the back buffer by blending is dropped, matching the bitmap's
                // Opaque type.
                bytes[i * 4 + 3] = 255;
            }
            // One copy suffices because rows of four-byte pixels carry no padding here.
            System.Runtime.InteropServices.Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
            // A bare file name resolves against the working directory; only a root path gives
            // null.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (folder != null) Directory.CreateDirectory(folder);
            using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            using FileStream stream = File.Create(file);
            png.SaveTo(stream);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidOperationException)
        {
            // Exception types outside the filter still reach the caller.
            return e.Message;
        }
    }
}
