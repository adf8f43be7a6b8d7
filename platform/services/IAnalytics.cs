namespace Bramli.Services;

public enum DependencyStatus { Unavailable, Available }

/// <summary>A named value of an analytics event: text, or a whole number.</summary>
public sealed record Parameter
{
    public Parameter(string name, string? text) => (Name, Value) = (name, text ?? "");
    public Parameter(string name, long number) => (Name, Value) = (name, number);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>The back end that collects events. It drops whatever it is given until it is told to collect.</summary>
public interface IAnalytics
{
    bool IsCollecting { get; set; }

    /// <summary>Checks, and mends if it can, what the back end needs in order to work.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
    void SetUserProperty(string name, string value);
}
