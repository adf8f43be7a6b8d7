/*
 * Drives the repair as a chain of timed steps and static events over two views, of which each
 * switch leaves one active. StartGame leads through the plank's fall to the sawing.
 * FixStair_WoodSaw raises LapGo once both ends are off, which shows the new plank sliding in and
 * then opens the nailing; FixStair_SpikeControl raises ShowState1 for the finish. Clear empties
 * the static events whole, whoever subscribed, so they serve one manager at a time.
 */
using brimo.fixschool._Game.Scripts.Global.LoadScene;
using brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair;

/// <summary>
/// A broken step of the stairs: its plank falls away; in the workshop a new plank is sawn to size, then fitted, and its
/// nails are hammered in. The stairs and the workshop are two views, switched behind the short fade.
/// </summary>
public sealed class FixStair_Manager : MinigameManager
{
    // Seconds.
    const float MarkAfter = 1.5f;
    const float DropAfter = 1;
    const float WorkshopAfter = 2;
    const float NailsAfter = 3;

    public required FixStair_StateOne _stateOne;
    public required FixStair_StateTwo _stateTwo;
    public required Image _dot;

    public static Action? LapGo;
    /// <summary>
    /// The first action runs right after the views are swapped, the second is handed to the fade as
    /// its completion; callers pass null for the one they don't need.
    /// </summary>
    public static Action<Action?, Action?>? ShowState1, ShowState2;

    public override void StartGame()
    {
        base.StartGame();
        AudioManager.Ins.StairRepair_Intro();
        After(MarkAfter, () =>
        {
            TweenManager.Instance.ShakeFail(_dot.Node);
            // Counted from StartGame, the mark shakes at 1.5 s, the plank drops at 2.5 s and the
            // switch to the workshop starts at 4.5 s, when the 2 s fall is due to end.
            new Sequence(this).Interval(DropAfter).Call(() => FixStair_WoodBreak.DropWood?.Invoke()).Interval(WorkshopAfter).Call(() =>
                ShowState2_Callback(() =>
                {
                    _stateTwo.State2WoodSaw();
                    _dot.Node.Active = false;
                }, null));
        });
    }

    protected override void OnEnable()
    {
        LapGo += LapGo_Callback;
        ShowState1 += ShowState1_Callback;
        ShowState2 += ShowState2_Callback;
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => Clear();

    static void Clear() => (LapGo, ShowState1, ShowState2) = (null, null, null);

    void LapGo_Callback()
    {
        // Call only starts the switch, so the 3 s must cover the fade as well as the plank's 0.3 s
        // delay and 0.4 s slide.
        new Sequence(this).Call(() => ShowState1_Callback(null, _stateOne.LapGo)).Interval(NailsAfter)
            .Call(() => ShowState2_Callback(_stateTwo.State2Spike, null));
    }

    public void ShowState1_Callback(Action? setup, Action? onComplete) => Switch(toStairs: true, setup, onComplete);

    public void ShowState2_Callback(Action? setup, Action? onComplete) => Switch(toStairs: false, setup, onComplete);

    void Switch(bool toStairs, Action? setup, Action? onComplete) => LoadSceneFake.LoadSceneFakeAction?.Invoke(() =>
    {
        _stateOne.Node.Active = toStairs;
        _stateTwo.Node.Active = !toStairs;
        // Setup has to follow the swap: it raises events whose handlers subscribe in OnEnable,
        // under the view that has just become active.
        setup?.Invoke();
    }, onComplete);
}
