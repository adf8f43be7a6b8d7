namespace Bramli.Engine;

/// <summary>A video cannot be played, for a reason outside the app.</summary>
sealed class VideoException(string message) : Exception(message);
