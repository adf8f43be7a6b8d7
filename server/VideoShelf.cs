using System.Text.Json;

namespace Bramli.Server;

/// <summary>A cartoon. <paramref name="Link"/> names its files and ends its page's address.</summary>
sealed record Video(string Link, string Title, string Category, int Order);

/// <summary>The cartoons in a folder. Each is three files: LINK.mp4, LINK.jpg, and LINK.json with its title, category and order.</summary>
sealed class VideoShelf(string folder)
{
    public string Film(string link) => Path.Combine(folder, link + ".mp4");
    public string Thumbnail(string link) => Path.Combine(folder, link + ".jpg");

    public IEnumerable<Video> All() =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        .Select(file => Find(Path.GetFileNameWithoutExtension(file)))
        .OfType<Video>()
        .OrderBy(video => video.Order)
        .ThenBy(video => video.Link, StringComparer.Ordinal);

    /// <summary>Null when the film is missing or its description is unreadable: one bad cartoon must not empty the catalogue.</summary>
    public Video? Find(string link)
    {
        if (!Router.IsPlainName(link) || !File.Exists(Film(link))) return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, link + ".json")));
            var about = json.RootElement;
            var order = about.TryGetProperty("order", out var number) ? number.GetInt32() : 0;
            return about.GetProperty("title").GetString() is { } title && about.GetProperty("category").GetString() is { } category
                ? new(link, title, category, order)
                : null;
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
