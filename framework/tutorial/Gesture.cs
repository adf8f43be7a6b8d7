namespace YOQ.Tutorial;

/// <summary>What a hint shows: the hand for the first three, the spin arrow for the others.</summary>
public enum Gesture { Hold, Click, PointAt, Spin, SpinFlat }
