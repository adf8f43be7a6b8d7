/*
 * Runs the decorating stage as a chain of callbacks, one round for each layer. Init must come
 * first, since it parks the plate and tins and hooks the two tools; Setup then slides the plate
 * in. In each round NextLayer brings a tin that drops its layer on the plate, the cream tool
 * works, then the piping tool, and ActionOnTubeDone takes the plate away, stores the layer and
 * brings the plate back. After the third round the plate goes on to the claw's stage. currentOrder
 * and currentgatoElement tell which layer the round is on.
 */
using YOQ.Common;
using YOQ.Tutorial;

namespace korvane.birthday.MakeCake;

/// <summary>The three baked layers, one after the other: turned out on the plate, creamed, piped, and kept for the claw.</summary>
public sealed class DecorCake_0 : Component
{
    // Seconds.
    const float BeforePlateLeaves = 1.5f;

    // World units a second.
    const float PlateSpeed = 10, LastPlateSpeed = 20, TinSpeed = 60;

    public required Node obj;
    public required DecorCake_Disk disk;
    /// <summary>
    /// Place 0 serves each arrival and departure but the last; place 1 is used only when the plate
    /// comes back with all layers stored, so both arrays need two entries.
    /// </summary>
    public required Node[] disk_showPos, disk_hidePos;
    public required GriddleCake_ThrowBowl[] bowls;
    public required Node bowls_hidePos;
    public required Node[] bowls_showPos;
    public required DecorCake_CreamOpManager creamOpManager;
    public required DecorCake_TubeOpManager tubeOpManager;

    public DecorCake_GatoELement? currentgatoElement;
    public int currentOrder;

    public DecorCake_CreamOpManager CreamOpManager => creamOpManager;
    public DecorCake_TubeOpManager TubeOpManager => tubeOpManager;
    /// <summary>
    /// Null until the first NextLayer, which runs only once the plate has arrived, so don't read it
    /// straight after Setup.
    /// </summary>
    public DecorCake_GatoELement CurrentgatoElement => currentgatoElement!;
    public int CurrentOrder => currentOrder;

    public void Init()
    {
        obj.Active = false;
        disk.Node.Position = disk_hidePos[0].Position;
        foreach (var bowl in bowls)
        {
            bowl.SetDefault();
            bowl.Node.Active = false;
            bowl.Node.Position = bowls_hidePos.Position;
        }
        creamOpManager.Init();
        tubeOpManager.Init();
        creamOpManager.OnComplete = ActionOnCreamDone;
        tubeOpManager.OnComplete = ActionOnTubeDone;
    }

    public void Setup()
    {
        obj.Active = true;
        currentOrder = 0;
        TutorialManager.Instance.Stop();
        Manager.Instance!.PlayIntroAudio(4);
        TweenManager.Instance.TweenMoveVelocity(disk.Node, disk_showPos[0].Position, PlateSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(NextLayer);
    }

    public void ActionOnCreamDone() => tubeOpManager.Show();

    public void ActionOnTubeDone()
    {
        // Counted up before anything else, so from here on it is the number of finished layers and
        // already the index of the next tin.
        currentOrder++;
        if (currentOrder == 1) AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.ILikeIt_G);
        else AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.YummyYummy);
        var layer = currentgatoElement!;
        ParticleCustomManager.Instance.StarBling2.PlayOn(layer.Node);
        TweenManager.Instance.TweenDelay(BeforePlateLeaves, () =>
            TweenManager.Instance.TweenMoveVelocity(disk.Node, disk_showPos[0].Position, disk_hidePos[0].Position, PlateSpeed,
                isLocal: false).Eased(Ease.InBack)
                .OnComplete(() =>
                {
                    // Hidden while the plate is out of sight, so that it comes back empty. The
                    // layer stays the plate's child until the claw takes it and shows it again.
                    layer.Node.Active = false;
                    disk.AddGatoElement(layer);
                    // After the first two layers the count is 1 or 2 and the plate returns to
                    // place 0 for another tin. After the third it is 3, so the plate takes place 1
                    // at speed 20 instead of 10.
                    var (m, speed) = currentOrder <= 2 ? (0, PlateSpeed) : (1, LastPlateSpeed);
                    TweenManager.Instance.TweenMoveVelocity(disk.Node, disk_hidePos[m].Position, disk_showPos[m].Position, speed,
                        isLocal: false).Eased(Ease.OutBack)
                        .OnComplete(() =>
                        {
                            if (currentOrder <= 2)
                            {
                                NextLayer();
                                return;
                            }
                            creamOpManager.StopScroll();
                            tubeOpManager.StopScroll();
                            obj.Active = false;
                            DecorCake.Instance!.Session1.Setup(disk);
                        });
                }), owner: this);
    }

    void NextLayer()
    {
        var bowl = bowls[currentOrder];
        bowl.Node.Active = true;
        currentgatoElement = bowl.GatoTrans;
        // Strictly one after another: the tin arrives, turns out its layer and leaves, and only
        // then does the cream tool show.
        TweenManager.Instance.TweenMoveVelocity(bowl.Node, bowls_showPos[currentOrder].Position, TinSpeed, isLocal: false).OnComplete(() =>
            bowl.Throw(disk.Node, () =>
                TweenManager.Instance.TweenMoveVelocity(bowl.Node, bowls_hidePos.Position, TinSpeed, isLocal: false)
                    .OnComplete(creamOpManager.Show)));
    }
}

