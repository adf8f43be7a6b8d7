/*
 * Places the two friends in the room and lets each offer a mini game in a think box. SetCharacter
 * must run first, since the animations use the figures it stores. ShowThinkBox sets the picture
 * and the tap listener, then Grow opens the box, points at it if it is its turn and starts its
 * pulse. All arrays share one index, the friend's place, 0 or 1.
 */
using YOQ.Common;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.BirthdayRoom;

/// <summary>The two friends in the room, and the think boxes in which they offer activities.</summary>
public sealed class CharacterSpawner : Component
{
    // Seconds.
    const float BoxGrowth = 0.5f;
    const float PulseDelay = 1;
    const float PulseHalf = 1;
    const float PulseScale = 0.9f;

    static readonly Vec2 StandAt = (0, -203);

    /// <summary>By friend place 0 and 1.</summary>
    public required Node[] pos, thinkBoxTrans;
    public required CustomButton[] playMiniGameBtn;
    public required Image[] miniGameImage;

    /// <summary>
    /// Both entries are empty until SetCharacter fills them.
    /// </summary>
    public CharacterAnim[] anim = new CharacterAnim[2];

    // At most one listener a box for each visit.
    readonly bool[] hasListener = new bool[2];

    public static CharacterSpawner? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<CharacterSpawner> instance = new();

    public void SetCharacter(Character c0, Character c1)
    {
        foreach (var (order, character) in new[] { (0, c0), (1, c1) })
        {
            var figure = GameSources.Instance.ListCharacterSources[(int)character].normalTemplate.Instantiate(pos[order]);
            figure.Node.AnchoredPosition = StandAt;
            figure.AnimControl.InitValue(this);
            // Only the friend at place 0 is mirrored, so one drawing direction serves both sides.
            figure.AnimControl.Skeleton.IsMirrored = order == 0;
            figure.LoopIdle();
            anim[order] = figure;
        }
    }

    /// <summary>A jump for joy, then a laugh, then breathing again.</summary>
    public void HappyAnim(int order, Action? onComplete = null) => anim[order].Action_Jump(() => anim[order].Action_Laugh(() =>
    {
        anim[order].LoopIdle();
        onComplete?.Invoke();
    }));

    /// <summary>The friend thinks, laughs, and the idea grows out of its head.</summary>
    public void ShowThinkBox(int order, MiniGame miniGame, Action? onComplete)
    {
        Picture(order, miniGame);
        AddThinkBoxListener(order, miniGame);
        anim[order].Action_Think(() =>
        {
            // The laugh and the box start together; onComplete waits for the box, not for the
            // laugh.
            anim[order].Action_Laugh(anim[order].LoopIdle);
            Grow(order, onComplete);
        });
    }

    /// <summary>The idea grows at once.</summary>
    public void ShowThinkBox(int order, MiniGame miniGame)
    {
        Picture(order, miniGame);
        AddThinkBoxListener(order, miniGame);
        Grow(order, null);
    }

    public void AddThinkBoxListener(int order, MiniGame miniGame)
    {
        // The first call for a box decides which game its button opens; later calls with the same
        // order add nothing, so one tap never loads a scene twice.
        if (hasListener[order]) return;
        hasListener[order] = true;
        playMiniGameBtn[order].OnClick += () =>
        {
            // A game that is not built yet gets the wrong sound and a shake, and the room stays.
            if (BirthdayGame.IsBuilt(miniGame)) GameManager.Instance.LoadMiniGameScene(miniGame);
            else
            {
                AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Wrong);
                TweenManager.Instance.ShakeFail(thinkBoxTrans[order]);
            }
        };
    }

    /// <summary>The second friend's box is pointed at only once the first slot is done.</summary>
    public void ThinkBoxTut(int order)
    {
        // Place 0 is pointed at whenever its box has grown. Place 1 is pointed at only when
        // IsOpen(0) is false; while slot 0 is open the hand stays with the first friend.
        if (order == 0 || (order == 1 && !GameManager.Instance.IsOpen(0)))
            TutorialManager.Instance.StartPointer(miniGameImage[order].Node, Gesture.Click);
    }

    /// <summary>
    /// Swings between 1 and 0.9, one second each way, so a full beat takes two seconds.
    /// </summary>
    public void AnimThinkBox(int order) => TweenManager.Instance.TweenScale(thinkBoxTrans[order], 1, PulseScale, PulseHalf)
        .Delayed(PulseDelay).Looped(Tween.Forever, LoopType.Yoyo);

    protected override void OnCreate()
    {
        Instance ??= this;
        // Boxes start at scale 0, which keeps them out of sight until Grow brings them to 1.
        foreach (var box in thinkBoxTrans) box.LocalScale = Vec3.All(0);
    }

    void Picture(int order, MiniGame miniGame)
    {
        miniGameImage[order].Picture = GameSources.Instance.MiniGameImages[(int)miniGame];
        miniGameImage[order].SetNativeSize();
    }

    /// <summary>
    /// The pulse starts only in the completion, because growth and pulse drive the same scale and
    /// would fight if they overlapped.
    /// </summary>
    void Grow(int order, Action? onComplete) => TweenManager.Instance.TweenScale(thinkBoxTrans[order], 1, BoxGrowth).Eased(Ease.OutBack)
        .OnComplete(() =>
        {
            ThinkBoxTut(order);
            AnimThinkBox(order);
            onComplete?.Invoke();
        });
}
