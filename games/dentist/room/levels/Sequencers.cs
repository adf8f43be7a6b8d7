/*
 * Gives each level class its own static Ins on top of the step running it inherits from
 * LevelManagerBase; Levels builds its treatments from Level5 to Level10.
 */
namespace vendix.dentist;

/// <summary>A sequencer that can be reached by its own class.</summary>
public abstract class Sequencer<TSelf> : LevelManagerBase where TSelf : Sequencer<TSelf>
{
    public static TSelf? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<TSelf> ins = new();

    /// <summary>
    /// The constraint alone doesn't make this cast succeed: a Level5 declared as
    /// Sequencer&lt;Level6&gt; would compile, then throw here. Each class must name itself.
    /// </summary>
    protected override void OnCreate() => Ins = (TSelf)this;
}

public sealed class Level1 : Sequencer<Level1>;
public sealed class Level2 : Sequencer<Level2>;
public sealed class Level3 : Sequencer<Level3>;
public sealed class Level4 : Sequencer<Level4>;
public sealed class Level5 : Sequencer<Level5>;
public sealed class Level6 : Sequencer<Level6>;
public sealed class Level7 : Sequencer<Level7>;
public sealed class Level8 : Sequencer<Level8>;
public sealed class Level9 : Sequencer<Level9>;
public sealed class Level10 : Sequencer<Level10>;
public sealed class Level2Manager : Sequencer<Level2Manager>;
public sealed class Level3Manager : Sequencer<Level3Manager>;
public sealed class Level4Manager : Sequencer<Level4Manager>;
public sealed class Level6Manager : Sequencer<Level6Manager>;
public sealed class Level7Manager : Sequencer<Level7Manager>;
public sealed class Level8Manager : Sequencer<Level8Manager>;

public sealed class Level1Manager : Sequencer<Level1Manager>
{
    /// <summary>
    /// Skips only the gameplay music at the start; a win still switches to the menu music.
    /// </summary>
    protected override bool PlaysMusic => false;
}
