namespace vendix.dentist;

/// <summary>A level being laid out: the face at the back, the tool tray in front, and between them what the steps add.</summary>
public sealed class Treatment
{
    // The tray stands at the right edge, clear of the mouth.
    const float TrayX = 870;

    Treatment(Node root)
    {
        Root = root.Stretched();
        // What waits beyond the screen's edge would be seen while the level is still growing.
        root.Attach(new RectMask());
        Face = new Face(root);
        var tray = root.Add("Tool tray", at: (TrayX, Hand.HiddenY), Art.Room.Tray.Size).Anchored(0.5f, 1);
        tray.Attach(new Image { Picture = Art.Room.Tray });
        tray.Add("Tool slot", at: (0, 40));
        Tray = tray.Attach(new Hand());
    }

    /// <summary>The parent for what outlives a step.</summary>
    public Node Root { get; }

    public Face Face { get; }
    public Hand Tray { get; }

    /// <summary>A level whose steps, in the order of play, are laid out by <paramref name="steps"/>.</summary>
    public static Template<LevelManagerBase> Template<TSequencer>(string name, Func<Treatment, CheckLevel[]> steps)
        where TSequencer : LevelManagerBase, new() => new(name, root =>
    {
        var level = new Treatment(root);
        var sequencer = new TSequencer { listLevel = steps(level) };
        level.Tray.Node.BringToFront();
        root.Add("Targets").Attach(new CheckRect());
        return root.Attach(sequencer);
    });

    /// <summary>The node of a step: as large as the screen, and off until its turn.</summary>
    public Node AddStep(string name)
    {
        var step = Root.Add(name, active: false).Stretched();
        step.Attach(new FadeIn { group = step.Attach(new CanvasGroup()) });
        return step;
    }
}
