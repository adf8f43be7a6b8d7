/*
 * Runs the sawing from ShowWood to the manager's LapGo. The plank slides in, the saw is spawned,
 * the hand appears and the first line is shown. Each CutWood then hides the current line and drops
 * one offcut: the first cut leads to the second line, the second puts the tool away and hands over
 * to the manager.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.FixStair.Wood;

/// <summary>The sawing: a new plank slides onto the bench, and its two ends are sawn off along the lines, one after the other.</summary>
public sealed class FixStair_WoodSaw : Component
{
    // Seconds.
    const float InSeconds = 0.3f;
    const float FallSeconds = 0.5f;

    public required Node _insidePos, _outsidePos, _dropPos;
    public required Node _woodSaw, _leftWood, _rightWood;
    public int _countCut;

    public static Action? ShowWood, CutWood;

    protected override void OnEnable()
    {
        ShowWood += ShowWood_Callback;
        CutWood += CutWood_Callback;
    }

    protected override void OnDisable()
    {
        ShowWood -= ShowWood_Callback;
        CutWood -= CutWood_Callback;
    }

    protected override void OnDestroy() => (ShowWood, CutWood) = (null, null);

    void ShowWood_Callback()
    {
        // The plank is moved out before it is activated, so it isn't seen at its built position on
        // the bench first.
        _woodSaw.Position = _outsidePos.Position;
        _woodSaw.Active = true;
        _woodSaw.MoveTo(_insidePos.Position, InSeconds).OnComplete(() =>
        {
            FixStair_StateTwo.SpawnSawMachine?.Invoke();
            HandController.ShowHand?.Invoke(() => FixStair_WoodColliderControl.ShowLine1?.Invoke());
        });
    }

    void CutWood_Callback()
    {
        AudioManager.Ins.SFXWoodSaw();
        // The count picks the end: 0 is the left, 1 the right. Further calls play the sound but
        // match no case.
        switch (_countCut++)
        {
            case 0:
                FixStair_WoodColliderControl.HideLine1?.Invoke();
                Fall(_leftWood, 180, () => FixStair_WoodColliderControl.ShowLine2?.Invoke());
                break;
            case 1:
                FixStair_WoodColliderControl.HideLine2?.Invoke();
                // LapGo waits for two callbacks, the end of the fall and then the removal of the
                // tool, so the saw is gone before the views change.
                Fall(_rightWood, -180, () => HandController.RemoveCurrentTool?.Invoke(() => FixStair_Manager.LapGo?.Invoke()));
                break;
        }
    }

    void Fall(Node offcut, float turn, Action then)
    {
        offcut.RotateTo((0, 0, turn), FallSeconds, local: false);
        // Turn and fall take the same 0.5 s, so the offcut is hidden with its turn done, and only
        // then does the next step run.
        offcut.MoveYTo(_dropPos.Position.Y, FallSeconds).OnComplete(() =>
        {
            offcut.Active = false;
            then();
        });
    }
}
