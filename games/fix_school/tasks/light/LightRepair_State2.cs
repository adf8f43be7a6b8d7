/*
 * Runs one lamp's close-up from SetUp to the report that it is done. SetUp resets the lamp and
 * listens on the static CompleteLight; the first drag starts the bulb's animation, and whoever
 * raises CompleteLight runs Complete. That moves the lamp to its end position, lights it and,
 * after a wait, raises DoneState2. Disabling the component clears the subscription, so SetUp has
 * to run again before the next use.
 */
using brimo.fixschool._Game.Scripts.Menu.PanelControl;

namespace brimo.fixschool._Game.Scripts.Gameplay.LightRepair;

/// <summary>One lamp close up: a turn of the finger on the new bulb screws it into the holder, and the lamp lights.</summary>
public sealed class LightRepair_State2 : Component
{
    // Seconds.
    const float Rise = 0.3f;
    const float DoneAfter = 3;

    public required Image _lamp;
    public required Node _lampStartPos, _lampEndPos;
    public required LightRepair_LightAnim _lightAnim;
    public required Node _light;
    public required EventTrigger _fakeLight;
    public static Action? CompleteLight;
    public float _currentAngle;
    public bool _startAnim;

    public void SetUp(Picture lampColor)
    {
        _startAnim = false;
        _lamp.Picture = lampColor;
        _lamp.Node.Position = _lampStartPos.Position;
        _light.Active = false;
        _fakeLight.Enabled = true;
        // OnDisable drops this subscription again. A second SetUp with no disable between them
        // would run Complete twice.
        CompleteLight += Complete;
        _lightAnim.Anim();
        TutorialManager.Instance.StartPointer(_lightAnim.Node.Position, Gesture.SpinFlat, isRight: true);
    }

    protected override void OnCreate() => Master.AddEventTriggerListener(_fakeLight, PointerKind.Drag, FakeLightDrag_Callback);

    protected override void OnEnable() => Panel_LoadMinigame.BtnBackControl?.Invoke(false);

    protected override void OnDisable()
    {
        Panel_LoadMinigame.BtnBackControl?.Invoke(true);
        _fakeLight.Enabled = false;
        TutorialManager.Instance.Stop();
        CompleteLight = null;
    }

    void FakeLightDrag_Callback(PointerEvent eventData)
    {
        // Drag events repeat while the finger moves; the flag lets only the first since SetUp
        // start the animation.
        if (!_startAnim)
        {
            _startAnim = true;
            _lightAnim.StartAnim();
        }
        TutorialManager.Instance.Stop();
    }

    public void Complete()
    {
        // No more drags while the lamp moves; SetUp switches the area on again.
        _fakeLight.Enabled = false;
        LightRepair_Manager.SetClickClose?.Invoke();
        _lamp.Node.MoveTo(_lampEndPos.Position, Rise).OnComplete(() =>
        {
            ParticleManager.Ins.SpawnLapLanh(Node);
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
            _light.Active = true;
            TutorialManager.Instance.Stop();
            // Closed meanwhile, the lamp stays to be fitted again: the close-up is only switched off, so this wait outlives it.
            After(DoneAfter, () =>
            {
                if (Node.ActiveInTree) LightRepair_Manager.DoneState2?.Invoke();
            });
        });
    }
}
