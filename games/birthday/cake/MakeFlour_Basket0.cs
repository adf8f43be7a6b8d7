using YOQ.ActionLib;
using YOQ.Animation;
using YOQ.Common;

namespace korvane.birthday.MakeCake;

/// <summary>
/// The one mixing bowl. It shows what has gone into it, from the first sifted flour to the batter, and pours that batter;
/// the steps only tell it what happened.
/// </summary>
public sealed class MakeFlour_Basket0 : Component
{
    // Seconds.
    const float FlourFade = 0.3f;
    const float EggHop = 0.5f, EggPause = 0.2f, EggToRim = 0.25f, EggBack = 0.3f, EggOver = 0.5f, YolkDrop = 0.5f;
    const float BodyShake = 0.08f;
    const float SpoonHop = 0.5f, SugarFall = 0.5f, SugarGrow = 0.5f;
    const float ButterHop = 0.5f;
    const float ButterFade = 0.2f, BatterTint = 0.5f, MixFade = 0.5f;

    // Degrees of the egg's turn as it is lifted, and as it is opened over the bowl.
    const float EggTilt = 30, EggTurn = 90;

    // Frames a second.
    const float MixFps = 7, PourFps = 10;

    public const int Eggs = 4, ButterPieces = 4, ButterFrames = 5;

    public required Node body;
    public required Node shadowObj;
    public required Node bodyShakePos;
    public required Node detectAreaTrans;
    public required DragObject dragController;

    /// <summary>What the finger catches to pick the bowl up.</summary>
    public required Graphic dragArea;
    public required Image flourImage0, flourImage1;
    public required Picture[] flourSprites;
    public required Node[] eggAnimPos;
    public required Node[] eggPos;
    public required Node[] butterPos;
    public required Node sugerPos;
    public required Node sugerImageTrans;
    public required Image butterImageAnim, flourImageAnim;
    public required Node flourImage;
    public required Image throwImageAnim, throwLoopImageAnim;
    public required SpriteSheetSO butterSprites, mixFlourSprites, throwSprites, throwLoopSprites;
    public required Color flourColor;

    public RectDetection? detectArea;
    public Routine? mixFlourCorou;
    public int currentButterOrder = -1;
    public Routine? throwCorou, throwLoopCorou;

    public Node Body => body;
    public DragObject DragController => dragController;
    public Image FlourImage0 => flourImage0;
    public Image FlourImage1 => flourImage1;

    public bool ActiveShadow { set => shadowObj.Active = value; }

    /// <summary>The bowl's drag and its touch, switched together.</summary>
    public bool Raycast
    {
        set
        {
            dragController.IsDragable = value;
            dragArea.Touchable = value;
        }
    }

    /// <summary>Empty, as before the sifting.</summary>
    public void Setup()
    {
        flourImage0.Node.Active = flourImage1.Node.Active = false;
        sugerImageTrans.Active = false;
        butterImageAnim.Node.Active = flourImageAnim.Node.Active = false;
        flourImage.Active = false;
        throwImageAnim.Node.Active = throwLoopImageAnim.Node.Active = false;
    }

    /// <summary>Whether a thing lies over the bowl. The area is measured once, at the first test, and kept.</summary>
    public bool CheckIn(Node trans)
    {
        detectArea ??= new RectDetection(detectAreaTrans, Manager.CanvasScale);
        return detectArea.CheckIn(trans);
    }

    /// <summary>The heap after a shake: it grows by one picture every second shake, the two cross-fading.</summary>
    public void AnimShowFlour(bool isFirst, int currentShakeTime)
    {
        if (isFirst)
        {
            Show(flourImage0, flourSprites[0]);
            TweenManager.Instance.TweenChangeAlphaImage(flourImage0, 0, 1, FlourFade);
            return;
        }
        Show(flourImage0, flourSprites[Math.Min(flourSprites.Length - 1, (currentShakeTime - 1) / 2)]);
        Show(flourImage1, flourSprites[Math.Min(flourSprites.Length - 1, (currentShakeTime - 2) / 2)]);
        TweenManager.Instance.TweenChangeAlphaImage(flourImage0, 0, 1, FlourFade).Eased(Ease.OutCubic);
        TweenManager.Instance.TweenChangeAlphaImage(flourImage1, 1, 0, FlourFade).Eased(Ease.InCubic);
    }

