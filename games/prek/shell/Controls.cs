/*
 * Parses an embedded JSON description into an input asset, then keeps the asset's one map and its
 * three actions in fields, so later reads need no lookup by name. The outer class forwards
 * whole-asset work such as enabling, binding masks and enumeration to that asset. TouchScreen
 * hands out a small struct that works on the map alone and connects receivers to its actions. The
 * list of receivers lives in the outer object, so copies of the struct share it.
 */
using System.Collections;

namespace Belmira.PreK;

/// <summary>
/// The game's touch actions: one map, "TouchScreen", with a held touch, its position and a tap, the mouse bound beside the finger.
/// </summary>
public sealed class Controls : IDisposable, IEnumerable<InputAction>
{
    /// <summary>
    /// Bindings point to their action by name, and the constructor looks the map and actions up by
    /// the same names, so a rename has to be made in all these places. Touching and TouchPosition
    /// have both a touchscreen and a mouse binding; Tapping has only the touchscreen one, so a
    /// mouse click does not raise it.
    /// </summary>
    const string Json = """
        {
          "name": "Controls",
          "maps": [{
            "name": "TouchScreen", "id": "ee955357-1010-4892-81e2-75c27f13f686",
            "actions": [
              { "name": "Touching", "type": "Value", "id": "e2e8978a-874b-4779-b7e9-477dd7e8fccd", "expectedControlType": "Button",
                "initialStateCheck": true },
              { "name": "TouchPosition", "type": "Value", "id": "6ea5aa4c-e546-4da7-aac2-22a5edf03c27", "expectedControlType": "Vector2",
                "initialStateCheck": true },
              { "name": "Tapping", "type": "Button", "id": "fbc765a4-f5ba-4101-b6ba-0658d26498be", "expectedControlType": "Button",
                "initialStateCheck": false }
            ],
            "bindings": [
              { "name": "", "id": "8d42d7e0-84ac-435f-a9bb-103ab3eb3427", "path": "<Touchscreen>/primaryTouch/press", "interactions": "",
                "processors": "", "groups": "", "action": "Touching", "isComposite": false, "isPartOfComposite": false },
              { "name": "", "id": "6eb01a47-275d-4673-a05e-3643cf333cd5", "path": "<Mouse>/leftButton", "interactions": "",
                "processors": "", "groups": "", "action": "Touching", "isComposite": false, "isPartOfComposite": false },
              { "name": "", "id": "1b4589ce-4745-4c70-bdcd-b27cc9c792ae", "path": "<Touchscreen>/position", "interactions": "",
                "processors": "", "groups": "", "action": "TouchPosition", "isComposite": false, "isPartOfComposite": false },
              { "name": "", "id": "b86cd5e1-efce-4f28-8ee1-d8b690efc723", "path": "<Mouse>/position", "interactions": "",
                "processors": "", "groups": "", "action": "TouchPosition", "isComposite": false, "isPartOfComposite": false },
              { "name": "", "id": "0bda5349-527e-4141-a6dd-5e73e008994f", "path": "<Touchscreen>/primaryTouch/tap", "interactions": "",
                "processors": "", "groups": "", "action": "Tapping", "isComposite": false, "isPartOfComposite": false }
            ]
          }],
          "controlSchemes": []
        }
        """;

    public readonly InputActions asset;
    readonly ActionMap m_TouchScreen;
    readonly InputAction m_TouchScreen_Touching, m_TouchScreen_TouchPosition, m_TouchScreen_Tapping;
    /// <summary>
    /// Receivers now connected through AddCallbacks; it is what stops a double subscription and
    /// tells SetCallbacks whom to disconnect.
    /// </summary>
    readonly List<ITouchScreenActions> m_TouchScreenActionsCallbackInterfaces = [];

    public Controls()
    {
        asset = InputActions.FromJson(Json);
        // A name missing from the JSON fails here, at construction, rather than at the first use
        // of a null action.
        m_TouchScreen = asset.FindActionMap("TouchScreen", throwIfNotFound: true)!;
        m_TouchScreen_Touching = m_TouchScreen.FindAction("Touching", throwIfNotFound: true)!;
        m_TouchScreen_TouchPosition = m_TouchScreen.FindAction("TouchPosition", throwIfNotFound: true)!;
        m_TouchScreen_Tapping = m_TouchScreen.FindAction("Tapping", throwIfNotFound: true)!;
    }

