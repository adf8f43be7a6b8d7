using Bramli.Engine;

namespace Bramli.Services;

/// <summary>Issues a random token, new in every run and never stored. Only <see cref="Deliver"/> brings messages.</summary>
public sealed class LocalPush : IPush
{
    Task<string>? token;

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public Task<string> GetToken() => token ??= Background.Run(() =>
    {
        var issued = $"{Guid.NewGuid():N}{Guid.NewGuid():N}";
        MainThread.Post(() => TokenReceived?.Invoke(issued));
        return issued;
    });

    public void Deliver(PushMessage message) => MainThread.Post(() => MessageReceived?.Invoke(message));
}
