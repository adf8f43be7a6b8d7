/*
 * Puts the birthday figure on the carpet, parks it during the cutting and plays the finale. The
 * manager spawns it at the start, and choosing an outfit hides it. The finale is a chain of
 * callbacks in which each step starts the next: jump, slide to the middle, smoke, new skin, voice,
 * hearts, room. The methods share anim, and those that run after the spawn do nothing while it is
 * null.
 */
using Main;
using YOQ.Ads;
using YOQ.Common;

namespace korvane.birthday;

/// <summary>The birthday character on its carpet: measured first, then, in the finale, shown in the outfit that the child made.</summary>
public sealed class MakeClothes_Character : Component
{
    // Seconds.
    const float ToJump = 1;
    /// <summary>
    /// These delays count from the end of the step before: smoke comes 0.5 s after the carpet
    /// arrives, and the skin changes 0.5 s later, while the puff is in the air.
    /// </summary>
    const float ToSmoke = 0.5f;
    const float ToSkin = 0.5f;
    const float ToWellDone = 2;
    const float ToRoom = 3;

    // World units a second.
    const float CarpetSpeed = 20;

    /// <summary>The figure's scale on the carpet, whose own scale makes up for it.</summary>
    public const float FigureScale = 0.5f;

    public required Node carpetTrans, startPos, hidePos, centerPos;
    public required Particles smokeEff, heartEff;

    public CharacterAnim? anim;

    public static MakeClothes_Character? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<MakeClothes_Character> instance = new();

    static Character Birthday => LocalDataCustom.Instance.LocalData.currentCharacter;

    public void SpawnCharacter()
    {
        // The enum's number is the index, so the list must keep the enum's order.
        anim = GameSources.Instance.ListCharacterSources[(int)Birthday].normalTemplate.Instantiate(carpetTrans);
        anim.Node.LocalPosition = Vec3.Zero;
        // The carpet's scale is 1 / 0.5 = 2, so the figure ends up at 2 * 0.5 = 1.
        anim.Node.LocalScale = new Vec3(FigureScale, FigureScale, 1);
        anim.AnimControl.InitValue(null);
        anim.AnimControl.Skeleton.IsMirrored = true;
        anim.LoopIdle();
    }

    public void HideCharacter()
    {
        if (anim is null) return;
        anim.Node.Position = hidePos.Position;
        anim.AnimControl.StopCurrentAnimation();
    }

    public void ShowAndChangeSkin()
    {
        if (anim is not { } figure) return;
        // HideCharacter moved the figure but not its carpet, so local zero is enough to bring it
        // back.
        figure.Node.LocalPosition = Vec3.Zero;
        figure.LoopIdle();
        // Recorded before the animation, so the game counts as complete even if the scene is left
        // halfway.
        GameManager.Instance.SetCompleteMiniGame(Birthdays.Clothes(Birthday));
        After(ToJump, () => figure.Action_Jump(() =>
        {
            figure.LoopIdle();
            TweenManager.Instance.TweenMoveVelocity(carpetTrans, centerPos.Position, CarpetSpeed, isLocal: false).OnComplete(() =>
                After(ToSmoke, () =>
                {
                    smokeEff.Play();
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
                    After(ToSkin, () =>
                    {
                        AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.Zeee);
                        // ClothesOrder is -1 before a choice, which the clamp turns into skin 0;
                        // an index past the end gives the last skin. At least one skin is needed,
                        // as Clamp throws when its maximum is -1.
                        figure.AnimControl.SetSkin(figure.Skins[Math.Clamp(MakeClothes_Manager.ClothesOrder, 0, figure.Skins.Length - 1)]);
                        ReviewInGameManager.Ins?.OpenRateUs();
                        After(ToWellDone, () => MakeClothes_Manager.Instance!.PlayVoice_Dexterous(() =>
                        {
                            heartEff.Play();
                            AnimEnd();
                            AdsManager.Instance.ShowInterstitial();
                        }));
                    });
                }));
        }));
    }

    public void AnimEnd()
    {
        if (anim is not { } figure) return;
        figure.Action_Special(() => figure.Action_Jump(figure.LoopIdle));
        // Counted from this call, not from the end of the special move and the jump, so longer
        // animations would be cut off.
        After(ToRoom, () => SceneChange.Go(SceneChange.Room));
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        carpetTrans.Position = startPos.Position;
    }
}
