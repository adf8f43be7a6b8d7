/*
 * Keeps one gate for the whole game, made and set up on first use of Instance. OpenDialog stores
 * the callback and asks a sum; a tap on an answer is judged after a short pause. A right answer
 * runs the callback, while a wrong one costs a try and brings a new sum or, at the last, locks the
 * gate. The timer then gives tries back. The buttons, the judging and the timer share the count of
 * tries and the blocking flag.
 */
using YOQ.Ads;
using YOQ.Audio;

namespace YOQ.Gate;

/// <summary>Asks a grown-up for a product before the app is left. Wrong answers use up tries, which come back one by one.</summary>
public sealed class ParentGateManager : Component
{
    public const string ResourceName = "Parent gate manager";

    const int SortingOrder = 200;
    /// <summary>
    /// Both ends are included, so products run from 9 to 81 and the lowest wrong answer is 4.
    /// </summary>
    const int LeastFactor = 3, GreatestFactor = 9;

    // The wrong answers are the ten numbers from this far below the right one.
    const int WrongBelow = 5, WrongSpan = 10;
    const float JudgingSeconds = 0.5f;

    public required Template<ParentGatePopup> _parentGatePopup;
    public required Layer _sortingLayer;
    public int _retryTime = 3;

    /// <summary>Seconds of real time for each try given back.</summary>
    public int _nextTryTime = 60;

    public required Node _blockArea;
    public required NoticeText _noticeText;

    static ParentGateManager? instance;

    ParentGatePopup _popUp = null!;
    Action? _onSuccess;
    /// <summary>
    /// The place of the right answer among the options, not the number itself.
    /// </summary>
    int _currentCorrectAnswer;
    /// <summary>
    /// True between a tap and its judgement. It holds back the close button as well, so the dialog
    /// cannot be closed with an answer pending.
    /// </summary>
    bool _blockBtn;
    /// <summary>
    /// Tries left, from 0, which locks the gate, up to _retryTime.
    /// </summary>
    int _currentRetry;
    Common.Timer timer = null!;

    public static ParentGateManager Instance
    {
        get
        {
            if (instance is null) (instance = DDOL.Spawn<ParentGateManager>(ResourceName)).Setup();
            return instance;
        }
    }

    public ParentGatePopup PopUp => _popUp;

    /// <summary>While the gate is locked, this only shows a notice, which covers nothing.</summary>
    public void OpenDialog(Action? onSuccess)
    {
        // The new callback is not stored here, so the caller hears nothing.
        if (_currentRetry == 0)
        {
            _noticeText.ShowTryLater();
            return;
        }
        _onSuccess = onSuccess;
        _blockArea.Active = PopUp.Dialog.Active = true;
        // Ends a scaling left from an earlier opening before the new one starts.
        Tweens.Kill(PopUp.Dialog);
        this.ScaleIn(PopUp.Dialog);
        RandomQuest();
        AudioPlayer.Instance.PlaySound(Sounds.Gate.AskAGrownUp);
    }

    public void CloseDialog() => _blockArea.Active = PopUp.Dialog.Active = false;

    public void RandomQuest()
    {
        var (a, b) = (Factor(), Factor());
        var options = PopUp.Options.Children.Count;
        _currentCorrectAnswer = Dice.Game.Range(0, options);
        // Nine numbers remain once the right one is left out. For 3 x 4 they are 7 to 16 without
        // 12, and eight options need seven of them.
        var wrong = new RandomNoRepeat<int>(Enumerable.Range(a * b - WrongBelow, WrongSpan).Where(number => number != a * b));
        for (var i = 0; i < options; i++) OptionText(i).Text = $"{(i == _currentCorrectAnswer ? a * b : wrong.Random())}";
        (PopUp.CalculationText.Text, PopUp.AnswerText.Text) = ($"{a} x {b} =", "");

        static int Factor() => Dice.Game.Range(LeastFactor, GreatestFactor + 1);
    }

    public void OnClickOptions(int order)
    {
        PopUp.AnswerText.Text = OptionText(order).Text;
        _blockBtn = true;
        AudioPlayer.Instance.PlaySound(SharedSounds.Audio.Btn);
        Run(DelayCallMaster.WaitAndDoIE(JudgingSeconds, () => Judge(order)));
    }

    public void CdRetryTime()
    {
        // Each finished wait starts the next until the tries are full. From 0 of 3, with 60
        // seconds each, that takes three minutes.
        if (_currentRetry < _retryTime) timer.Start(_nextTryTime, isUsingUnScaleTime: true);
    }

    void Setup()
    {
        _popUp = _parentGatePopup.Instantiate(Node);
        CloseDialog();
        _noticeText.Setup(this);
        // The popup was added after the notice and would otherwise cover it.
        _noticeText.Node.BringToFront();
        var canvas = Node.Get<Canvas>();
        (canvas.Layer, canvas.Order) = (_sortingLayer, SortingOrder);
        _currentRetry = _retryTime;

        Listen(PopUp.CloseBtn, CloseDialog);
        // The index is the option's place among the children, the same one that OptionText and
        // Judge use.
        foreach (var (order, option) in PopUp.Options.Children.Index()) Listen(option.Get<Button>(), () => OnClickOptions(order));

        timer = new(this);
        timer.OnDone += () =>
        {
            _currentRetry = Math.Min(_currentRetry + 1, _retryTime);
            CdRetryTime();
        };
    }

    void Listen(Button button, Action action)
    {
        button.RemoveAllListeners();
        button.Clicked += () =>
        {
            if (!_blockBtn) action();
        };
    }

    /// <summary>
    /// With three tries, the first and second wrong answers bring a new sum, and the third closes
    /// the dialog and starts the wait.
    /// </summary>
    void Judge(int order)
    {
        _blockBtn = false;
        if (order == _currentCorrectAnswer)
        {
            _currentRetry = _retryTime;
            // The tries are full again, so a refill still under way has nothing left to give.
            timer.Stop();
            AudioPlayer.Instance.PlaySound(SharedSounds.Audio.Correct);
            Log.Guard(_onSuccess);
            CloseDialog();
        }
        else if (--_currentRetry > 0)
        {
            _noticeText.ShowIncorrect();
            RandomQuest();
        }
        else
        {
            CloseDialog();
            _noticeText.ShowTryLater();
            CdRetryTime();
        }
    }

    Label OptionText(int order) => PopUp.Options.Children[order].Children[0].Get<Label>();
}
