using System.Runtime.InteropServices;

namespace Tinkerfield.Desktop.Tests.RealWindow;

/// <summary>Asks an X window to close, as a window manager does when its close button is clicked.</summary>
internal static partial class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Click(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);

        // An event is 24 words: type, serial, sent, display, window, message type, bits per item, items.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial void XSendEvent(nint display, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);
}
