/*
 * Shows the ice house, either rebuilt at once from the saved record or piece by piece as the
 * level's steps call in. SetObject picks the default picture or the finished house; the steps call
 * SetupBricks first and then the methods for single blocks, cream, door, statue and chair. Each
 * brick records its resting place in Setup, and showing, raising and pushing down are measured
 * from it, so Setup must come before them. SetAutoBrick finishes the pyramid on a timer and writes
 * its styles to the record that SetObject reads.
 */
namespace Korvane.Handmade1.Level3;

/// <summary>The ice house: a pyramid of ten ice-cream blocks on cream, snow, a door, a statue, a water hole and a chair.</summary>
public sealed class Lv3_IceHouse : ObjectHandmadeBase
{
    const float Step = 0.5f, FadeSeconds = 0.5f;
    const int AutoStyles = 3;

    public required Node defaultObj;
    public required Image shadow;
    public required Node brickTrans;
    public required Lv3_Brick[] listBricks;
    public required Node snowImage;
    public required Image doorImage;
    public required Node statueObj;
    public required Image statueImage;
    public required Image statueShadow;
    public required Node waterHole;
    public required Image chairImage;
    public required Lv3_SourcesSO sources;

    public Par? starPar;

    static UserData.Level3 Saved => LocalDataManagerHM.Instance.userData.level3;

    public override void SetObject()
    {
        var saved = Saved;
        if (!saved.isPlayed)
        {
            SetDefault();
            return;
        }
        DeactiveAll();
        // Setup hides each block and records its place, so this must precede the loop that shows
        // them.
        SetupBricks();
        for (var i = 0; i < listBricks.Length; i++)
        {
            // A record shorter than the wall is allowed: with 7 saved styles, blocks 7 to 9 get
            // style 0.
            SetNormalBrick(i, i < saved.brickType.Length ? saved.brickType[i] : 0);
            SetCream(i);
        }
        snowImage.Active = true;
        ShowDoor(saved.doorType, false);
        ShowStatue(saved.statueType, false);
        waterHole.Active = true;
        ShowChair(saved.chairType, false);
    }

    public override void SetDefault()
    {
        DeactiveAll();
        defaultObj.Active = true;
    }

    public override void SetNormal() => DeactiveAll();

    public override void StopAnim() { }

    public void SetupBricks()
    {
        brickTrans.Active = true;
        foreach (var brick in listBricks) brick.Setup();
    }

    public void SetNormalBrick(int order, int spType)
    {
        listBricks[order].image.Picture = Lv3_SourcesSO.Pick(sources.ice_Cream, spType);
        listBricks[order].ShowNormal();
    }

    public void SetBrickLayer1(int order, int spType)
    {
        listBricks[order].image.Picture = Lv3_SourcesSO.Pick(sources.ice_Cream, spType);
        listBricks[order].ShowAboveCream();
    }

    public void SetCream(int order)
    {
        // The final frame of the throw, the one the shovel's cream animation ends on.
        listBricks[order].cream.Picture = sources.creamThrowAnim[^1];
        listBricks[order].ShowCream0();
    }

    /// <summary>Lays the cream on the second row, then the third row and the top block, each in a style of chance.</summary>
    public void SetAutoBrick(Action onComplete)
    {
        // Runs in steps of 0.5 s: cream on 4 to 6 at once, blocks 7 and 8 at 0.5, their cream at
        // 1.0, block 9 and the shadow at 1.5. onComplete fires as that last fade begins, not when
        // it has ended.
        foreach (var k in (int[])[4, 5, 6]) Cream(k);
        Later(() =>
        {
            foreach (var k in (int[])[7, 8]) Auto(k);
            Later(() =>
            {
                foreach (var k in (int[])[7, 8]) Cream(k);
                Later(() =>
                {
                    Auto(9);
                    shadow.Node.Active = true;
                    TweenManagerHM.Instance.TweenChangeAlphaImage(shadow, 0, 1, FadeSeconds);
                    onComplete();
                });
            });
        });

        void Cream(int k)
        {
            listBricks[k].cream.Picture = sources.creamLastFrame;
            listBricks[k].FadeInCream();
        }

        // The style of chance goes into the record too, so that the map shows the house as it was built.
        void Auto(int k)
        {
            var style = Dice.Game.Range(0, AutoStyles);
            // Guards against a record with fewer entries than the wall; the block is then shown
            // but its style is not kept.
            if (k < Saved.brickType.Length) Saved.brickType[k] = style;
            LocalDataManagerHM.Instance.SaveLocalData();
            listBricks[k].image.Picture = sources.ice_Cream[style];
            listBricks[k].FadeInRandomBrick();
        }
    }

