using Bramli.Services;
using YOQ.Common;

namespace Main;

/// <summary>Asks the probe host, every ten seconds or so, whether there is a connection.</summary>
public static class ConnectivityProbe
{
    public const string NoConnection = "Không có kết nối internet!";

    const float WaitSeconds = 5;
    const float TimeoutSeconds = 1000;

    /// <summary>What was last heard of the connection: null until a probe has answered in this process.</summary>
    public static bool? LastAnswer { get; private set; }

    /// <summary>The device has a network and nothing since the last probe has said that it leads nowhere.</summary>
    public static bool SeemsConnected => InternetManager.IsInternetAvailable && LastAnswer != false;

    /// <summary>A reply from any server proves the connection as well as a probe does.</summary>
    public static void Heard() => LastAnswer = true;

    /// <summary>A routine without end. <paramref name="beforeWait"/> runs as the wait before each request begins.</summary>
    /// <param name="lead">The seconds of that wait.</param>
    public static IEnumerator<Wait> Watch(Action<bool> onAnswer, Action? beforeWait = null, float lead = WaitSeconds)
    {
        while (true)
        {
            beforeWait?.Invoke();
            yield return Wait.RealSeconds(lead);
            using (var request = Request.Head(Addresses.Probe, TimeoutSeconds))
            {
                yield return Wait.For(request);
                LastAnswer = request.Succeeded;
                onAnswer(request.Succeeded);
            }
            yield return Wait.RealSeconds(WaitSeconds);
        }
    }
}
