namespace vendix.dentist;

// The medal wall, and the popup in which one of its medals can be raised.
public sealed partial class Menu
{
    const float DimmerAlpha = 0.6f;

    static readonly string[] GradeCaptions = ["Bronze Medal", "Silver Medal", "Gold Medal"];

    /// <summary>The wall's places.</summary>
    public required Medal[] listMedal;

    /// <summary>The dimmer behind the popup.</summary>
    public required Image parMove;

    public required Particles par1, par2;
    public required BtnExit btnExit;
    public required Image MedalPopUp;
    public required Node PopUp;
    public required BtnPlay btnPlay;
    public required BtnReward btnReward;

    /// <summary>The grade's caption, and the one that offers a higher grade.</summary>
    public required Label txtMedal, txtMedalUp;

    // The popup's opening or closing. Each cuts the other short, or a quick tap would leave the dimmer behind.
    Sequence? popUpMotion;
    int medalStt;

    /// <summary>The wall place that the popup shows, or showed last.</summary>
    public int MedalStt => medalStt;

    public bool IsPopUpOpen => parMove.Touchable;

    MedalData Shown => Record.MedalAt(MedalStt)!;

    public void GetDataStart2()
    {
        for (var place = 0; place < listMedal.Length; place++) listMedal[place].Show(Record.MedalAt(place));
    }

    /// <summary>Hangs up the medal of the patient who comes back.</summary>
    public void GetData2()
    {
        GetDataStart2();
        After(2, () => ParticleSource.Ins.spawn.PlayOn(listMedal[MasterUI.Ins.MedalUnlock].Node));
        Record.Count3game++;
    }

    /// <summary>Opens the popup.</summary>
    public void Move(Medal medal)
    {
        medalStt = Array.IndexOf(listMedal, medal);
        Hint.Stop();
        ShowGrade();
        parMove.Touchable = true;
        popUpMotion?.Kill();
        popUpMotion = new Sequence(this)
            .Append(PopUp.ScaleTo(1, 0.6f).Eased(Ease.OutBack).OnComplete(par1.Play).OnComplete(par2.Play))
            .Join(parMove.FadeTo(DimmerAlpha, 0.7f).OnComplete(btnExit.Init))
            .Append(btnExit.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
    }

    /// <summary>Closes the popup.</summary>
    public void Exit()
    {
        parMove.Touchable = false;
        par1.Stop();
        par2.Stop();
        popUpMotion?.Kill();
        popUpMotion = new Sequence(this)
            .Append(PopUp.ScaleTo(0, 0.2f))
            .Append(parMove.FadeTo(0, 0.3f))
            .Join(btnExit.Node.ScaleTo(0, 0.3f).Eased(Ease.OutBack));
    }

    /// <summary>Sends the front patient in, to raise the shown medal instead of earning a new one.</summary>
    public void PlayPointerDown()
    {
        if (!IsQueueReady) return;
        (MasterUI.Ins.MedalChoose, MasterUI.Ins.MedalChooseAmount) = (true, MedalStt);
        SendIn(FrontPatient);
    }

    /// <summary>Raises the shown medal at once.</summary>
    public void RewardPointerDown()
    {
        Shown.Upgrade();
        listMedal[MedalStt].Show(Shown);
        ShowGrade();
        ParticleSource.Ins.spawn.PlayOn(MedalPopUp.Node);
    }

    void ShowGrade()
    {
        txtMedal.Text = GradeCaptions[(int)Shown.Grade];
        txtMedalUp.Node.Active = btnPlay.Node.Active = btnReward.Node.Active = Shown.Grade != MedalEnum.Gold;
        MedalPopUp.Picture = listMedal[MedalStt].Img.Picture;
    }
}
