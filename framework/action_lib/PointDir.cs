namespace YOQ.ActionLib;

/// <summary>On a path's anchor: the way the finger must go from here on. <see cref="DirOption.None"/> keeps the way before.</summary>
public sealed class PointDir : Component
{
    public enum DirOption { None, Up, Down, Left, Right }

    public DirOption Dir { get; init; }
}
