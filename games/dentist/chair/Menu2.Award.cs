namespace vendix.dentist;

// The medal that a treatment earns.
public sealed partial class Menu2
{
    const float PopSeconds = 0.4f, ShowSeconds = 3, FlightSeconds = 0.7f;
    const float StowedScale = 0.2f;

    /// <summary>The award's backdrop, off until there is a medal to show.</summary>
    public required Node backgr;

    public required Template<Image> medal;

    /// <summary>What the shown medal flies to, and goes away in.</summary>
    public required Node btnMedal;

    /// <summary>The Gold, Bronze and Silver pictures, by wall place.</summary>
    public required IReadOnlyList<Picture> listsprMedal, listsprMedalBronze, listsprMedalSilver;

    public required Particles par1, par2;

    // The medal on show.
    Node? medalSp;

    public void SpawnMedal()
    {
        var (master, record) = (MasterUI.Ins, LocaDataManager.Record);
        var isReplay = master.MedalChoose;
        backgr.Active = true;
        master.MedalChoose = false;

        // A medal that has become Gold since it was chosen is shown as it is.
        var earned = isReplay ? record.UpdateMedal2() ?? record.MedalAt(master.MedalChooseAmount)! : record.MedalUnlock2(record.Count);
        master.MedalUnlock = earned.id;
        // Nothing comes before a crash or a power cut to save what the child has just earned.
        LocaDataManager.Instance.SaveLocalData();
        btnMedal.ScaleTo(1, PopSeconds).OnComplete(() =>
        {
            if (!isReplay)
            {
                record.AddScore();
                LocaDataManager.Instance.SaveLocalData();
            }
            AudioManager.Ins.PLAY_SFX_SHOW_MEDAL();
        });
        Present(earned);
    }

    async Timeline Present(MedalData earned)
    {
        var copy = medal.Instantiate(backgr);
        var pictures = earned.Grade switch
        {
            MedalEnum.Bronze => listsprMedalBronze,
            MedalEnum.Silver => listsprMedalSilver,
            _ => listsprMedal,
        };
        copy.Picture = pictures[earned.id];
        copy.SetNativeSize();
        medalSp?.Destroy();
        medalSp = copy.Node;
        medalSp.Position = Vec3.Zero;
        medalSp.ScaleTo(1, PopSeconds).OnComplete(AudioManager.Ins.PLAY_SFX_TAKE_MEDAL).OnComplete(par1.Play).OnComplete(par2.Play);

        await After(ShowSeconds);
        medalSp.ScaleTo(StowedScale, FlightSeconds);
        await medalSp.JumpTo(btnMedal.Position, 1, 1, FlightSeconds);
        medalSp.SetParent(btnMedal);
        await btnMedal.ScaleTo(0, FlightSeconds).Eased(Ease.InOutBack);
        medalSp.Active = false;
    }
}
