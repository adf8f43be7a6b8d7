using System.Security.Cryptography;
using System.Text;

namespace Bramli.Studio;

/// <summary>Each film carries the hash of its own folder and of the stock in a comment, as a sound carries that of its source.</summary>
static class Stamp
{
    /// <summary>Raise this when a change to the stage, the recording or the cast should remake every film.</summary>
    const int Edition = 2;

    public static bool IsStale(Film film) => !film.Outputs.All(File.Exists)
        || File.ReadAllBytes(film.Output(".mp4")).AsSpan().IndexOf(Encoding.ASCII.GetBytes(Of(film))) < 0;

    public static string Of(Film film)
    {
        var sources = new[] { film.Folder, Path.Combine(film.Repository, "tools/studio/stock") }
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            .Where(file => Path.GetExtension(file) != ".ogg");

        // Laying the text out anew changes no film.
        var words = sources.SelectMany(file => File.ReadAllText(file).Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
        return "SOURCE=" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition} {string.Join(' ', words)}")), 0, 8);
    }
}
