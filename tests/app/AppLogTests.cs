/*
 * Checks how log lines lose their markup on the way to the file, and how a verbose terminal gets
 * escape codes in its place.
 */
using Bramli.App;

namespace Bramli.Tests;

public class AppLogTests
{
    [Fact]
    public void The_file_holds_the_lines_without_their_markup_also_those_logged_before_it_opened()
    {
        using var folder = new TempFolder();
        // The inner block closes the log before the file is read.
        using (var log = new AppLog())
        {
            // Written before there is a file, so the log has to keep it and put it first once
            // opened.
            log.Write(new(LogLevel.Info, "<color=yellow>GA log:</color> level_start"));
            log.Open(folder.Path, showAll: false);
            log.Write(new(LogLevel.Info, "<color=green>Ads log [Inter]:</color> <b>shown</b> at <size=20>3</size>"));
        }
        var lines = File.ReadAllLines(Path.Join(folder.Path, AppLog.FileName));
        // Takes what follows the level's padded name, so whatever stands before it does not
        // matter.
        Assert.Equal(["GA log: level_start", "Ads log [Inter]: shown at 3"], lines.Select(line => line.Split("Info    ")[1]));
    }

    [Theory]
    [InlineData("<color=yellow>GA log:</color> x", "\e[33mGA log:\e[0m x")]
    [InlineData("<color=#ff6b5e>ID</color> <b>7</b>", "\e[38;2;255;107;94mID\e[0m 7")]
    [InlineData("no tags </color>", "no tags ")]
    public void A_verbose_terminal_shows_the_colours_in_place_of_the_tags(string text, string shown) =>
        Assert.Equal(shown, AppLog.Coloured(text));
}
