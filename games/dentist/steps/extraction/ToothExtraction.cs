using YOQ.Common;

namespace vendix.dentist;

/// <summary>Extraction: the child pulls three bad teeth, soothes the holes with gel and puts new teeth in.</summary>
public sealed partial class ToothExtraction : CheckLevel<ToothExtraction>
{
    // World x of the trays that come in from the left.
    const float DishX = -4;
    const float AwayX = -20;

    // Seconds.
    const float StartDelay = 0.5f;
    const float TraySeconds = 0.7f;
    const float RiseDelay = 0.5f;
    const float HintDelay = 2;

    /// <summary>Shown while a tooth is being pulled.</summary>
    public required Node gameobj1, gameobj2, gameobj3;

    public required Pliers pliers;
    public required Tube tube;

    /// <summary>The dish for the pulled teeth.</summary>
    public required Node Tray;

    /// <summary>The dish's free places.</summary>
    public required List<Node> listTray;

    // Spare.
    public Node? tooth;

    public List<Node> ListTray { get => listTray; set => listTray = value; }

    public async Timeline SpawnPliers()
    {
        await hand.MoveBack();
        Instruct(CallHint, AudioManager.Ins.PLAY_VOICE_EXTRA_TOOTH);
        await Bring(pliers);
    }

    public void VoiceRan() => Praise.CheerAt(0, 1);
    public void TrayMove() => Tray.MoveXTo(DishX, TraySeconds);
    public void TrayMove2() => Tray.MoveXTo(AwayX, TraySeconds);
    public void Mouth() => gameobj1.Active = gameobj2.Active = gameobj3.Active = false;
    public void MouthTrue() => gameobj1.Active = gameobj2.Active = gameobj3.Active = true;

    /// <summary>A pulled tooth has landed in the dish.</summary>
    public void NextStep1()
    {
        VoiceRan();
        Praise.Correct();
        ListTray.RemoveAt(0);
        RestartHint(CallHint);
        if (ListTray.Count > 0) return;

        Praise.Complete();
        TrayMove2();
        pliers.Remove();
        AddGum();
    }

    /// <summary>Swaps the pliers for the tube.</summary>
    public async Timeline AddGum()
    {
        Gum.Ins.AddGum();
        await hand.Recall(pliers.Node);
        await hand.PutAway(pliers.Node);
        Instruct(hint: null, AudioManager.Ins.PLAY_VOICE_TUBE_GUM);
        await Bring(tube);
        RestartHint(CallHintGum, HintDelay);
    }

    /// <summary>A hole has had its gel.</summary>
    public async Timeline NextStep2()
    {
        VoiceRan();

        // A second squeeze on the last hole may arrive while the tube is already on its way back.
        if (Targets.Count > 0 || !tube.IsHooked) return;
        Hint.Stop();
        tube.Retire();
        Praise.Complete();
        await hand.TakeBack(tube.Node);
        await BringNewTeeth();
    }

    // Hints come due seconds after they were asked for, so each checks that its move is still the one to make.
    public void CallHint()
    {
        if (pliers is { IsHooked: true, IsCarrying: false }) Hint.Drag(pliers.Node, CheckRect.Ins.First);
    }

    public void CallHint2()
    {
        if (pliers is { IsHooked: true, IsCarrying: true }) Hint.Drag(pliers.Node, ListTray[0]);
    }

    public void CallHintGum()
    {
        if (tube.IsHooked) Hint.Drag(hand.Slot, CheckRect.Ins.First);
    }

    protected override void OnStart() => After(StartDelay, () =>
    {
        SpawnPliers();
        DecayTooth.Ins.AddDecayTooth();
    });

    // From the tray being out until it is in again, with the tool.
    async Timeline Bring(DragTool tool)
    {
        await hand.Load(tool.Node);
        TweenManager.Instance.ScaleToShow(tool.Node).OnComplete(tool.Init);
        await After(RiseDelay);
        await hand.Move();
    }
}
