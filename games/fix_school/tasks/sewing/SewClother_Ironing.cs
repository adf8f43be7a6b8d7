/*
 * Handles the ironing of one piece at a time. SetUp puts a creased piece on the board and
 * SpawnIron slides an iron in; a release arrives through IronMachinePointerUp and either sends the
 * iron home for another try or takes it away and ends in DoneItem_Callback, which raises
 * SewClother_Manager.FinishStep. Both static actions must be empty before the next SetUp: a
 * successful release removes one handler, RemoveAllAction the other.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.SewClother;

/// <summary>The ironing board. The iron slides in by itself; a release with enough creases gone takes it away again.</summary>
public sealed class SewClother_Ironing : Component
{
    // Seconds.
    const float Slide = 0.3f;
    const float CheerFor = 3;
    const float NextAfter = 0.1f;

    const float LyingScale = 1.2f;
    const float LyingTurn = -90;

    public required Template<ToolBase> _ironMachineTemplate;
    public required Node _itemSpawnParent;
    public required Node _ironingSpawnPos;
    public required Node _ironingEndPos;
    public ToolBase? _ironMachine;
    public SewClother_IroningClotherItem? _currentItem;

    public static Action<IronMachine>? IronMachinePointerUp;
    public static Action<Node>? SetFolllowTrans;

    public bool _ironingVoice;

    public static void RemoveAllAction() => (IronMachinePointerUp, SetFolllowTrans) = (null, null);

    public void SetUp(Template<SewClother_IroningClotherItem> template)
    {
        if (!_ironingVoice)
        {
            _ironingVoice = true;
            AudioManager.Ins.ClothesSew_Ironing();
        }
        SetFolllowTrans += SetFolllowTrans_Callback;
        var item = _currentItem = template.Instantiate(_itemSpawnParent);
        item.Node.AnchoredPosition = Vec2.Zero;
        // The layout scales the cloth inside by 0.85, so the two together give 1.2 × 0.85 = 1.02.
        item.Node.LocalScale = Vec3.All(LyingScale);
        item.Node.Angles = (0, 0, LyingTurn);
        SpawnIron();
    }

    public void SpawnIron()
    {
        IronMachinePointerUp += IronMachinePointerUp_Callback;
        var iron = _ironMachine = _ironMachineTemplate.Instantiate(Node);
        iron.Node.Position = _ironingSpawnPos.Position;
        iron.DefaultPos = _ironingEndPos;
        iron.Node.Active = true;
        iron.Node.MoveTo(_ironingEndPos.Position, Slide).OnComplete(Hint);
    }

    public void SetFolllowTrans_Callback(Node point)
    {
        // The creases are rubbed off along this point; until one is set, the card follows a node
        // far off the board.
        if (_currentItem is { } item) item.ScratchLayer.Follows = point;
    }

    void IronMachinePointerUp_Callback(IronMachine iron)
    {
        if (iron.EventTrigger is { } trigger) trigger.Enabled = false;
        // On success CheckProgress also clears the remaining creases; with no current piece the
        // iron just goes home.
        if (_currentItem?.CheckProgress() == true)
        {
            IronMachinePointerUp -= IronMachinePointerUp_Callback;
            // Slide serves twice, as the way out and as a pause: 0.3 + 0.3 seconds to the cheer,
            // then 3 + 0.1 to FinishStep, 3.7 in all.
            iron.Node.MoveTo(_ironingSpawnPos.Position, Slide).OnComplete(() => After(Slide, () =>
            {
                iron.Node.Destroy();
                _ironMachine = null;
                ParticleManager.Ins.SpawnLapLanh(Node);
                AudioGlobal.Instance.PlayRandomCheeringVoice();
                After(CheerFor, DoneItem_Callback);
            }));
        }
        else
            iron.Node.MoveTo(_ironingEndPos.Position, Slide).OnComplete(() =>
            {
                if (iron.EventTrigger is { } again) again.Enabled = true;
                Hint();
            });
    }

    void DoneItem_Callback()
    {
        // The field is cleared at once, so the local keeps the piece for the callback with which
        // the manager destroys it.
        var item = _currentItem;
        _currentItem = null;
        After(NextAfter, () => SewClother_Manager.FinishStep?.Invoke(() => item?.Node.Destroy()));
    }

    void Hint() => TutorialManager.Instance.StartPointer(_ironingEndPos.Position, Gesture.Click, isRight: true);

    protected override void OnDestroy() => RemoveAllAction();
}
