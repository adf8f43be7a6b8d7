/*
 * Sews one piece per SetUp call. SetUp places the piece and arms the button; the tap starts
 * needle, track and sound together, and nested waits then stop needle and sound, move the piece
 * aside and raise ShowState2. With the layout's 2.6 seconds of sewing, tap to hand-over takes 2.6
 * + 0.4 + 1 + 3 = 7 seconds.
 */
namespace brimo.fixschool._Game.Scripts.Gameplay.SewClother;

/// <summary>The sewing machine. One tap on its button runs the needle over the torn piece, which then slides aside, mended.</summary>
public sealed class SewClother_Sew : Component
{
    // Seconds.
    const float StrokeSeconds = 0.1f;
    const float SettleAfter = 0.4f;
    const float ToTheSide = 1;
    const float ShowFor = 3;

    public required Node _clotherStartPos;
    public required Node _clotherEndPos;
    public required SewClother_SewButton _sewButton;
    public required Node _kim;
    public required Node _kimP1;
    public required Node _kimP2;
    public SewClother_SewItem? _item;
    public bool _sewVoice;

    public void SetUp(Template<SewClother_SewItem> template)
    {
        if (!_sewVoice)
        {
            _sewVoice = true;
            AudioManager.Ins.ClothesSew_Sew();
        }
        _item = template.Instantiate(_clotherStartPos);
        // The last run stopped the needle wherever it happened to be, so it goes back up first.
        _kim.Position = _kimP1.Position;
        _sewButton.CustomButton.OnClick += SewButton_Onclick;
        TutorialManager.Instance.StartPointer(_sewButton.Node.Position, Gesture.Click, isRight: true);
        _sewButton.SetUp();
    }

    void SewButton_Onclick()
    {
        TutorialManager.Instance.Stop();
        _sewButton.SetStatus();
        // One tap per piece; SetUp adds the handler again for the next.
        _sewButton.CustomButton.OnClick -= SewButton_Onclick;
        if (_item is not { } item) return;
        _kim.MoveYTo(_kimP2.Position.Y, StrokeSeconds).Looped(type: LoopType.Yoyo);
        item.AnimTrack.Play(SewClother_SewItem.SewClip);
        AudioManager.Ins.SewSFX();
        // The wait uses the item's stated time, not the clip's end, so the two must agree or the
        // needle stops early or late.
        After(item.AnimationTime, () =>
        {
            AudioManager.Ins.StopSewSFX();
            Tweens.Kill(_kim);
            After(SettleAfter, () =>
            {
                if (!item.IsAlive) return;
                item.Node.SetParent(_clotherEndPos);
                item.RotateChild(ToTheSide);
                // Zero is relative to the parent set above, so the piece ends on _clotherEndPos.
                item.Node.MoveTo(Vec3.Zero, ToTheSide, Space.Anchored).OnComplete(() =>
                {
                    ParticleManager.Ins.SpawnLapLanh(_clotherEndPos);
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
                    After(ShowFor, () =>
                    {
                        _item = null;
                        SewClother_Manager.ShowState2?.Invoke(() => item.Node.Destroy());
                    });
                });
            });
        });
    }
}
