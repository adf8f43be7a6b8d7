using Main.VideoPlayer;
using YOQ.Common;

namespace Main;

/// <summary>A video's tile: its thumbnail in a frame, its title and a play badge.</summary>
public static class VideoTileLayout
{
    /// <summary>At a scale of 1.</summary>
    public static Vec2 Size => (540, 366);

    /// <param name="scale">The tile's own scale is its press, so a smaller one is drawn smaller inside.</param>
    public static Template<VideoIconUI> Template(VideoIconUI.TypeBtn type, float scale = 1) => new("Video tile", tile =>
    {
        tile.Size = Size * scale;
        tile.Attach(new TouchArea());
        var face = tile.Add("Face").Scaled(scale);
        var thumbnail = face.AddRawImage("Thumbnail", size: (496, 279), at: (0, 24));
        face.AddImage(Art.VideoTiles.Frame);
        var title = face.AddLabel("", 34, Palette.Ink, at: (-42, -143), size: (410, 56), name: "Title");
        title.MostLines = 1;
        var play = face.AddImage(Art.VideoTiles.PlayBadge, at: (208, -120));
        var marker = type == VideoIconUI.TypeBtn.Webview ? face.AddImage(Art.VideoTiles.NowPlaying).Hidden().Node : null;
        return tile.Attach(new VideoIconUI
        {
            type = type,
            ThumbImage = thumbnail,
            nameIcon = title,
            IconPlay = play,
            IconPlayNew = marker,
        });
    });
}
