namespace Bramli.Studio;

/// <summary>A script, and the words it is written in. The stage is one screen large, with its zero in the middle and y up.</summary>
/// <param name="script">The script's file, whose folder names the film.</param>
abstract partial class Film(string script)
{
    /// <summary>Where feet stand, unless the script says otherwise.</summary>
    protected const float Floor = -500;

    /// <summary>Just out of sight, to either side.</summary>
    protected const float Wings = 1450;

    string stills = "";

    public string Folder { get; } = Path.GetDirectoryName(script)!;
    public string Link => Path.GetFileName(Folder).Replace('_', '-');
    public string Repository => Path.GetFullPath("../../../..", Folder);
    public Soundtrack Soundtrack => field ??= new(Path.Combine(Repository, "artifacts/voices"));

    /// <summary>Every file that making the film leaves behind.</summary>
    public abstract IEnumerable<string> Outputs { get; }

    protected Node Stage { get; private set; } = null!;

    /// <summary>The folder of server/content that the film is served from.</summary>
    protected abstract string Shelf { get; }

    public static List<Film> All() =>
    [
        .. from type in typeof(Film).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Film)) && !type.IsAbstract
           select (Film)Activator.CreateInstance(type)!,
    ];

    public string Output(string ending) => Path.Combine(Repository, "server/content", Shelf, Link + ending);

    /// <param name="stillsStem">The path of the stills, without their endings.</param>
    public Timeline Begin(string stillsStem)
    {
        (stills, Stage) = (stillsStem, Scenes.Root.Add("Stage"));
        return Play();
    }

    /// <summary>Writes whatever goes with the finished film.</summary>
    public virtual void Publish() { }

    protected abstract Timeline Play();

    /// <summary>What is put or enters later stands in front.</summary>
    protected Node Put(Picture picture, float x = 0, float y = 0, float scale = 1) => Stage.AddImage(picture, (x, y)).Node.Scaled(scale);

    protected Actor Enter(string skin, float x, float y = Floor, float scale = 1.2f, Node? on = null) =>
        new((on ?? Stage).AddSkeleton(Rigs.Stock.Actor, (x, y), "idle", skin, scale), Soundtrack);

    protected Tween Beat(float seconds) => Tweens.Delay(Stage, seconds);

    protected Tween Narrate(string words) => Beat(Soundtrack.Speak("narrator", words) + Actor.Breath);

    /// <summary>Several speak as one.</summary>
    protected async Timeline Chorus(string words, string acting, params Actor[] actors)
    {
        foreach (var actor in actors) actor.StartTalking(acting);
        await Beat(Soundtrack.Speak(string.Join('+', actors.Select(actor => actor.Name)), words));
        foreach (var actor in actors) actor.StopTalking();
    }

    protected static void Everyone(string acting, params Actor[] actors) => Array.ForEach(actors, actor => actor.Keep(acting));

    protected void Sound(Clip effect) => Soundtrack.Play(effect);

    protected void Music(Clip? tune, float gain = 1) => Soundtrack.Music(tune, gain);

    protected Particles Emit(ParticleEffect effect, float x, float y) => Stage.AddParticles(effect, (x, y), play: true);

    /// <summary>Big letters that pop up.</summary>
    protected Node Caption(string text, Color color, float x, float y, float size = 200) =>
        Stage.AddLettering(text, color, size, (x, y)).PopIn();
}
