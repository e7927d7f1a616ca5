using SDL;
using static SDL.SDL3;

namespace Bunting.Desktop;

/// <summary>
/// Shows a rectangle of the back buffer in the window, which keeps the rest of what it showed, so that a frame that changed
/// only in parts is drawn and shown only there. Used with software OpenGL under X, where a swap is itself a copy of the
/// whole buffer and there is no display refresh to wait for.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";
    const uint RendererName = 0x1F01;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    readonly IntPtr display;
    readonly ulong window;
    readonly delegate* unmanaged[Cdecl]<IntPtr, ulong, int, int, int, int, void> copy;

    SubBufferCopy(IntPtr display, ulong window, IntPtr copy)
    {
        (this.display, this.window) = (display, window);
        this.copy = (delegate* unmanaged[Cdecl]<IntPtr, ulong, int, int, int, int, void>)copy;
    }

    /// <summary>The copy for the window whose OpenGL context is current, or none where its driver has none to offer.</summary>
    public static SubBufferCopy? Find(SDL_Window* sdlWindow)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var properties = SDL_GetWindowProperties(sdlWindow);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var window = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var (drawable, extensions, name, copy) = (Find("glXGetCurrentDrawable"), Find("glXQueryExtensionsString"),
            Find("glGetString"), Find("glXCopySubBufferMESA"));
        if (display == IntPtr.Zero || window == 0 || drawable == IntPtr.Zero || extensions == IntPtr.Zero
            || name == IntPtr.Zero || copy == IntPtr.Zero)
        {
            return null;
        }

        // A context made through EGL draws on the same window but is no GLX drawable.
        if (((delegate* unmanaged[Cdecl]<ulong>)drawable)() != window)
            return null;
        var offered = Text(((delegate* unmanaged[Cdecl]<IntPtr, int, byte*>)extensions)(display, screen));
        var renderer = Text(((delegate* unmanaged[Cdecl]<uint, byte*>)name)(RendererName));
        var isSoftware = Array.Exists(SoftwareRenderers, software => renderer.Contains(software, StringComparison.Ordinal));
        return isSoftware && offered.Split(' ').Contains(Extension) ? new SubBufferCopy(display, window, copy) : null;

        static IntPtr Find(string function) => SDL_GL_GetProcAddress(function);
        static string Text(byte* text) => text is null ? "" : new string((sbyte*)text);
    }

    /// <summary>Shows those pixels of the back buffer, counted from the bottom left.</summary>
    public void Show(DrawnPixels pixels) => copy(display, window, pixels.X, pixels.Y, pixels.Width, pixels.Height);
}
