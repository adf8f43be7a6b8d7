/*
 * Leads the task from the wrench to the soap holder through static actions. The wrench's first
 * drag raises PlayAnimTrack, which plays the repair clip; when its time is up the leak is let go
 * and the wrench removed, and that removal calls SpawnHolder. From then on the holder's press and
 * release are heard here: a drop on the silhouette ends in Win, and a miss sends the holder home
 * for another try.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.WashstandRepair;

/// <summary>A dripping washstand: the wrench tightens the tap, then the hand brings a new soap holder for its place.</summary>
public sealed class WashstandRepair_Manager : MinigameManager
{
    /// <summary>
    /// WashstandLayout files its clips under these same two names.
    /// </summary>
    public const string RepairClip = "repair";
    public const string WaterClip = "water";

    // Seconds.
    const float RepairSeconds = 3;
    const float LandSeconds = 0.4f;
    const float HomeSeconds = 0.2f;

    const float Silhouette = 0.5f;

    public required KeyframePlayer _animTrack;
    public required KeyframePlayer _H2O;
    public required Node _tutorialPos1, _tutorialPos2;
    public required Node _wrench;
    public required Template<ToolBase> _holderTemplate;
    public required Image _targetHolder;
    public required CharacterControl _character;

    public static Action? PlayAnimTrack;
    public static Action<Holder>? HolderPointerUp;
    public static Action? HolderPointerDown;

    public override void StartGame()
    {
        _canvas = Master.GetNearestCanvas(this);
        PlayAnimTrack += PlayAnimTrack_Callback;
        TutorialGlobal.Instance?.TutorialDrag(_tutorialPos1, _tutorialPos2);
        AudioManager.Ins.WashstandState1();
    }

    void PlayAnimTrack_Callback()
    {
        _animTrack.Play(RepairClip);
        // Emptied after the first call, so the repair can't be started twice.
        PlayAnimTrack = null;
        // The repair clip's last key is at 2.4 s, which leaves the wrench still for 0.6 s before
        // it goes.
        After(RepairSeconds, () =>
        {
            // The current beat of the water plays to its end, where stream and splash have faded
            // or shrunk away, instead of being cut off.
            _H2O.Loops = false;
            HandController.RemoveTrash?.Invoke(_wrench, SpawnHolder);
        });
    }

    void SpawnHolder()
    {
        AudioManager.Ins.WashstandState2();
        HandController.SpawnItem?.Invoke(_holderTemplate);
        HolderPointerUp += HolderPointerUp_Callback;
        HolderPointerDown += HolderPointerDown_Callback;
        HandController.ShowHand?.Invoke(null);
    }

    void HolderPointerDown_Callback() => Master.ChangeAlpha(_targetHolder, Silhouette);

    void HolderPointerUp_Callback(Holder holder)
    {
        Master.ChangeAlpha(_targetHolder, 0);
        // Off while the drop is judged and the holder moves; only the end of the way home turns it
        // on again.
        holder.EventTrigger!.Enabled = false;
        var scale = CanvasScale;
        if (new RectDetection(_targetHolder.Node, scale).CheckIn(holder.Node))
        {
            HolderPointerUp -= HolderPointerUp_Callback;
            HolderPointerDown -= HolderPointerDown_Callback;
            // The holder joins the silhouette's parent, not the silhouette itself, whose alpha is
            // now 0.
            holder.Node.SetParent(_targetHolder.Node.Parent!);
            holder.Node.MoveTo(_targetHolder.Node.Position, LandSeconds).OnComplete(() =>
            {
                ParticleManager.Ins.SpawnStar(holder.Node);
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
                _animTrack.Node.Active = false;
                Win(_character, askReview: true);
            });
            return;
        }
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
        // Each step waits for the one before: shake, hand shown, holder handed back to it, 0.2 s
        // home, and only then can it be grabbed.
        TweenManager.Instance.ShakeFail(holder.Node).OnComplete(() => HandController.ShowHand?.Invoke(() =>
        {
            HandController.SetParentItemPointerUp?.Invoke(holder.Node);
            holder.Node.MoveTo(holder.DefaultPos!.Position, HomeSeconds).OnComplete(() => holder.EventTrigger.Enabled = true);
        }));
    }

    /// <summary>
    /// Drops listeners left by a task closed before its end, because static fields would keep them.
    /// </summary>
    protected override void OnDestroy() => (PlayAnimTrack, HolderPointerUp, HolderPointerDown) = (null, null, null);
}
