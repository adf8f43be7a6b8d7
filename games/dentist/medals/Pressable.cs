namespace vendix.dentist;

/// <summary>Something that answers as soon as it is pressed, for as long as it is hooked.</summary>
public abstract class Pressable : Component
{
    // Seconds of real time.
    const float RestSeconds = 0.5f;

    public required EventTrigger eventTrigger;

    /// <summary>Hooks it. However often this is called, one press counts once.</summary>
    public void Init()
    {
        Remove();
        eventTrigger.Add(PointerKind.Down, OnPointerDown);
    }

    public void Remove() => eventTrigger.Remove(PointerKind.Down, OnPointerDown);

    public abstract void OnPointerDown(PointerEvent data);

    /// <summary>Takes no press for a moment, so that a double tap counts once.</summary>
    protected void Rest()
    {
        Remove();
        After(RestSeconds, Init);
    }
}
