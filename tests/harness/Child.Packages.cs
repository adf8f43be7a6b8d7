namespace Bramli.Tests;

public sealed partial class Child
{
    /// <summary>
    /// Loads every file of a game's package that the server holds, as the first tap leaves them, so that a test may build any
    /// of its scenes or templates at once: each file holds some of the game's assets, and typed names find them in any.
    /// </summary>
    public void LoadServed(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            var loading = Package.LoadAsync(Path.Combine(AppContext.BaseDirectory, "served/packages", file));
            Until(() => loading.IsCompleted);
            Assert.NotNull(loading.Result);
        }
    }
}
