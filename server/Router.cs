namespace Bramli.Server;

/// <summary>
/// Finds the route for a request. A path may hold one <c>*</c>, which stands for a plain name: never a separator
/// or a leading dot, so a route can join it to a folder without leaving that folder.
/// </summary>
sealed class Router
{
    const int LongestName = 128;

    readonly List<(string Method, string Path, Route Route)> routes = [];

    /// <param name="name">What the path's <c>*</c> stood for; empty when it has none.</param>
    public delegate Task Route(HttpContext context, string name);

    /// <summary>Answers HEAD as well.</summary>
    public void Get(string path, Route route) => routes.AddRange((HttpMethods.Get, path, route), (HttpMethods.Head, path, route));

    public void Post(string path, Route route) => routes.Add((HttpMethods.Post, path, route));

    public Task Answer(HttpContext context)
    {
        foreach (var (method, path, route) in routes)
            if (method == context.Request.Method && Match(path, context.Request.Path.Value ?? "") is { } name)
                return route(context, name);
        return context.NotFound();
    }

    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestName && name[0] != '.' && name.All(c => char.IsLetterOrDigit(c) || c is '-' or '_' or '.' or ' ');

    static string? Match(string pattern, string path)
    {
        if (pattern.Split('*') is not [var before, var after]) return pattern == path ? "" : null;
        if (!path.StartsWith(before, StringComparison.Ordinal)) return null;
        var rest = path[before.Length..];
        if (!rest.EndsWith(after, StringComparison.Ordinal)) return null;
        var name = rest[..^after.Length];
        return IsPlainName(name) ? name : null;
    }
}
