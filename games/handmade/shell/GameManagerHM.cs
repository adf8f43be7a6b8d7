namespace Korvane.Handmade1;

/// <summary>The level chosen on the map, carried into the level's scene, and each level's title and picture.</summary>
public sealed class GameManagerHM
{
    public const string ResourceName = "GameManagerhm";

    static GameManagerHM? instance;

    public required GameSources gameSources;
    public required string[] titleLevel;

    public int currentLevel;

    public static GameManagerHM Instance => instance ??= Setup();

    public int CurrentLevel { get => currentLevel; set => currentLevel = value; }
    public string[] TitleLevel => titleLevel;

    static GameManagerHM Setup()
    {
        var settings = LoadSource.Require<GameManagerHM>(ResourceName);
        settings.currentLevel = 0;
        return settings;
    }
}

/// <summary>The pictures of the levels, by level.</summary>
public sealed class GameSources
{
    public required Func<Picture>[] previewLevelImage;
}
