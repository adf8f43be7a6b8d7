/*
 * Runs the card's last two crafts, sticking and colouring. Setup takes the sticker tray over from
 * the memory game and slides the card in; each sticker that lands goes through SetSuccess, and the
 * last one leads to SetupColor, which grows the drawing board. From then on CrayonOp feeds
 * UpdateDragCrayon while a crayon is dragged, and IsCrayonInCard is the state they share. The next
 * button stores the drawing, puts the board on the card and leads on to the envelope.
 */
using YOQ.ActionLib;
using YOQ.Common;
using YOQ.Draw;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.MakeCards;

/// <summary>The stickers go onto their places on the card; then a board grows out of the card, and the child colours it with
/// crayons.</summary>
public sealed class ColorCard : Component
{
    /// <summary>
    /// CrayonOp wraps its index with this, so colors needs at least this many entries.
    /// </summary>
    public const int Crayons = 5;
    public static readonly Vec2 ImageSize = (1342, 920);

    // Seconds.
    const float ShadowFade = 0.5f;
    const float ToBoard = 2;
    const float Grow = 0.5f;
    const float ToEnvelope = 4;

    const float ShadowAlpha = 0.5f;
    const float BrushSize = 0.5f;

    // World units a second.
    const float CardSpeed = 20;
    const float StripSpeed = 10;

    public required Node objs;
    public required Image cardImage, characterImage;
    public required Node rainbow;
    public required Particles cardEff;
    /// <summary>
    /// Indexed by pair value like decorTrans and decorSprites, so all three need FindObjs.Pairs
    /// entries.
    /// </summary>
    public required Image[] decorObjShadow;

    /// <summary>The stickers, by pair value; each takes the place of its silhouette once it is stuck on.</summary>
    public required Picture[] decorSprites;
    public required Node[] decorTrans;
    public required Node showCardPos, hideCardPos;
    public required Node drawObjs, colorCardTrans;
    public required DrawTex drawController;
    public required Node showCakePos;
    public required RectMask drawMask;
    public required Node cornerObjs;
    public required Particles drawEff;
    public required ScrollInfinityBase scroll;
    public required Node scroll_showPos, scroll_hidePos;
    public required BrushStats brush;
    public required Color[] colors;

    public ItemsBox? itemsBox;
    /// <summary>
    /// Entries stay null until the card has slid in, and CheckDrag counts a null entry as a miss.
    /// </summary>
    public RectDetection?[] dragDetection = new RectDetection?[FindObjs.Pairs];
    public bool[] isDragDone = new bool[FindObjs.Pairs];
    public RectDetection? drawCardDetection;
    /// <summary>
    /// True only while a stroke is under way. CrayonOp reads it when the finger lifts, to tell a
    /// drawing from a drop elsewhere, and then clears it.
    /// </summary>
    public bool IsCrayonInCard;

    public static ColorCard? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<ColorCard> instance = new();

    public Node CardImageTrans => cardImage.Node;
    public Node DrawEffTrans => drawEff.Node;
    public Color[] Colors => colors;

