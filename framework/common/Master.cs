namespace YOQ.Common;

/// <summary>Small operations on triggers, nodes, canvases and text that the hub, the ads and the games share.</summary>
public static partial class Master
{
    public static bool IsAndroid => OperatingSystem.IsAndroid();
    public static bool IsPortrait => Screen.Size.X < Screen.Size.Y;

    /// <summary>Whether a finger is on the screen now.</summary>
    public static bool HasTouchScreen => Pointer.Held;

    public static void AddEventTriggerListener(EventTrigger trigger, PointerKind eventType, Action<PointerEvent> callback) =>
        trigger.Add(eventType, callback);

    public static void RemoveEventTriggerListener(EventTrigger trigger, PointerKind eventType, Action<PointerEvent> callback) =>
        trigger.Remove(eventType, callback);

    public static void RemoveAllEventTriggerListener(EventTrigger trigger, PointerKind eventType) => trigger.RemoveAll(eventType);

    /// <summary>Depth first from the parent itself, inactive nodes included.</summary>
    public static Node? GetChildByName(Node parent, string childName) => parent.Find(childName, includeInactive: true);

    /// <summary>In the scene only, inactive nodes included.</summary>
    public static List<T> FindAllObjectsOfType<T>() => [.. Scenes.Root.All<T>(includeInactive: true)];

    public static void ChangeAlpha(Graphic graphic, float a) => graphic.Alpha = a;

    public static Canvas? GetTopmostCanvas(Component component) => CanvasesAround(component.Node).LastOrDefault();
    public static Canvas? GetNearestCanvas(Component component) => CanvasesAround(component.Node).FirstOrDefault();

    /// <summary>Changes the pivot and leaves the rectangle where it is on the screen.</summary>
    public static void SetPivot(Node rect, Vec2 pivot)
    {
        var (position, angles) = (rect.LocalPosition, rect.LocalAngles);
        Vec2 mirroring = (float.CosPi(angles.Y / 180), float.CosPi(angles.X / 180));
        var shift = ((pivot - rect.Pivot) * rect.Size * rect.LocalScale.XY).Rotated(angles.Z) * mirroring;
        rect.Pivot = pivot;
        rect.LocalPosition = position + (Vec3)shift;
    }

    static IEnumerable<Canvas> CanvasesAround(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.ActiveInTree && node.Look<Canvas>() is { } canvas) yield return canvas;
    }
}
