using YOQ.Common;
using Main;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>The claw brings each decorated layer and swings over the plate; a tap drops it where the claw is.</summary>
public sealed class DecorCake_1 : Component
{
    // Seconds before the way back to the room.
    const float ToRoom = 3;

    // World units a second, and canvas units a second for the swing.
    const float ClawSpeed = 10, PlateSpeed = 20, SwingSpeed = 200;

    public required DecorCake_ClawMachine machine;
    public required Node[] machine_limitPos;
    public required Node machine_hidePos, machine_showPos;
    public required Node disk_showPos;
    public required Particles completeEff;

    public int currentOrder;
    public DecorCake_Disk? disk;

    public void Init() => machine.Node.Position = machine_hidePos.Position;

    public void Setup(DecorCake_Disk plate)
    {
        Node.Active = true;
        disk = plate;
        plate.Node.SetParent(Node);
        plate.Node.SiblingIndex = 0;
        Master.AddEventTriggerListener(machine.InteractArea, PointerKind.Down, Tapped);
        Drop();
        Manager.Instance!.PlayIntroAudio(5);
    }

    void Drop()
    {
        machine.SetKeep(disk!.GatoElement[currentOrder]!, currentOrder);
        machine.Interactable = false;
        TweenManager.Instance.TweenMoveVelocity(machine.Node, machine_showPos.Position, ClawSpeed, isLocal: false).OnComplete(() =>
        {
            // Touchable only once it has come, so that a tap cannot drop a layer on the way in.
            machine.Interactable = true;
            TutorialManager.Instance.StartPointer(machine.InteractArea.Node, Gesture.Click, isRight: true);
            Swing(0);
        });
    }

    void Swing(int end) =>
        TweenManager.Instance.TweenMoveAnchorVelocityX(machine.RectTrans, machine_limitPos[end].AnchoredPosition.X, SwingSpeed)
        .OnComplete(() => Swing(1 - end));

    void Tapped(PointerEvent _)
    {
        if (!machine.Interactable) return;
        machine.Interactable = false;
        Tweens.Kill(machine.RectTrans);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        TutorialManager.Instance.Stop();
        machine.SetThrow(disk!, () =>
            TweenManager.Instance.TweenMoveVelocity(machine.Node, machine_hidePos.Position, ClawSpeed, isLocal: false).OnComplete(() =>
            {
                currentOrder++;
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
                if (currentOrder < Manager.Layers) Drop();
                else Complete();
            }));
    }

    void Complete()
    {
        GameManager.Instance.SetCompleteMiniGame(MiniGame.MakingGato);
        TweenManager.Instance.TweenMoveVelocity(disk!.Node, disk_showPos.Position, PlateSpeed, isLocal: false).OnComplete(() =>
        {
            ReviewInGameManager.Ins?.OpenRateUs();
            completeEff.Play();
            AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.YesYes_BG);
            YOQ.Ads.AdsManager.Instance.ShowInterstitial();
            TweenManager.Instance.TweenDelay(ToRoom, () => SceneChange.Go(SceneChange.Room), owner: Manager.Instance);
        });
    }
}

/// <summary>The claw: it holds a layer between its two arms and opens them to let it fall.</summary>
public sealed class DecorCake_ClawMachine : Component
{
    // Seconds.
    const float Open = 0.25f;

    // Degrees by which each arm opens.
    const float Opening = 10;

    // Canvas units a second at which a layer falls.
    const float FallSpeed = 1000;

    // By drop: the arms' grip, in degrees, for the size of the layer held.
    static readonly (float Left, float Right)[] Grips = [(9, 0), (8, -2), (23, -13)];

    public required Node rectTrans;
    public required Node gatoPos;
    public required Node ele0, ele1;
    public required EventTrigger interactArea;

    public DecorCake_GatoELement? currentEle;
    public int currentOrder;

    public Node RectTrans => rectTrans;
    public EventTrigger InteractArea => interactArea;
    public bool Interactable { get => interactArea.Enabled; set => interactArea.Enabled = value; }

    public void SetKeep(DecorCake_GatoELement element, int order)
    {
        (currentEle, currentOrder) = (element, order);
        var layer = element.Node;
        layer.Active = true;
        layer.SetParent(gatoPos);
        layer.AnchoredPosition = Vec2.Zero;
        layer.LocalScale = Vec3.One;
        if (order >= Grips.Length) return;
        ele0.LocalAngles = (0, 0, Grips[order].Left);
        ele1.LocalAngles = (0, 0, Grips[order].Right);
    }

    public void SetThrow(DecorCake_Disk disk, Action? onComplete)
    {
        ele0.TurnTo(ele0.LocalAngles.Z - Opening, Open);
        ele1.TurnTo(ele1.LocalAngles.Z + Opening, Open);
        var layer = currentEle!.Node;
        layer.SetParent(disk.Node);
        var order = currentOrder;
        TweenManager.Instance.TweenMoveAnchorVelocityY(layer, disk.GatoPos[order].AnchoredPosition.Y, FallSpeed).OnComplete(() =>
        {
            Manager.gatoPos[order] = layer.LocalPosition.X;
            TweenManager.Instance.FallToGroundAnim(layer);
            onComplete?.Invoke();
        });
    }
}
