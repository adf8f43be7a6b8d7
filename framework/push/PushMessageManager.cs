using Bramli.Services;
using YOQ.Common;

namespace YOQ.CloudLib.Messaging;

/// <summary>Fetches the device's push token once per run and hands it to whoever waits for it. The token is never logged.</summary>
public sealed class PushMessageManager
{
    public const string ResourceName = "Push message setting";

    static PushMessageManager? instance;

    string? userToken;
    bool isTokenReady;

    /// <summary>While the asset is missing, this is a manager whose token never comes.</summary>
    public static PushMessageManager Instance
    {
        get
        {
            if (instance is not null) return instance;
            instance = LoadSource.LoadObject<PushMessageManager>(ResourceName);
            if (instance is null) Log.Error($"Missing {ResourceName} SO in Resources folder");
            else DDOL.Instance.Run(instance.FetchToken());
            return instance ?? new();
        }
    }

    public string? UserToken => userToken;
    public bool IsTokenReady => isTokenReady;

    /// <summary>Reaching this through <see cref="Instance"/> starts the fetch.</summary>
    public void Preload() { }

    /// <summary>After a failed fetch the callback never comes: nothing is tried again before the next run.</summary>
    public void CheckAndGetToken(Action<string>? onTokenReady) => DDOL.Instance.Run(HandOverToken(onTokenReady));

    IEnumerator<Wait> FetchToken()
    {
        isTokenReady = false;
        var request = Outside.Push.GetToken();
        yield return Wait.For(request);
        if (request is { IsCompletedSuccessfully: true, Result.Length: > 0 }) (userToken, isTokenReady) = (request.Result, true);
        else Log.Error("The push service gave no token.");
    }

    IEnumerator<Wait> HandOverToken(Action<string>? onTokenReady)
    {
        yield return Wait.Until(() => isTokenReady);
        onTokenReady?.Invoke(userToken!);
    }
}
