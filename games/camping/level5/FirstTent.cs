/*
 * Runs the ridge tent's rope and stake steps, from the first pull to the last blow. The rope's
 * handle passes its drags and releases to the panel's controller, which raises them as events that
 * Step0Controller hears, so handle and step hold no reference to each other. When the tent is up,
 * and again when the fourth stake is in, the step calls the controller, whose event brings on the
 * next step. Step1Controller opens one stake at a time, and each Step counts its own taps and asks
 * for the next. The stakes share one hammer, so it has to be hidden, shown and placed in that
 * order.
 */
using Camping;

namespace Pordel.Camping.Level5.FirstTent
{
    /// <summary>The ridge tent: pull the rope up and let go, knock in four stakes, choose its look.</summary>
    public sealed class FirstTentController : TentPanel<FirstTentController>
    {
        public event Action<PointerEvent>? onDragHang, onPointerUpHang;
        public event Action? onChangeToStepTwo, onChangeToStepThree;

        // The stakes are knocked in beside the raised tent, and the look is chosen over both.
        protected override bool KeepsEarlierSteps => true;

        /// <summary>
        /// Adds or takes off the same two handlers, so the two halves must match: a handler left
        /// out of the second half would stay on its event after the panel stops listening.
        /// </summary>
        protected override void Listen(bool on)
        {
            if (on)
            {
                onChangeToStepTwo += ShowSecondStep;
                onChangeToStepThree += ShowThirdStep;
            }
            else
            {
                onChangeToStepTwo -= ShowSecondStep;
                onChangeToStepThree -= ShowThirdStep;
            }
        }

        public void ShowThirdStep() => Show(2);

        /// <summary>
        /// A pull that comes while no step listens is dropped, since an event without handlers is
        /// null.
        /// </summary>
        public void OnDragHang(PointerEvent pointer) => onDragHang?.Invoke(pointer);
        public void OnPointerUpHang(PointerEvent pointer) => onPointerUpHang?.Invoke(pointer);
        public void OnChangeToStepTwo() => onChangeToStepTwo?.Invoke();
        public void OnChangeToStepThree() => onChangeToStepThree?.Invoke();
    }
}

namespace Pordel.Camping.Level5.FirstTent.Step0
{
    /// <summary>The rope's handle, which the child pulls up.</summary>
    public sealed class Hang : Component
    {
        public required EventTrigger eventTrigger;

        protected override void OnStart()
        {
            eventTrigger.Add(PointerKind.Drag, DragHang);
            eventTrigger.Add(PointerKind.Up, PointerUpHang);
        }

        protected override void OnDestroy()
        {
            eventTrigger.Remove(PointerKind.Drag, DragHang);
            eventTrigger.Remove(PointerKind.Up, PointerUpHang);
        }

        public void DragHang(PointerEvent pointer) => FirstTentController.Ins?.OnDragHang(pointer);
        public void PointerUpHang(PointerEvent pointer) => FirstTentController.Ins?.OnPointerUpHang(pointer);
    }

    /// <summary>The rope, from its fixed foot up to the handle: it stretches as the handle is pulled.</summary>
    public sealed class Rope : Component
    {
        public required Node _hang;

        /// <summary>
        /// The rope's size at the start, not a transform. With the handle's starting height it
        /// forms the base from which OnUpdate measures.
        /// </summary>
        Vec2 _rectTransform;
        float _hangDefaultPosY;

        protected override void OnStart()
        {
            _hangDefaultPosY = _hang.AnchoredPosition.Y;
            _rectTransform = Node.Size;
        }

        protected override void OnUpdate()
        {
            if (!_hang.IsAlive || !_hang.ActiveInTree) return;
            // Measured from the starting size and not from the last frame, so no error adds up. In
            // Level5Layout the rope starts 125 tall and the handle at 145: with the handle pulled
            // to 560, the rope is 560 - 145 + 125 = 540 tall and still ends at the handle.
            Node.Size = _rectTransform with { Y = _hang.AnchoredPosition.Y - _hangDefaultPosY + _rectTransform.Y };
        }
    }

