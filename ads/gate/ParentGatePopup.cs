namespace YOQ.Gate;

/// <summary>The views of the gate's dialog.</summary>
public sealed class ParentGatePopup : Component
{
    public required Node Dialog { get; set; }
    public required Image PopUpImage { get; set; }
    public required Button CloseBtn { get; set; }
    public required Label CalculationText { get; set; }
    public required Label AnswerText { get; set; }

    /// <summary>Its children are the answer buttons, each with its text as its first child.</summary>
    public required Node Options { get; set; }
}
