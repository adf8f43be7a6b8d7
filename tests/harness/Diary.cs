namespace Bramli.Tests;

/// <summary>Notes what happens, for a test of the order in which it does.</summary>
public sealed class Diary
{
    readonly List<string> notes = [];

    public void Note(object what) => notes.Add($"{what}");

    /// <summary>A callback that notes this.</summary>
    public Action Noting(string what) => () => Note(what);

    /// <summary>Checks what was noted since the last check, given as one comma-separated line.</summary>
    public void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", notes));
        notes.Clear();
    }
}
