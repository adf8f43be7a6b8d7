/*
 * Runs the room's flow. OnStart picks the two friends, and ActionStartGame, reached through the
 * scene-ready event or straight from OnStart, reads the GameManager's progress and takes one of
 * three ways: a new birthday, no activity finished yet, or a finished item to present. Each way is
 * a chain of callbacks in which a voice, an animation or a delay starts the next step when it
 * ends. Slots 0 and 1 share the think box of friend 0, and slot 2 has that of friend 1.
 */
using YOQ.Ads;
using YOQ.Audio;
using YOQ.Common;

namespace korvane.birthday.BirthdayRoom;

/// <summary>
/// The birthday room: on a new birthday the calendar and the talk, then the friends' ideas; after an activity its item on the
/// table, and the next ideas; after the third the party.
/// </summary>
public sealed class Manager : Component
{
    // Seconds.
    const float CalendarDelay = 0.5f;
    const float TalkDelay = 1;
    const float SecondCheer = 0.5f;

    public required Clip bgMusic, preparePartyVoice;
    public required Clip[] introConversation;

    /// <summary>By <see cref="Character"/>.</summary>
    public required Clip[] introBirthday;

    /// <summary>The friends in the room, whom the party brings too. They keep their values after the room has closed.</summary>
    public static Character Friend0 { get; private set; } = Character.Tubor;
    public static Character Friend1 { get; private set; } = Character.Zuri;

    static GameManager Game => GameManager.Instance;
    static Character Birthday => LocalDataCustom.Instance.LocalData.currentCharacter;

    /// <summary>
    /// Keeps the birthday character out of the pair: for Zuri the friends are Bramli and Uzo. A
    /// character outside the four leaves the pair as it was. Friend0 takes index 0 in the spawner
    /// and Friend1 index 1, the indexes that the think boxes and happy animations use.
    /// </summary>
    public void PrepareCharacter()
    {
        (Friend0, Friend1) = Birthday switch
        {
            Character.Bramli => (Character.Tubor, Character.Zuri),
            Character.Zuri => (Character.Bramli, Character.Uzo),
            Character.Tubor => (Character.Bramli, Character.Zuri),
            Character.Uzo => (Character.Bramli, Character.Zuri),
            _ => (Friend0, Friend1),
        };
        CharacterSpawner.Instance!.SetCharacter(Friend0, Friend1);
    }

    public void RunIntro(Character character, Action onComplete)
    {
        AudioPlayer.Instance.PlaySound(introBirthday[(int)character]);
        After(CalendarDelay, () => CalenderPanel.Instance!.ShowCalender(character, onComplete));
    }

    /// <summary>Plays the talk from clip <paramref name="order"/> to the last, then <paramref name="onComplete"/>.</summary>
    public void PlayIntroConversation(Action? onComplete, int order = 0)
    {
        // Ends the recursion. With no clips at all, the callback comes at once.
        if (order >= introConversation.Length)
        {
            onComplete?.Invoke();
            return;
        }
        // The end of each clip starts the next call: with two clips order runs 0, 1, 2, and the
        // call with 2 completes.
        AudioPlayer.Instance.PlaySound(introConversation[order], onDone: () => PlayIntroConversation(onComplete, order + 1));
    }

    public void PlayPrepareParty(Action onComplete) => AudioPlayer.Instance.PlaySound(preparePartyVoice, onDone: onComplete);

    protected override void OnCreate() => LoadSceneManager.OnSceneReady += ActionStartGame;
    /// <summary>
    /// The event belongs to the type, not to this room, so a handler left on it would still be
    /// called after the room is gone.
    /// </summary>
    protected override void OnDestroy() => LoadSceneManager.OnSceneReady -= ActionStartGame;

    protected override void OnStart()
    {
        // Comes before ActionStartGame, which gives think boxes and animations to the friends set
        // here.
        PrepareCharacter();
        if (LoadSceneManager.Instance.LastScene == "") ActionStartGame(Scenes.ActiveName);
        AudioCustomManager.Instance.PlayMusic(AudioCustomManager.MusicType.Home, bgMusic);
        if (Scenes.ActiveName == SceneChange.SceneName(SceneChange.Room)) AdsManager.Instance.HideBanner();
    }

    void ActionStartGame(string sceneName)
    {
        var friends = CharacterSpawner.Instance!;
        if (Game.IsNewBirthDay)
        {
            RunIntro(Birthday, () => PlayIntroConversation(() => ThinkOfOpenSlots(friends)));
            return;
        }

        // The item finished last is left out because ShowObj lays it on the table below; otherwise
        // it would lie there twice. A negative slot would be no valid index into MiniGameName.
        foreach (var slot in Game.CompletedMiniGameOrder)
            if (slot >= 0 && slot != Game.LastComplete) ShowItemPanel.Instance!.CreateObj(Game.MiniGameName[slot], slot);
        TableCalender.Instance!.HideCalender();

        // Nothing to present: the ideas appear at once and the talk follows a second later, with
        // nothing waiting for its end.
        if (Game.LastComplete < 0)
        {
            OfferOpenSlots(friends);
            Run(DelayCallMaster.WaitAndDoIE(TalkDelay, () => PlayIntroConversation(null)));
            return;
        }

        ShowItemPanel.Instance!.ShowObj(Game.MiniGameName[Game.LastComplete], () =>
        {
            friends.HappyAnim(0);
            // Friend 1 cheers half a second after friend 0, and the ideas wait for the end of this
            // second cheer.
            After(SecondCheer, () => friends.HappyAnim(1, () =>
            {
                if (Game.IsOpen(2)) friends.ShowThinkBox(1, Game.MiniGameName[2]);
                // Straight after slot 0, an open slot 1 is offered without asking about slot 0
                // again. In other cases the lower open slot of the two is taken.
                if (Game.LastComplete == 0 && Game.IsOpen(1)) friends.ShowThinkBox(0, Game.MiniGameName[1], null);
                else if (FirstOpenOfTwo() is { } slot) friends.ShowThinkBox(0, Game.MiniGameName[slot]);

                if (Game.CheckCompleteAllMiniGame()) PlayPrepareParty(() => SceneChange.Go(SceneChange.Party));
                else After(TalkDelay, () => PlayIntroConversation(null));
            }));
        });
    }

    static void OfferOpenSlots(CharacterSpawner friends)
    {
        if (FirstOpenOfTwo() is { } slot) friends.ShowThinkBox(0, Game.MiniGameName[slot]);
        if (Game.IsOpen(2)) friends.ShowThinkBox(1, Game.MiniGameName[2]);
    }

    /// <summary>On a new birthday each friend thinks of its idea in turn; with nothing to make, the party follows the talk.</summary>
    void ThinkOfOpenSlots(CharacterSpawner friends)
    {
        // Handed to friend 0's think box as its callback, so that the ideas come in turn; called
        // directly when slots 0 and 1 are both closed.
        void Second()
        {
            if (Game.IsOpen(2)) friends.ShowThinkBox(1, Game.MiniGameName[2], null);
        }

        if (Game.CheckCompleteAllMiniGame()) PlayPrepareParty(() => SceneChange.Go(SceneChange.Party));
        else if (FirstOpenOfTwo() is { } slot) friends.ShowThinkBox(0, Game.MiniGameName[slot], Second);
        else Second();
    }

    /// <summary>
    /// With slot 0 closed and slot 1 open this gives 1; with both closed it gives null, which the
    /// callers' pattern test skips.
    /// </summary>
    static int? FirstOpenOfTwo() => Game.IsOpen(0) ? 0 : Game.IsOpen(1) ? 1 : null;
}
