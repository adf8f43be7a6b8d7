/*
 * Opens the reception on a timetable and holds the fade and the touch block that the way to the
 * chair uses. OnStart hangs up the medals already won, then lets Open run at the end of the frame.
 * Open's delays all count from that moment, and each step relies on what earlier ones have put in
 * place.
 */
using YOQ.Common;

namespace vendix.dentist;

/// <summary>The reception. This file opens and leaves it; the others hold the queue, the door, the bubbles and the medal wall.</summary>
public sealed partial class Menu : Component
{
    const float BlockSeconds = 6;
    const float FadeInSeconds = 0.5f, FadeOutSeconds = 0.4f;
    const float ZelvoX = 900;

    public required LoadSceneEventChannelSO loadMainScene;
    public required Image fade;
    public required Menu2 menu2;
    public required Button btnHome;
    public required Node block;
    public required Zelvo zelvo;

    public static Menu? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Menu> ins = new();

    static LocalData Record => LocaDataManager.Record;

    /// <summary>
    /// Swaps each slot with one from itself onward, so a settled slot is not touched again. Lists
    /// of zero or one item stay as they are.
    /// </summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Dice.Game.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void BackHome()
    {
        Level.Ins.Screenload = true;
        loadMainScene.RaiseEvent();
    }

    /// <summary>Swallows touches for as long as a patient takes to reach the chair scene.</summary>
    public void Block()
    {
        block.Active = true;
        After(BlockSeconds, () => block.Active = false);
    }

    public void Fade() => FadeAnim(() => menu2.Node.Active = true);

    /// <param name="callback">Runs while the screen is covered.</param>
    public async Timeline FadeAnim(Action callback)
    {
        await fade.FadeTo(1, FadeInSeconds);
        callback();
        await fade.FadeTo(0, FadeOutSeconds);
    }

    protected override void OnCreate() => Ins = this;

    protected override void OnStart()
    {
        GetDataStart2();
        btnHome.Clicked += BackHome;
        Run(DelayCallMaster.WaitForEndOfFrame(Open));
    }

    void Open()
    {
        After(0.2f, FirstPatientsWalkIn);
        // The second patient arrives last, at 0.2 + 0.2 + 3.5 = 3.9 seconds, so both stand still
        // when their bubbles are placed.
        After(4, () =>
        {
            if (isCall) StartCalling();
            for (var i = 0; i < listChar.Count; i++) AddBubble(listChar[i], templateIndex: i);
        });
        After(4.5f, () => ZelvoComesIn());
        After(7, () =>
        {
            AudioManager.Ins.PLAY_BGM_MENU();
            ScaleDiaLog1();
            OpenQueue();
            // Has to follow OpenQueue, since the hint shows only while IsQueueReady is true.
            CallHint();
        });
    }

    async Timeline ZelvoComesIn()
    {
        await zelvo.Node.MoveXTo(ZelvoX, 1, Space.Anchored);
        zelvo.Idle();
        // Say listens for a sound source only while this call runs, so the voice must start inside
        // it for the mouth to move.
        zelvo.Say(AudioManager.Ins.PLAY_VOICE_ZelvoTalk);
    }
}
