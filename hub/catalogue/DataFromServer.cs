namespace Main.Catalogue;

// The content server's catalogue. The fields' names are its JSON keys; a key that is missing leaves its field null.

public sealed class DataFromServer
{
    public GameDataFromServer? game;
    public VideoDataFromServer? video;
}

public sealed class GameDataFromServer
{
    public List<CategoryGame>? category;
}

public sealed class CategoryGame
{
    public string? title;
    public List<ContentGameFromServer>? games;
}

public sealed class ContentGameFromServer
{
    public string? title;
    public string? thumbnail;
    public List<string>? asset_bundle;
}

public sealed class VideoDataFromServer
{
    public List<CategoryVideo?>? category;
}

public sealed class CategoryVideo
{
    public string? title;
    public List<ContentVideoFromServer?>? videos;

    /// <summary>What the hub and analytics call this category.</summary>
    public string Name => (title ?? "").Replace(" ", "");

    /// <summary>The videos that can be asked for, in their order.</summary>
    public IReadOnlyList<ContentVideoFromServer> Playable =>
        [.. videos?.OfType<ContentVideoFromServer>().Where(video => video.HasLink) ?? []];
}
