namespace Bramli.Tests.Speed;

public class FrameRowTests
{
    static Frame Of(double work, double whole = 0, double update = 0, double cpu = 0, float redrawn = 1, int jitted = 0, int at = 0) =>
        new(TimeSpan.FromMilliseconds(update), TimeSpan.FromMilliseconds(work), TimeSpan.FromMilliseconds(whole),
            cpu, redrawn, redrawn / 4, jitted, 0, -1, DateTime.UnixEpoch.AddSeconds(at), DateTime.UnixEpoch.AddSeconds(at + 1));

    [Fact]
    public void A_row_gives_the_figures_of_every_frame_it_was_given()
    {
        var row = new FrameRow();
        // Two hundred frames of 1 to 200 ms, out of order; each tenth drew nothing and each fiftieth compiled three methods.
        foreach (var ms in Enumerable.Range(1, 200).OrderBy(ms => ms * 7919 % 200))
            row.Add(Of(ms, whole: ms % 50 == 0 ? 80 : 10, update: ms, cpu: 201 - ms,
                redrawn: ms % 10 == 0 ? 0 : 0.5f, jitted: ms % 50 == 0 ? 3 : 0));

        Assert.Equal(200, row.Count);
        Assert.Equal((100, 198), (row.Work(50), row.Work(99)));
        Assert.Equal(198, row.Cpu(99));
        Assert.Equal(20, row.Blank);
        Assert.Equal((0.45f, 0.1125f), (row.Redrawn, row.Changed));
        Assert.Equal((4, 12L), (row.CompiledFrames, row.CompiledMethods));
        // Of the frames as long as the longest, the first one given names the update.
        var first = Enumerable.Range(1, 200).OrderBy(ms => ms * 7919 % 200).First(ms => ms % 50 == 0);
        Assert.Equal((80, first), row.Longest);

        // A frame given after a percentile was asked counts in the next.
        row.Add(Of(1000));
        Assert.Equal(199, row.Work(99));
    }

    [Fact]
    public void The_worst_frames_are_the_costliest_few_at_or_above_the_99th_percentile_earlier_first()
    {
        var row = new FrameRow();
        double[] works = [5, 9, 7, 9, 3, 9, 8, 9, 9, 1];
        foreach (var (at, work) in works.Index()) row.Add(Of(work, at: at));
        // The 99th percentile of ten frames is the costliest; five frames cost as much, and the first four of them are kept.
        Assert.Equal([1, 3, 5, 7], row.Worst().Select(frame => frame.Start.Second));
        Assert.Equal(FrameRow.WorstKept, row.Worst().Count);

        row = new FrameRow();
        foreach (var (at, work) in new double[] { 4, 6, 2 }.Index()) row.Add(Of(work, at: at));
        Assert.Equal([6.0], row.Worst().Select(frame => frame.Work.TotalMilliseconds));

        // Of two hundred frames the 99th percentile is the third costliest: so three of the four kept, costliest first.
        row = new FrameRow();
        foreach (var ms in Enumerable.Range(1, 200)) row.Add(Of(ms % 2 == 0 ? ms : 400 - ms, at: ms));
        Assert.Equal([399.0, 397.0, 395.0], row.Worst().Select(frame => frame.Work.TotalMilliseconds));
    }
}