    /// <summary>Pull the handle up past the mark and let go: the tent rises in four pictures.</summary>
    public sealed class Step0Controller : Component
    {
        // Canvas units and seconds.
        public const float RaiseAt = 500;
        /// <summary>
        /// Dip and Rise are added to a world height, whereas RaiseAt is compared with an anchored
        /// one, so these numbers are not on the same scale.
        /// </summary>
        const float Dip = 0.5f, Rise = 0.2f, DipTime = 0.3f, RiseTime = 0.1f, SettleTime = 0.2f, Unlock = 1;
        const float StatusWait = 0.5f, SparkleFor = 3, ToStakes = 1;

        public required Node _tentPart;
        public required Image _tent;
        public required Node _hang;
        public required List<Picture> _tentStatusSprite;
        public required DragDropTurtorial _turtorial;
        public required Particles _itemSparkleVFX;

        Vec3 _hangDefaultPos;
        bool _allowDrag;
        /// <summary>
        /// Set when the bounce after a good pull is over, not at the release. The layout's pull
        /// arrow stays until then.
        /// </summary>
        bool _risen;

        public bool AllowsDrag => _allowDrag;
        public bool IsRisen => _risen;

        protected override void OnStart()
        {
            if (FirstTentController.Ins is { } tent)
            {
                tent.onDragHang += OnDragHang;
                tent.onPointerUpHang += OnPointerUpHang;
            }
            _allowDrag = true;
            _hangDefaultPos = _hang.Position;
            _itemSparkleVFX.Node.Position = _tent.Node.Position;
        }

        protected override void OnDestroy()
        {
            if (FirstTentController.Ins is { } tent)
            {
                tent.onDragHang -= OnDragHang;
                tent.onPointerUpHang -= OnPointerUpHang;
            }
        }

        public void OnDragHang(PointerEvent pointer)
        {
            if (!IsAlive || !_hang.IsAlive || !_hang.ActiveInTree || !_allowDrag) return;
            var y = pointer.World.Y;
            // The handle follows the finger's height and keeps its x. A finger below the resting
            // height is ignored rather than clamped, so the handle stays where the last accepted
            // move left it.
            if (y >= _hangDefaultPos.Y) _hang.Position = _hang.Position with { Y = y };
        }

        /// <summary>
        /// Locks the handle, lets it spring back for 0.3 + 0.1 + 0.2 = 0.6 s, and then judges the
        /// pull.
        /// </summary>
        public void OnPointerUpHang(PointerEvent pointer)
        {
            if (!IsAlive || !_allowDrag) return;
            // Read before the bounce moves the handle: afterwards it is back at rest, and a good
            // pull would look too short.
            var released = _hang.AnchoredPosition.Y;
            _allowDrag = false;
            var rest = _hangDefaultPos.Y;
            new Sequence(this)
                .Append(_hang.MoveYTo(rest - Dip, DipTime))
                .Append(_hang.MoveYTo(rest + Rise, RiseTime))
                .Append(_hang.MoveYTo(rest, SettleTime))
                .Call(() =>
                {
                    if (!_hang.IsAlive) return;
                    // A release at exactly 500 raises the tent. A lower one gives the handle back
                    // 1 s after the bounce, 1.6 s after the release, while a good one leaves it
                    // locked.
                    if (released < RaiseAt)
                    {
                        After(Unlock, () => _allowDrag = true);
                        return;
                    }
                    _risen = true;
                    _turtorial.StopTurtorial();
                    ChangeTentStatus(0);
                    AudioManager.PlayLV5_FirstTent();
                });
        }

        // Anchored heights of the tent's top and of the handle at each picture.
        static (float Part, float Handle) Heights(int status) => status switch
        {
            1 => (243, 190),
            2 => (412, 160),
            3 => (412, 140),
            _ => (40, 145),
        };

