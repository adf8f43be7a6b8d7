namespace brimo.fixschool;

/// <summary>What the app needs to know of the school repair game. It is played in one scene.</summary>
public static class FixSchoolGame
{
    public const string Name = "School";
    public const string SceneName = "FixSchool school";
    public const string CanvasName = "UICanvas";

    public static Scene Scene { get; } = new(SceneName, SchoolLayout.Fill) { Package = "fix_school" };

    public static IReadOnlyList<Scene> Scenes { get; } = [Scene];

    /// <summary>The file on the package server.</summary>
    public static IReadOnlyList<string> Packages { get; } = ["fix_school.zip"];

    public static void RegisterResources()
    {
        AudioManager.Register();
        ParticleManager.Register();
    }
}
