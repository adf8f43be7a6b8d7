namespace Bramli.Engine;

/// <summary>An error is something the app recovers from; a fault is an exception that nobody expected, and fails any test.</summary>
public enum LogLevel { Info, Warning, Error, Fault }

public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The console. Any thread may write to it.</summary>
public static class Log
{
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));
    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));
    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));
    public static void Fault(Exception exception) => Written?.Invoke(new(LogLevel.Fault, exception.ToString(), exception));

    /// <summary>Runs a callback of the game's. An exception is logged; the frame goes on, and so do the other listeners.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
            try { listener(); }
            catch (Exception exception) { Fault(exception); }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
            try { listener(argument); }
            catch (Exception exception) { Fault(exception); }
    }
}
