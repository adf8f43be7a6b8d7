namespace Bramli.Engine;

/// <summary>The window cannot be opened. The message is one line, fit to show to whoever started the app.</summary>
public sealed class WindowException(string message) : Exception(message);
