using SkiaSharp;

namespace Bramli.Engine;

/// <summary>A picture, measured in canvas units. It stays encoded until something draws it or asks for its alpha.</summary>
public sealed partial class Picture
{
    // Downloaded pictures with more pixels than this, or a longer side, are refused. A packed one may be a long strip.
    const long MostPixels = 4096 * 4096;
    const int MostSide = 4096, MostPackedSide = 8192;

    // Canvas units per sample of the alpha map.
    const float AlphaGrain = 4;

    // Let go of when the picture is destroyed, so that a picture kept by mistake does not keep its package.
    Func<byte[]>? encoded;
    AlphaMap? alpha;
    bool destroyed;

    internal Picture(string name, Vec2 size, Vec2 origin, Rect ink, Func<byte[]> encoded) =>
        (Name, Size, Origin, Ink, this.encoded) = (name, size, origin, ink, encoded);

    public string Name { get; }
    public Vec2 Size { get; }

    /// <summary>Where the drawing's own (0, 0) lies, measured from the centre.</summary>
    public Vec2 Origin { get; }

    /// <summary>What the pixels cover, measured from the centre; the rest is transparent.</summary>
    public Rect Ink
    {
        get
        {
            Develop();
            return field;
        }
        private set;
    }

    // Packed art is made for the full logical screen and may be shrunk to the window's; a download's use is not known.
    bool IsDownload { get; init; }

    // A download kept smaller than its file: the share of the file's pixels that it decodes to.
    float Fit { get; init; } = 1;

    /// <summary>A picture from a PNG, JPEG or WebP file, one canvas unit to the pixel; null when the bytes are none.</summary>
    public static Picture? Decode(byte[] file, string name = "") => Decode(file, name, out _);

    /// <summary>As <see cref="Decode(byte[], string)"/>, and when null, <paramref name="refusal"/> says why.</summary>
    public static Picture? Decode(byte[] file, string name, out string? refusal)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if ((refusal = Refusal(codec, MostPixels)) is not null) return null;
        Vec2 size = (codec!.Info.Width, codec.Info.Height);
        return new Picture(name, size, Vec2.Zero, Rect.Around(Vec2.Zero, size), () => file) { IsDownload = true };
    }

    /// <summary>
    /// A downloaded picture decoded whole at once, so that a damaged one is found now, and kept no larger than <paramref name="most"/>
    /// (a larger one is shrunk to fit, keeping its shape). Null when it is no picture, damaged, or over <paramref name="mostPixels"/>
    /// or the longest side allowed, which <paramref name="refusal"/> then says: its size is read before any pixel is decoded.
    /// </summary>
    public static Picture? DecodeToFit(byte[] file, Vec2 most, long mostPixels, string name, out string? refusal)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if ((refusal = Refusal(codec, mostPixels)) is not null) return null;
        using var bitmap = DecodeWhole(codec!);
        if (bitmap is null)
        {
            refusal = "It is damaged: its pixels do not decode whole.";
            return null;
        }
        var info = bitmap.Info;
        var scale = MathF.Min(1, MathF.Min(most.X / info.Width, most.Y / info.Height));
        if (scale >= 1) return Decode(file, name);

        // The file is kept as it came, often a far smaller one than the shrunk pixels would make, and shrunk as it is decoded.
        Vec2 fitted = (Math.Max(1, (int)(info.Width * scale + 0.5f)), Math.Max(1, (int)(info.Height * scale + 0.5f)));
        return new Picture(name, fitted, Vec2.Zero, Rect.Around(Vec2.Zero, fitted), () => file) { IsDownload = true, Fit = scale };
    }

    /// <summary>What keeps a packed picture from being drawn, or null when it decodes whole within the bounds.</summary>
    internal static string? Damage(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null) return "is no picture";
        if (!Fits(codec.Info, MostPixels, MostPackedSide)) return $"is over the bound, at {codec.Info.Width} x {codec.Info.Height} pixels";
        using var bitmap = DecodeWhole(codec);
        return bitmap is null ? "is damaged" : null;
    }

    /// <summary>Every pixel of the picture, or null when its file ends early or is damaged on the way.</summary>
    static SKBitmap? DecodeWhole(SKCodec codec)
    {
        var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success) return bitmap;
        bitmap.Dispose();
        return null;
    }

    static string? Refusal(SKCodec? codec, long mostPixels) =>
        codec is null ? "It is not a picture."
        : Fits(codec.Info, mostPixels) ? null
        : $"It is {codec.Info.Width} x {codec.Info.Height} pixels, "
            + $"over the bound of {Math.Min(mostPixels, MostPixels)} pixels and {MostSide} a side.";

    static bool Fits(SKImageInfo info, long mostPixels, int mostSide = MostSide) =>
        info.Width <= mostSide && info.Height <= mostSide && (long)info.Width * info.Height <= Math.Min(mostPixels, MostPixels);

    public byte[] EncodePng()
    {
        if (Fit < 1 && Decode(Fit) is { } fitted)
            using (fitted)
            {
                using var fittedPng = fitted.Encode(SKEncodedImageFormat.Png, 100);
                return fittedPng.ToArray();
            }
        using var bitmap = ReadBitmap() ?? new SKBitmap(1, 1);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The alpha at fractions of the width and height, counted from the lower left corner.</summary>
    public float AlphaAt(Vec2 fraction)
    {
        var point = Rect.Around(Vec2.Zero, Size).At(fraction);
        if (!Ink.Contains(point)) return 0;
        var (width, height, samples) = alpha ??= ReadAlpha();
        var within = Ink.FractionOf(point);
        return samples[Math.Min((int)((1 - within.Y) * height), height - 1) * width + Math.Min((int)(within.X * width), width - 1)] / 255f;
    }

    /// <summary>Frees the picture for good, as when its package goes. It then draws nothing.</summary>
    public void Destroy()
    {
        destroyed = true;
        encoded = null;
        Release();
    }

    public override string ToString() => Name;

    /// <summary>Where the ink lies when the whole picture is stretched over a rectangle.</summary>
    internal Rect InkWithin(Rect whole)
    {
        Vec2 stretch = (whole.Width / Size.X, whole.Height / Size.Y);
        return Rect.Around(whole.Centre + Ink.Centre * stretch, Ink.Size * stretch);
    }

    /// <summary>A fresh copy of the ink's pixels at full size; null when the picture is gone or damaged.</summary>
    internal SKBitmap? ReadBitmap()
    {
        Develop();
        if (encoded is not { } read || destroyed) return null;
        using var data = SKData.CreateCopy(read());
        using var codec = SKCodec.Create(data);
        var bitmap = codec is null ? null
            : SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (bitmap is null) Log.Error($"The picture \"{Name}\" is damaged.");
        return bitmap;
    }

    AlphaMap ReadAlpha()
    {
        var (width, height) = ((int)MathF.Ceiling(Ink.Width / AlphaGrain), (int)MathF.Ceiling(Ink.Height / AlphaGrain));
        var samples = new byte[width * height];
        using var bitmap = ReadBitmap();
        if (bitmap is null) return new(width, height, samples);
        var bgra = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (column, row) = ((2 * x + 1) * bitmap.Width / (2 * width), (2 * y + 1) * bitmap.Height / (2 * height));
                samples[y * width + x] = bgra[row * bitmap.RowBytes + column * 4 + 3];
            }
        return new(width, height, samples);
    }

    sealed record AlphaMap(int Width, int Height, byte[] Samples);
}
