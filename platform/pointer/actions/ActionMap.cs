/*
 * Keeps the actions and bindings of one map in the order added and settles which binding feeds
 * which action. InputActions.Read adds the actions first, because a binding looks for its action
 * only among those already there. A binding whose path is known hands its control to that action,
 * which from then on reads it without coming back to the map.
 */
namespace Bramli.Engine;

/// <summary>A named set of actions and the bindings that feed them, enabled and disabled together.</summary>
public sealed class ActionMap
{
    readonly List<InputAction> actions = [];
    readonly List<InputBinding> bindings = [];

    internal ActionMap(InputActions asset, string name, string id) => (Asset, Name, Id) = (asset, name, id);

    public InputActions Asset { get; }
    public string Name { get; }
    public string Id { get; }
    public IReadOnlyList<InputAction> Actions => actions;
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>True while every action of the map is enabled.</summary>
    public bool Enabled => actions.Count > 0 && actions.All(action => action.Enabled);

    public void Enable()
    {
        // An action that is already enabled returns at once, so a half-enabled map is completed
        // without restarting the rest.
        foreach (var action in actions) action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions) action.Disable();
    }

    /// <summary>By name, ignoring case, or by id.</summary>
    /// <exception cref="ArgumentException">There is none, and <paramref name="throwIfNotFound"/> asks for that to be loud.</exception>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        actions.FirstOrDefault(action => Names(action.Name, action.Id, nameOrId))
        ?? (throwIfNotFound ? throw new ArgumentException($"The action map \"{Name}\" has no action \"{nameOrId}\".") : null);

    public override string ToString() => Name;

    internal static bool Names(string name, string id, string wanted) =>
        string.Equals(name, wanted, StringComparison.OrdinalIgnoreCase)
        || string.Equals(id.Trim('{', '}'), wanted.Trim('{', '}'), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// For action "Press" in map "Touch", a binding may say "press", the id with or without braces,
    /// or "Touch/Press"; only that last form is case-sensitive.
    /// </summary>
    internal bool Owns(InputAction action, InputBinding binding) =>
        binding.Action is { } named && (Names(action.Name, action.Id, named) || named == $"{Name}/{action.Name}");

    internal InputAction Add(string name, string id, ActionType type, string controlType, bool initialStateCheck)
    {
        var action = new InputAction(this, name, id, type, controlType, initialStateCheck);
        actions.Add(action);
        return action;
    }

    internal void Add(InputBinding binding)
    {
        bindings.Add(binding);
        // The first owner in order of adding gets the control. A binding without an owner stays
        // listed and feeds nothing.
        if (actions.FirstOrDefault(action => Owns(action, binding)) is not { } action) return;
        if (PointerControls.Find(binding.Path) is { } control) action.Bind(control);
        else if (!binding.IsComposite)
            Log.Warning($"The input binding \"{binding.Path}\" of \"{action}\" names no control here, so it stays silent.");
    }
}
