/*
 * Takes the party's photo with a frame that slides in from its hidden place. Show brings the frame
 * in and then offers the shutter button; the shutter hides the frame and buttons, captures the
 * screen and shows the result in the frame. From there reset returns to the shutter, while done
 * records the birthday as complete and goes back to the room. SetDefault is the shared starting
 * state, used both on creation and on reset.
 */
using Main;
using YOQ.Ads;
using YOQ.Tutorial;
using YOQ.UIExtend;

namespace korvane.birthday.PartyRoom;

/// <summary>The party's photo: the frame comes in, the shutter takes the party without the buttons, done ends the birthday.</summary>
public sealed class TakeAPictureScene : Component
{
    // Seconds.
    const float Flash = 0.3f;
    const float Swell = 0.15f;
    const float Settle = 0.25f;
    const float Tilt = 0.2f;

    /// <summary>
    /// Scales of the frame, at rest and at the peak of the shot, and its final lean in degrees.
    /// </summary>
    const float Small = 0.7f, Swollen = 0.95f, TiltDegrees = 3;

    // World units a second.
    const float Speed = 20;

    public required Node pictureTrans, centerPoint, showPos, hidePos, canvasUI;
    public required Image mainImage, flashImage;
    public required CustomButton takePictureBtn, resetBtn, doneBtn;

    public static TakeAPictureScene? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<TakeAPictureScene> instance = new();

    public void SetDefault()
    {
        // The frame takes the screen's size and is then scaled to 0.7, so it has the same
        // proportions as the screen it photographs.
        pictureTrans.SizeDelta = Screen.Size;
        pictureTrans.LocalScale = Vec3.All(Small);
        pictureTrans.LocalAngles = Vec3.Zero;
        mainImage.Node.Active = false;
        centerPoint.Active = true;
        foreach (var button in new[] { takePictureBtn, resetBtn, doneBtn }) button.Node.Active = false;
        flashImage.Node.Active = false;
    }

    public void Show() => TweenManager.Instance.TweenMoveVelocity(pictureTrans, showPos.Position, Speed, isLocal: false).Eased(Ease.OutBack)
        .OnComplete(ShowTakePictureBtn);

    public void ShowTakePictureBtn()
    {
        ReviewInGameManager.Ins?.OpenRateUs();
        takePictureBtn.Node.Active = true;
        TutorialManager.Instance.StartPointer(takePictureBtn.Node, Gesture.Click);
    }

    public void Callback_TakeAPicture()
    {
        // The pointer, the button's tweens and the frame must all be gone before the capture
        // starts, or they would be in the picture.
        TutorialManager.Instance.Stop();
        Tweens.Kill(takePictureBtn.Node);
        pictureTrans.Active = canvasUI.Active = takePictureBtn.Node.Active = centerPoint.Active = false;
        Run(Capture.TakeScreenshotAndroid(photo =>
        {
            // The photo is put in before the frame is switched on again, so the frame never
            // reappears empty.
            mainImage.Node.Active = true;
            mainImage.Picture = photo;
            pictureTrans.Active = flashImage.Node.Active = true;
            // The swell runs during the flash and is the shorter of the two, so the steps last
            // 0.3, 0.25 and 0.2 seconds and the buttons appear after about 0.75.
            new Sequence(pictureTrans)
                .Append(TweenManager.Instance.TweenChangeAlphaImage(flashImage, 1, Flash))
                .Join(TweenManager.Instance.TweenScale(pictureTrans, Swollen, Swell))
                .Append(TweenManager.Instance.TweenScale(pictureTrans, Small, Settle))
                .Append(TweenManager.Instance.TweenRotate(pictureTrans, (0, 0, TiltDegrees), Tilt))
                .Call(() =>
                {
                    foreach (var button in new[] { resetBtn, doneBtn })
                    {
                        button.Node.Active = true;
                        TweenManager.Instance.ScaleToShow(button.Node);
                    }
                    TutorialManager.Instance.StartPointer(doneBtn.Node, Gesture.Click);
                });
        }));
    }

    public void Callback_OnClickResetBtn()
    {
        SetDefault();
        ShowTakePictureBtn();
        // Has to come last: ShowTakePictureBtn starts the pointer again, and a second try goes
        // without it.
        TutorialManager.Instance.Stop();
    }

    public void Callback_OnClickDoneBtn()
    {
        AdsManager.Instance.ShowInterstitial();
        // The buttons stop reacting before they shrink, so a second tap cannot end the birthday
        // twice.
        foreach (var button in new[] { resetBtn, doneBtn })
        {
            button.Interactable = false;
            TweenManager.Instance.ScaleToHide(button.Node);
        }
        TutorialManager.Instance.Stop();
        GameManager.Instance.SetCompleteBirthday();
        SceneChange.Go(SceneChange.Room);
    }

    protected override void OnCreate()
    {
        // A second scene object removes itself before it adds listeners or takes over Instance.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;

        // The buttons grow from nothing when they show, so their rest scale is taken from the layout now.
        foreach (var button in new[] { takePictureBtn, resetBtn, doneBtn }) button.Scale = button.Node.LocalScale;
        takePictureBtn.OnClick += Callback_TakeAPicture;
        resetBtn.OnClick += Callback_OnClickResetBtn;
        doneBtn.OnClick += Callback_OnClickDoneBtn;
        pictureTrans.Position = hidePos.Position;
        SetDefault();
    }
}
