/*
 * Serves a cartoon's page, film and thumbnail, all found by its link. The page needs both the film
 * and a readable description, which Find checks, while the other two are sent straight from the
 * shelf's paths and need only their own file. The page points to both by paths from the root, so
 * they load from the same server.
 */
using System.Net;

namespace Bramli.Server;

/// <summary>Each cartoon's page, film and thumbnail.</summary>
static class VideoRoutes
{
    public static void Map(Router router, VideoShelf shelf)
    {
        router.Get("/video/*", (context, link) =>
            shelf.Find(link) is { } video ? context.SendText(Page(video), "text/html") : context.NotFound());
        router.Get("/films/*.mp4", (context, link) => context.SendFile(shelf.Film(link), "video/mp4"));
        router.Get("/vi/*/maxresdefault.jpg", (context, link) => context.SendFile(shelf.Thumbnail(link), "image/jpeg"));
    }

    /// <summary>
    /// A link may hold spaces or letters beyond ASCII, so it is escaped: "My film" gives
    /// "/vi/My%20film/maxresdefault.jpg". The catalogue puts the origin in front.
    /// </summary>
    public static string ThumbnailPath(Video video) => $"/vi/{Uri.EscapeDataString(video.Link)}/maxresdefault.jpg";

    static string Page(Video video) => $$"""
        <!DOCTYPE html>
        <html lang="en">
        <head>
          <meta charset="utf-8">
          <title>{{WebUtility.HtmlEncode(video.Title)}}</title>
          <style>
            body { margin: 0; background-color: #3b2a63; color: #fff6e5; font-family: sans-serif; text-align: center; }
            video { width: 100%; }
          </style>
        </head>
        <body>
          <video src="/films/{{Uri.EscapeDataString(video.Link)}}.mp4" poster="{{ThumbnailPath(video)}}" autoplay controls></video>
          <h1>{{WebUtility.HtmlEncode(video.Title)}}</h1>
        </body>
        </html>
        """;
}