        /// <summary>
        /// Shows picture i after half a second, then calls itself for the next until the list runs
        /// out. Started at 0, it shows the pictures after 0.5, 1, 1.5 and 2 s. The step's end hangs
        /// on picture 3, so the list needs at least four; with the sparkle and the pause it comes
        /// after 2 + 3 + 1 = 6 s.
        /// </summary>
        public void ChangeTentStatus(int i)
        {
            if (!IsAlive || !_tent.IsAlive || !_tent.Node.ActiveInTree || i >= _tentStatusSprite.Count) return;
            After(StatusWait, () =>
            {
                if (!_tent.IsAlive) return;
                var (part, handle) = Heights(i);
                // In the layout the handle is a child of the tent's top, so its height counts from
                // there: picture 1 puts it at 243 + 190 = 433 in the step. Both must change
                // together, or the handle would jump away from the tent.
                _tentPart.AnchoredPosition = _tentPart.AnchoredPosition with { Y = part };
                _hang.AnchoredPosition = _hang.AnchoredPosition with { Y = handle };
                _tent.Picture = _tentStatusSprite[i];
                if (i == 3)
                {
                    _itemSparkleVFX.Play();
                    After(SparkleFor, () =>
                    {
                        _itemSparkleVFX.Stop();
                        After(ToStakes, () => FirstTentController.Ins?.OnChangeToStepTwo());
                    });
                }
                ChangeTentStatus(i + 1);
            });
        }
    }
}

namespace Pordel.Camping.Level5.FirstTent.Step1
{
    /// <summary>The four stakes, one after the other: each grows from its corner into a close view, and takes three blows.</summary>
    public sealed class Step1Controller : Component
    {
        // Seconds and world units.
        const float Grow = 0.2f, HammerAfter = 0.1f, SlideOut = 0.5f, StakeAfter = 0.2f, StakeJump = 0.1f, StakeHop = 1;

        public required Node _container;
        public required List<Step> _stepList;
        public required List<Node> _nailList;
        public required List<Node> _spawnStepPosList;
        public required Node _hammer;
        public required Node _stepContainer;
        public required Node _outsidePosLeft, _outsidePosRight;

        int _stepCount;

        public static Step1Controller? Ins { get => ins.Value; private set => ins.Value = value; }
        static readonly Held<Step1Controller> ins = new();

        /// <summary>The stake being knocked in now, once its view has grown.</summary>
        public Step? Current => _stepList.FirstOrDefault(static step => step.Node.ActiveInTree && step.TapCount < 3);

        protected override void OnCreate()
        {
            // The first controller keeps the place and a later one removes its own node, since the
            // stakes reach ShowStep through Ins.
            if (Ins is not null) Node.Destroy();
            else Ins = this;
        }

        protected override void OnStart()
        {
            _stepCount = 0;
            _container.Active = false;
            foreach (var step in _stepList) step.Node.Active = false;
            ShowStep(0);
            if (_hammer.Active) _hammer.Active = false;
        }

        /// <summary>
        /// Sends the foremost waiting stake to the step's child 1, which the layout makes the
        /// stake's place, and then drops it from the list, so that the next call takes the next
        /// one. With none waiting, nothing flies and the step still goes on.
        /// </summary>
        void FlyStakeInto(Step step)
        {
            if (_nailList.Count == 0) return;
            var waiting = _nailList[0];
            waiting.JumpTo(step.Node.Children[1].Position, StakeHop, 1, StakeJump).OnComplete(() =>
            {
                if (!IsAlive) return;
                _nailList.Remove(waiting);
                waiting.Destroy();
            });
        }

        void Grown(Step step) => After(HammerAfter, () =>
        {
            if (step.IsAlive) step.SetHammer();
        });

