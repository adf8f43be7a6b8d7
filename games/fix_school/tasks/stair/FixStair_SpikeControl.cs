/*
 * Runs the nailing on static events that carry the hammer concerned. StartSpike spawns the hammer
 * and shows the hand; each drag is tested against the strike areas of the nails left in _objects,
 * and a hit hands the hammer over to its own strike. FinishStep then either prompts for the next
 * nail or, with the list empty, sends the hammer home and asks the manager for the stairs. Letting
 * go without a hit takes the hammer back to its resting place.
 */
using brimo.fixschool._Game.Scripts.Menu.PanelControl;
using YOQ.Ads;

namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair.Spike;

/// <summary>The nailing: the hammer, brought over a nail, drives it in; once every nail is in, the stairs are shown mended.</summary>
public sealed class FixStair_SpikeControl : Component
{
    // Seconds.
    const float BackSeconds = 0.2f;
    const float LastBackSeconds = 0.3f;
    const float StairsAfter = 0.3f;

    public required List<Nail> _objects;
    public required CharacterControl _character;
    public Canvas? _canvas;
    public string _name = "StairRepair";
    public int _countNail;

    public static Action? StartSpike;
    public static Action<Hammer>? FinishStep, HammerPointerUp, HammerOnDrag;

    protected override void OnEnable()
    {
        _canvas = Master.GetNearestCanvas(this);
        StartSpike += StartSpike_Callback;
        FinishStep += FinishStep_Callback;
        HammerPointerUp += HammerPointerUp_Callback;
        HammerOnDrag += HammerOnDrag_Callback;
    }

    protected override void OnDisable() => Clear();

    protected override void OnDestroy() => Clear();

    static void Clear() => (StartSpike, FinishStep, HammerPointerUp, HammerOnDrag) = (null, null, null, null);

    void StartSpike_Callback()
    {
        FixStair_StateTwo.SpawnHammer?.Invoke();
        HandController.ShowHand?.Invoke(() => TutorialGlobal.Instance?.TutorialClick());
    }

    void HammerOnDrag_Callback(Hammer hammer)
    {
        var scale = _canvas!.Node.LocalScale.X;
        // The canvas scale is passed along with the strike area for the test against the hammer's
        // head. The first match in list order wins, and without one the drag simply goes on.
        if (_objects.Find(nail => new RectDetection(nail.Rect, scale).CheckIn(hammer.Head)) is not { } hit) return;
        hammer.EventTrigger!.Enabled = false;
        // Taking the nail out before the strike starts keeps it from being hit twice. With three
        // nails the list shrinks to 2, 1 and 0.
        _objects.Remove(hit);
        hammer.CallHammer_Callback(hit.HammerMovePos, hit);
    }

    void HammerPointerUp_Callback(Hammer hammer)
    {
        // Input stays off until the hammer is back at its resting place, so it can't be grabbed on
        // the way.
        hammer.EventTrigger!.Enabled = false;
        HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(hammer.Node);
            hammer.Node.MoveTo(hammer.DefaultPos!.Position, BackSeconds).OnComplete(() =>
            {
                TutorialGlobal.Instance?.TutorialClick();
                hammer.EventTrigger.Enabled = true;
            });
        });
    }

    void FinishStep_Callback(Hammer hammer)
    {
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
        _countNail++;
        // Nails leave the list at the hit, not here, so an empty list means the strike just
        // finished was the last.
        if (_objects.Count > 0)
        {
            TutorialGlobal.Instance?.TutorialClick();
            return;
        }
        HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(hammer.Node);
            hammer.Node.MoveTo(hammer.DefaultPos!.Position, LastBackSeconds).OnComplete(() =>
            {
                HandController.HideHand?.Invoke();
                // Win travels as a delegate, so it survives the clearing of this class's events
                // when the switch hides the workshop.
                After(StairsAfter, () => FixStair_Manager.ShowState1?.Invoke(null, Win));
            });
        });
    }

    void Win()
    {
        Panel_LoadMinigame.FinishGame?.Invoke(_character, _name);
        AdsManager.Instance.ShowInterstitial();
    }
}
