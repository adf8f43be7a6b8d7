using System.Text.RegularExpressions;

namespace Bramli.Tests;

/// <summary>Marks a method without parameters as a stretch of <c>./dev tour FLOW</c>. It may be a test as well.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute(string flow, int order = 0) : Attribute
{
    public string Flow => flow;
    public int Order => order;
}

/// <summary>Where pictures go.</summary>
static partial class Album
{
    /// <summary>Set during a tour only.</summary>
    public static string? Folder { get; set; }

    /// <summary>Writes the present frame as the folder's next numbered picture, and returns its path.</summary>
    public static string Add(string folder, string title)
    {
        var number = Directory.CreateDirectory(folder).GetFiles("*.png").Length + 1;
        var words = NotWords().Replace(title.ToLowerInvariant(), "-").Trim('-');
        var path = Path.GetFullPath(Path.Combine(folder, $"{number:000}-{words[..Math.Min(words.Length, 60)]}.png"));
        File.WriteAllBytes(path, Renderer.Png());
        return path;
    }

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NotWords();
}
