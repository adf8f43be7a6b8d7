using Bramli.Services;

namespace Main;

/// <summary>Asks the probe host, every ten seconds or so, whether there is a connection.</summary>
public static class ConnectivityProbe
{
    public const string NoConnection = "Không có kết nối internet!";

    const float WaitSeconds = 5;
    const float TimeoutSeconds = 1000;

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
                onAnswer(request.Succeeded);
            }
            yield return Wait.RealSeconds(WaitSeconds);
        }
    }
}
