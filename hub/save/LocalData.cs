using YOQ.BinaryData;

namespace Main;

/// <summary>The hub's save record. The names and the order of its fields are the file's format.</summary>
public sealed class LocalData : BinaryData
{
    public bool Categorized;

    /// <summary>Seconds of watching between two interstitials.</summary>
    public int TimeIntervalVideo;

    /// <summary>Videos opened since installation.</summary>
    public int CountVideo;

    public bool isVideoFirst;
    public bool isGameFirst;
    public bool isVideoFreeNormal;
    public bool HadCheckABTest;

    /// <summary>0 for the old menu art, 1 for the new.</summary>
    public int IDArt;

    public bool IsVideoFirst { get => isVideoFirst; set => isVideoFirst = value; }
    public bool IsGameFirst { get => isGameFirst; set => isGameFirst = value; }

    public override void SetupDefault() => (isVideoFirst, isGameFirst, TimeIntervalVideo, CountVideo) = (false, true, 60, 0);
}
