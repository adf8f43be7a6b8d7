namespace Belmira.PreK;

/// <summary>A place for a number's view; it does nothing by itself, and no scene carries it now.</summary>
public sealed class IntegerEventView : Component;
