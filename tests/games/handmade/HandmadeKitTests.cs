using Korvane.Handmade1.AnimationSheet;
using LoopType = Korvane.Handmade1.AnimationSheet.LoopType;

namespace Bramli.Tests.Handmade;

public class HandmadeKitTests
{
    [Theory]
    [InlineData(LoopType.Restart, 1, "0 1 2 end")]
    [InlineData(LoopType.Yoyo, 2, "0 1 2 2 1 0 end")]
    [InlineData(LoopType.Yoyo, 1, "0 1 2 end")]
    [InlineData(LoopType.Restart, -1, "0 1 2 0 1 2 0")]
    public void A_sheet_counts_its_frames_round_or_back_and_forth(LoopType type, int loop, string expected)
    {
        List<string> shown = [];
        var play = SheetPlay.Loop(3, 0.1f, frame => shown.Add($"{frame}"), () => shown.Add("end"), false, loop, type);
        for (var tick = 0; tick < 7 && play.MoveNext(); tick++) { }
        Assert.Equal(expected, string.Join(' ', shown));
    }
}
