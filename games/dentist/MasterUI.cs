using YOQ.Ads;

namespace vendix.dentist;

/// <summary>Opens the scene on the reception or on the treatment room, and carries the choice of a medal to play for again.</summary>
public sealed class MasterUI : Component
{
    const string SpecialTheme = "special";
    const float PopUpSeconds = 0.4f;

    public static string theme_id = "";

    public required Node MainMenu;
    public required Node Gameplay;
    public required BtnExitPopUp btnExit;
    public required Node popUp;

    /// <summary>The special theme's pictures for the reception and for the chair scene.</summary>
    public required Picture[] listImgMenu1, listImgMenu2;

    /// <summary>The images that get them, index for index.</summary>
    public required Image[] listTransMenu1, listTransMenu2;

    bool medalChoose;
    int medalChooseAmount, _medalUnlock;

    public static MasterUI Ins { get => ins.Value!; private set => ins.Value = value; }
    static readonly Held<MasterUI> ins = new();

    /// <summary>True from the choice of a medal to play for again until that medal is raised.</summary>
    public bool MedalChoose { get => medalChoose; set => medalChoose = value; }

    /// <summary>The wall place of that medal.</summary>
    public int MedalChooseAmount { get => medalChooseAmount; set => medalChooseAmount = value; }

    /// <summary>The wall place of the medal that the last treatment made or raised.</summary>
    public int MedalUnlock { get => _medalUnlock; set => _medalUnlock = value; }

    public void CheckData()
    {
        if (theme_id != SpecialTheme) return;
        foreach (var (image, picture) in listTransMenu1.Zip(listImgMenu1).Concat(listTransMenu2.Zip(listImgMenu2))) image.Picture = picture;
    }

    public void PopUpShow()
    {
        btnExit.Init();
        popUp.ScaleTo(1, PopUpSeconds).Eased(Ease.OutBack);
    }

    public void PopUpHide()
    {
        btnExit.Remove();
        popUp.ScaleTo(0, PopUpSeconds).Eased(Ease.InBack);
    }

    public void ActiveGamePlay() => Log.Error("active gameplay");

    protected override void OnCreate()
    {
        Ins = this;
        (MainMenu.Active, Gameplay.Active) = (Level.Ins.Screenload, !Level.Ins.Screenload);
    }

    protected override void OnStart()
    {
        theme_id = SpecialTheme;
        CheckData();
        AdsManager.Instance.HideBanner();
    }
}
