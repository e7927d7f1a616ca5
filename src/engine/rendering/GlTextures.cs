using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// The few OpenGL calls that fill a texture straight from memory. Drawing pixels onto a texture would cost software OpenGL a
/// render pass, and a texture drawn into waits on every pass that reads it.
/// </summary>
sealed unsafe class GlTextures
{
    const uint Texture2D = 0x0DE1;
    const uint Rgba = 0x1908;
    const int Rgba8 = 0x8058;
    const uint UnsignedByte = 0x1401;
    const uint UnpackAlignment = 0x0CF5;
    const uint UnpackRowLength = 0x0CF2;
    const uint UnpackSkipRows = 0x0CF3;
    const uint UnpackSkipPixels = 0x0CF4;
    const uint PixelUnpackBuffer = 0x88EC;
    const uint MinFilter = 0x2801;
    const uint MagFilter = 0x2800;
    const uint WrapS = 0x2802;
    const uint WrapT = 0x2803;
    const int Linear = 0x2601;
    const int ClampToEdge = 0x812F;

    /// <summary>The kind of texture made, as the graphics library names it.</summary>
    public const uint Target = Texture2D;

    /// <summary>The textures' format, as the graphics library names it.</summary>
    public const uint Format = Rgba8;

    /// <summary>What these calls change of the state that the drawing library keeps.</summary>
    public const GRGlBackendState Touched =
        GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Vertex | GRGlBackendState.Misc;

    readonly delegate* unmanaged<int, uint*, void> genTextures;
    readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    readonly delegate* unmanaged<uint, int, void> pixelStore;
    readonly delegate* unmanaged<uint, uint, int, void> texParameter;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage;

    GlTextures(Func<string, IntPtr> find)
    {
        genTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)find("glBindBuffer");
        pixelStore = (delegate* unmanaged<uint, int, void>)find("glPixelStorei");
        texParameter = (delegate* unmanaged<uint, uint, int, void>)find("glTexParameteri");
        texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexImage2D");
        texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexSubImage2D");
    }

    /// <summary>The calls as the context gives them, or none if it lacks one.</summary>
    public static GlTextures? Find(Func<string, IntPtr> find)
    {
        var lacksOne = false;
        var calls = new GlTextures(name =>
        {
            var call = find(name);
            lacksOne |= call == IntPtr.Zero;
            return call;
        });
        return lacksOne ? null : calls;
    }

    /// <summary>A new texture of that size, its pixels not yet set.</summary>
    public uint Create(int width, int height)
    {
        uint texture;
        genTextures(1, &texture);
        bindTexture(Texture2D, texture);
        texParameter(Texture2D, MinFilter, Linear);
        texParameter(Texture2D, MagFilter, Linear);
        texParameter(Texture2D, WrapS, ClampToEdge);
        texParameter(Texture2D, WrapT, ClampToEdge);
        texImage(Texture2D, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        return texture;
    }

    /// <summary>Sets a rectangle of the texture from pixels in RGBA order, row by row.</summary>
    public void Write(uint texture, int left, int top, int width, int height, ReadOnlySpan<uint> pixels)
    {
        if (pixels.Length < width * height)
            throw new ArgumentException("Fewer pixels than the rectangle holds.", nameof(pixels));

        bindBuffer(PixelUnpackBuffer, 0);
        bindTexture(Texture2D, texture);
        pixelStore(UnpackAlignment, 4);
        pixelStore(UnpackRowLength, 0);
        pixelStore(UnpackSkipRows, 0);
        pixelStore(UnpackSkipPixels, 0);
        fixed (uint* from = pixels)
            texSubImage(Texture2D, 0, left, top, width, height, Rgba, UnsignedByte, from);
    }

    public void Delete(uint texture) => deleteTextures(1, &texture);
}
