/*
 * Fetches the cursor image that an X server currently shows, so that a test can look at its
 * pixels. Read opens its own connection to the desktop's display, asks libXfixes for the image and
 * copies it into a managed array. The connection is closed even when an assertion fails on the
 * way.
 */
using System.Runtime.InteropServices;

namespace Farrowby.Desktop.Tests;

/// <summary>The pointer's picture as the X server shows it, asked for over a connection of the test's own.</summary>
internal static unsafe partial class ServerPointer
{
    /// <summary>Straight red, green, blue and alpha, row by row.</summary>
    public static (int Width, int Height, byte[] Pixels) Read(VirtualDesktop desktop)
    {
        var connection = XOpenDisplay(desktop.Display.Value);
        Assert.True(connection != 0, $"The X server {desktop.Display.Value} cannot be reached.");
        try
        {
            var image = XFixesGetCursorImage(connection);
            Assert.True(image is not null, "The server tells nothing of its pointer.");
            var pixels = new byte[image->Width * image->Height * 4];
            for (var i = 0; i < image->Width * image->Height; i++)
            {
                // Each pixel is a premultiplied ARGB word in a C long.
                var argb = (uint)image->Pixels[i];
                var alpha = (byte)(argb >> 24);
                // Undoes the premultiplying: with alpha 128, a stored 64 becomes 64 * 255 / 128 =
                // 127. Alpha 0 would divide by zero, and the cap stops a channel above its alpha
                // from wrapping round in the cast.
                byte Straight(int shift) => alpha == 0 ? (byte)0 : (byte)Math.Min(255, ((argb >> shift) & 0xff) * 255 / alpha);
                (pixels[i * 4], pixels[(i * 4) + 1], pixels[(i * 4) + 2], pixels[(i * 4) + 3]) =
                    (Straight(16), Straight(8), Straight(0), alpha);
            }

            (int Width, int Height) size = (image->Width, image->Height);
            // The size is copied out before this, since image points into the memory that is freed
            // here.
            _ = XFree(image);
            return (size.Width, size.Height, pixels);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libXfixes.so.3")]
    private static partial CursorImage* XFixesGetCursorImage(nint display);

    /// <summary>
    /// The order and widths of these fields must match the C struct, because the server's answer is
    /// read straight through the pointer.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct CursorImage
    {
        public readonly short X;
        public readonly short Y;
        public readonly ushort Width;
        public readonly ushort Height;
        public readonly ushort HotX;
        public readonly ushort HotY;
        public readonly nuint Serial;
        public readonly nuint* Pixels;
    }
}
