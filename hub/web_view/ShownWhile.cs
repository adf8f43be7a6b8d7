namespace Main;

/// <summary>Keeps another node active just while something is so.</summary>
sealed class ShownWhile : Component
{
    public required Node Target;
    public required Func<bool> Condition;

    protected override void OnUpdate() => Target.Active = Condition();
}
