/*
 * Owns the round of sewing, ironing and returning to the rail. A tap stores the piece in
 * _currentBtn and opens _state1; once the piece is sewn that view raises ShowState2, which swaps
 * in _state2, and once it is ironed that one raises FinishStep, which scores the piece and either
 * frees the rail or wins. The view changes run inside LoadSceneFake callbacks, together with the
 * callbacks in which each view destroys its own piece.
 */
using brimo.fixschool._Game.Scripts.Global.LoadScene;

namespace brimo.fixschool._Game.Scripts.Gameplay.SewClother;

/// <summary>
/// Four torn clothes on the rail. The child picks one, sews it on the machine with one tap, then irons its creases out;
/// the mended piece goes back on the rail, and when all four are done the task is won.
/// </summary>
public sealed class SewClother_Manager : MinigameManager
{
    /// <summary>
    /// Has to match the number of buttons the layout puts in the list, since the win depends on
    /// _score reaching it.
    /// </summary>
    const int Pieces = 4;

    // Seconds before the rail takes a tap again.
    const float NextAfter = 3;
    const float SparkleScale = 0.5f;

    public required SewClother_Sew _state1;
    public required SewClother_Ironing _state2;
    public required List<SewClother_ButtonClother> _listBtnClother;
    public required CharacterControl _character;
    public int _score;
    public SewClother_ButtonClother? _currentBtn;

    public static Action<Action>? ShowState2;
    public static Action<Action>? FinishStep;

    public bool _finishStepVoice;

    protected override void OnCreate()
    {
        ShowState2 += ShowState2_Callback;
        FinishStep += FinishStep_Callback;
    }

    protected override void OnDestroy() => (ShowState2, FinishStep) = (null, null);

    public override void StartGame()
    {
        foreach (var button in _listBtnClother)
        {
            var picked = button;
            button.CustomButton.OnClick += () => ButtonClother_Onclick(picked);
        }
        AudioManager.Ins.ClothesSew_Intro();
        StartTut();
    }

    /// <summary>The click hint on the first piece still torn.</summary>
    public void StartTut()
    {
        if (_listBtnClother.Find(button => !button.IsDone) is { } next)
            TutorialManager.Instance.StartPointer(next.Node.Position, Gesture.Click, isRight: true);
    }

    void ButtonClother_Onclick(SewClother_ButtonClother button)
    {
        TutorialManager.Instance.Stop();
        _currentBtn = button;
        // All taps stay off until the piece is back on the rail, so _currentBtn can't change
        // midway.
        foreach (var each in _listBtnClother) each.Switch(on: false);
        LoadSceneFake.LoadSceneFakeAction?.Invoke(() =>
        {
            _state1.Node.Active = true;
            _state1.SetUp(button.SewTemplate);
        }, null);
    }

    void ShowState2_Callback(Action setup) => LoadSceneFake.LoadSceneFakeAction?.Invoke(() =>
    {
        // Destroys the sewn piece; the board then gets the creased one from the same button.
        setup();
        _state1.Node.Active = false;
        _state2.Node.Active = true;
        if (_currentBtn is { } button) _state2.SetUp(button.IronItemTemplates);
    }, null);

    void FinishStep_Callback(Action destroyPiece)
    {
        if (!_finishStepVoice)
        {
            _finishStepVoice = true;
            AudioManager.Ins.ClothesSew_Choose();
        }
        _score++;
        if (_currentBtn is not { } done) return;
        done.DoneBtn();
        // Off the list before the rail is switched on again, so the loop below can't make a mended
        // piece tappable.
        _listBtnClother.Remove(done);
        if (_score > Pieces) return;

        void BackToTheRail()
        {
            destroyPiece();
            _state1.Node.Active = false;
            // Drops the follow handler that SetUp added; otherwise the next piece would add a
            // second one.
            SewClother_Ironing.RemoveAllAction();
            _state2.Node.Active = false;
        }

        // Scores 1 to 3 go back to the rail, 4 wins.
        if (_score < Pieces)
            LoadSceneFake.LoadSceneFakeAction?.Invoke(BackToTheRail, () =>
            {
                if (ParticleManager.Ins.SpawnLapLanh(done.Node) is { } sparkle) sparkle.Node.LocalScale = Vec3.All(SparkleScale);
                AudioGlobal.Instance.PlayRandomCheeringVoice();
                After(NextAfter, () =>
                {
                    StartTut();
                    foreach (var each in _listBtnClother) each.Switch(on: true);
                });
            });
        else LoadSceneFake.LoadSceneFakeAction?.Invoke(BackToTheRail, () => Win(_character, askReview: false));
    }
}
