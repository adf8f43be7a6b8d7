/*
 * Builds a set of action maps from JSON text, finds things in it by name, and steps the enabled
 * actions of all sets. FromJson hands each map to Read, which fills it with actions and then
 * bindings. Enabling passes down through the maps to each action, which enters itself in the
 * static list of enabled actions; Step works from that list alone and never walks the sets. Step
 * must run after the pointer's own step, since the controls read what the pointer found in this
 * frame.
 */
using System.Collections;
using System.Text.Json;

namespace Bramli.Engine;

/// <summary>
/// A set of action maps, written as JSON text: <c>{"name": "Controls", "maps": [{"name": "Touch", "actions": [{"name": "Press",
/// "type": "Button"}], "bindings": [{"path": "&lt;Mouse&gt;/leftButton", "action": "Press"}]}]}</c>. Enabled actions are read
/// once a frame, after the pointer.
/// </summary>
public sealed class InputActions : IDisposable, IEnumerable<InputAction>
{
    /// <summary>
    /// Shared by all sets. InputAction.Enable appends and Disable removes, so actions step in the
    /// order in which they were enabled.
    /// </summary>
    internal static readonly List<InputAction> Enabled = [];
    static readonly List<InputAction> stepping = [];

    readonly List<ActionMap> maps = [];
    readonly List<string> controlSchemes = [];

