using YOQ.Common;

namespace vendix.dentist;

// The last stage: each rubber band is hung on an upper bracket and stretched down to a lower one.
public sealed partial class Braces
{
    const float Stretched = 0.65f;

    // Seconds.
    const float NextBandDelay = 0.3f;
    const float FinishDelay = 1.5f;

    public required Template<Rubber> rubber;
    public required List<Slider> sliderRubber;

    /// <summary>Each band's picture in the tray.</summary>
    public required List<Picture> listSprRubberhand;

    /// <summary>The bands on the teeth, and two pictures for each: relaxed and stretched.</summary>
    public required List<Image> listRubber;

    public required List<Picture> listsprRubber;

    /// <summary>Where each band is to be dropped. The band on the teeth is its child.</summary>
    public required List<Node> listRubberPos;

    /// <summary>For the hint: where each stretch starts and ends.</summary>
    public required List<Node> listRubberPosTutorial;

    /// <summary>The bands handed out and not yet hung.</summary>
    public readonly List<Rubber> listRubberTrans = [];

    // False while the band's place pulses.
    bool isRubber = true;

    public void SpawnRubber(Template<Rubber> rubberSpawn, Hand par, List<Picture> listSprite, List<Rubber> listTran)
    {
        var band = rubberSpawn.Instantiate(par.Slot);
        band.Node.Get<Image>().Picture = listSprite[0];
        band.Init();
        listTran.Add(band);
    }

    /// <summary>Pulses the band's place once.</summary>
    public void ScaleFadeRubber()
    {
        // Also in mid-pulse: the child may have missed and taken hold again.
        listRubberPos[0].Active = true;
        if (!isRubber) return;
        isRubber = false;
        Pulse(listRubber[0], () => isRubber = true);
    }

    public void ScaleRubber()
    {
        listRubberPos[0].Active = false;
        Restore(listRubber[0]);
    }

    public void FadeRubber() => (listRubberPos[0].Active, listRubber[0].Alpha) = (false, 0);

    /// <summary>Hangs a dropped band on its bracket, or calls back if it is too far from it.</summary>
    public void CheckRubber(Node trans, Action callback)
    {
        if (!IsNear(trans, listRubberPos[0]))
        {
            callback();
            return;
        }
        Lay(trans, listRubberPos[0], sliderRubber[0]);
        listRubberTrans.RemoveAt(0);
        After(SlideHintDelay, CallHintRubber);
    }

    public void OnValueSliderRubber(float value)
    {
        listRubber[0].Picture = listsprRubber[value > Stretched ? 1 : 0];
        if (value < Stretched) return;

        var slider = sliderRubber[0];
        Retire(slider);
        slider.Fill!.Active = false;
        Hint.Stop();
        TweenManager.Instance.ScaleConfirm(slider.Node, () =>
        {
            Celebrate(ParticleSource.Ins.star8, slider);
            listSprRubberhand.RemoveAt(0);
            sliderRubber.RemoveAt(0);
            listRubber.RemoveAt(0);
            listsprRubber.RemoveRange(0, 2);
            listRubberPosTutorial.RemoveRange(0, 2);
            After(NextBandDelay, RemoveRubber);
        });
    }

    /// <summary>Goes on from a stretched band.</summary>
    public void RemoveRubber()
    {
        VoiceRan();
        listRubberPos.RemoveAt(0);
        if (sliderRubber.Count > 0)
        {
            NextBand();
            return;
        }
        Praise.Complete();
        Hint.Stop();
        hand.MoveBack();
        After(FinishDelay, Finish);
    }

    public void CallHintRubber()
    {
        if (AwaitsSlide(sliderRubber)) Hint.Drag(listRubberPosTutorial[0], listRubberPosTutorial[1], isRight: false);
    }

    void NextBand()
    {
        SpawnRubber(rubber, hand, listSprRubberhand, listRubberTrans);
        PointAtNext(listRubberTrans[0].Node);
    }
}