    public void Setup()
    {
        objs.Active = true;
        drawObjs.Active = false;
        var memory = DecorCard.Instance!.findObjs;
        itemsBox = memory.itemsBox;
        // The tray changes parent before the memory game is hidden, and from here on it belongs to
        // this stage.
        itemsBox.Node.SetParent(objs);
        memory.Hide();
        SetupCard();
        TweenManager.Instance.TweenMoveVelocity(cardImage.Node, showCardPos.Position, CardSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(() =>
            {
                for (var i = 0; i < FindObjs.Pairs; i++)
                {
                    // Worked out inside the loop because the callbacks run later, when the shared
                    // i already equals FindObjs.Pairs. The fades all last equally long, and only
                    // the last one starts the hint and opens the tray, so both happen once.
                    var last = i == FindObjs.Pairs - 1;
                    dragDetection[i] = new RectDetection(decorTrans[i], Manager.Instance!.CanvasScale);
                    TweenManager.Instance.TweenChangeAlphaImage(decorObjShadow[i], ShadowAlpha, ShadowFade).OnComplete(() =>
                    {
                        if (!last) return;
                        StartDragTut();
                        itemsBox.InitDrag();
                    });
                }
            });
        Manager.Instance!.PlayVoice_Decor();
    }

    /// <summary>
    /// Rebuilds the card from the choices of the cutting stages: the shape by ShapeOrder, the
    /// outfit by character and then SkinOrder. The native size is set after the picture because it
    /// is taken from it.
    /// </summary>
    public void SetupCard()
    {
        var sources = GameSources.Instance;
        cardImage.Picture = sources.CardShapeSprite[Manager.ShapeOrder];
        cardImage.SetNativeSize();
        characterImage.Picture = sources.CharacterSkin[(int)LocalDataCustom.Instance.LocalData.currentCharacter][Manager.SkinOrder];
        characterImage.SetNativeSize();
    }

    public void StartDragTut()
    {
        // Finds the lowest place still empty: with only place 0 filled it gives 1, so the hand
        // points from sticker 1 to place 1. It is -1 once all are filled, and no hint is shown.
        var first = Array.IndexOf(isDragDone, false);
        if (first >= 0 && itemsBox is { } tray)
            TutorialManager.Instance.StartPointer(tray.GetItem(first).Position, decorTrans[first].Position, Gesture.Hold, isRight: true,
                LoopType.Restart);
    }

    public bool CheckDrag(int order, Node trans) => dragDetection[order] is { } place && place.CheckIn(trans);

    public void SetSuccess(int order)
    {
        ParticleCustomManager.Instance.StarBling3.PlayOn(decorObjShadow[order].Node);
        // The silhouette's own image becomes the sticker. White lifts both its tint and the half
        // transparency left by the fade in Setup.
        decorObjShadow[order].Picture = decorSprites[order];
        decorObjShadow[order].Color = Color.White;
        TweenManager.Instance.ScaleToShow(decorObjShadow[order].Node);
        // Must be set before the check and the hint below, or the last sticker would not end the
        // stage and the hint would point at the place just filled.
        isDragDone[order] = true;
        if (!CheckDoneDrag())
        {
            StartDragTut();
            return;
        }
        itemsBox!.Hide(() =>
        {
            AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
            rainbow.Active = true;
            TweenManager.Instance.ScaleToShow(rainbow);
            ParticleCustomManager.Instance.StarBling.PlayOn(cardImage.Node);
            SetupColor();
        });
    }

    public bool CheckDoneDrag() => Array.TrueForAll(isDragDone, done => done);

    public void SetupColor()
    {
        drawObjs.Active = true;
        // The board starts at nothing on the card's spot, so that it seems to grow out of it.
        colorCardTrans.LocalScale = Vec3.All(0);
        colorCardTrans.Position = cardImage.Node.Position;
        // Off while the child draws on the large board; it comes back on when the board has shrunk
        // onto the card.
        drawMask.Enabled = false;
        scroll.Node.Position = scroll_hidePos.Position;
        After(ToBoard, () =>
        {
            Manager.Instance!.PlayVoice_Draw();
            TweenManager.Instance.TweenScale(colorCardTrans, 1, Grow);
            TweenManager.Instance.TweenMoveAnchorTime(colorCardTrans, Vec2.Zero, Grow).OnComplete(() =>
            {
                ShowScroll(StartColorTut);
                // Made only once the board has its final place and size. Until then the field is
                // null, and UpdateDragCrayon starts no stroke.
                drawCardDetection = new RectDetection(colorCardTrans, Manager.Instance.CanvasScale);
                drawController.Setup(ImageSize, brush);
                drawController.SetBrushSize(BrushSize);
            });
        });
    }

    public void ShowScroll(Action onComplete)
    {
        scroll.Node.Active = true;
        scroll.Setup(Crayons, this);
        TweenManager.Instance.TweenMoveVelocity(scroll.Node, scroll_showPos.Position, StripSpeed, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onComplete);
    }

    public void HideScroll(Action onComplete)
    {
        // Blocked before the slide, so no crayon can be pulled out of a strip that is leaving.
        scroll.BlockInput(true);
        scroll.StopAutoMove();
        TweenManager.Instance.TweenMoveVelocity(scroll.Node, scroll_hidePos.Position, StripSpeed, isLocal: false).Eased(Ease.InBack)
            .OnComplete(onComplete);
    }

    public void StartColorTut() =>
        TutorialManager.Instance.StartPointer(scroll.Node.Position, colorCardTrans.Position, Gesture.Hold, isRight: true, LoopType.Restart);

    public void ChangeColor(int order) => drawController.SetColor(colors[order]);

    public void PlayDrawEff(bool b)
    {
        if (b) drawEff.Play();
        else drawEff.Stop();
        AudioCustomManager.Instance.PlayDraw(b);
    }

    /// <summary>Draws while the crayon's point is over the board; leaving it ends the stroke, and coming back starts another.</summary>
    public void UpdateDragCrayon()
    {
        // Called on each drag step. The first step over the board opens the stroke, later ones go
        // to UpdateDraw, and the first step off the board closes it; further steps outside do
        // nothing.
        if (CrayonOp.CurrentOp is not { } crayon) return;
        if (drawCardDetection is { } board && board.CheckIn(crayon.DrawCrayon))
        {
            if (IsCrayonInCard)
            {
                drawController.UpdateDraw();
                return;
            }
            // Copies the effect with only its colours replaced, before it plays, so the sparks
            // match the crayon in hand.
            drawEff.Effect = drawEff.Effect with { Colors = [colors[crayon.Index]] };
            PlayDrawEff(true);
            IsCrayonInCard = true;
            drawController.StartDrawSession();
            return;
        }
        if (!IsCrayonInCard) return;
        PlayDrawEff(false);
        IsCrayonInCard = false;
    }

    public void Callback_OnClickNextBtn()
    {
        // The drawing is handed to Manager first, before the board shrinks and drawObjs is
        // switched off.
        Manager.GatoTexture = drawController.CurrentTex;
        HideScroll(() =>
        {
            TweenManager.Instance.TweenScaleTime(colorCardTrans, showCakePos.LocalScale, Grow);
            // Runs beside the scaling for the same 0.5 s, so its callback alone can stand for the
            // end of both.
            TweenManager.Instance.TweenMoveTime(colorCardTrans, showCakePos.Position, Grow, isLocal: false).OnComplete(() =>
            {
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
                drawObjs.Active = false;
                // As a child of the card, the board now moves and scales with it.
                colorCardTrans.SetParent(cardImage.Node);
                drawMask.Enabled = true;
                cornerObjs.Active = false;
                cardEff.Play();
                AudioGlobal.Instance.PlayCheeringlVoice(AudioGlobal.CheeringVoiceOp.ILikeIt_G);
                After(ToEnvelope, DecorCard.Instance!.prepareEnvelope.Setup);
            });
        });
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        objs.Active = false;
        cardImage.Node.Position = hideCardPos.Position;
        rainbow.Active = false;
        // Invisible at first; Setup fades them in to half strength once the card has arrived.
        foreach (var shadow in decorObjShadow) shadow.Alpha = 0;
    }
}
