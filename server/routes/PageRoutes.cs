/*
 * Builds small HTML pages from a fixed table and serves them by name. The last part of the address
 * is the key into the table, and an unknown key gets a 404. The ad server reads the same table for
 * the titles and texts of its ads, so a change to an entry can alter both an ad and the page it
 * links to.
 */
using System.Net;

namespace Bramli.Server;

/// <param name="Picture">A path on this server.</param>
sealed record Page(string Title, string Text, string? Picture = null);

/// <summary>The pages that ads and the special event lead to.</summary>
static class PageRoutes
{
    /// <summary>
    /// Has no slash at the end: the route below and the ad links add their own.
    /// </summary>
    public const string Root = "/pages";

    /// <summary>
    /// A key must be a plain name by the router's rule, or its page cannot be reached, and its case
    /// matters. Keep "dentist", "cartoons" and "friends": QelRoutes indexes this table by ad name,
    /// and a missing key would throw when that ad is listed.
    /// </summary>
    public static IReadOnlyDictionary<string, Page> All { get; } = new Dictionary<string, Page>
    {
        ["dentist"] = new("Bramli Dentist", "Brush, rinse and mend the friends' teeth, on the Game tab.", "/ads/dentist-banner.jpg"),
        ["party"] = new("Bramli's Birthday Party", "Get everything ready for the big day, in Bramli World."),
        ["school"] = new("Bramli School Repair", "Help the friends to tidy and mend their school, in Bramli World."),
        ["houses"] = new("Bramli Handmade Houses", "Make little houses with your own hands, in Bramli World."),
        ["camping"] = new("Bramli Camping", "Pack up and go camping with the friends, in Bramli World."),
        ["pre-school"] = new("Bramli Pre-school", "Spend a day playing and learning with the friends, in Bramli World."),
        ["cartoons"] = new("Bramli Cartoons", "Little stories and songs, on the Video tab.", "/ads/cartoons-banner.jpg"),
        ["friends"] = new("Bramli World", "Play and watch with Bramli and all his friends.", "/ads/friends-banner.jpg"),
        ["event"] = new("A special day in Bramli World", "Bramli and his friends are celebrating. Come along!", "/ads/friends-banner.jpg"),
        ["rainbow"] = new("Eat a rainbow!", "Let your child pick a fruit or a vegetable of a new colour every day."),
        ["water"] = new("Sip, sip, hooray!", "A cup of water within reach is the easiest way to get a child to drink."),
        ["bedtime"] = new("Sweet dreams!", "The same quiet steps every evening help a child to fall asleep."),
    };

    public static void Map(Router router) => router.Get($"{Root}/*", (context, name) =>
        All.TryGetValue(name, out var page) ? context.SendText(Html(page), "text/html") : context.NotFound());

    /// <summary>
    /// With two dollar signs only double braces are holes, so the single braces of the CSS stand as
    /// text. Picture starts at the root, so the browser fetches it from the server that sent the
    /// page; a page without one gets no img element.
    /// </summary>
    static string Html(Page page) => $$"""
        <!DOCTYPE html>
        <html lang="en">
        <head>
          <meta charset="utf-8">
          <title>{{WebUtility.HtmlEncode(page.Title)}}</title>
          <style>
            body { margin: 3em auto; max-width: 44em; background: #fff6e5; color: #4a2c40; font: 1.25em sans-serif; text-align: center; }
            img { width: 100%; border: 6px solid #4a2c40; border-radius: 32px; }
          </style>
        </head>
        <body>
          {{(page.Picture is null ? "" : $"<img src=\"{page.Picture}\" alt=\"\">")}}
          <h1>{{WebUtility.HtmlEncode(page.Title)}}</h1>
          <p>{{WebUtility.HtmlEncode(page.Text)}}</p>
        </body>
        </html>
        """;
}
