/*
 * Plays skeleton animations by name on a camper's figure. On creation it takes the controller from
 * the node's first child, or attaches one there, and readies it. The idle and run shortcuts go
 * through PlayCharacterAnimation, so they share its checks.
 */
using YOQ.Animation;

namespace Camping;

public enum CharacterNameEnums { BRAMLI, TUBOR, UZO, DRUMO, HOBBE, ZURI, QUILA, SKATEBOARD }

/// <summary>The names of the campers, as the levels compare them.</summary>
public static class CharacterNames
{
    public const string BRAMLI = "BRAMLI", TUBOR = "TUBOR", UZO = "UZO", DRUMO = "DRUMO", HOBBE = "HOBBE", ZURI = "ZURI", QUILA = "QUILA";
    public const string SKATEBOARD = "SKATEBOARD";
}

/// <summary>A camper's figure. Its first child carries the skeleton; it plays only while it is shown.</summary>
public sealed class Character : Component
{
    public required CharacterNameEnums _characterNameEnum;

    SkeletonAnimController? _skeletonControl;
    string _characterName = "";

    public int Id { get; set; }
    public CharacterNameEnums CharacterNameEnum => _characterNameEnum;
    public string CharacterName => _characterName;

    protected override void OnCreate()
    {
        // The enum member's own name becomes the string, so DRUMO gives "DRUMO"; renaming a member
        // must be matched in CharacterNames.
        _characterName = _characterNameEnum.ToString();
        _skeletonControl = Node.Children[0].Look<SkeletonAnimController>() ?? Node.Children[0].Attach(new SkeletonAnimController());
        _skeletonControl.InitValue();
    }

    public void PlayCharacterAnimation(string animationName, bool loop, bool hasEvent = false, Action? callback = null)
    {
        // A request made while hidden is dropped, not queued, and its callback is not passed on.
        if (!Node.ActiveInTree || _skeletonControl is null) return;
        // A looping call ignores hasEvent and callback.
        if (loop) _skeletonControl.PlayAnimation(animationName, isLoop: true);
        else _skeletonControl.PlayAnimation(animationName, isLoop: false, hasEvent, callback);
    }

    public void StopCurrentAnimation() => _skeletonControl?.StopCurrentAnimation();

    public void PlayIdleAnimation() => PlayCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true);

    public void PlayRunAnimation() => PlayCharacterAnimation(CharacterSkeletonAnimations.RUN_C, loop: true);
}
