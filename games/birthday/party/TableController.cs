/*
 * Runs the table from its arrival to the party photo. Init slides the table in and shows the empty
 * plate, then SetCake fills the places from left to right, one a call. The last cupcake sends the
 * strip away and starts a chain of callbacks: main character, plate and ice cream, friend, made
 * things, photo frame. Each step begins in the completion of the one before, so a callback that is
 * not passed on stops the party.
 */
using korvane.birthday.BirthdayRoom;
using YOQ.ActionLib;

namespace korvane.birthday.PartyRoom;

/// <summary>The table: four cupcakes on the plate, then the party, with the things made for this birthday laid out opened.</summary>
public sealed class TableController : Component
{
    // Seconds.
    const float TableIn = 0.75f;
    const float ToStrip = 1.5f;
    const float Pause = 1;

    // World units a second.
    const float PlateSpeed = 10;

    public required Node tableTrans, table_showPos, table_hidePos, iceCreamCup, cakePlateTrans, cakePlate_showPos0, cakePlate_showPos1;

    /// <summary>The views of what was made, laid on the table opened.</summary>
    public required GatoObj gatoObjs;
    public required PictureObj pictureObjs;
    public required GiftObj giftObjs;
    public required CardObj cardObjs;

    /// <summary>
    /// Places filled so far, and so the index of the next one; it runs from 0 to CakeBoard.Cakes.
    /// </summary>
    public int currentSlot;
    /// <summary>
    /// Null until the plate has finished growing, and while it is null IsDragInPlate answers false.
    /// </summary>
    public RectDetection? cakePlateDetection;

    static PartyManager Party => PartyManager.Instance!;

    Node CakePlaces => cakePlateTrans.Children[0];

    public void Init(Action? onComplete)
    {
        currentSlot = 0;
        Show(() =>
        {
            ShowPlate();
            // Counts from the table's arrival, alongside the plate's growth, so onComplete comes
            // about 2.25 seconds after Init: 0.75 for the slide and 1.5 here.
            After(ToStrip, onComplete);
        });
    }

    public void Show(Action? onComplete) =>
        TweenManager.Instance.TweenMoveTime(tableTrans, table_showPos.Position, TableIn, isLocal: false).Eased(Ease.OutBack)
            .OnComplete(onComplete);

    public void ShowPlate()
    {
        cakePlateTrans.Active = true;
        cakePlateTrans.Position = cakePlate_showPos0.Position;
        TweenManager.Instance.ScaleToShow(cakePlateTrans).OnComplete(() => cakePlateDetection = new RectDetection(cakePlateTrans));
        ParticleCustomManager.Instance.StarBling0.PlayOn(cakePlateTrans);
    }

    public bool IsDragInPlate(Node trans) => cakePlateDetection is { } plate && plate.CheckIn(trans);

    /// <summary>Fills the next place. A drop after the fourth, while the strip leaves, is ignored.</summary>
    public void SetCake(int cakeOrder)
    {
        if (currentSlot >= CakeBoard.Cakes) return;
        var place = CakePlaces.Children[currentSlot];
        var cake = place.Get<Image>();
        place.Active = true;
        cake.Picture = Party.CakeSprite[cakeOrder];
        cake.SetNativeSize();
        TweenManager.Instance.ScaleToShow(place);
        ParticleCustomManager.Instance.HeartExplode.PlayOn(place);
        // The slot counts up before the test: with four places, the cupcake put at index 3 makes
        // it 4, and only that drop gets past this line to the party.
        if (++currentSlot < CakeBoard.Cakes) return;
        Party.CakeBoardIns.Hide(StartParty);
    }

    public void ShowMainCharacterAndFood(Action? onComplete) => Party.CharacterManagerIns.MainMoveIn(() =>
        TweenManager.Instance.TweenMoveVelocity(cakePlateTrans, cakePlate_showPos1.Position, PlateSpeed, isLocal: false).OnComplete(() =>
        {
            iceCreamCup.Active = true;
            TweenManager.Instance.ScaleToShow(iceCreamCup);
            ParticleCustomManager.Instance.StarBling0.PlayOn(iceCreamCup);
            Party.CharacterManagerIns.MainHappy();
            After(Pause, onComplete);
        }));

    public void ShowFriendAndGifts(Action? onComplete) => Party.CharacterManagerIns.FriendMoveIn(() =>
    {
        var game = GameManager.Instance;
        // The gift and card holders stand at almost the same spot on the table, so just one is
        // shown: the card if either of the first two mini games was MakingCard, otherwise the
        // gift.
        ShowObjBase present = game.MiniGameName[0] == MiniGame.MakingCard || game.MiniGameName[1] == MiniGame.MakingCard ? cardObjs
            : giftObjs;
        ShowInTurn([present, gatoObjs, pictureObjs], 0, () =>
        {
            Party.CharacterManagerIns.AllHappy();
            onComplete?.Invoke();
        });
    });

    /// <summary>
    /// Open fills the view before it becomes visible. The holder above it is what grows, so the
    /// view keeps the smaller scale the layout gave it; the view must therefore have a parent.
    /// </summary>
    public void ShowObj(ShowObjBase showObj, Action? onComplete)
    {
        showObj.Open();
        showObj.Node.Active = true;
        TweenManager.Instance.ScaleToShow(showObj.Node.Parent!);
        ParticleCustomManager.Instance.StarBling1.PlayOn(showObj.Node);
        AudioGlobal.Instance.PlayActionSound(AudioGlobal.ActionOp.PopUp);
        After(Pause, onComplete);
    }

    protected override void OnCreate()
    {
        tableTrans.Position = table_hidePos.Position;
        foreach (var view in (ShowObjBase[])[gatoObjs, pictureObjs, giftObjs, cardObjs]) view.Node.Active = false;
        iceCreamCup.Active = false;
        cakePlateTrans.Active = false;
        foreach (var place in CakePlaces.Children) place.Active = false;
    }

    /// <summary>
    /// Goes on from each view's pause, so three views at 1 second each reach onComplete after 3
    /// seconds.
    /// </summary>
    void ShowInTurn(ShowObjBase[] made, int next, Action onComplete)
    {
        if (next >= made.Length) onComplete();
        else ShowObj(made[next], () => ShowInTurn(made, next + 1, onComplete));
    }

    void StartParty()
    {
        AudioGlobal.Instance.PlayEmotionalVoice(AudioGlobal.EmotionalVoiceOp.YummyYummy);
        ShowMainCharacterAndFood(() => ShowFriendAndGifts(() =>
        {
            TakeAPictureScene.Instance!.Show();
            After(Pause, Party.PlayCompleteEff);
        }));
    }
}
