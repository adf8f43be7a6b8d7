/*
 * Plays one snip of the blades at a time and then returns them to their looping idle; the scissors
 * ask for a snip on each drag during a cut.
 */
using YOQ.Animation;
using SkeletonAnim = YOQ.Animation.SkeletonAnimController.SkeletonAnim;

namespace brimo.fixschool._Game.Scripts.Gameplay.ElectricalRepair;

/// <summary>The scissors' two blades: still, or snipping once.</summary>
public sealed class ElectricalRepair_ScissorsAnim : Component
{
    public enum ScissorsAnim { Idle, Cut }

    public required SkeletonAnimController _skeletonAnimController;
    public SkeletonAnim _idle = "idle", _cut = "cut";
    public bool _isPlaying;

    public void PlayAnim(ScissorsAnim state)
    {
        switch (state)
        {
            // Drags come far faster than a snip ends. A Cut asked for while one is playing matches
            // no case and is dropped, so the blades finish their movement instead of starting over
            // at each drag.
            case ScissorsAnim.Cut when !_isPlaying:
                _isPlaying = true;
                _skeletonAnimController.PlayAnimation(_cut, isLoop: false, hasEvent: true, onComplete: () =>
                {
                    _skeletonAnimController.PlayAnimation(_idle, isLoop: true);
                    _isPlaying = false;
                });
                break;
            case ScissorsAnim.Idle:
                _skeletonAnimController.PlayAnimation(_idle, isLoop: true);
                break;
        }
    }

    protected override void OnStart() => _skeletonAnimController.InitValue();
}