        /// <summary>
        /// Number 0 opens the first stake, 1 to 3 slide the finished one away and open the next,
        /// and 4 means that all four are in. Other numbers are ignored.
        /// </summary>
        public void ShowStep(int index)
        {
            if (!IsAlive || index is < 0 or > 4) return;
            _stepCount = index;
            if (index == 0)
            {
                if (_container.Active) _container.Active = false;
                var first = _stepList[0];
                // The flight's target is read here, while the view still stands at its full size
                // and place. After the lines below it would be shrunk into the corner.
                FlyStakeInto(first);
                _container.Position = _spawnStepPosList[0].Position;
                _container.LocalScale = Vec3.Zero;
                _container.Active = true;
                first.Node.Active = true;
                // The move starts with the growing and lasts as long, so the view reaches the
                // middle just as it is full size.
                _container.ScaleTo(1, Grow).OnStart(() => _container.MoveTo(Vec3.Zero, Grow, Space.Anchored)).OnComplete(() =>
                    Grown(first));
                return;
            }
            var sequence = new Sequence(this).Append(_stepContainer.MoveXTo(_outsidePosLeft.Position.X, SlideOut));
            if (index == 4)
            {
                // The hammer's slide follows the holder's, each 0.5 s long, so the look step comes
                // a second after the call.
                sequence.Append(_hammer.MoveXTo(_outsidePosRight.Position.X, SlideOut)).Call(() =>
                {
                    if (_container.Active) _container.Active = false;
                    _stepContainer.Position = Vec3.Zero;
                    _stepList[3].HideHammer();
                    _stepList[3].Node.Active = false;
                    FirstTentController.Ins?.OnChangeToStepThree();
                });
                return;
            }
            var step = _stepList[index];
            sequence.Call(() =>
            {
                // Hidden before the holder jumps back to the middle, so that the finished stake is
                // not seen returning.
                if (_container.Active) _container.Active = false;
                _stepContainer.Position = Vec3.Zero;
                step.HideHammer();
                _container.Position = _spawnStepPosList[index].Position;
                _container.LocalScale = Vec3.Zero;
                _container.Active = true;
                _stepList[index - 1].Node.Active = false;
                step.Node.Active = true;
                _container.ScaleTo(1, Grow).OnStart(() => _container.MoveTo(Vec3.Zero, Grow, Space.Anchored)).OnComplete(() => Grown(step));
                // 0.2 s is the time the view needs to grow, so the stake's place is read when it
                // is about where it will stay.
                After(StakeAfter, () => FlyStakeInto(step));
            });
        }
    }

    /// <summary>One stake in close view: three taps of the hammer knock it in.</summary>
    public sealed class Step : Component
    {
        // Canvas units, degrees and seconds.
        public const float Sink = 53;
        const float HammerOffsetX = 125, HammerOffsetY = 180, Swing = 20, SwingTime = 0.1f, Drop = 0.2f;
        const float SinkAfter = 0.3f, ReadyAfter = 0.2f, NextAfter = 1, IdleEvery = 4;
        const int Taps = 3;

        public required int _index;
        public required Node _nail;
        public required Node _hammer;
        public required Particles _hammerSmashVFX;
        public required EventTrigger _tappingZone;
        public required bool _isLeft;

        float _tapCount;
        /// <summary>
        /// True means that a tap is accepted, whatever the name suggests. TaskOnTap clears it and
        /// sets it again shortly after.
        /// </summary>
        bool _stopSpam;

        public int TapCount => (int)_tapCount;
        /// <summary>The hammer stands beside the stake and waits for a tap.</summary>
        public bool IsReady => _stopSpam && _placed && _hammer.ActiveInTree;

        /// <summary>
        /// Keeps IsReady false while the view still grows and the hammer has not been put beside
        /// this stake.
        /// </summary>
        bool _placed;

        protected override void OnStart()
        {
            _stopSpam = true;
            _tapCount = 0;
            _tappingZone.Add(PointerKind.Click, TaskOnTap);
            // ShowStep hides the shared hammer between stakes and SetHammer does not place a
            // hidden one, so this has to come before the view has grown.
            if (!_hammer.Active) _hammer.Active = true;
        }

        protected override void OnDestroy() => _tappingZone.Remove(PointerKind.Click, TaskOnTap);

