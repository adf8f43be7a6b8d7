namespace Main;

/// <summary>What the hub needs in place before its scene is first entered.</summary>
public static class HubResources
{
    public static void Register()
    {
        Resources.Register(GameManager.ResourceName, () => new GameManager());
        Resources.Register(DataManager.ResourceName, () => new DataManager());
        Resources.Register(VideoStats.ResourceName, () => new VideoStats());
        Resources.Register(DataVideo.ResourceName, () => new DataVideo { VideoData = [new() { thumbVideo = Art.VideoTiles.NoThumbnail }] });
    }

    /// <summary>The objects that exist once per process. They take themselves out of the scene that they are added to.</summary>
    /// <param name="pages">Where the promoted games have their pages.</param>
    public static void AddLastingObjects(Node root, string? pages)
    {
        root.Add("Status game check").Attach(new StatusGameCheck());
        root.Add("Static data").Attach(new StaticData());
        root.Add("Lazy loading").Attach(PromotionsLayout.Listing(pages));
        root.Add("Review").Attach(new ReviewInGameManager());
        root.Add("Reminders").Attach(new LocalNotiController());
    }
}
