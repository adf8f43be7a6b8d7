/*
 * Lets the child choose the head, fin and tail, one step each on a common base. A step supplies
 * its pictures through Options, and its Chosen stores the picked order in the user data and shows
 * the part on the house with a pop. The runner calls Setup to begin and Close when Next is
 * pressed. The tail step also moves the house between those two calls.
 */
namespace Korvane.Handmade1.Level5;

/// <summary>A part that makes the can a fish: the options are dragged onto an outline on the house.</summary>
public abstract class Lv5_Choice : ChoiceStep
{
    const float DragScaleOf = 1.4f;

    public required Lv5_Gameplay gameplay;
    public required Node blockImage;
    public required Node houseDashedLine;

    protected override GameplayBase Runner => gameplay;
    protected override Node Target => houseDashedLine;
    protected override float DragScale => DragScaleOf;

    protected static UserData.Level5 Saved => LocalDataManagerHM.Instance.userData.level5;

    /// <summary>
    /// The next step hangs on onComplete, which runs from the callback of CloseList after this
    /// session has been hidden, so the two steps are not shown together.
    /// </summary>
    public virtual void Close(Action onComplete)
    {
        AudioPlayer.SoundGlobalI.PlaySuccessSound();
        gameplay.CloseList(styleList, () =>
        {
            session.Active = false;
            onComplete();
        });
    }
}

/// <summary>Choose the head.</summary>
public sealed class Lv5_Session6 : Lv5_Choice
{
    public Node styleHeadList => styleList;

    protected override Picture[] Options => gameplay.sources.headSprite;

    protected override void Chosen(int order)
    {
        // Changes the user data in memory; SaveLocalData is called later, at Next in the tail
        // step.
        Saved.headType = order;
        gameplay.CanHouse.SetupHead(order, true);
    }
}

/// <summary>Choose the fin.</summary>
public sealed class Lv5_Session7 : Lv5_Choice
{
    public Node styleFinList => styleList;

    protected override Picture[] Options => gameplay.sources.finSprite;

    protected override void Chosen(int order)
    {
        Saved.finType = order;
        gameplay.CanHouse.SetupFin(order, true);
    }
}

/// <summary>Choose the tail; the house slides aside to make room for it while the list is open.</summary>
public sealed class Lv5_Session8 : Lv5_Choice
{
    const float SlideSeconds = 0.5f;

    public required Node houseMovePos;

    public Node styleTailList => styleList;

    public Vec3 houseStartPos;

    protected override Picture[] Options => gameplay.sources.tailSprite;

    public override void Setup()
    {
        var house = gameplay.CanHouse.Node;
        // Must be read before MoveTo starts, since Close sends the house back to this point.
        houseStartPos = house.Position;
        house.MoveTo(houseMovePos.Position, SlideSeconds);
        base.Setup();
    }

    protected override void Chosen(int order)
    {
        Saved.tailType = order;
        gameplay.CanHouse.SetupTail(order, true);
    }

    public override void Close(Action onComplete)
    {
        // The slide back and the closing of the list start together; onComplete follows the list
        // and does not wait for the slide.
        gameplay.CanHouse.Node.MoveTo(houseStartPos, SlideSeconds);
        base.Close(onComplete);
    }
}