    /// <summary>The egg is knocked on the rim, opened over the bowl, and its yolk drops to its place.</summary>
    public void MoveCrackEgg(MakeFlour_Egg egg, int eggPosIndex, Action? onComplete)
    {
        var node = egg.Node;
        new Sequence(this)
            .Append(TweenManager.Instance.TweenJumpTime(node, eggAnimPos[0].Position, 2, 1, EggHop, isLocal: false))
            .Join(node.TurnTo(EggTilt, EggHop))
            .Interval(EggPause)
            .Append(node.MoveTo(eggAnimPos[1].Position, EggToRim).Eased(Ease.InBack))
            .Call(() =>
            {
                egg.ShowCrack();
                ParticleCustomManager.Instance.StarBling.PlayOn(eggAnimPos[1]);
            })
            .Append(node.MoveTo(eggAnimPos[0].Position, EggBack))
            .Join(body.MoveTo(bodyShakePos.Position, BodyShake).Looped(2, LoopType.Yoyo))
            .Append(node.MoveTo(eggAnimPos[2].Position, EggOver))
            .Join(node.TurnTo(EggTurn, EggOver))
            .OnComplete(() => egg.CrackAnim(() =>
            {
                var yolk = egg.PlayAnim();
                var place = eggPos[eggPosIndex];
                yolk.SetParent(place);
                (yolk.LocalAngles, yolk.LocalScale) = (Vec3.Zero, Vec3.One);
                yolk.MoveTo(place.Position, YolkDrop).OnComplete(() =>
                {
                    ParticleCustomManager.Instance.ButterEff.PlayOn(place);
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
                    onComplete?.Invoke();
                });
            }));
    }

    /// <summary>The spoon hops over the bowl, tips, and its sugar falls onto the heap.</summary>
    public void MoveSpoonToShowSuger(MakeFlour_Spoon spoon, int number, Action? onComplete) =>
        TweenManager.Instance.TweenJumpTime(spoon.Node, sugerPos.Position, 2, 1, SpoonHop, isLocal: false).OnComplete(() =>
            spoon.PlayAnimThrow(() =>
            {
                var falling = spoon.PlaySugerAnim();
                falling.Angles = Vec3.Zero;
                falling.MoveTo(sugerImageTrans.Position, SugarFall).OnComplete(() =>
                {
                    falling.Active = false;
                    ShowSugerImage(number);
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Correct);
                    onComplete?.Invoke();
                });
            }));

    /// <summary>The first spoonful shows the heap; the second only makes it bigger.</summary>
    public void ShowSugerImage(int number)
    {
        if (number == 0)
        {
            sugerImageTrans.Active = true;
            sugerImageTrans.LocalScale = Vec3.One;
        }
        TweenManager.Instance.TweenScale(sugerImageTrans, number == 0 ? 1.2f : 1.4f, SugarGrow).Eased(Ease.OutBack);
    }

    public void MoveButterIn(Node butterTrans, int number, Action? onComplete) =>
        butterTrans.JumpTo(butterPos[number].Position, 3, 1, ButterHop).OnComplete(() =>
        {
            butterTrans.SetParent(butterPos[number]);
            onComplete?.Invoke();
        });

    public void PlayFlourAnim(bool b)
    {
        if (!b)
        {
            mixFlourCorou?.Stop();
            return;
        }
        flourImageAnim.Node.Active = true;
        mixFlourCorou?.Stop();
        mixFlourCorou = AnimationSheetManager.PlayAnimationFPS(flourImageAnim, mixFlourSprites.ListSprites, MixFps, isLoop: true, this);
    }

    /// <summary>Butter frame 0 is whole, 4 melted away; each fades further, and at the last the mix takes the butter's colour.</summary>
    public void SetButterAnim(int order)
    {
        if (order == currentButterOrder) return;
        currentButterOrder = order;
        if (!butterImageAnim.Node.Active)
            foreach (var place in butterPos) place.Active = false;
        butterImageAnim.Node.Active = true;
        butterImageAnim.Picture = butterSprites.ListSprites[order];
        Tweens.Kill(butterImageAnim);
        TweenManager.Instance.TweenChangeAlphaImage(butterImageAnim, (ButterFrames - 1 - order) * 0.25f, ButterFade);
        if (order == ButterFrames - 1) TweenManager.Instance.TweenColorImage(flourImageAnim, flourColor, BatterTint);
    }

    /// <summary>All that went in is now smooth batter.</summary>
    public void ShowCompleteMixFlour()
    {
        flourImage0.Node.Active = flourImage1.Node.Active = false;
        foreach (var place in eggPos) place.Active = false;
        sugerImageTrans.Active = false;
        flourImage.Active = true;
        TweenManager.Instance.TweenChangeAlphaImage(flourImageAnim, 0, MixFade);
    }

    /// <summary>The batter tips out: first the start of the pour, then its endless stream, when <paramref name="onStartFill"/>
    /// runs.</summary>
    public void ThrowFlour(Action? onStartFill)
    {
        flourImage.Active = false;
        throwImageAnim.Node.Active = true;
        throwCorou = AnimationSheetManager.PlayAnimationFPS(throwImageAnim, throwSprites.ListSprites, PourFps, isLoop: false, this,
            onComplete: () =>
            {
                throwImageAnim.Node.Active = false;
                throwLoopImageAnim.Node.Active = true;
                onStartFill?.Invoke();
                throwLoopCorou = AnimationSheetManager.PlayAnimationFPS(throwLoopImageAnim, throwLoopSprites.ListSprites, PourFps,
                    isLoop: true, this);
            });
    }

    public void StopThrowFlour()
    {
        flourImage.Active = true;
        throwImageAnim.Node.Active = throwLoopImageAnim.Node.Active = false;
        throwCorou?.Stop();
        throwLoopCorou?.Stop();
    }

    static void Show(Image image, Picture picture)
    {
        image.Node.Active = true;
        image.Picture = picture;
        image.SetNativeSize();
    }
}
