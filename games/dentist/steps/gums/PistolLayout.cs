namespace vendix.dentist;

static class PistolLayout
{
    /// <summary>A parked pistol. The cloud's middle is at <paramref name="tip"/>, so that both modes hit the same point.</summary>
    public static Pistol Add(Node step, string name, Picture body, Picture cloud, Vec2 tip, ParticleEffect mist)
    {
        var pistol = step.Add(name, active: false);
        pistol.Add("Tip", tip);
        pistol.AddImage(body);
        pistol.AddImage(cloud, tip, "Spray").Alpha = 0;
        return pistol.Attach(new Pistol
        {
            particle = pistol.AddParticles(mist, tip),
            eventTrigger = pistol.AddTouchArea(340, 680, at: (0, -120)),
        });
    }
}
