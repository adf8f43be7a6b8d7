namespace Main;

/// <summary>The thumbnails that have been downloaded, by their addresses. Nothing is ever removed.</summary>
public sealed class StaticData : Component
{
    public static StaticData? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<StaticData> ins = new();

    public static Dictionary<string, Picture> Thumb { get; } = [];
    public static Dictionary<string, string> TitleVideo { get; } = [];

    public static void AddThumb(string key, Picture texture) => Thumb[key] = texture;

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else (Ins = this).Node.Persist();
    }
}
