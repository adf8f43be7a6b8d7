namespace Bramli.Engine;

/// <summary>
/// Something the player does, read from the controls bound to it once a frame, after the pointer's own events. A value action
/// starts and performs when a control is actuated, performs again at every change and cancels when they all come to rest;
/// a button starts and performs when pressed and cancels when let go.
/// </summary>
public sealed class InputAction
{
    readonly List<PointerControls.Kind> controls = [];
    bool wasActuated;
    Vec2 value;

    internal InputAction(ActionMap map, string name, string id, ActionType type, string expectedControlType, bool initialStateCheck) =>
        (Map, Name, Id, Type, ExpectedControlType, InitialStateCheck) = (map, name, id, type, expectedControlType, initialStateCheck);

    public event Action<ActionContext>? Started, Performed, Canceled;

    public ActionMap Map { get; }
    public string Name { get; }
    public string Id { get; }
    public ActionType Type { get; }

    /// <summary>"Button", "Vector2", "Axis" and the like: what <see cref="ReadValue{T}"/> gives.</summary>
    public string ExpectedControlType { get; }

    /// <summary>Whether a control that is already actuated when the action is enabled counts. Value actions always look.</summary>
    public bool InitialStateCheck { get; }

    public bool Enabled { get; private set; }
    public ActionPhase Phase { get; private set; } = ActionPhase.Disabled;

    public IEnumerable<InputBinding> Bindings => Map.Bindings.Where(binding => Map.Owns(this, binding));

    bool IsVector => ExpectedControlType is "Vector2" or "Vector3" || (controls.Count > 0 && controls.All(PointerControls.IsVector));

    /// <summary>A float, a bool or a <see cref="Vec2"/>, as the action's control type says.</summary>
    /// <exception cref="InvalidOperationException">The action holds no value of that kind.</exception>
    public T ReadValue<T>() where T : struct
    {
        if (typeof(T) == typeof(Vec2)) return (T)(object)value;
        if (typeof(T) == typeof(float)) return (T)(object)(IsVector ? value.Length : value.X);
        if (typeof(T) == typeof(bool)) return (T)(object)(IsVector ? value != Vec2.Zero : value.X >= 0.5f);
        throw new InvalidOperationException($"The action \"{Name}\" gives no value of type {typeof(T).Name}.");
    }

    public void Enable()
    {
        if (Enabled) return;
        (Enabled, Phase) = (true, ActionPhase.Waiting);
        wasActuated = false;
        if (Type != ActionType.Value && !InitialStateCheck) (wasActuated, value) = Read();
        InputActions.Enabled.Add(this);
    }

    /// <summary>An action in progress is canceled.</summary>
    public void Disable()
    {
        if (!Enabled) return;
        var inProgress = Phase is ActionPhase.Started or ActionPhase.Performed;
        (Enabled, Phase, value) = (false, ActionPhase.Disabled, Vec2.Zero);
        InputActions.Enabled.Remove(this);
        if (inProgress) Raise(Canceled, ActionPhase.Canceled);
        Phase = ActionPhase.Disabled;
    }

    public override string ToString() => $"{Map.Name}/{Name}";

    internal void Bind(PointerControls.Kind control) => controls.Add(control);

    internal void Step()
    {
        var (actuated, now) = Read();
        var changed = now != value;
        value = now;
        if (actuated && !wasActuated)
        {
            Raise(Started, ActionPhase.Started);
            Raise(Performed, ActionPhase.Performed);
        }
        else if (actuated && changed && Type != ActionType.Button) Raise(Performed, ActionPhase.Performed);
        else if (!actuated && wasActuated)
        {
            Raise(Canceled, ActionPhase.Canceled);
            if (Enabled) Phase = ActionPhase.Waiting;
        }
        wasActuated = actuated;
    }

    // Of several actuated controls, the first bound gives the value.
    (bool Actuated, Vec2 Value) Read()
    {
        foreach (var control in controls)
            if (PointerControls.IsActuated(control))
                return (true, PointerControls.IsVector(control) ? PointerControls.Vector(control) : (PointerControls.Button(control), 0));
        return (false, Vec2.Zero);
    }

    void Raise(Action<ActionContext>? listeners, ActionPhase phase)
    {
        Phase = phase;
        Log.Guard(listeners, new ActionContext(this, phase));
    }
}
