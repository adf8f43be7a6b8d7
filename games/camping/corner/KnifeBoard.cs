using Camping;

namespace Pordel.Camping.Corner;

/// <summary>
/// The melon with its knife and its ladybird. Drawn down to the end of the cut, the knife opens the melon, the camper cheers,
/// and a moment later the halves close and the knife is back at the top; a tap sends the ladybird over the rind.
/// </summary>
public sealed class KnifeBoard : Component
{
    // World units that each half moves aside, and seconds.
    const float Apart = 0.6f, Open = 0.35f, Shut = 2.5f;

    public required DragFollowPathCustom_Camping _knife;
    public required DragFollowPathDemoCustom_Camping _sample;
    public required MoveFollowPathDemo_Camping _walk;
    public required Button _ladybird;
    public required Node _leftHalf, _rightHalf;
    public required Particles _sparkle;
    public required Character _camper;

    bool _isOpen;

    public bool IsOpen => _isOpen;

    protected override void OnCreate()
    {
        _knife.OnProgress += Cut;
        _ladybird.Clicked += _walk.Walk;
    }

    protected override void OnStart() => _camper.PlayIdleAnimation();

    protected override void OnDestroy() => _knife.OnProgress -= Cut;

    void Cut(float progress)
    {
        if (progress < 1 || _isOpen) return;
        _isOpen = true;
        var (left, right) = (_leftHalf.Position.X, _rightHalf.Position.X);
        _leftHalf.MoveXTo(left - Apart, Open);
        _rightHalf.MoveXTo(right + Apart, Open);
        _sparkle.Play();
        _camper.PlayCharacterAnimation(CharacterSkeletonAnimations.JUMP_CHEER, loop: true);
        AudioManager.PlayBramliKhen();
        After(Shut, () =>
        {
            _leftHalf.MoveXTo(left, Open);
            _rightHalf.MoveXTo(right, Open);
            _knife.Reset();
            _sample.progressText.Text = DragFollowPathDemoCustom_Camping.Shown(0);
            _camper.PlayIdleAnimation();
            _isOpen = false;
        });
    }
}