    InputActions(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<ActionMap> Maps => maps;
    public IReadOnlyList<string> ControlSchemes => controlSchemes;
    public IEnumerable<InputBinding> Bindings => maps.SelectMany(map => map.Bindings);

    /// <summary>Kept for those who ask; with one finger there is nothing to mask or choose.</summary>
    public InputBinding? BindingMask { get; set; }

    /// <inheritdoc cref="BindingMask"/>
    public IReadOnlyList<string>? Devices { get; set; }

    public bool IsDisposed { get; private set; }

    /// <exception cref="FormatException">The text is not such a set, or an action or binding lacks what it needs.</exception>
    public static InputActions FromJson(string json)
    {
        try
        {
            // The asset may outlive the document, because Read keeps only strings and flags, never
            // a JsonElement.
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var asset = new InputActions(Text(root, "name") ?? "");
            foreach (var map in Items(root, "maps")) asset.Read(map);
            foreach (var scheme in Items(root, "controlSchemes")) asset.controlSchemes.Add(Text(scheme, "name") ?? "");
            return asset;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            // Broken JSON, a missing name and an element of the wrong kind all reach the caller as
            // this one exception, and the half-filled asset is dropped.
            throw new FormatException($"These are not input actions: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Compares by reference: a second set read from the same text does not contain the actions of
    /// the first.
    /// </summary>
    public bool Contains(InputAction action) => action.Map.Asset == this;

    public void Enable()
    {
        foreach (var map in maps) map.Enable();
    }

    public void Disable()
    {
        foreach (var map in maps) map.Disable();
    }

    /// <summary>By the action's name or id, or as "Map/Action".</summary>
    /// <exception cref="ArgumentException">There is none, and <paramref name="throwIfNotFound"/> asks for that to be loud.</exception>
    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        // "Touch/Press" has its slash at 5, so map "Touch" is asked for "Press". With no slash, or
        // one at the very start, the whole text is looked up in each map in turn and the first
        // match wins.
        var slash = nameOrId.IndexOf('/');
        var found = slash > 0
            ? FindActionMap(nameOrId[..slash])?.FindAction(nameOrId[(slash + 1)..])
            : maps.Select(map => map.FindAction(nameOrId)).FirstOrDefault(action => action is not null);
        // The inner lookups return null rather than throw, so the message here names the full text
        // that was asked for.
        return found ?? (throwIfNotFound ? throw new ArgumentException($"\"{Name}\" has no action \"{nameOrId}\".") : null);
    }

    /// <inheritdoc cref="FindAction"/>
    public ActionMap? FindActionMap(string nameOrId, bool throwIfNotFound = false) =>
        maps.FirstOrDefault(map => ActionMap.Names(map.Name, map.Id, nameOrId))
        ?? (throwIfNotFound ? throw new ArgumentException($"\"{Name}\" has no action map \"{nameOrId}\".") : null);

    /// <summary>The index among <see cref="Bindings"/> of the first that matches the mask, and its action; -1 when none does.</summary>
    public int FindBinding(InputBinding mask, out InputAction? action)
    {
        // Counts on across maps to stay in step with Bindings: if the first map has 3 bindings,
        // the second binding of the next map is 4.
        var index = 0;
        foreach (var map in maps)
            foreach (var binding in map.Bindings)
            {
                if (binding.Matches(mask))
                {
                    // May be null although the index is valid, when no action of the map owns the
                    // binding.
                    action = map.Actions.FirstOrDefault(candidate => map.Owns(candidate, binding));
                    return index;
                }
                index++;
            }
        action = null;
        return -1;
    }

    /// <summary>Disables every action for good.</summary>
    public void Dispose()
    {
        // Also takes the actions out of the static list, which would otherwise keep the set alive
        // and stepping.
        Disable();
        IsDisposed = true;
    }

    public IEnumerator<InputAction> GetEnumerator() => maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name;

    internal static void Step()
    {
        // Comes first so that a tap ending in this frame is known before any action reads it.
        PointerControls.Step();
        stepping.Clear();
        // Listeners run inside the loop and may enable or disable actions; changing the list being
        // walked would throw, so a copy is walked. An action enabled meanwhile waits for the next
        // frame, and one disabled meanwhile is skipped by the check below.
        stepping.AddRange(Enabled);
        foreach (var action in stepping)
            if (action.Enabled) action.Step();
    }

    void Read(JsonElement json)
    {
        var mapName = Text(json, "name") ?? throw new KeyNotFoundException("An action map has no name.");
        var map = new ActionMap(this, mapName, Text(json, "id") ?? "");
        maps.Add(map);
        foreach (var action in Items(json, "actions"))
        {
            var name = Text(action, "name") ?? throw new KeyNotFoundException($"An action of \"{map.Name}\" has no name.");
            // A missing or unknown type falls back to Value instead of failing.
            var type = Enum.TryParse<ActionType>(Text(action, "type"), ignoreCase: true, out var parsed) ? parsed : ActionType.Value;
            var initialStateCheck = action.TryGetProperty("initialStateCheck", out var check) && check.ValueKind == JsonValueKind.True;
            map.Add(name, Text(action, "id") ?? "", type, Text(action, "expectedControlType") ?? "", initialStateCheck);
        }
        // Has to follow the loop over actions, as ActionMap.Add connects each binding to its
        // action at once.
        foreach (var binding in Items(json, "bindings"))
            map.Add(new InputBinding
            {
                Name = Text(binding, "name") ?? "",
                Id = Text(binding, "id") ?? "",
                Path = Text(binding, "path") ?? "",
                Action = Text(binding, "action") ?? "",
                Interactions = Text(binding, "interactions") ?? "",
                Processors = Text(binding, "processors") ?? "",
                Groups = Text(binding, "groups") ?? "",
                IsComposite = Flag(binding, "isComposite"),
                IsPartOfComposite = Flag(binding, "isPartOfComposite"),
            });
    }

    /// <summary>
    /// A value of the wrong kind counts as absent: a "name" of 5 gives null, which makes Read throw
    /// for an action but leaves a binding's name empty.
    /// </summary>
    static string? Text(JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;

    /// <summary>
    /// Has no check for an object, so a binding written as a bare number passes through Text and
    /// throws InvalidOperationException here, which FromJson turns into its FormatException.
    /// </summary>
    static bool Flag(JsonElement json, string key) => json.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.True;

    /// <summary>
    /// A list that is missing or not an array reads as empty, so a set without maps is still valid.
    /// </summary>
    static IEnumerable<JsonElement> Items(JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().ToArray() : [];
}
