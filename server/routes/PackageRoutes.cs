/*
 * The route's pattern strips ".zip" from the name, so it is added again for the file.
 */
namespace Bramli.Server;

/// <summary>The games' content packages.</summary>
static class PackageRoutes
{
    public static void Map(Router router, string folder) =>
        router.Get("/packages/*.zip", (context, name) => context.SendFile(Path.Combine(folder, name + ".zip"), "application/zip"));
}
