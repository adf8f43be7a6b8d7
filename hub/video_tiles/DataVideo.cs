using YOQ.Common;

namespace Main;

/// <summary>The videos known without a catalogue. The first lends its picture to every tile that has none yet.</summary>
public sealed class DataVideo
{
    public const string ResourceName = "DataVideo";

    public required IReadOnlyList<VideoData> VideoData;
    public IReadOnlyList<VideoDataSafety> VideosDataSafety = [];

    public static DataVideo Ins => field ??= LoadSource.Require<DataVideo>(ResourceName);

    public static Picture DefaultThumb => Ins.VideoData[0].ThumbVideo;
}
