/*
 * Answers the app's ad commands, which are POSTs, and serves the ads' files by GET. Each command
 * goes through Command, which checks the access token, then the device record, and only then runs
 * the answer it was given; the file routes have neither check. Parts holds the ad list and the
 * files together: the same endings decide which files an ad needs, which routes serve them and
 * which links its entry carries.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bramli.Server;

/// <summary>The Qel ad server. Each ad is three files in a folder: NAME.mp4, NAME-icon.png and NAME-banner.jpg.</summary>
static class QelRoutes
{
    /// <summary>How many turns these ads may take from the SDK's on one device.</summary>
    const int AdCount = 100;

    /// <summary>
    /// An ad's id is its place here plus one, so "dentist" is 1 and "friends" is 3. Add new names
    /// at the end to keep the ids, and give each a page in PageRoutes.All.
    /// </summary>
    static readonly string[] Ads = ["dentist", "cartoons", "friends"];
    static readonly string[] Reports = ["token", "ad-impression", "ad-count", "ad-click"];

    static readonly (string Key, string Ending, string Type)[] Parts =
        [("icon", "-icon.png", "image/png"), ("banner", "-banner.jpg", "image/jpeg"), ("video_url", ".mp4", "video/mp4")];

    public static void Map(Router router, string folder, string accessToken)
    {
        // A report is only acknowledged: nothing from it is kept.
        foreach (var report in Reports) router.Post($"/api/v1/{report}/", Command(accessToken, _ => new() { ["code"] = 200 }));
        router.Post("/api/v1/ad-get/", Command(accessToken, context => List(folder, context.Origin())));
        foreach (var (_, ending, type) in Parts)
            router.Get($"/ads/*{ending}", (context, name) => context.SendFile(Path.Combine(folder, name + ending), type));
    }

    static Router.Route Command(string accessToken, Func<HttpContext, JsonObject> answer) => async (context, _) =>
    {
        var given = Encoding.UTF8.GetBytes(context.Request.Query["access_token"].ToString());
        // FixedTimeEquals does not stop at the first differing byte, so the time taken does not
        // tell how much of a token was right. Tokens of different lengths are unequal.
        if (accessToken == "" || !CryptographicOperations.FixedTimeEquals(given, Encoding.UTF8.GetBytes(accessToken)))
            await Refuse(context, StatusCodes.Status401Unauthorized, "The access token is wrong");
        else if (!await NamesDevice(context.Request))
            await Refuse(context, StatusCodes.Status400BadRequest, "The body is not a device record");
        else await context.SendJson(answer(context));
    };

    static async Task<bool> NamesDevice(HttpRequest request)
    {
        // The device_id must be a simple value such as a string or number; a missing one, a null,
        // an object or an array gives false. A record that repeats a key can parse and then throw
        // ArgumentException when it is looked up, which also counts as a bad body.
        try { return await JsonNode.ParseAsync(request.Body) is JsonObject record && record["device_id"] is JsonValue; }
        catch (Exception error) when (error is JsonException or ArgumentException) { return false; }
    }

    static Task Refuse(HttpContext context, int status, string why)
    {
        context.Response.StatusCode = status;
        return context.SendJson(new JsonObject { ["code"] = status, ["message"] = why });
    }

    // An ad with a file missing is left out: the app would ask for that file for ever.
    static JsonObject List(string folder, string origin) => new()
    {
        ["code"] = 200,
        ["ad_count"] = AdCount,
        ["data"] = new JsonArray([.. Ads.Where(name => IsWhole(folder, name)).Select(name => Entry(name, origin))]),
    };

    /// <summary>
    /// Looks at the disk for each list request, so files added or removed while the server runs
    /// count at once.
    /// </summary>
    static bool IsWhole(string folder, string name) => Parts.All(part => File.Exists(Path.Combine(folder, name + part.Ending)));

    static JsonObject Entry(string name, string origin)
    {
        // The id comes from the full list, not from the ads that passed IsWhole: with the
        // dentist's files missing, "cartoons" is still 2.
        var (id, page, link) = (Array.IndexOf(Ads, name) + 1, PageRoutes.All[name], $"{origin}{PageRoutes.Root}/{name}");
        var entry = new JsonObject
        {
            ["id"] = id,
            ["ad_game_store_id"] = id,
            ["title"] = page.Title,
            ["short"] = page.Text,
            ["website"] = link,
            ["install_url"] = link,
        };
        foreach (var (key, ending, _) in Parts) entry[key] = $"{origin}/ads/{name}{ending}";
        return entry;
    }
}
