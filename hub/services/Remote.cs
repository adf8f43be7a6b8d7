using Bramli.Services;
using YOQ.CloudLib.Analytics;
using YOQ.Common;

namespace Main;

/// <summary>The remote A/B test of the menu art. It fetches once per installation, and keeps the outcome in the hub's record.</summary>
public sealed class Remote : Component
{
    const string KeyArt = "TestArt";
    const int TestedIntervalSeconds = 30;

    // Declared for the back end's set-up, which this test does not wait for.
    public DependencyStatus dependencyStatus = DependencyStatus.Unavailable;
    public string Key = "", result = "";
    public bool isDefaultComplete;

    public static Remote? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Remote> ins = new();

    public static string resultArt { get; private set; } = "";

    public void StartGame()
    {
        GAManager.Instance.LogEvent("ABTestUI");

        // Not on this component: a slow fetch outlasts its scene, and there is no second one.
        DDOL.Instance.Run(Test(DataManager.Instance.LocalData));
    }

    protected override void OnCreate()
    {
        if (Ins is not null) Node.Destroy();
        else Ins = this;
    }

    static IEnumerator<Wait> Test(LocalData record)
    {
        if (!record.HadCheckABTest)
        {
            record.HadCheckABTest = true;
            yield return Wait.For(Outside.RemoteConfig.Fetch(TimeSpan.Zero));
            yield return Wait.For(Outside.RemoteConfig.Activate());
        }
        resultArt = Outside.RemoteConfig.GetString(KeyArt);
        (record.TimeIntervalVideo, record.IDArt) = (TestedIntervalSeconds, resultArt == "old" ? 0 : 1);
        SceneryLayout.Prefetch(newArt: record.IDArt != 0);
        Log.Info("<color=red>ID ART : </color>" + resultArt);
    }
}
