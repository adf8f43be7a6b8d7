namespace Main;

/// <summary>A video that the app knows by itself.</summary>
public class VideoData
{
    public int ID;
    public string downloadUrl = "", thumbUrl = "", titleUrl = "", localFolder = "", videoName = "";
    public required Picture thumbVideo;
    public string time = "";

    public string DownloadUrl => downloadUrl;
    public string ThumbUrl => thumbUrl;
    public string TitleUrl => titleUrl;
    public string LocalFolder => localFolder;
    public string VideoName => videoName;
    public Picture ThumbVideo => thumbVideo;
    public string Time => time;
}

public sealed class VideoDataSafety : VideoData;

/// <summary>What a tile shows of a video, and the page that it leads to.</summary>
public sealed record InfoVideo(string downloadUrl, RawImage ThumbImage, Label nameIcon);
