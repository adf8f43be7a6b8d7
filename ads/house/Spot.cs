namespace YOQ.Ads.House;

/// <summary>One of the good-habit messages that fill the SDK's ad slots.</summary>
/// <param name="Page">The name of its page on the local server.</param>
/// <param name="Presenter">The skin of the cast member who stands beside the mascots.</param>
sealed record Spot(string Page, string Headline, string Body, Picture Icon, Picture Poster, Rig Mascots, string Presenter, string Acting)
{
    public static Spot[] All => field ??=
    [
        new("rainbow", "Eat a rainbow!", "Fruit and vegetables help you grow.",
            Art.House.AppleIcon, Art.House.Picnic, Rigs.House.Fruit, "zuri", "cheer"),
        new("water", "Sip, sip, hooray!", "Water is the best drink for playtime.",
            Art.House.GlassIcon, Art.House.Pond, Rigs.House.Water, "uzo", "laugh"),
        new("bedtime", "Sweet dreams!", "Early to bed, ready to play tomorrow.",
            Art.House.MoonIcon, Art.House.Night, Rigs.House.Bedtime, "zelvo", "wave"),
    ];
}
