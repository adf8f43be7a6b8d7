namespace brimo.fixschool._Game.Scripts.Menu;

/// <summary>The school's pages, and the intro: the car brings the lead character, then the view climbs to the top floor.</summary>
public sealed class MenuController : Component
{
    // Seconds; the waits are real time.
    const float DriveSeconds = 1.5f;
    const float BeforeClimb = 4;
    const float ClimbSeconds = 3;

    public required CharacterControl _characterControl;
    public required Node _brlqParent;
    public required Node _car;
    public required Node _carEndpos, _carEndpos2, _carStartPos;
    public required SnapPager _snapBase;
    public required Node _all;

    public void Intro()
    {
        _snapBase.TransitionSpeed = SnapPager.SlowSpeed;
        _snapBase.GoToPage(0);
        _car.Position = _carStartPos.Position;
        _car.MoveTo(_carEndpos.Position, DriveSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            _characterControl.Node.SetParent(_brlqParent);
            _characterControl.Jump();
            _car.MoveTo(_carEndpos2.Position, DriveSeconds).Eased(Ease.InBack).OnComplete(() => After(BeforeClimb, () =>
            {
                _snapBase.GoToPage(_snapBase.PageCount - 1);
                After(ClimbSeconds, () =>
                {
                    _snapBase.TransitionSpeed = SnapPager.BriskSpeed;
                    _all.Active = false;
                });
            }));
        });
    }
}
