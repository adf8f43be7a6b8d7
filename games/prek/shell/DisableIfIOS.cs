namespace Belmira.PreK;

/// <summary>A mark for what a phone of one kind should not show; it does nothing here, and no scene carries it now.</summary>
public sealed class DisableIfIOS : Component;
