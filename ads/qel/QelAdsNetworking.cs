using System.Globalization;
using System.Text;
using YOQ.CloudLib.Messaging;

namespace YOQ.Ads;

public enum RequestMethob { POST, GET, PUT }

/// <summary>Speaks to the Qel server: builds the device record once per run, and posts it with every command.</summary>
public static class QelAdsNetworking
{
    const int SuccessCode = 200;

    static Component? host;
    static bool enableLog;
    static DataPost? dataPost;
    static bool isDataPostable;
    static Routine? waitPostDataCorou;

    /// <summary>A developer's run is kept out of the server's figures, unless the settings say otherwise.</summary>
    public static bool IsDeveloperRun { get; set; }

    public static bool IsSendTracking => !IsDeveloperRun || Config.sendTrackingWhileEditor;

    static QelAdsConfig Config => QelAdsManager.Config ?? new();
    static Component Host => host ?? AdsManager.Instance.QelAdsControl;

    public static void Init(Component host, bool enableLog, Action<bool, string>? onComplete)
    {
        (QelAdsNetworking.host, QelAdsNetworking.enableLog) = (host, enableLog);
        Json.Prepare(typeof(IpUser), typeof(DataPost), typeof(QelReply), typeof(AdGetData));
        PostData(ConstValue.Token, onComplete);
    }

    /// <summary>Sends one command, as soon as the device record exists. Posts that wait for it all go out, in order.</summary>
    public static void PostData(string cmd, Action<bool, string>? onComplete = null)
    {
        if (cmd != ConstValue.AdGet && !IsSendTracking) onComplete?.Invoke(true, "No send tracking");
        else waitPostDataCorou = Host.Run(WaitPostData(Send));

        void Send() => Host.Run(RequestServer(cmd, RequestMethob.POST, Json.Write(dataPost!), Config.ApiKey, onComplete));
    }

    public static IEnumerator<Wait> WaitPostData(Action? onComplete)
    {
        if (!isDataPostable)
        {
            // A post that already waits has started the lookup.
            if (waitPostDataCorou is not { IsRunning: true })
                FileLib.DownloadText(Host, Addresses.IpLookup + "/json/", BuildRecord, plainHttp: true);
            yield return Wait.Until(() => isDataPostable);
        }
        onComplete?.Invoke();
    }

    /// <param name="header">The access token.</param>
    public static IEnumerator<Wait> RequestServer(
        string cmd, RequestMethob requestMethob, string data, string header, Action<bool, string>? onComplete)
    {
        var url = $"{Config.URL}/{cmd}/?access_token={Uri.EscapeDataString(header)}";
        AdsManager.Log($"Request-{cmd}", WithoutSecrets(data, header), Config.enableLog);
        AdsManager.Log("URL", WebAddress.ForLog(url), Config.enableLog);

        using var request = new Request(requestMethob.ToString(), url, Encoding.UTF8.GetBytes(data),
            new Dictionary<string, string> { ["Content-Type"] = "application/json" }, mostBytes: Bounds.List);
        yield return Wait.For(request);

        var text = request.Outcome == Outcome.ConnectionError ? request.Error ?? "" : request.Text;
        var shown = WithoutSecrets(text, header);
        if (request.Succeeded) AdsManager.Log(ConstValue.QelAds, shown, enableLog);
        else AdsManager.LogError(ConstValue.QelAds, shown);

        // Callers log the text of a failure.
        var ok = request.Succeeded && Json.TryRead<QelReply>(text, out var reply)
            && int.TryParse(reply.code, CultureInfo.InvariantCulture, out var code) && code == SuccessCode;
        onComplete?.Invoke(ok, ok ? text : shown);
    }

    static void BuildRecord(bool answered, string? body) => Host.Run(BuildRecord(answered ? body : null));

    // The reply is read off the main thread: the first record of its kind costs the frame that reads it several milliseconds.
    static IEnumerator<Wait> BuildRecord(string? body)
    {
        var reading = Background.Run(() => body is not null && Json.TryRead<IpUser>(body, out var user) ? user : null);
        // The record names the device, whose id the server must not see before it is kept.
        var identified = Device.WriteId();
        yield return Wait.For(reading);
        yield return Wait.For(identified);
        var place = reading.Result;
        AdsManager.Log(ConstValue.QelAds, "Get ip: " + (place is null ? "Fail" : "Success"), Config.enableLog);
        dataPost = new()
        {
            country_code = place?.countryCode ?? DataPost.Unknown,
            region_code = place?.region ?? DataPost.Unknown,
            game_store_id = Config.GameStoreId.ToString(CultureInfo.InvariantCulture),
            fb_token = PushMessageManager.Instance.UserToken ?? "",
        };
        isDataPostable = true;
    }

    // An error page may quote the address or the body that it was sent.
    static string WithoutSecrets(string text, string accessToken)
    {
        foreach (var secret in (string?[])[accessToken, Uri.EscapeDataString(accessToken), dataPost?.fb_token])
            if (!string.IsNullOrEmpty(secret)) text = text.Replace(secret, "", StringComparison.OrdinalIgnoreCase);
        return text;
    }
}
