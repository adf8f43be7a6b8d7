namespace Belmira.PreK;

/// <summary>How many wins there have been, over every run of the app.</summary>
public static class MinigameCompleteCounter
{
    public const string Key = "minigameCount";

    public static int maxCount = 3;

    public static int minigameCount
    {
        get => Stored.GetInt(Key);
        set => Stored.SetInt(Key, value);
    }
}
