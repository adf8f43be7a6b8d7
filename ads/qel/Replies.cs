namespace YOQ.Ads;

/// <summary>The reply of the IP lookup.</summary>
public sealed class IpUser
{
    public string? status, country, countryCode, region, regionName, city, zip;
    public float lat, lon;
    public string? timezone, isp, org, @as, query;
}

/// <summary>What every reply of the Qel server holds.</summary>
public class QelReply
{
    /// <summary>Sent as a number or as text.</summary>
    public string? code;
}

/// <summary>The reply to "ad-get".</summary>
public sealed class AdGetData : QelReply
{
    /// <summary>How many turns Qel may take from the SDK on one device.</summary>
    public int ad_count;
    public AdsInfor?[]? data;
}

/// <summary>One ad as the server describes it. Its addresses are unchecked.</summary>
public sealed class AdsInfor
{
    public int id, ad_game_store_id;
    public string? icon, title, @short, video_url, website, banner, install_url;
}
