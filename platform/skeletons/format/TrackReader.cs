namespace Bramli.Engine;

/// <summary>
/// Reads a line of an animation from its second word on: "turn 0 12 -12 0", "move 0:0,0 out-back .4:0,80", "picture shut open".
/// </summary>
sealed class TrackReader
{
    readonly RigLine line;
    readonly string kind;
    readonly RigChannel[] channels;
    readonly List<(float? Time, Vec2 Value, Ease? Ease)> keys = [];
    readonly float period, lag;

    public TrackReader(RigLine line, float duration, Func<string, int> pictureIndex)
    {
        (this.line, period, kind) = (line, duration, line.Word("what changes"));
        channels = kind switch
        {
            "move" => [RigChannel.X, RigChannel.Y],
            "x" => [RigChannel.X],
            "y" => [RigChannel.Y],
            "turn" => [RigChannel.Turn],
            "scale" => [RigChannel.ScaleX, RigChannel.ScaleY],
            "alpha" => [RigChannel.Alpha],
            "picture" => [RigChannel.Picture],
            _ => throw line.Error($"\"{kind}\" is none of move, x, y, turn, scale, alpha and picture."),
        };

        Ease? ease = null;
        while (!line.IsDone)
        {
            if (line.Take("lag")) lag = line.Number();
            else if (line.Take("times"))
                period = line.Number() is >= 1 and var times ? duration / times : throw line.Error("Too few times.");
            else if (line.Take("smooth")) ease = null;
            else if (kind != "picture" && char.IsLetter(line.Peek![0])) ease = ReadEase();
            else
            {
                var words = line.Word("a key").Split(':', 2);
                var value = kind == "picture" ? Vec2.One * pictureIndex(words[^1])
                    : channels.Length == 2 ? line.Pair(words[^1], oneWillDo: kind == "scale")
                    : Vec2.One * line.Number(words[^1]);
                keys.Add((words.Length == 2 ? line.Number(words[0]) : null, value, ease));
            }
        }
        if (keys.Count == 0) throw line.Error("The track has no keys.");
        FillInTimes();
    }

    public bool IsForSlot => channels[0] >= RigChannel.Alpha;

    /// <param name="mirrored">For the other of a pair of limbs: turns and sideways moves go the opposite way.</param>
    public IEnumerable<RigTrack> Tracks(int target, bool mirrored) => channels.Select((channel, axis) =>
    {
        var sign = mirrored && channel is RigChannel.X or RigChannel.Turn ? -1 : 1;
        List<Keyframe> frames = [];
        foreach (var (time, value, ease) in keys)
        {
            // A picture stays until the next key's very moment.
            if (channel == RigChannel.Picture && frames.Count > 0) frames.Add(new(time!.Value, frames[^1].Value, Ease.Linear));
            frames.Add(new(time!.Value, sign * (axis == 0 ? value.X : value.Y), ease));
        }
        return new RigTrack(target, channel, new([.. frames]), period, lag);
    });

    Ease ReadEase()
    {
        var word = line.Word("an ease");
        return Enum.TryParse<Ease>(word.Replace("-", ""), ignoreCase: true, out var ease) ? ease
            : throw line.Error($"\"{word}\" is not an ease.");
    }

    /// <summary>Keys without a time are spread evenly between those with one; the first is at the start and the last at the end.</summary>
    void FillInTimes()
    {
        // The last picture needs its share of the time too.
        var end = kind == "picture" ? keys.Count : keys.Count - 1;
        keys[0] = keys[0] with { Time = keys[0].Time ?? 0 };
        for (var i = 1; i < keys.Count; i++)
        {
            var before = keys[i - 1].Time!.Value;
            var timed = keys.FindIndex(i, key => key.Time is not null);
            var (steps, until) = timed < 0 ? (end - i + 1, period) : (timed - i + 1, keys[timed].Time!.Value);
            if (until < before) throw line.Error("The keys are not in order of time.");
            keys[i] = keys[i] with { Time = Maths.Lerp(before, until, 1f / steps) };
        }
        if (keys[^1].Time > period + 0.001f) throw line.Error($"A key lies after the end, at {period} s.");
    }
}
