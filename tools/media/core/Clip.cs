using System.Security.Cryptography;
using System.Text;

namespace Bramli.Media;

/// <summary>A sound that can be made. <paramref name="Recipe"/> holds all the text that decides how it turns out.</summary>
public sealed record Clip(string Name, SourceLine Source, Level Level, string Recipe, Func<Wave> Render)
{
    /// <summary>Raise this when a change to the synthesis should remake every clip.</summary>
    const int Edition = 4;

    public string File => Path.Combine(Path.GetDirectoryName(Source.File)!, Name + ".ogg");

    public string Stamp => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition} {Level} {Recipe}")), 0, 8);
}