    public void ShowSnow(bool isAnim)
    {
        snowImage.Active = true;
        if (isAnim) TweenManagerHM.Instance.AnimShowObject(snowImage);
    }

    public void ShowDoor(int order, bool isAnim) => Show(doorImage, sources.doorImage, order, isAnim);

    public void ShowStatue(int order, bool isAnim)
    {
        statueObj.Active = true;
        statueImage.Picture = Lv3_SourcesSO.Pick(sources.statueImage, order);
        // Hidden before the pop, because the shadow fades in only when the statue's animation has
        // finished.
        statueShadow.Node.Active = false;
        if (!isAnim) return;
        TweenManagerHM.Instance.AnimShowObject(statueImage.Node, () =>
        {
            statueShadow.Node.Active = true;
            TweenManagerHM.Instance.TweenChangeAlphaImage(statueShadow, 0, 1, FadeSeconds);
        });
    }

    public void ShowChair(int order, bool isAnim) => Show(chairImage, sources.chairImage, order, isAnim);

    void Show(Image image, Picture[] pictures, int order, bool isAnim)
    {
        image.Node.Active = true;
        image.Picture = Lv3_SourcesSO.Pick(pictures, order);
        if (!isAnim) return;
        // A new choice may come while the last pop still runs, so that tween is ended first and
        // the earlier stars are removed. The door and the chair share starPar, which tracks one
        // burst at a time.
        Tweens.Kill(image.Node);
        TweenManagerHM.Instance.AnimShowObject(image.Node);
        ParticleSystemCallMasterHM.Instance.RemoveParticle(starPar);
        starPar = ParticleSystemCallMasterHM.Instance.PlayParticle(image.Node, HandmadeEffects.BigStarBling, Vec2.Half, Vec2.Zero);
    }

    void Later(Action then) => Run(DelayCallMaster.WaitAndDoIE(Step, then));
}

/// <summary>One ice-cream block of the wall, with the cream on top of it.</summary>
public sealed class Lv3_Brick : Component
{
    const float Raise = 60, PushSeconds = 0.2f, FadeSeconds = 0.5f;

    public required Image image;
    public required Image cream;
    public required Node shovelPos;
    public required Node cream0Pos, cream1Pos;

    public Vec3 _pos;

    /// <summary>
    /// Takes the current world position as the resting place, so the block must not be raised when
    /// this runs.
    /// </summary>
    public void Setup()
    {
        _pos = Node.Position;
        (Node.Active, cream.Node.Active) = (false, false);
    }

    public void SetImage(Picture sp) => image.Picture = sp;

    public void ShowNormal()
    {
        Node.Active = true;
        Node.Position = _pos;
    }

    /// <summary>Stands on the fresh cream, a little above its place.</summary>
    public void ShowAboveCream()
    {
        Node.Active = true;
        // Raise is scaled to the canvas: at scale 0.5 a block resting at Y 100 stands at 130.
        Node.Position = _pos with { Y = _pos.Y + Raise * GameplayManager.CanvasScale };
    }

    /// <summary>
    /// Aims at the recorded _pos and not at a distance, so the block ends exactly in its place
    /// whatever the raise was.
    /// </summary>
    public void BePushDown() => TweenManagerHM.Instance.TweenMoveTime(Node, _pos, PushSeconds, isLocal: false);

    public void BePushCreamDown() => TweenManagerHM.Instance.TweenMoveTime(cream.Node, cream1Pos.Position, PushSeconds, isLocal: false);

    public void ShowCream0()
    {
        cream.Node.Active = true;
        cream.Node.Position = cream0Pos.Position;
    }

    /// <summary>
    /// Leaves the position alone: Setup hides the block without moving it, so it fades in at its
    /// resting place.
    /// </summary>
    public void FadeInRandomBrick()
    {
        Node.Active = true;
        TweenManagerHM.Instance.TweenChangeAlphaImage(image, 0, 1, FadeSeconds);
    }

    /// <summary>
    /// The picture is the caller's task; SetAutoBrick sets it just before.
    /// </summary>
    public void FadeInCream()
    {
        cream.Node.Active = true;
        TweenManagerHM.Instance.TweenChangeAlphaImage(cream, 0, 1, FadeSeconds);
    }

    public void SetCreamSprite(Picture sp) => cream.Picture = sp;
}
