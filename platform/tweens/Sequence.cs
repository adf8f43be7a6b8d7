namespace Bramli.Engine;

/// <summary>Tweens, waits and callbacks played as one. Killing by target spares its members; it is dropped with its owner.</summary>
public sealed class Sequence(IMortal? owner) : Tween(owner, 0, Ease.Linear)
{
    // In the order of their starts; a speed-based member moves what follows it once it has begun.
    readonly List<Member> members = [];
    readonly List<Member> placed = [];
    int shownLoop;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Place(new(Placing.After, 0, tween));

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Place(new(Placing.With, 0, tween));

    public Sequence Interval(float seconds) => Place(new(Placing.After, seconds, null));

    public Sequence Call(Action callback) => Append(new ValueTween(null, 0, null).OnComplete(callback));

    public Sequence Insert(float at, Tween tween) => Place(new(Placing.At, at, tween));

    /// <summary>Whether a member is playing on the target: a tween of its own, or one in a sequence within.</summary>
    internal bool Drives(IMortal target) =>
        members.Exists(member => member.Tween is { IsActive: true, IsCompleted: false } tween
            && (tween.Target == target && tween is not Sequence || tween is Sequence inner && inner.Drives(target)));

    Sequence Place(Member member)
    {
        if (member.Tween is { } tween) tween.Nested = true;
        placed.Add(member);
        Lay();
        return this;
    }

    // Works out every start from the lengths known now.
    void Lay()
    {
        float end = 0, last = 0;
        foreach (var member in placed)
        {
            member.Start = member.Placing switch
            {
                Placing.After => last = end,
                Placing.With => last,
                _ => member.At,
            };
            member.Length = member.Tween?.FullLength ?? member.At;
            end = MathF.Max(end, member.Start + member.Length);
        }
        Duration = end;
        members.Clear();
        members.AddRange(placed.Where(static member => member.Tween is not null).OrderBy(static member => member.Start));
    }

    private protected override void End()
    {
        base.End();
        foreach (var member in members) member.Tween.Kill();
    }

    private protected override void NoticeKill()
    {
        foreach (var member in members) member.Tween.Kill();
        base.NoticeKill();
    }

    private protected override void Reach(double time)
    {
        if (time > Duration + Clock.Tolerance && !members.Exists(static member => member.Tween.LengthUnknown)) return;
        while (members.Find(member => member.Tween.LengthUnknown && member.Start <= time + Clock.Tolerance) is { } next && IsActive)
        {
            // Everything before it plays up to its start, so that it reads its start value where they leave it.
            Show(0, Duration > 0 ? next.Start / Duration : 1);
            if (next.Tween.LengthUnknown) next.Tween.Seek(0);
            Lay();
        }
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
            if (member.Tween.FullLength == member.Length) continue;

            // A member that has just learnt its length moves those that follow it.
            Lay();
            i = -1;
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

    enum Placing { After, With, At }

    sealed class Member(Placing placing, float at, Tween? tween)
    {
        public Placing Placing => placing;

        /// <summary>The time of an insert, or the length of an interval.</summary>
        public float At => at;

        public Tween Tween => tween!;
        public float Start { get; set; }
        public float Length { get; set; }
        public bool Entered { get; set; }
        public bool Over { get; set; }
    }
}
