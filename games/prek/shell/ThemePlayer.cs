namespace Belmira.PreK;

/// <summary>Starts the scene's tune.</summary>
public sealed class ThemePlayer : Component
{
    protected override void OnStart() => AudioManager.Instance?.Play("theme");
}
