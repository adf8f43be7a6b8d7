namespace YOQ.Gate;

/// <summary>The views of the gate's dialog.</summary>
public sealed class ParentGatePopup : Component
{
    public required Node _dialog;
    public required Image _popUpImage;
    public required Button _closeBtn;
    public required Label _calculationText;
    public required Label _answerText;

    /// <summary>Its children are the answer buttons, each with its text as its first child.</summary>
    public required Node _options;

    public Node Dialog { get => _dialog; set => _dialog = value; }
    public Image PopUpImage { get => _popUpImage; set => _popUpImage = value; }
    public Button CloseBtn { get => _closeBtn; set => _closeBtn = value; }
    public Label CalculationText { get => _calculationText; set => _calculationText = value; }
    public Label AnswerText { get => _answerText; set => _answerText = value; }
    public Node Options { get => _options; set => _options = value; }
}
