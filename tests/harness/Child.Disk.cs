namespace Bramli.Tests;

public sealed partial class Child
{
    /// <summary>While true, no file can be saved in the data folder, not even by root. Analytics are still recorded.</summary>
    public bool SavingFails
    {
        get;
        set
        {
            field = value;
            var unfinished = DataFolder.FullPath(".unfinished");
            if (Directory.Exists(unfinished)) Directory.Delete(unfinished);
            if (value) Directory.CreateSymbolicLink(unfinished, "/proc/self/fdinfo");
        }
    }
}
