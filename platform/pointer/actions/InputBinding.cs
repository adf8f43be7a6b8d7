namespace Bramli.Engine;

/// <summary>
/// How an action turns what its controls read into notices. A value follows every change; a button is pressed and let go.
/// </summary>
public enum ActionType { Value, Button, PassThrough }

public enum ActionPhase { Disabled, Waiting, Started, Performed, Canceled }

/// <summary>
/// Ties a control, named by a path such as <c>&lt;Mouse&gt;/leftButton</c>, to an action. As a mask for a search, the fields that are
/// null match anything.
/// </summary>
public sealed record InputBinding
{
    public string? Name { get; init; }
    public string? Id { get; init; }
    public string? Path { get; init; }
    public string? Action { get; init; }
    public string? Interactions { get; init; }
    public string? Processors { get; init; }
    public string? Groups { get; init; }
    public bool IsComposite { get; init; }
    public bool IsPartOfComposite { get; init; }

    /// <summary>Whether this binding has every field that a mask sets.</summary>
    public bool Matches(InputBinding mask) =>
        Same(mask.Name, Name) && Same(mask.Id, Id) && Same(mask.Path, Path) && Same(mask.Action, Action) && Same(mask.Groups, Groups);

    static bool Same(string? wanted, string? own) => wanted is null || string.Equals(wanted, own, StringComparison.OrdinalIgnoreCase);
}

/// <summary>What a listener of an action is told: which action, in which phase, and through it the value.</summary>
public readonly record struct ActionContext(InputAction Action, ActionPhase Phase)
{
    public bool Started => Phase == ActionPhase.Started;
    public bool Performed => Phase == ActionPhase.Performed;
    public bool Canceled => Phase == ActionPhase.Canceled;

    public T ReadValue<T>() where T : struct => Action.ReadValue<T>();
}
