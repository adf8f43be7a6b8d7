using System.Reflection;

namespace Bramli.Tests;

/// <summary>
/// Runs part of a test as if a window were open, where pictures decode ahead on their own threads; and tells which pictures
/// have begun decoding.
/// </summary>
public static class AsInWindow
{
    public static void Run(Action body)
    {
        var isOpen = typeof(GameWindow).GetProperty(nameof(GameWindow.IsOpen))!;
        isOpen.SetValue(null, true);
        try
        {
            body();
        }
        finally
        {
            isOpen.SetValue(null, false);
        }
    }

    /// <summary>Whether the picture's pixels are decoding or decoded.</summary>
    public static bool Decoding(Picture picture) =>
        ((HashSet<Picture>)typeof(Picture).GetField("resident", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!)
            .Contains(picture);
}
