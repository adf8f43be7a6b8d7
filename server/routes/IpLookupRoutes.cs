using System.Text.Json.Nodes;

namespace Bramli.Server;

/// <summary>The IP lookup. A loopback address lies nowhere, so it answers with the code that is kept for an unknown country.</summary>
static class IpLookupRoutes
{
    public static void Map(Router router) => router.Get("/json/", (context, _) => context.SendJson(new JsonObject
    {
        ["status"] = "success",
        ["country"] = "This computer",
        ["countryCode"] = "ZZ",
        ["region"] = "LO",
        ["regionName"] = "Loopback",
        ["city"] = "",
        ["zip"] = "",
        ["lat"] = 0,
        ["lon"] = 0,
        ["timezone"] = TimeZoneInfo.Local.Id,
        ["isp"] = "",
        ["org"] = "",
        ["as"] = "",
        ["query"] = context.Connection.RemoteIpAddress?.ToString(),
    }));
}