        public void SetHammer()
        {
            if (!_hammer.Active)
            {
                StopHammerAnimation();
                return;
            }
            _hammer.LocalScale = new Vec3(_isLeft ? -1 : 1, 1, 1);
            _hammer.Angle = 0;
            // Hammer and stake have different parents, so they are first matched in world space
            // and the offset is then added in the hammer's own. A hammer 300 wide would stand 300
            // - 125 = 175 to the stake's outer side, left or right, and 180 higher.
            _hammer.Position = _nail.Position;
            var (at, width) = (_hammer.AnchoredPosition, _hammer.Size.X);
            _hammer.AnchoredPosition = _isLeft
                ? new Vec2(at.X - width + HammerOffsetX, at.Y + HammerOffsetY)
                : new Vec2(at.X + width - HammerOffsetX, at.Y + HammerOffsetY);
            _hammer.Active = true;
            _placed = true;
            PlayHammerIdleAnimation();
        }

        /// <summary>Every few seconds the waiting hammer nods, to say that it wants a tap.</summary>
        public void PlayHammerIdleAnimation() => After(IdleEvery, () =>
        {
            // A failed check ends the nodding, as the next round is asked for only below.
            // SetHammer starts it again for the next stake.
            if (!Node.ActiveInTree || !_hammer.IsAlive || !_hammer.ActiveInTree || !_stopSpam) return;
            var angle = _isLeft ? Swing / 2 : -Swing / 2;
            new Sequence(_hammer).Append(_hammer.TurnTo(angle, SwingTime * 2)).Append(_hammer.TurnTo(0, SwingTime * 2));
            PlayHammerIdleAnimation();
        });

        public void StopHammerAnimation() => Tweens.Kill(_hammer);

        public void HideHammer()
        {
            if (_hammer.Active) _hammer.Active = false;
        }

        /// <summary>
        /// Three turns of 0.1 s: back by 20 degrees, over to the other side where the sound and
        /// dust come, and upright again. The hammer then drops by Sink, as far as the stake, so it
        /// keeps its height above it. Each stage looks again whether both are shown, since the view
        /// may close meanwhile.
        /// </summary>
        public void PlayHammerSmashAnimation()
        {
            if (!_hammer.ActiveInTree || !Node.ActiveInTree) return;
            StopHammerAnimation();
            var lift = _isLeft ? Swing : -Swing;
            bool Shown() => _hammer.ActiveInTree && Node.ActiveInTree;
            _hammer.TurnTo(lift, SwingTime).OnComplete(() =>
            {
                if (!Shown()) return;
                _hammer.TurnTo(-lift, SwingTime).OnComplete(() =>
                {
                    if (!Shown()) return;
                    AudioManager.PlayLV5_Hammer();
                    _hammerSmashVFX.Play();
                    _hammer.TurnTo(0, SwingTime).OnComplete(() =>
                    {
                        if (Shown()) _hammer.MoveYTo(_hammer.AnchoredPosition.Y - Sink, Drop, Space.Anchored);
                    });
                });
            });
        }

        public void TaskOnTap(PointerEvent pointer)
        {
            if (!IsAlive || !Node.ActiveInTree || _tapCount >= Taps || !_stopSpam) return;
            _stopSpam = false;
            PlayHammerSmashAnimation();
            After(SinkAfter, () =>
            {
                // Quick taps may overlap: a stake never sinks more than three times, nor moves on twice.
                if (!_nail.IsAlive || _tapCount >= Taps) return;
                _nail.AnchoredPosition -= new Vec2(0, Sink);
                _tapCount++;
                if (_tapCount == Taps)
                    After(NextAfter, () =>
                    {
                        // The last stake has number 3 and so asks for 4, which ends the step.
                        if (Node.ActiveInTree) Step1Controller.Ins?.ShowStep(_index + 1);
                    });
            });
            // The next tap is taken 0.2 s after this one, but the stake sinks only after 0.3 s. On
            // the third tap the count is therefore still 2 here, and a fourth tap may get in; its
            // own delayed part then finds 3 and does nothing.
            After(ReadyAfter, () =>
            {
                if (Node.ActiveInTree && _tapCount < Taps) _stopSpam = true;
            });
        }
    }
}
