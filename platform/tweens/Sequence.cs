namespace Bramli.Engine;

/// <summary>Tweens, waits and callbacks played as one. Killing by target spares its members; it is dropped with its owner.</summary>
public sealed class Sequence(IMortal? owner) : Tween(owner, 0, Ease.Linear)
{
    readonly List<Member> members = [];
    float lastStart;
    int shownLoop;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Interval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(new ValueTween(null, 0, null).OnComplete(callback));

    public Sequence Insert(float at, Tween tween)
    {
        tween.Nested = true;
        members.Insert(members.FindLastIndex(member => member.Start <= at) + 1, new Member(at, tween));
        Duration = MathF.Max(Duration, at + tween.FullLength);
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var member in members) member.Tween.Kill();
    }

    private protected override void Show(int loop, float fraction)
    {
        var backwards = LoopType == LoopType.Yoyo && loop % 2 == 1;
        var time = Ease.At(backwards ? 1 - fraction : fraction) * Duration;
        if (loop != shownLoop && LoopType != LoopType.Yoyo) Rewind(-1);
        shownLoop = loop;

        Rewind(time);
        for (var i = 0; i < members.Count && IsActive; i++)
        {
            var member = members[i];
            var local = time - member.Start;
            if (local < -Clock.Tolerance) break;
            var over = local >= member.Tween.FullLength - Clock.Tolerance;
            if (over && member.Over) continue;
            (member.Entered, member.Over) = (true, over);
            member.Tween.Seek(over ? member.Tween.FullLength : local);
        }
    }

    private protected override void ShowStart()
    {
        shownLoop = 0;
        Rewind(-1);
    }

    // Members that lie ahead again go back to their start values, the latest first.
    void Rewind(float time)
    {
        for (var i = members.Count - 1; i >= 0 && members[i].Start > time + Clock.Tolerance; i--)
        {
            var member = members[i];
            if (member.Entered) member.Tween.Rewind();
            (member.Entered, member.Over) = (false, false);
        }
    }

    sealed record Member(float Start, Tween Tween)
    {
        public bool Entered { get; set; }
        public bool Over { get; set; }
    }
}
