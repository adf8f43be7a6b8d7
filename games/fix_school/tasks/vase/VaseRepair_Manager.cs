/*
 * Runs the task as two stages driven by static actions that the dragged pieces raise. StartGame
 * waits, then subscribes to the shard presses and releases; each release is judged against the
 * place whose type matches, and a hit raises _countItem. The last hit leads through StartGlue to
 * SpawnGlueGun, where the listeners change to the gun's press and the cracks' AddScore. The last
 * crack swaps in _realVase, and Win comes only after its bounce and the removal of the gun.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.VaseRepair;

/// <summary>A broken vase: six shards go back into its outline, then the glue gun seals its seven cracks.</summary>
public sealed class VaseRepair_Manager : MinigameManager
{
    public enum FragmentType { one, two, three, four, five, six }

    /// <summary>
    /// Must match the number of shards in _items, since the glue stage starts only when _countItem
    /// equals it.
    /// </summary>
    const int Shards = 6;
    /// <summary>
    /// With fewer cracks than this in _lines the score never gets here and the task can't end.
    /// </summary>
    const int Lines = 7;
    const float HintAlpha = 0.4f;

    // Seconds.
    const float StartDelay = 0.3f;
    const float JumpSeconds = 0.3f;
    const float GlueAfter = 0.4f;
    const float HideShardsAfter = 0.5f;
    const float GunAfter = 1;
    const float BounceAfter = 0.2f;
    const float BounceSeconds = 0.6f;
    const float Swell = 1.1f;

    public required List<VaseRepair_FragmentTarget> _targets;
    public required CanvasGroup _canvasGroup;
    public required CanvasGroup _vase;
    public required Template<ToolBase> _glueGunTemplates;
    public required List<VaseRepair_WhiteLine> _lines;
    public required Image _realVase;
    public required Node _b;
    public required List<VaseRepair_Fragment> _items;
    public required CharacterControl _character;
    public int _countItem;
    public int _scoreLine;

    public static Action<VaseRepair_Fragment>? FragmentPointerUp, FragmentPointerDown;
    public static Action<GlueGun>? GlueGunPointerDown;
    public static Action? AddScore;

    public override void StartGame()
    {
        _canvas = Master.GetNearestCanvas(this);
        AudioManager.Ins.FragmentVoice();
        After(StartDelay, () =>
        {
            FragmentPointerUp += FragmentPointerUp_Callback;
            FragmentPointerDown += FragmentPointerDown_Callback;
            StartTutorial();
        });
    }

    public void StartTutorial()
    {
        // Fit takes placed shards out of _items, so the first entry is one still to be placed. The
        // pointer goes to its resting place, not to where it is now.
        if (_items.Count > 0) TutorialManager.Instance.StartPointer(_items[0].DefaultPos!.Position, Gesture.Click, isRight: true);
    }

    void FragmentPointerDown_Callback(VaseRepair_Fragment shard)
    {
        var place = PlaceOf(shard);
        TutorialManager.Instance.Stop();
        if (place is not null) Master.ChangeAlpha(place.Image, HintAlpha);
    }

    void FragmentPointerUp_Callback(VaseRepair_Fragment shard)
    {
        // Clears the hint from the press. Placed targets have already left _targets, so their
        // images keep their alpha.
        foreach (var free in _targets) Master.ChangeAlpha(free.Image, 0);
        var place = PlaceOf(shard);
        // Off before the drop is judged, so the shard can't be grabbed while it jumps or shakes. A
        // fitted shard stays off; a missed one is enabled again by the callback given to
        // DefaultStatus.
        shard.EventTrigger!.Enabled = false;
        if (place is not null && new RectDetection(place.Rect, CanvasScale).CheckIn(shard.Node)) Fit(shard, place);
        else
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
            TweenManager.Instance.ShakeFail(shard.Node).OnComplete(() => shard.DefaultStatus(() => shard.EventTrigger.Enabled = true));
        }
        // Fit has raised the count within this same call, so the sixth hit is seen here at once.
        if (_countItem == Shards)
        {
            (FragmentPointerUp, FragmentPointerDown) = (null, null);
            // The last shard jumps for 0.3 s, so a wait of 0.4 s lets it land first.
            After(GlueAfter, StartGlue);
        }
        else StartTutorial();
    }

    void Fit(VaseRepair_Fragment shard, VaseRepair_FragmentTarget place)
    {
        _countItem++;
        _items.Remove(shard);
        // From here PlaceOf no longer finds this place.
        _targets.Remove(place);
        AudioManager.Ins.CorrectOrVoice(_countItem);
        shard.Node.SetParent(place.Node);
        shard.Node.JumpTo(place.Node.Position, height: 1, hops: 1, JumpSeconds).OnComplete(() =>
        {
            ParticleManager.Ins.SpawnStar(place.Node);
            place.Node.SiblingIndex = 0;
        });
    }

    void StartGlue()
    {
        _vase.Node.Active = true;
        foreach (var line in _lines)
        {
            line.Node.Active = true;
            line.SetUp();
        }
        // The vase is shown at once and the shards go 0.5 s later, so the picture is never empty
        // between them. The gun follows at 1 s.
        After(HideShardsAfter, () => _canvasGroup.Node.Active = false);
        After(GunAfter, SpawnGlueGun);
    }

    void SpawnGlueGun()
    {
        AudioManager.Ins.GlueGunVoice();
        HandController.SpawnItem?.Invoke(_glueGunTemplates);
        HandController.ShowHand?.Invoke(null);
        GlueGunPointerDown += GlueGunPointerDown_Callback;
        AddScore += AddScore_Callback;
        TutorialGlobal.Instance?.TutorialDrag(_realVase.Node);
    }

    void GlueGunPointerDown_Callback(GlueGun gun)
    {
        TutorialManager.Instance.Stop();
        // The gun's first child is the point that the cracks' scratch layers follow, so the order
        // of its children matters.
        VaseRepair_WhiteLine.RaiseSetFollowTrans(gun.Node.Children[0]);
        // Only the first press hands the point over; later presses find no listener here.
        GlueGunPointerDown -= GlueGunPointerDown_Callback;
    }

    void AddScore_Callback()
    {
        // Cracks one to six return here; the seventh goes on to the ending.
        if (++_scoreLine < Lines) return;
        _vase.Node.Active = false;
        _realVase.Node.Active = true;
        AddScore -= AddScore_Callback;
        After(BounceAfter, () =>
        {
            _b.JumpTo(_b.Position, height: 1, hops: 1, BounceSeconds);
            // Swells to 1.1 in 0.6 s, then takes another 0.6 s back to 1, so the ending starts 1.2
            // s after the bounce begins.
            _b.ScaleTo(Swell, BounceSeconds).OnComplete(() => _b.ScaleTo(1, BounceSeconds).OnComplete(() =>
            {
                ParticleManager.Ins.SpawnLapLanh(_realVase.Node);
                HandController.RemoveCurrentTool?.Invoke(() => Win(_character, askReview: true));
            }));
        });
    }

    VaseRepair_FragmentTarget? PlaceOf(VaseRepair_Fragment shard) => _targets.Find(place => place.Type == shard.FragmentType);

    /// <summary>
    /// Static actions outlive this object, so a task closed midway would otherwise leave its
    /// callbacks to the next one.
    /// </summary>
    protected override void OnDestroy() => (FragmentPointerUp, FragmentPointerDown, GlueGunPointerDown, AddScore) = (null, null, null,
        null);
}
