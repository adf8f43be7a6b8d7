using Main;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>How the game moves between its scenes: the hub loads the scene's package, and the curtain covers the load.</summary>
public static class SceneChange
{
    public const string GameName = "Birthday";
    public const string Prefix = "Korvane_Birthday_";

    public const string Title = "Birthday title", Room = "Birthday room", Clothes = "Making clothes", Gifts = "Making gifts",
        Cards = "Making cards",
        Cake = "Making cake", Party = "Party room";

    public static string SceneName(string words) => Prefix + words;

    public static string? WordsOf(MiniGame miniGame) => miniGame switch
    {
        MiniGame.MakingClothesGirl or MiniGame.MakingClothesBoy => Clothes,
        MiniGame.MakingGift => Gifts,
        MiniGame.MakingCard => Cards,
        MiniGame.MakingGato => Cake,
        _ => null,
    };

    /// <summary>To the scene of these words, once the hub has its package.</summary>
    public static void Go(string words) => Go(words, words);

    /// <summary>Asks for the package of <paramref name="packageWords"/>, then loads the scene of <paramref name="sceneWords"/>.</summary>
    public static void Go(string packageWords, string sceneWords) =>
        AssetBundlesHandle.LoadSceneBundle(GameName, packageWords.ToLowerInvariant(), () => LoadBehindCurtain(sceneWords));

    public static void LoadBehindCurtain(string sceneWords) => LoadSceneManager.Instance.LoadScene(
        SceneName(sceneWords), GameManager.Instance.AnimLoadScene, onDone: null, LoadSceneManager.LoadType.LoadSceneAnim);

    /// <summary>The start routine of a scene that waits for the curtain: at once when it was not entered behind one.</summary>
    public static void WhenReady(Action<string> start)
    {
        if (LoadSceneManager.Instance.LastScene == "") start(Scenes.ActiveName);
        else LoadSceneManager.OnSceneReady += start;
    }
}
