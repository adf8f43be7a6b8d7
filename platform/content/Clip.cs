namespace Bramli.Engine;

/// <summary>A recording from a content package.</summary>
public sealed class Clip
{
    readonly Func<byte[]> ogg;

    public Clip(string name, float length, Func<byte[]> ogg) => (Name, Length, this.ogg) = (name, length, ogg);

    /// <summary>Package, folder and file, as in "dentist/brushing/brush": no two clips of the app share one.</summary>
    public string Name { get; }

    /// <summary>In seconds, known without decoding.</summary>
    public float Length { get; }

    /// <summary>The Ogg Vorbis file. Any thread may ask.</summary>
    public byte[] ReadOgg() => ogg();

    public override string ToString() => Name;
}
