namespace Main;

/// <summary>Keeps another node active just while something is so.</summary>
sealed class ShownWhile : Component
{
    public required Node Target;
    public required Func<bool> Condition;

    // Late, so that it follows in the same frame.
    protected override void OnLateUpdate() => Target.Active = Condition();
}
