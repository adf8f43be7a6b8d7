/*
 * Makes the view of a finished mini game from its template and brings it to the table. CreateObj
 * puts an earlier item straight at its place, while ShowObj dims the room, lets the item be
 * admired, shrinks and moves it to the place, and then calls back so that the room can go on. Both
 * build through Make and take the places from TableCalender, which must exist by then.
 */
using YOQ.Common;

namespace korvane.birthday.BirthdayRoom;

/// <summary>Presents a made item big on a dimmed room, then lays it on the table among the others.</summary>
public sealed class ShowItemPanel : Component
{
    // Seconds.
    const float Dim = 0.5f;
    const float Admire = 2.5f;
    const float Lay = 0.5f;

    const float DimAlpha = 0.66f;
    /// <summary>
    /// Scale of an item on the table, the same for one laid directly and one that shrinks from the
    /// big view.
    /// </summary>
    const float OnTable = 0.5f;

    public required Image blackPanel;
    public required Particles shinyEff;

    public required Template<CardObj> cardTemplate;
    public required Template<GiftObj> giftTemplate;
    public required Template<PictureObj> pictureTemplate;
    public required Template<GatoObj> gatoTemplate;

    public ShowObjBase? currentShow;

    public static ShowItemPanel? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<ShowItemPanel> instance = new();

    /// <summary>An item made earlier in this birthday, lying on the table at its slot's place.</summary>
    public void CreateObj(MiniGame miniGame, int order)
    {
        // A mini game without a view leaves its place empty; Make has logged it.
        if (Make(miniGame) is not { } item) return;
        item.Node.LocalScale = Vec3.All(OnTable);
        item.Node.Position = TableCalender.Instance!.ObjPos[order].Position;
        item.Node.SetParent(TableCalender.Instance.ObjPos[order]);
    }

    /// <summary>
    /// Needs GameManager's LastComplete to be a valid slot, since the place is looked up by it; the
    /// Manager calls this only when it is not negative.
    /// </summary>
    public void ShowObj(MiniGame miniGame, Action? onComplete)
    {
        blackPanel.Node.Active = true;
        TweenManager.Instance.TweenChangeAlphaImage(blackPanel, 0, DimAlpha, Dim);
        // The callback still runs when there is no view, or the Manager's chain of cheers and
        // ideas would stop here.
        if ((currentShow = Make(miniGame)) is not { } item)
        {
            onComplete?.Invoke();
            return;
        }
        shinyEff.Play();
        var place = TableCalender.Instance!.ObjPos[GameManager.Instance.LastComplete];
        // After 2.5 seconds of admiring, three tweens of 0.5 seconds run side by side, so the
        // callback comes about 3 seconds after the call.
        After(Admire, () =>
        {
            TweenManager.Instance.TweenScale(item.Node, OnTable, Lay);
            TweenManager.Instance.TweenMoveTime(item.Node, place.Position, Lay, isLocal: false);
            // The fade lasts as long as the shrinking and the move, so its end stands for all
            // three.
            TweenManager.Instance.TweenChangeAlphaImage(blackPanel, 0, Lay).OnComplete(() =>
            {
                // Parented to the place only once the move, made in world space, is over.
                item.Node.SetParent(place);
                blackPanel.Node.Active = false;
                onComplete?.Invoke();
            });
        });
    }

    protected override void OnCreate()
    {
        // The first panel keeps the role while the holder has one.
        Instance ??= this;
        blackPanel.Node.Active = false;
    }

    ShowObjBase? Make(MiniGame miniGame)
    {
        ShowObjBase? item = miniGame switch
        {
            MiniGame.MakingClothesGirl or MiniGame.MakingClothesBoy => pictureTemplate.Instantiate(Node),
            MiniGame.MakingGift => giftTemplate.Instantiate(Node),
            MiniGame.MakingCard => cardTemplate.Instantiate(Node),
            MiniGame.MakingGato => gatoTemplate.Instantiate(Node),
            _ => null,
        };
        if (item is null)
        {
            Log.Error($"The room has no view of what {miniGame} makes.");
            return null;
        }
        // Setup fills in the pictures from the child's choices, so callers receive an item that is
        // ready to show.
        item.Setup();
        return item;
    }
}
