using System.Collections.Concurrent;

namespace Bramli.Tests;

public class RowTeamTests
{
    public RowTeamTests() => RowTeam.Start();

    /// <summary>Counts each row it is given, and which threads did the rows.</summary>
    sealed class Tally(int rows) : RowWork
    {
        public readonly int[] Done = new int[rows];
        public readonly ConcurrentDictionary<int, bool> Threads = new();

        public override void Rows(int top, int bottom)
        {
            Threads[Environment.CurrentManagedThreadId] = true;
            for (var y = top; y < bottom; y++)
            {
                Interlocked.Increment(ref Done[y]);
                // Long enough a row for the others to wake and take strips.
                Thread.SpinWait(2000);
            }
        }
    }

    [Theory]
    // Too little work or too few rows to share, one row, a large area, an odd count of rows, and an area that starts far down.
    [InlineData(0, 40, 100)]
    [InlineData(0, 1, 100_000)]
    [InlineData(0, 12, 100_000)]
    [InlineData(0, 720, 10_000)]
    [InlineData(3, 1000, 1_500)]
    [InlineData(700, 720, 100_000)]
    public void Every_row_is_done_once(int top, int bottom, long rowWork)
    {
        var tally = new Tally(bottom);
        RowTeam.Run(tally, top, bottom, rowWork);
        Assert.All(tally.Done.Take(top), count => Assert.Equal(0, count));
        Assert.All(tally.Done.Skip(top), count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_large_area_is_shared_and_threads_drawing_at_once_each_get_all_their_rows()
    {
        // A machine of one core has no team.
        if (!RowTeam.IsShared) return;
        var shared = false;
        Parallel.For(0, 8, _ =>
        {
            for (var round = 0; round < 50; round++)
            {
                var tally = new Tally(600);
                RowTeam.Run(tally, 0, 600, 4000);
                Assert.All(tally.Done, count => Assert.Equal(1, count));
                if (tally.Threads.Count > 1) Volatile.Write(ref shared, true);
            }
        });
        Assert.True(shared);
    }

    /// <summary>Notes the order in which the rows of several pieces were done, row by row.</summary>
    sealed class Ordered(int name, int[][] order, int[] next, ConcurrentDictionary<int, bool> threads) : RowWork
    {
        public override void Rows(int top, int bottom)
        {
            threads[Environment.CurrentManagedThreadId] = true;
            for (var y = top; y < bottom; y++)
            {
                // Each row is done by one thread at a time, so its own count needs no lock.
                order[y][next[y]++] = name;
                Thread.SpinWait(500);
            }
        }
    }

    [Fact]
    public void Pieces_done_together_are_done_once_in_each_row_and_in_their_order_there()
    {
        var shared = false;
        for (var round = 0; round < 20 && !shared; round++)
        {
            // Twelve overlapping pieces, each well below the least work that is shared; one of no rows, one of a single row.
            var (order, next, threads) = (new int[720][], new int[720], new ConcurrentDictionary<int, bool>());
            for (var y = 0; y < 720; y++) order[y] = new int[12];
            var parts = Enumerable.Range(0, 12).Select(i => new RowPart(
                new Ordered(i, order, next, threads), i * 50, i * 50 + i switch { 5 => 0, 7 => 1, _ => 140 },
                RowTeam.LeastGatheredWork / 1000)).ToArray();
            RowTeam.Run(parts, parts.Length);
            for (var y = 0; y < 720; y++)
            {
                int[] wanted = [.. Enumerable.Range(0, 12).Where(i => y >= parts[i].Top && y < parts[i].Bottom)];
                Assert.Equal(wanted, order[y].Take(next[y]));
            }
            shared = threads.Count > 1;
        }
        Assert.Equal(RowTeam.IsShared, shared);
    }

    [Fact]
    public void A_failed_strip_fails_the_run_and_the_team_goes_on()
    {
        var failing = new Failing();
        var fault = Assert.ThrowsAny<Exception>(() => RowTeam.Run(failing, 0, 720, 4000));
        Assert.Contains("row 300", fault.ToString());
        var tally = new Tally(720);
        RowTeam.Run(tally, 0, 720, 4000);
        Assert.All(tally.Done, count => Assert.Equal(1, count));
    }

    sealed class Failing : RowWork
    {
        public override void Rows(int top, int bottom)
        {
            if (top <= 300 && 300 < bottom) throw new InvalidDataException("row 300");
        }
    }
}
