using YOQ.Common;

namespace Main;

/// <summary>A game as the hub knows it: a tile, and the channel that the tile raises.</summary>
/// <param name="Id">What analytics know it by.</param>
/// <param name="Tile">Asked for only while the hub is being built, since a picture starts decoding when it is named.</param>
public sealed record HubGame(int Id, Func<Picture> Tile, LoadSceneEventChannelSO Channel)
{
    /// <summary>For a game that is played in the web view.</summary>
    public string Url { get; init; } = "";
}
