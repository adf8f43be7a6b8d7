namespace YOQ;

/// <summary>The templates and settings assets that the framework's managers load by name.</summary>
public static class FrameworkResources
{
    public static void Register()
    {
    }
}
