using YOQ.Common;

namespace Main;

/// <summary>The videos known without a catalogue. The first lends its picture to every tile that has none yet.</summary>
public sealed class DataVideo
{
    public const string ResourceName = "DataVideo";

    public required IReadOnlyList<VideoData> VideoData;

    public static DataVideo Ins => field ??= LoadSource.Require<DataVideo>(ResourceName);

    public static Picture DefaultThumb => Ins.VideoData[0].thumbVideo;
}

public sealed class VideoData
{
    public int ID;
    public string downloadUrl = "", thumbUrl = "", titleUrl = "", localFolder = "", videoName = "";
    public required Picture thumbVideo;
    public string time = "";
}
