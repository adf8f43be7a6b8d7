/*
 * Takes pictures of the hub for people to look at; apart from the waits inside HubPlayer, nothing
 * here checks a result.
 */
using Main;

namespace Bramli.Tests;

/// <summary>The hub as a child meets it, with the app's own cartoons and games.</summary>
public static class HubTour
{
    [Tour("hub", 1)]
    public static void Both_tabs_in_both_arts()
    {
        // Each art needs its own run of the app, because the remote value is part of the settings
        // it starts with. The new art shows up to four categories, the old one only the first.
        foreach (var art in (string[])["new", "old"])
            Play.App(child =>
            {
                var hub = new HubPlayer(child).OpenVideos();
                foreach (var category in HubPlayer.Screen!.CategoriesVideo.ButtonCategory.Take(art == "new" ? 4 : 1))
                {
                    hub.OpenCategory(category.Node.Name);
                    child.Wait(1);
                    child.Picture($"{art} art, {category.Node.Name}");
                }
                hub.OpenGames();
                child.Wait(1);
                child.Picture($"{art} art, games");
            }, new() { Settings = settings => settings with { RemoteConfig = new Dictionary<string, string> { ["TestArt"] = art } } });
    }

    [Tour("hub", 4)]
    public static void A_failed_download()
    {
        // Reuses the test itself, once for each kind of error.
        foreach (var error in (string[])["ProtocolError", "ConnectionError"])
            new GameTileTests().After_a_failure_the_next_tap_fetches_only_what_is_missing(error);
    }

    [Tour("hub", 7)]
    public static void A_video_without_a_network() => Play.App(child =>
    {
        SampleCatalogue.Serve(child);
        child.Server.Refuse("/vi/");
        new HubPlayer(child).OpenCategory("Favorite");
        // Only now, as OpenCategory needs the network to get the catalogue.
        child.IsOnline = false;
        child.Tap(HubPlayer.VideoTiles[0].Node);
        // Short enough to catch the warning, which goes away by itself within seconds.
        child.Wait(0.5f);
        child.Picture("no thumbnails and no network");
    });
}
