namespace Bramli.App;

/// <summary>A command line that the app does not understand. The message is the one line to show.</summary>
public sealed class UsageException(string problem) : Exception($"{problem}. Usage: bramli [--data DIR] [--verbose]");
