using YOQ.Common;

namespace korvane.birthday;

/// <summary>The running birthday, in memory only: its three activities, which are done and in what order.</summary>
public sealed class GameManager
{
    public const string ResourceName = "Korvane_Birthday_Game manager";
    public const int Slots = 3;

    static GameManager? instance;

    public MiniGame currentMiniGame;
    public MiniGame[] miniGameName = new MiniGame[Slots];
    public bool[] isCompleteMiniGame = new bool[Slots];
    public bool isNewBirthDay;
    public int lastComplete;
    public int[] completedMiniGameOrder = new int[Slots];
    public required Template<AnimLoadSceneBase> animLoadScene;

    /// <summary>Its first use sets up a birthday for the saved character.</summary>
    public static GameManager Instance
    {
        get
        {
            if (instance is not null) return instance;
            instance = LoadSource.Require<GameManager>(ResourceName);
            instance.SetupGameStats();
            return instance;
        }
    }

    public MiniGame CurrentMiniGame => currentMiniGame;
    public MiniGame[] MiniGameName => miniGameName;
    public bool[] IsCompleteMiniGame => isCompleteMiniGame;
    public bool IsNewBirthDay => isNewBirthDay;
    public int LastComplete => lastComplete;
    public int[] CompletedMiniGameOrder => completedMiniGameOrder;
    public Template<AnimLoadSceneBase> AnimLoadScene => animLoadScene;

    public void SetupGameStats()
    {
        Array.Fill(isCompleteMiniGame, false);
        Array.Fill(completedMiniGameOrder, -1);
        (isNewBirthDay, lastComplete) = (true, -1);
        var character = LocalDataCustom.Instance.LocalData.currentCharacter;
        var present = Birthdays.Present(character);
        (miniGameName[0], miniGameName[1]) = RandomMaster.RandomRate(50) ? (MiniGame.MakingGato, present) : (present, MiniGame.MakingGato);
        miniGameName[2] = Birthdays.Clothes(character);
    }

    public void LoadMiniGameScene(MiniGame miniGame)
    {
        (isNewBirthDay, lastComplete, currentMiniGame) = (false, -1, miniGame);
        if (SceneChange.WordsOf(miniGame) is { } words) SceneChange.Go(words);
    }

    public void SetCompleteMiniGame(MiniGame miniGame)
    {
        var slot = Array.IndexOf(miniGameName, miniGame);
        if (slot < 0) return;
        (isCompleteMiniGame[slot], lastComplete) = (true, slot);
        var free = Array.FindIndex(completedMiniGameOrder, entry => entry < 0);
        if (free >= 0) completedMiniGameOrder[free] = slot;
    }

    /// <summary>Whether the slot's activity is still to be made. One whose scene is not in the game yet is kept out: never offered, never
    /// awaited.</summary>
    public bool IsOpen(int slot) => !isCompleteMiniGame[slot] && BirthdayGame.IsBuilt(miniGameName[slot]);

    /// <summary>Whether nothing is left to make before the party.</summary>
    public bool CheckCompleteAllMiniGame() => !Enumerable.Range(0, Slots).Any(IsOpen);

    /// <summary>Moves the saved character on, writes it at once, and sets up that birthday.</summary>
    public void SetCompleteBirthday()
    {
        var record = LocalDataCustom.Instance.LocalData;
        record.currentCharacter = Birthdays.Next(record.currentCharacter);
        LocalDataCustom.Instance.SaveLocalData();
        SetupGameStats();
    }
}