/// <summary>A cake tin with one baked layer in it, which it turns out onto the plate.</summary>
public sealed class GriddleCake_ThrowBowl : Component
{
    // Seconds.
    const float Turn = 0.2f, Drop = 0.25f;

    // Degrees: how far the standing tin turns before it shows upside down, and the upside-down tin's first tilt.
    const float TurnOver = 100, OverTilt = -42;

    public required Node defaultTrans, throwTrans;
    public required DecorCake_GatoELement gatoTrans;

    public DecorCake_GatoELement GatoTrans => gatoTrans;

    public void SetDefault()
    {
        defaultTrans.Active = true;
        defaultTrans.LocalAngles = Vec3.Zero;
        throwTrans.Active = false;
        throwTrans.LocalAngles = (0, 0, OverTilt);
    }

    /// <summary>
    /// Two nodes play one turn: the standing tin rotates to 100 degrees and is swapped for the
    /// upside-down one, which swings from -42 to 0 before the layer appears. SetDefault must have
    /// set those starting angles.
    /// </summary>
    public void Throw(Node disk, Action? onComplete) =>
        defaultTrans.RotateTo((0, 0, TurnOver), Turn, RotateMode.Shortest).OnComplete(() =>
        {
            defaultTrans.Active = false;
            throwTrans.Active = true;
            throwTrans.RotateTo(Vec3.Zero, Turn).OnComplete(() =>
            {
                var layer = gatoTrans.Node;
                layer.Active = true;
                // Made a child of the plate, so that it travels along when the plate leaves.
                layer.SetParent(disk);
                layer.MoveTo(disk.Position, Drop);
                // Move and turn both last Drop seconds, so the end of the turn also stands for the
                // landing.
                layer.RotateTo(Vec3.Zero, Drop).OnComplete(() =>
                {
                    TweenManager.Instance.FallToGroundAnim(layer);
                    onComplete?.Invoke();
                });
            });
        });
}

/// <summary>The plate: it carries each decorated layer away and keeps it for the claw, in the slots 1, 2, 0.</summary>
public sealed class DecorCake_Disk : Component
{
    public required Node[] gatoPos;

    public DecorCake_GatoELement?[] gatoElement = new DecorCake_GatoELement?[Manager.Layers];

    public Node[] GatoPos => gatoPos;
    public DecorCake_GatoELement?[] GatoElement => gatoElement;

    /// <summary>
    /// Takes the first free slot in the order 1, 2, 0. The claw reads from slot 0 upwards, so the
    /// layer decorated third is dropped first, then the first and the second. Slot 0 is the
    /// fallback: a fourth call would replace what it holds.
    /// </summary>
    public void AddGatoElement(DecorCake_GatoELement ele)
    {
        var slot = gatoElement[1] is null ? 1 : gatoElement[2] is null ? 2 : 0;
        gatoElement[slot] = ele;
    }
}
