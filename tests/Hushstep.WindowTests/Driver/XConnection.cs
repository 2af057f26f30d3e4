/*
 * Speaks to the X server through Xlib over one connection, which is opened with the object and
 * closed by Dispose. Photograph copies pixels from the root window, so it sees whatever the
 * display shows there and not one window's own content. RequestClose only sends a message, and the
 * program that owns the window decides when to end.
 */
using System.Runtime.InteropServices;
using Hushstep.Engine.Graphics;

namespace Hushstep.WindowTests.Driver;

/// <summary>The two things that xdotool cannot do: read the display, and ask a window to close as a desktop would.</summary>
internal sealed class XConnection(VirtualDisplay display) : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int ZPixmap = 2;
    private const int ImageDataOffset = 16;
    private const int WordsInEvent = 24;

    private readonly nint _connection = XOpenDisplay(display.Name);

    /// <summary>The upper left part of the display.</summary>
    public PixelSprite Photograph(int width, int height)
    {
        // A mask of -1 has every bit set, so no colour plane is left out.
        var image = XGetImage(_connection, XDefaultRootWindow(_connection), 0, 0, width, height, planes: -1, ZPixmap);
        var picture = new PixelSprite(width, height);
        var bytes = picture.Pixels;
        // One copy of the whole block works only while a pixel takes four bytes and rows have no
        // padding between them.
        Marshal.Copy(Marshal.ReadIntPtr(image, ImageDataOffset), bytes, 0, bytes.Length);
        // This frees the pixels too, so it has to come after the copy.
        _ = XDestroyImage(image);
        // X delivers blue first and the sprite wants red first: 10, 20, 30, 0 becomes 30, 20, 10,
        // 255.
        for (var at = 0; at < bytes.Length; at += PixelSprite.BytesPerPixel)
            (bytes[at], bytes[at + 2], bytes[at + 3]) = (bytes[at + 2], bytes[at], byte.MaxValue);
        return picture;
    }

    public void RequestClose(nint window)
    {
        // The fields of an XClientMessageEvent, a word each: type, serial, sent, display, window, subject, bits, data.
        nint[] fields = [ClientMessage, 0, 1, _connection, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW")];
        // Xlib reads a whole XEvent from the pointer, so the array is filled up with zeros to that
        // size.
        Array.Resize(ref fields, WordsInEvent);
        _ = XSendEvent(_connection, window, propagate: false, mask: 0, fields);
        // Xlib buffers requests, and without the flush the message could stay in this process.
        _ = XFlush(_connection);
    }

    public void Dispose() => _ = XCloseDisplay(_connection);

    private nint Atom(string name) => XInternAtom(_connection, name, onlyIfExists: false);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint connection);

    [DllImport(Xlib)]
    private static extern nint XGetImage(
        nint connection, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, nint window, bool propagate, nint mask, nint[] fields);

    [DllImport(Xlib)]
    private static extern int XFlush(nint connection);
}
