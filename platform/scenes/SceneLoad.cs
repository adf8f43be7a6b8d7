namespace Bramli.Engine;

/// <summary>A scene load under way. One that cannot succeed is logged and ends as done, with the old scene still in place.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, float progress) => (Name, Progress) = (name, progress);

    public string Name { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool Failed { get; internal set; }

    internal long AskedInFrame { get; } = Clock.Frame;
}
