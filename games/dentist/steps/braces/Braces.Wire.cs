namespace vendix.dentist;

// The second stage: a wire is laid on each jaw and pulled through its brackets.
public sealed partial class Braces
{
    const int TeethPerWire = 6;
    const float Threaded = 0.9f;
    const int ThreadedFrame = 5;

    // Seconds.
    const float StraightenSeconds = 0.2f;
    const float NextWireDelay = 1;

    /// <summary>The teeth still crooked, in the order of the wires. A holder's first child has its looks before and after.</summary>
    public required List<Node> listTooth;

    public required Template<Wire> wire;
    public required List<Slider> sliderTooth;

    /// <summary>The wires on the teeth, and the frames that they show as they are pulled through.</summary>
    public required List<Image> dragObj;

    public required Picture[] sprDragObj;

    /// <summary>Where each wire is to be dropped.</summary>
    public required List<Node> listWirePos;

    /// <summary>For the hint: a mark on each tooth.</summary>
    public required List<Node> listPos;

    /// <summary>The wires handed out so far.</summary>
    public readonly List<Wire> listWire = [];

    // False while the wire's place pulses.
    bool isSlider = true;

    public void SpawnWire(Template<Wire> wireSpawn, Hand par)
    {
        listWire.Add(wireSpawn.Instantiate(par.Slot));
        listWire[^1].Init();
    }

    /// <summary>Pulses the wire's place once.</summary>
    public void ScaleFadeSlider()
    {
        // Also in mid-pulse: the child may have let go and taken hold again.
        sliderTooth[0].Node.Active = true;
        if (!isSlider) return;
        isSlider = false;
        Pulse(dragObj[0], () => isSlider = true);
    }

    public void ScaleFade() => (sliderTooth[0].Node.Active, dragObj[0].Alpha) = (false, 0);

    public void ScaleSlider()
    {
        sliderTooth[0].Node.Active = false;
        Restore(dragObj[0]);
    }

    /// <summary>Lays a dropped wire on the teeth, or calls back if it is too far from them.</summary>
    public void CheckWire(Node trans, Action callback)
    {
        if (!IsNear(trans, listWirePos[0]))
        {
            callback();
            return;
        }
        Lay(trans, listWirePos[0], sliderTooth[0]);
        Restore(dragObj[0]);
        After(SlideHintDelay, CallHint);
    }

    public void OnValueSliderChange(float value)
    {
        var frame = (int)(sprDragObj.Length * value);
        if (frame < sprDragObj.Length) dragObj[0].Picture = sprDragObj[frame];
        if (value >= Threaded) Straighten();
    }

    /// <summary>Goes on from a threaded wire.</summary>
    public void RemoveWire()
    {
        VoiceRan();
        listWirePos.RemoveAt(0);
        if (sliderTooth.Count > 0)
        {
            NextWire();
            return;
        }
        Praise.Complete();
        NextBand();
    }

    public void CallHint()
    {
        if (AwaitsSlide(sliderTooth)) Hint.Drag(listPos[0], listPos[TeethPerWire - 1], isRight: false);
    }

    void NextWire()
    {
        SpawnWire(wire, hand);
        PointAtNext(listWire[^1].Node);
    }

    async Timeline Straighten()
    {
        dragObj[0].Picture = sprDragObj[ThreadedFrame];
        Celebrate(ParticleSource.Ins.magic2, sliderTooth[0]);
        Retire(sliderTooth[0]);
        foreach (var tooth in listTooth[..TeethPerWire])
        {
            var looks = tooth.Children[0].Children[0].Children;
            (looks[0].Active, looks[1].Active) = (false, true);
            tooth.TurnTo(0, StraightenSeconds);
        }
        listTooth.RemoveRange(0, TeethPerWire);
        listPos.RemoveRange(0, TeethPerWire);
        After(NextWireDelay, RemoveWire);

        await After(StraightenSeconds);
        Hint.Stop();
        sliderTooth.RemoveAt(0);
        dragObj.RemoveAt(0);
    }
}
