namespace Bramli.Server;

/// <summary>The root, which the app asks for to see whether it is connected.</summary>
static class ProbeRoutes
{
    public static void Map(Router router) =>
        router.Get("/", (context, _) => context.SendText("<!DOCTYPE html><title>Bramli World</title><h1>Bramli World</h1>", "text/html"));
}
