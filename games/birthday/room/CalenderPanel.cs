/*
 * Plays the calendar scene for a new birthday as one chain of tween callbacks. ShowCalender fills
 * in the face and date, lifts the calendar from the table's small one and has RemovePage tear two
 * pages; OffPanel then shrinks it back and hands the new character to the table calendar. The
 * fixed times add up to 4.5 seconds, and the two page flights come on top, as they go by speed.
 */
using YOQ.Common;

namespace korvane.birthday.BirthdayRoom;

/// <summary>The big calendar of a new birthday: it comes off the table, two pages are torn off, and it goes back.</summary>
public sealed class CalenderPanel : Component
{
    // Seconds.
    const float Dim = 0.5f;
    const float Move = 0.5f;
    const float Tear = 0.5f;
    const float Linger = 1.5f;

    const float DimAlpha = 0.55f;
    const float SmallScale = 0.5f;
    const float TearAngle = 60;

    // World units a second.
    const float PageSpeed = 40;

    public required Image darkBg, characterAvaImage;
    public required Node calendar, hidePos;

    /// <summary>The pages, the last on top. Indices 1 and 2 are torn.</summary>
    public required Node[] pages;

    public required Label dateText;
    public required Particles effect;

    public static CalenderPanel? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<CalenderPanel> instance = new();

    /// <summary>
    /// Needs a TableCalender to exist already; its place is looked up both when the calendar leaves
    /// and when it returns.
    /// </summary>
    static Node TablePlace => TableCalender.Instance!.CalenderObj;

    public void ShowCalender(Character character, Action? onComplete)
    {
        (darkBg.Node.Active, calendar.Active) = (true, true);
        var sources = GameSources.Instance.ListCharacterSources[(int)character];
        characterAvaImage.Picture = sources.characterAva;
        characterAvaImage.SetNativeSize();
        dateText.Text = sources.date;
        // Small and on top of the table's calendar, so that the big one seems to grow out of it.
        calendar.LocalScale = Vec3.All(SmallScale);
        calendar.Position = TablePlace.Position;
        TweenManager.Instance.TweenChangeAlphaImage(darkBg, 0, DimAlpha, Dim).OnComplete(() =>
        {
            TweenManager.Instance.TweenScale(calendar, 1, Move);
            // Page 2 lies over page 1, so page 1 is torn only in the completion of page 2. The
            // scaling beside this move takes the same time and needs no callback of its own.
            TweenManager.Instance.TweenMoveTime(calendar, Vec3.Zero, Move)
                .OnComplete(() => RemovePage(pages[2], () => RemovePage(pages[1], () =>
                {
                    effect.Play();
                    AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.Complete);
                    After(Linger, () => OffPanel(character, onComplete));
                })));
        });
    }

    public void RemovePage(Node page, Action? onComplete)
    {
        AudioCustomManager.Instance.PlayTearPaperSound();
        // The page turns by 60 degrees first and flies off only when the turn is done; it is
        // inactive by the time onComplete runs.
        TweenManager.Instance.TweenRotate(page, (0, 0, TearAngle), Tear, RotateMode.Shortest, isLocal: true).OnComplete(() =>
            TweenManager.Instance.TweenMoveVelocity(page, hidePos.Position, PageSpeed, isLocal: false).OnComplete(() =>
            {
                page.Active = false;
                onComplete?.Invoke();
            }));
    }

    public void OffPanel(Character character, Action? onComplete)
    {
        TweenManager.Instance.TweenMoveTime(calendar, TablePlace.Position, Move, isLocal: false);
        // Move and scale last equally long, so this one completion stands for both. The table's
        // picture changes once the big calendar is hidden, and the caller hears back only after
        // the dark sheet has faded and stopped taking touches.
        TweenManager.Instance.TweenScale(calendar, SmallScale, Move).OnComplete(() =>
        {
            calendar.Active = false;
            TableCalender.Instance!.ChangeImage(character);
            TweenManager.Instance.TweenChangeAlphaImage(darkBg, 0, Dim).OnComplete(() =>
            {
                darkBg.Node.Active = false;
                onComplete?.Invoke();
            });
        });
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        (darkBg.Node.Active, calendar.Active) = (false, false);
    }
}
