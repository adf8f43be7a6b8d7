using Korvane.Handmade1.AnimationSheet;
using LoopType = Korvane.Handmade1.AnimationSheet.LoopType;

namespace Korvane.Handmade1;

/// <summary>
/// A character of the islands, played as frame animations on one image: it runs in, stands, thinks, laughs and jumps for joy,
/// and a jump can stop on a chosen frame for the photo. Its voice comes on the first frame of each pass of a jump or a howl.
/// </summary>
public abstract class CharacterAnimControl : Component
{
    // World units a second.
    const float RunSpeed = 4;

    public Image characterImage = null!;
    public SpriteSheetSO idleSheet = null!, runSheet = null!, thinkSheet = null!, laughSheet = null!, jumpWinSheet = null!;

    public Component? host;
    protected Routine? animCorou;

    public virtual void Stand() => PlayAnim("idle");

    public virtual void Run(Vec3 startPos, Vec3 endPos, Action? onComplete = null)
    {
        Node.LocalScale = startPos.X < endPos.X ? Vec3.One : (-1, 1, 1);
        PlayAnim("run");
        Node.Position = startPos;
        TweenManagerHM.Instance.TweenMoveVelocity(Node, endPos, RunSpeed, isLocal: false).Eased(Ease.Linear).OnComplete(() =>
        {
            StopAnimation();
            onComplete?.Invoke();
        });
    }

    public virtual void Think(Action? onComplete = null) => PlayAnim("think", onComplete: onComplete);

    public virtual void Happy() => PlayAnim("laugh");

    /// <summary>Jumps for joy until frame <paramref name="endFrame"/> has shown for the (<paramref name="endTurn"/> + 1)-th time.</summary>
    public virtual void JumpVictory(int endFrame = -1, int endTurn = -1, Action? onComplete = null)
    {
        var turn = 0;
        PlayAnim("jump win", onFrame: frame =>
        {
            if (endTurn == -1 || endFrame == -1 || frame != endFrame) return;
            if (turn++ < endTurn) return;
            StopAnimation();
            onComplete?.Invoke();
        });
    }

    public virtual void RandomHappyAction(Action? onComplete = null)
    {
        if (RandomMaster.RandomRate(50)) PlayAnim("laugh", 2, onComplete);
        else PlayAnim("jump win", 1, onComplete);
    }

    /// <summary>The frame of the jump on which the photo is taken.</summary>
    public abstract int CaptureFrame();

    public virtual void PlayAnim(string animName, int loop = -1, Action? onComplete = null, Action<int>? onFrame = null,
        bool hasSound = true)
    {
        host ??= this;
        StopAnimation();
        switch (animName)
        {
            case "idle": AnimIdle(loop, onComplete, onFrame); break;
            case "run": AnimRun(loop, onComplete, onFrame); break;
            case "laugh": AnimLaugh(loop, onComplete, onFrame); break;
            case "think": AnimThink(onComplete, onFrame); break;
            case "jump win": JumpWin(loop, onComplete, onFrame, hasSound); break;
        }
    }

    public virtual void AnimIdle(int loop = -1, Action? onDone = null, Action<int>? onFrame = null) =>
        Play(idleSheet, loop, LoopType.Restart, onDone, onFrame);

    public virtual void AnimRun(int loop = -1, Action? onDone = null, Action<int>? onFrame = null) =>
        Play(runSheet, loop, LoopType.Restart, onDone, onFrame);

    /// <summary>One think, whatever was asked.</summary>
    public virtual void AnimThink(Action? onDone = null, Action<int>? onFrame = null) =>
        Play(thinkSheet, 1, LoopType.Restart, onDone, onFrame);

    /// <summary>A laugh runs forward and back; each way is one pass.</summary>
    public virtual void AnimLaugh(int loop = -1, Action? onDone = null, Action<int>? onFrame = null) =>
        Play(laughSheet, loop, LoopType.Yoyo, onDone, onFrame);

