/*
 * Finds out which event is on and keeps its number, link and popup for the others. The first
 * manager becomes Instance, waits, fetches and activates the configuration, then announces the
 * number and creates the popup from the matching template. The button listens to
 * OnCompleteCheckEventID, and its tap comes back through RaiseShowPopup to the canvas and the
 * popup.
 */
using YOQ.CloudLib.Analytics;

namespace YOQ.SpecialEvent;

/// <summary>Asks the remote configuration, once in a run, which event is on, and makes that event's popup.</summary>
public sealed class SpecialEvent_RemoteManager : Component
{
    const string _eventKey_ID = "event_id";
    const string _eventKey_URL = "event_url";
    const float FetchDelay = 1.5f;
    const int SortingOrder = 100;

    /// <summary>0 for no event, or else the number of its template, counted from 1.</summary>
    public int Event_ID;
    public string Event_URL = "";
    public required Canvas _thisCanvas;
    public required IReadOnlyList<Template<SpecialEvent_PopupBase>> _eventPopupGO;

    Node? currentEventGO;

    public static event Action<int>? OnCompleteCheckEventID;
    public static event Action? OnShowPopup;

    public static SpecialEvent_RemoteManager? Instance { get => instance.Value; private set => instance.Value = value; }
    static readonly Held<SpecialEvent_RemoteManager> instance = new();

    public Node? CurrentEventGO { get => currentEventGO; set => currentEventGO = value; }

    public static void RaiseShowPopup() => OnShowPopup?.Invoke();

    protected override void OnCreate()
    {
        // A later copy leaves before it subscribes. Its OnDestroy then removes a handler that was
        // never added, which does nothing in C#.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        (Instance = this).Node.Persist();
        OnShowPopup += PlaceCanvas;
    }

    protected override void OnStart()
    {
        GAManager.Instance.LogEvent("check_special_event");
        Run(Check());
    }

    protected override void OnDestroy() => OnShowPopup -= PlaceCanvas;

    // A failed fetch leaves the values of an earlier run.
    IEnumerator<Wait> Check()
    {
        yield return Wait.RealSeconds(FetchDelay);
        var config = Outside.RemoteConfig;
        yield return Wait.For(config.Fetch(TimeSpan.Zero));
        yield return Wait.For(config.Activate());

        var number = config.GetLong(_eventKey_ID);
        Event_URL = config.GetString(_eventKey_URL);
        Log.Info($"Fetch: {number} // {Event_URL}");
        // Compared as a long before the cast, so a huge number cannot wrap round into a valid one.
        // With three templates, 4 or -1 leaves Event_ID as it was, and the announcement still goes
        // out.
        if (number >= 0 && number <= _eventPopupGO.Count) Event_ID = (int)number;
        else Log.Warning($"This version has no event number {number}.");

        OnCompleteCheckEventID?.Invoke(Event_ID);
        // Numbers count from 1 and the list from 0, so event 2 takes template 1.
        if (Event_ID != 0) currentEventGO = _eventPopupGO[Event_ID - 1].Instantiate(Node).Node;
    }

    /// <summary>
    /// Subscribed in OnCreate, before the popup exists, so it runs ahead of the popup's own handler
    /// and the canvas is in place when the popup shows.
    /// </summary>
    void PlaceCanvas() => (_thisCanvas.Layer, _thisCanvas.Order) = (Layer.EventPopup, SortingOrder);
}
