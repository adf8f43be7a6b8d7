using System.Text.Json.Nodes;

namespace Bramli.Server;

/// <summary>The catalogue that fills the hub's Video tab, made from what is on the shelf.</summary>
static class CatalogueRoutes
{
    /// <summary>Always listed, and in this order; any other category follows them.</summary>
    static readonly string[] Categories = ["Favorite", "Safety", "Learning", "Music"];

    public static void Map(Router router, VideoShelf shelf) =>
        router.Get("/api/v1/getAllContent", (context, _) => context.SendJson(Catalogue([.. shelf.All()], context.Origin())));

    static JsonObject Catalogue(Video[] videos, string origin)
    {
        var categories = Categories.Union(videos.Select(video => video.Category)).Select(title => new JsonObject
        {
            ["title"] = title,
            ["videos"] = new JsonArray([.. videos.Where(video => video.Category == title).Select(video => Entry(video, origin))]),
        });
        return new()
        {
            ["game"] = new JsonObject { ["category"] = new JsonArray() },
            ["video"] = new JsonObject { ["category"] = new JsonArray([.. categories]) },
        };
    }

    static JsonObject Entry(Video video, string origin) => new()
    {
        ["title"] = video.Title,
        ["thumbnail"] = origin + VideoRoutes.ThumbnailPath(video),
        ["link"] = video.Link,
    };
}
