namespace brimo.fixschool._Game.Scripts.Gameplay.Tool;

/// <summary>The wall scraper. Its first child is the blade's edge, under which the old paint comes off.</summary>
public sealed class WallScraper : WallTool;
