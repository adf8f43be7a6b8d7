namespace YOQ.Ads;

/// <summary>The device record: the body of every command to the Qel server, which reads the keys in this order.</summary>
public sealed record DataPost
{
    /// <summary>As the server spells it.</summary>
    public const string Unknown = "Unknow";

    public string device_id = Device.Id;
    public string email = "nobody@example.invalid";
    public string country_code = Unknown;
    public string region_code = Unknown;
    public string year_of_birth = "2020";
    public string gender = "m";
    public string device_type = Device.Type;
    public string brand = Unknown;
    public string manufacturer = Unknown;
    public string os_system = Device.SystemDescription;
    public string os_version = Unknown;
    public string screen_resolution = $"{Screen.Width:0}x{Screen.Height:0}";
    public required string game_store_id;
    public required string fb_token;
    public string fb_topic = "Game";

    public static string GetRatioScreen()
    {
        var ratio = MathF.Max(Screen.Width, Screen.Height) / MathF.Min(Screen.Width, Screen.Height);
        return MathF.Abs(ratio - 16f / 9) < MathF.Abs(ratio - 4f / 3) ? "16:9" : "4/3";
    }
}
