namespace YOQ.Common;

public static partial class Master
{
    /// <summary>"59", "01:00", "01:00:00" or "1d 01:01:01".</summary>
    public static string ConvertSecond(int second) => TimeSpan.FromSeconds(second) switch
    {
        { TotalMinutes: < 1 } => $"{second:D2}",
        { TotalHours: < 1 } time => $@"{time:mm\:ss}",
        { TotalDays: < 1 } time => $@"{time:hh\:mm\:ss}",
        var time => $@"{time.Days}d {time:hh\:mm\:ss}",
    };

    /// <summary>Minutes within the hour, and seconds: "01:05".</summary>
    public static string ConvertSecond2(int second) => $@"{TimeSpan.FromSeconds(second):mm\:ss}";

    /// <summary>"5s", "59m 59s" or "01h 01m 01s"; from a day on, only roughly.</summary>
    public static string ConvertSecondWithPara(int second) => TimeSpan.FromSeconds(second) switch
    {
        { TotalMinutes: < 1 } => $"{second}s",
        { TotalHours: < 1 } time => string.Format("{0:D2}m {1:D2}s", time.Minutes, time.Seconds),
        { TotalDays: < 1 } time => string.Format("{0:D2}h {1:D2}m {2:D2}s", time.Hours, time.Minutes, time.Seconds),
        { TotalDays: < 2 } => "> 1 day",
        _ => "> 2 days",
    };

    /// <summary>"59m", "1h", "1d 1h 1m": units that count nothing are left out.</summary>
    public static string ConvertMinute(int minute)
    {
        if (minute < 60) return $"{minute}m";
        var time = TimeSpan.FromMinutes(minute);
        (int Count, char Letter)[] units = [(time.Days, 'd'), (time.Hours, 'h'), (time.Minutes, 'm')];
        return string.Join(' ', units.Where(unit => unit.Count > 0).Select(unit => $"{unit.Count}{unit.Letter}"));
    }

    public static string ColorRichText(string st, string hexaColor) => $"<color=#{hexaColor}>{st}</color>";
}
