namespace Main;

/// <summary>The address of the content being opened: a video page, or the web address of a game.</summary>
public static class DataUrl
{
    public static string URL = "";
}
