namespace Bramli.Services;

public sealed record PushMessage(string From);

/// <summary>The push-messaging service. Its token is as good as a password: never log it.</summary>
public interface IPush
{
    /// <summary>Raised on the main thread when the device gets a new token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised on the main thread.</summary>
    event Action<PushMessage>? MessageReceived;

    Task<string> GetToken();
}
