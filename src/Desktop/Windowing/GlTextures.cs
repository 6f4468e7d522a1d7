using SkiaSharp;

namespace Tamsolt.Desktop.Windowing;

/// <summary>
/// Textures that the game writes itself, box by box, lent out by size and kept a while once handed back. A texture made
/// afresh for each new picture costs the driver fresh memory, which where the CPU emulates the card is cleared page by
/// page on its first touch: about 8 ms for a screen of pixels, in the frame that sends them.
/// </summary>
internal sealed unsafe class GlTextures : IDisposable
{
    private const uint Texture2D = 0x0DE1, Rgba = 0x1908, Bgra = 0x80E1, Rgba8 = 0x8058, UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2, UnpackAlignment = 0x0CF5;
    private const uint MinFilter = 0x2801, MagFilter = 0x2800, MaxLevel = 0x813D, Linear = 0x2601;

    private const GRGlBackendState Touched = GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore;

    private readonly delegate* unmanaged<int, uint*, void> _generate =
        (delegate* unmanaged<int, uint*, void>)GlWindow.FindFunction("glGenTextures");
    private readonly delegate* unmanaged<int, uint*, void> _delete =
        (delegate* unmanaged<int, uint*, void>)GlWindow.FindFunction("glDeleteTextures");
    private readonly delegate* unmanaged<uint, uint, void> _bind =
        (delegate* unmanaged<uint, uint, void>)GlWindow.FindFunction("glBindTexture");
    private readonly delegate* unmanaged<uint, uint, int, void> _parameter =
        (delegate* unmanaged<uint, uint, int, void>)GlWindow.FindFunction("glTexParameteri");
    private readonly delegate* unmanaged<uint, int, void> _store =
        (delegate* unmanaged<uint, int, void>)GlWindow.FindFunction("glPixelStorei");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _allocate =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)GlWindow.FindFunction("glTexImage2D");
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _write =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)GlWindow.FindFunction("glTexSubImage2D");

    private readonly GRContext _skia;

    /// <summary>
    /// Handed back. The frame's drawing reads a texture only when it is sent off at the frame's end, while a texture is
    /// written or deleted at once: so one handed back is not lent again or deleted before the next frame.
    /// </summary>
    private readonly Spares<SKSizeI, Texture> _spares;

    private bool _isClosed;

    public GlTextures(GRContext skia, Func<SKSizeI> screen)
    {
        _skia = skia;
        _spares = new Spares<SKSizeI, Texture>(size => size, screen, Delete) { HoldsForTheFrame = true };
    }

    public bool Works => _generate is not null && _delete is not null && _bind is not null && _parameter is not null
        && _store is not null && _allocate is not null && _write is not null;

    /// <summary>A spare of the size, or a new texture.</summary>
    public CardPixels? Take(SKSizeI size)
    {
        if (_isClosed || !Works || size.Width <= 0 || size.Height <= 0)
            return null;

        if (_spares.TryTake(size, out var spare))
        {
            spare.IsLent = true;
            return spare;
        }

        uint id;
        _generate(1, &id);
        _bind(Texture2D, id);
        _parameter(Texture2D, MinFilter, (int)Linear);
        _parameter(Texture2D, MagFilter, (int)Linear);
        _parameter(Texture2D, MaxLevel, 0);
        _allocate(Texture2D, 0, (int)Rgba8, size.Width, size.Height, 0, Rgba, UnsignedByte, null);
        _skia.ResetContext(Touched);

        using var backend = new GRBackendTexture(size.Width, size.Height, false, new GRGlTextureInfo(Texture2D, id, Rgba8));
        var image = SKImage.FromTexture(_skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (image is null)
        {
            _delete(1, &id);
            return null;
        }

        return new Texture(this, id, size, image) { IsLent = true };
    }

    /// <summary>Lets go of the spares that have waited too long; a spare handed back in this frame may be lent from now on.</summary>
    public void EndFrame() => _spares.EndFrame();

    public void Dispose()
    {
        _spares.Clear();
        _isClosed = true;
    }

    private void Write(Texture texture, SKPixmap source, SKRectI box)
    {
        box.Intersect(SKRectI.Create(texture.Size));
        box.Intersect(SKRectI.Create(source.Width, source.Height));
        var format = source.ColorType switch
        {
            SKColorType.Rgba8888 => Rgba,
            SKColorType.Bgra8888 => Bgra,
            _ => throw new ArgumentException($"Pixels of {source.ColorType} can't be sent.", nameof(source)),
        };
        if (_isClosed || box.IsEmpty)
            return;

        _bind(Texture2D, texture.Id);
        _store(UnpackRowLength, source.RowBytes / source.BytesPerPixel);
        _store(UnpackAlignment, 4);
        _write(Texture2D, 0, box.Left, box.Top, box.Width, box.Height, format, UnsignedByte,
            (void*)source.GetPixels(box.Left, box.Top));
        _store(UnpackRowLength, 0);
        _skia.ResetContext(Touched);
    }

    private void HandBack(Texture texture)
    {
        if (!texture.IsLent)
            return;

        texture.IsLent = false;
        if (_isClosed)
            texture.Image.Dispose();
        else
            _spares.Give(texture.Size, texture);
    }

    private void Delete(Texture texture)
    {
        texture.Image.Dispose();
        if (_isClosed)
            return;

        var id = texture.Id;
        _delete(1, &id);
    }

    private sealed class Texture(GlTextures owner, uint id, SKSizeI size, SKImage image) : CardPixels
    {
        public uint Id => id;

        public bool IsLent { get; set; }

        public override SKSizeI Size => size;

        public override SKImage Image => image;

        public override void Write(SKPixmap source, SKRectI box) => owner.Write(this, source, box);

        public override void Dispose() => owner.HandBack(this);
    }
}
