namespace Bramli.Studio;

/// <summary>One of the cast, taking directions. Each direction that takes time can be awaited, or left to run alongside.</summary>
sealed class Actor(Skeleton figure, Soundtrack soundtrack)
{
    /// <summary>Seconds of quiet after a line.</summary>
    public const float Breath = 0.15f;

    const float WalkSpeed = 430, RunSpeed = 900;

    public Skeleton Figure => figure;
    public Node Node => figure.Node;
    public string Name => figure.Skin;
    public Vec2 Face => figure.BonePosition("face");

    /// <summary>Loops an animation until told otherwise.</summary>
    public Actor Keep(string acting)
    {
        if (figure.Animation != acting) figure.Play(acting, loop: true);
        return this;
    }

    /// <summary>Animations lead to the left; this turns them to the right.</summary>
    public Actor Turned(bool right = true)
    {
        figure.IsMirrored = right;
        return this;
    }

    public Actor Wear(string slot, Picture? picture)
    {
        figure.Wear(slot, picture);
        return this;
    }

    public async Timeline Do(string acting, string then = "idle")
    {
        figure.Play(acting);
        await Tweens.Delay(figure, figure.Duration(acting));
        if (figure.Animation == acting) Keep(then);
    }

    /// <summary>Speaks in the manner given, and keeps that up afterwards; plain speaking ends at rest.</summary>
    public async Timeline Say(string words, string acting = "speak")
    {
        StartTalking(acting);
        await Tweens.Delay(figure, soundtrack.Speak(Name, words));
        StopTalking();
        await Tweens.Delay(figure, Breath);
    }

    public void StartTalking(string acting) => Keep(acting).Figure.Overlay(acting is "sad" or "hurt" or "gasp" ? "talk-sadly" : "talk");

    public void StopTalking()
    {
        figure.Overlay(null);
        if (figure.Animation == "speak") Keep("idle");
    }

    public Timeline WalkTo(float x, float? y = null, string then = "idle") => Go("walk", WalkSpeed, x, y, then);

    public Timeline RunTo(float x, float? y = null, string then = "idle") => Go("run", RunSpeed, x, y, then);

    public async Timeline LeapTo(float x, float y, float height, float seconds = 0.7f, string then = "idle")
    {
        Keep("leap");
        await Node.Hop(x, y, height, seconds);
        Keep(then);
    }

    async Timeline Go(string gait, float speed, float x, float? y, string then)
    {
        Turned(x > Node.LocalPosition.X).Keep(gait);
        await Node.MoveAtSpeed(new Vec2(x, y ?? Node.LocalPosition.Y), speed, Space.Local).Eased(Ease.Linear);
        Keep(then);
    }
}