    public virtual void JumpWin(int loop = -1, Action? onDone = null, Action<int>? onFrame = null, bool hasSound = true) =>
        Play(jumpWinSheet, loop, LoopType.Restart, onDone, Voiced(onFrame, hasSound ? Hooray : null));

    /// <summary>Stops the play; the frame shown stays.</summary>
    public void StopAnimation()
    {
        AnimationSheetManager.StopAnimation(host ?? this, animCorou);
        animCorou = null;
    }

    /// <summary>Stops everything that moves the character. Its frames let go of their pixels until they are shown again.</summary>
    public void SetupDefault()
    {
        StopRoutines();
        Tweens.Kill(Node);
        StopAnimation();
        foreach (var sheet in Sheets) FigureSheets.LetGo(sheet);
    }

    protected virtual void Hooray() => AudioPlayer.SoundGlobalI.BrlqHooray();

    protected static Action<int> Voiced(Action<int>? onFrame, Action? voice) => frame =>
    {
        if (frame == 0) voice?.Invoke();
        onFrame?.Invoke(frame);
    };

    protected void Play(SpriteSheetSO sheet, int loop, LoopType loopType, Action? onComplete, Action<int>? onFrame) =>
        animCorou = AnimationSheetManager.PlayAnimationFPS(characterImage, sheet.listSprites, sheet.fps, host!, onFrame, onComplete,
            isUsingUnscaleTime: false, loop, loopType);

    /// <summary>Every sheet of the character, whose frames go with it.</summary>
    protected virtual IEnumerable<SpriteSheetSO?> Sheets => [idleSheet, runSheet, thinkSheet, laughSheet, jumpWinSheet];

    protected override void OnDestroy()
    {
        SetupDefault();
        foreach (var sheet in Sheets) FigureSheets.Destroy(sheet);
    }
}

/// <summary>The lead, who also howls for joy.</summary>
public class BramliAnimControl : CharacterAnimControl
{
    public SpriteSheetSO howlingSheet = null!;

    public override void Happy() => PlayAnim("howling", 2, () => PlayAnim("laugh"));

    public override void RandomHappyAction(Action? onComplete = null)
    {
        switch (RandomMaster.RandomRate([33f, 33f, 34f]))
        {
            case 0: PlayAnim("laugh", 2, onComplete); break;
            case 1: PlayAnim("jump win", 1, onComplete); break;
            default: PlayAnim("howling", 1, onComplete); break;
        }
    }

    public override int CaptureFrame() => Dice.Game.Range(9, 14);

    public override void PlayAnim(string animName, int loop = -1, Action? onComplete = null, Action<int>? onFrame = null,
        bool hasSound = true)
    {
        base.PlayAnim(animName, loop, onComplete, onFrame, hasSound);
        if (animName == "howling") Howling(loop, onComplete, onFrame, hasSound);
    }

    public virtual void Howling(int loop = -1, Action? onComplete = null, Action<int>? onFrame = null, bool hasSound = true) =>
        Play(howlingSheet, loop, LoopType.Restart, onComplete, Voiced(onFrame, hasSound ? Howl : null));

    protected virtual void Howl() => AudioPlayer.SoundGlobalI.BrlqHowling();

    protected override IEnumerable<SpriteSheetSO?> Sheets => [.. base.Sheets, howlingSheet];
}

/// <summary>The girl, with her own voice.</summary>
public sealed class ZuriAnimControl : BramliAnimControl
{
    protected override void Hooray() => AudioPlayer.SoundGlobalI.ZuriHooray();
    protected override void Howl() => AudioPlayer.SoundGlobalI.ZuriHowling();
}

public sealed class TuborAnimControl : CharacterAnimControl
{
    public override int CaptureFrame() => RandomMaster.RandomInList([7, 8, 9, 10]);
}

public sealed class HobboAnimControl : CharacterAnimControl
{
    public override int CaptureFrame() => Dice.Game.Range(7, 11);
}
