/*
 * Builds the catalogue's JSON and puts it on the fake server, together with one picture that
 * answers for all thumbnails. Tests use the ready Text, or combine Category and Of into their own.
 */
using System.Text.Json;
using Bramli.App.Content;

namespace Bramli.Tests;

/// <summary>A catalogue that does not depend on which cartoons the app has: three, seven, one and no videos.</summary>
public static class SampleCatalogue
{
    public const string Path = "/api/v1/getAllContent";

    /// <summary>
    /// Tests count on these numbers and on Favorite being first.
    /// </summary>
    public static string Text { get; } = Of(Category("Favorite", "fav", 3), Category("Safe ty", "safe", 7),
        Category("Learning", "learn", 1), Category("Music", "music", 0), Category("Cooking", "cook", 2));

    public static string Of(params object?[] categories) => JsonSerializer.Serialize(new { video = new { category = categories } });

    /// <summary>
    /// A null link stays null in the JSON.
    /// </summary>
    public static object Category(string title, params string?[] links) =>
        new { title, videos = links.Select(link => new { title = $"The story of {link}", link }) };

    public static void Serve(Child child, string? text = null)
    {
        child.Server.Answer(Path, text ?? Text, "application/json");
        child.Server.Answer("/vi/", AppArt.Tiles.Dentist.EncodePng(), "image/png");
    }

    /// <summary>
    /// Numbers links from 1: "fav" and 3 give fav-1 to fav-3.
    /// </summary>
    static object Category(string title, string stem, int count) =>
        Category(title, [.. Enumerable.Range(1, count).Select(n => $"{stem}-{n}")]);
}