    public InputBinding? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }
    public IReadOnlyList<string>? devices { get => asset.Devices; set => asset.Devices = value; }
    public IReadOnlyList<string> controlSchemes => asset.ControlSchemes;
    public IEnumerable<InputBinding> bindings => asset.Bindings;

    /// <summary>
    /// A new view at each read costs little and loses nothing, since the struct holds only a
    /// reference to this object.
    /// </summary>
    public TouchScreenActions TouchScreen => new(this);

    public void Dispose() => asset.Dispose();
    public bool Contains(InputAction action) => asset.Contains(action);
    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    public void Enable() => asset.Enable();
    public void Disable() => asset.Disable();
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) => asset.FindAction(nameOrId, throwIfNotFound);
    public int FindBinding(InputBinding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    /// <summary>What wants to hear of the map's actions.</summary>
    public interface ITouchScreenActions
    {
        /// <summary>
        /// Runs for the started, performed and canceled events alike, so a receiver that cares
        /// about only one of them must tell them apart by the context.
        /// </summary>
        void OnTouching(ActionContext context);
        void OnTouchPosition(ActionContext context);
        void OnTapping(ActionContext context);
    }

    /// <summary>A view of the map "TouchScreen".</summary>
    public readonly struct TouchScreenActions(Controls wrapper)
    {
        readonly Controls m_Wrapper = wrapper;

        public InputAction Touching => m_Wrapper.m_TouchScreen_Touching;
        public InputAction TouchPosition => m_Wrapper.m_TouchScreen_TouchPosition;
        public InputAction Tapping => m_Wrapper.m_TouchScreen_Tapping;
        public bool enabled => Get().Enabled;

        public ActionMap Get() => m_Wrapper.m_TouchScreen;
        public void Enable() => Get().Enable();
        public void Disable() => Get().Disable();
        public static implicit operator ActionMap(TouchScreenActions set) => set.Get();

        public void AddCallbacks(ITouchScreenActions? receiver)
        {
            // Adding a receiver twice would run its handlers twice per event, so a repeat is
            // ignored, as is null.
            if (receiver is null || m_Wrapper.m_TouchScreenActionsCallbackInterfaces.Contains(receiver)) return;
            m_Wrapper.m_TouchScreenActionsCallbackInterfaces.Add(receiver);
            // Three actions with three events apiece make nine subscriptions for one receiver.
            foreach (var (action, handler) in Handlers(receiver))
            {
                action.Started += handler;
                action.Performed += handler;
                action.Canceled += handler;
            }
        }

        /// <summary>
        /// Leaves the list of receivers untouched, because SetCallbacks calls this while looping
        /// over that list, and changing it there would break the loop.
        /// </summary>
        public void UnregisterCallbacks(ITouchScreenActions receiver)
        {
            foreach (var (action, handler) in Handlers(receiver))
            {
                // Handlers builds new delegates at each call, yet removal works because delegates
                // with the same target and method compare equal.
                action.Started -= handler;
                action.Performed -= handler;
                action.Canceled -= handler;
            }
        }

        public void RemoveCallbacks(ITouchScreenActions receiver)
        {
            // Unsubscribes only a receiver that was listed; for others nothing happens.
            if (m_Wrapper.m_TouchScreenActionsCallbackInterfaces.Remove(receiver)) UnregisterCallbacks(receiver);
        }

        /// <summary>
        /// Makes the given receiver the only listed one; null just disconnects those listed before.
        /// </summary>
        public void SetCallbacks(ITouchScreenActions? receiver)
        {
            foreach (var listed in m_Wrapper.m_TouchScreenActionsCallbackInterfaces) UnregisterCallbacks(listed);
            m_Wrapper.m_TouchScreenActionsCallbackInterfaces.Clear();
            AddCallbacks(receiver);
        }

        (InputAction, Action<ActionContext>)[] Handlers(ITouchScreenActions receiver) =>
            [(Touching, receiver.OnTouching), (TouchPosition, receiver.OnTouchPosition), (Tapping, receiver.OnTapping)];
    }
}
