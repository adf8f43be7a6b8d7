using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Bramli.Packer;

/// <summary>Answers every request for a font with the app's own, so that text comes out alike on every machine.</summary>
sealed class AppFont : ITypefaceProvider
{
    public static AppFont Instance { get; } = new();

    public SKTypeface Regular { get; } = Load("regular.ttf");
    public SKTypeface Bold { get; } = Load("bold.ttf");

    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        weight >= SKFontStyleWeight.Bold ? Bold : Regular;

    static SKTypeface Load(string name) => SKTypeface.FromStream(typeof(AppFont).Assembly.GetManifestResourceStream(name));
}
