namespace Main;

/// <summary>Shows the version of the menu art that the A/B test chose.</summary>
public sealed class ABTestArtActive : Component
{
    public required Node ArtOld, ArtNew;

    protected override void OnCreate()
    {
        ArtOld.Active = ArtNew.Active = false;
        (DataManager.Instance.LocalData.IDArt != 0 ? ArtNew : ArtOld).Active = true;
    }
}
