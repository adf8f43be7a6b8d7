/*
 * Turns touches and drags of the scissors into calls on the static events of
 * ElectricalRepair_Tape. Meeting the left trigger makes the tape clear Vertical and set Cut; from
 * then on each drag snips and reports the position, until the right trigger ends the cut or the
 * outside one undoes it. Vertical thus also tells whether a cut is under way.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

/// <summary>The scissors of the tape. Once their blades touch the tape's left end they only move sideways, cutting as they go.</summary>
public sealed class ElectricalRepair_Scissors : Tool.Scissors, ITriggerHandler
{
    const float HomeSeconds = 0.2f;

    public required DragObject _dragObject;
    public required ElectricalRepair_ScissorsAnim _anim;
    public required BoxCollider _boxCollider;
    public bool _cut;

    public DragObject DragObj { get => _dragObject; set => _dragObject = value; }
    public bool Cut { get => _cut; set => _cut = value; }

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (_dragObject.Vertical) base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        // Let go in mid-cut, the scissors stay where they are, and the next drag carries the cut
        // on.
        if (!_dragObject.Vertical) return;
        // Both stay off until the scissors are home, so that the trip back can't brush the left
        // end and start a cut, nor a finger catch them on the way.
        _boxCollider.Enabled = false;
        EventTrigger!.Enabled = false;
        HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(Node);
            Node.MoveTo(DefaultPos!.Position, HomeSeconds).OnComplete(() =>
            {
                EventTrigger.Enabled = true;
                _boxCollider.Enabled = true;
                TutorialManager.Instance.StartPointer(DefaultPos.Position, Gesture.Click, isRight: true);
            });
        });
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (!Cut) return;
        _anim.PlayAnim(ElectricalRepair_ScissorsAnim.ScissorsAnim.Cut);
        ElectricalRepair_Tape.Cal?.Invoke(Node.Position);
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Look<ElectricalRepair_TapeCol>()?.Col)
        {
            case ElectricalRepair_TapeCol.ColType.Left:
                ElectricalRepair_Tape.CollideLeft?.Invoke(this);
                break;
            case ElectricalRepair_TapeCol.ColType.Right:
                ElectricalRepair_Tape.CollideRight?.Invoke(this);
                break;
            case ElectricalRepair_TapeCol.ColType.Outside:
                ElectricalRepair_Tape.CollideOutside?.Invoke(this);
                break;
        }
    }
}
