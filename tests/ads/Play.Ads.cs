namespace Bramli.Tests;

public static partial class Play
{
    static readonly Lazy<Dictionary<string, byte[]>> tinyAd = new(() =>
    {
        using var folder = new TempFolder();
        string[] files =
        [
            Ffmpeg.RedThenBlue(folder, "dentist.mp4"), Ffmpeg.Still(folder, "dentist-icon.png"), Ffmpeg.Still(folder, "dentist-banner.jpg"),
        ];
        return files.ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    });

    /// <summary>
    /// On an empty scene, with a child who leaves ads alone until told otherwise, and a server that has one tiny ad:
    /// 2 s of red, then 2 s of blue. A tour gets the real ads.
    /// </summary>
    public static void Ads(Action<Child> script, Setup? setup = null)
    {
        using var served = new TempFolder();
        var ads = Directory.CreateDirectory(Path.Combine(served.Path, "ads")).FullName;
        foreach (var (name, bytes) in tinyAd.Value) File.WriteAllBytes(Path.Combine(ads, name), bytes);
        Stage(child =>
        {
            child.ClosesAds = false;
            script(child);
        }, (setup ?? new()) with { Served = Album.Folder is null ? served.Path : null });
    }
}
