namespace Belmira.PreK;

/// <summary>The names of the runner's animations and of the tags that the street's triggers look for.</summary>
public static class RunnerAnimations
{
    public const string Run = "Run_c", Jump = "Jump", Landing = "Landing", BackIdle = "Back_Idle";
    public const string PlayerTag = "Player";
}
