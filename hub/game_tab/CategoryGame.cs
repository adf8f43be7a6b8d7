namespace Main;

/// <summary>The Game tab's tiles.</summary>
public sealed record CategoryGame(List<ButtonEnterGame> ListGameHtml5);
