namespace Main;

/// <summary>Hosts the thumbnail downloads, so that they go on while scenes change. It also lists the games to cross-promote.</summary>
public sealed class LazyLoading : Component
{
    /// <summary>Store links and icons, with one index for each game.</summary>
    public IReadOnlyList<string> UrlAndroid = [], UrlIOS = [];
    public IReadOnlyList<Picture> IconManual = [];

    public static LazyLoading? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<LazyLoading> ins = new();

    public static List<string> UrlAndroidST { get; } = [];
    public static List<string> UrlIOSST { get; } = [];
    public static List<Picture> IconManualST { get; } = [];

    protected override void OnCreate()
    {
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }
        (Ins = this).Node.Persist();
        UrlAndroidST.AddRange(UrlAndroid);
        UrlIOSST.AddRange(UrlIOS);
        IconManualST.AddRange(IconManual);
    }
}
