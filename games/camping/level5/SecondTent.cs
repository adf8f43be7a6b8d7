/*
 * Runs the dome tent's panel: poles are dropped on a frame, tape is pulled across it, then the
 * step with the looks is shown. Touch components pass their pointer events to
 * SecondTentController, which raises them again as static events, and the controller of the step
 * on show answers them. A finished step calls OnChangeToStepTwo or OnChangeToStepThree, whose
 * handlers show the next node of _stepList. The events are static and outlive the nodes, so a
 * handler added at the start must be removed in OnDestroy.
 */
using Camping;

namespace Pordel.Camping.Level5.SecondTent
{
    /// <summary>The dome tent: drag its poles onto the frame, pull the tape across five times, choose its look.</summary>
    public sealed class SecondTentController : TentPanel<SecondTentController>
    {
        public static event Action<Node>? onDragWood, onEndDragWood, onDragTape, onPointerUpTape;
        public static event Action<PointerEvent>? onDropWood;
        public static event Action? onChangeToStepTwo, onChangeToStepThree;

        /// <summary>
        /// TentPanel calls this with true from OnStart and with false from OnDestroy. The pairs
        /// must match, since a handler left on a static event would still be called on a destroyed
        /// panel.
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

        public void OnDragWood(Node wood) => onDragWood?.Invoke(wood);
        public void OnPointerUpWood(Node wood) => onEndDragWood?.Invoke(wood);
        public void OnDropWood(PointerEvent pointer) => onDropWood?.Invoke(pointer);
        public void OnDragTape(Node tape) => onDragTape?.Invoke(tape);
        public void OnPointerUpTape(Node tape) => onPointerUpTape?.Invoke(tape);
        public void OnChangeToStepTwo() => onChangeToStepTwo?.Invoke();
        public void OnChangeToStepThree() => onChangeToStepThree?.Invoke();
    }
}

namespace Pordel.Camping.Level5.SecondTent.Step0
{
    /// <summary>The poles, each dragged onto the frame, where its own picture then shows.</summary>
    public sealed class Step0Controller : Component
    {
        const float ToTape = 0.5f;

        public required Node _woodDrop;
        /// <summary>
        /// Pictures of the poles on the frame, indexed by Wood._id. Their Active flags are the
        /// record of progress, so they must start inactive; the step is over when all are active.
        /// </summary>
        public required List<Node> _woodList;
        public required Particles _startVFX;
        public required DragDropTurtorial _turtorial;

        protected override void OnStart()
        {
            SecondTentController.onDragWood += DragWood;
            SecondTentController.onEndDragWood += EndDragWood;
            SecondTentController.onDropWood += DropWood;
            _startVFX.Node.Position = _woodDrop.Position;
        }

        protected override void OnDestroy()
        {
            SecondTentController.onDragWood -= DragWood;
            SecondTentController.onEndDragWood -= EndDragWood;
            SecondTentController.onDropWood -= DropWood;
        }

        /// <summary>
        /// Runs for each drag event of a loose pole. Touches are shut off on the pole first, so
        /// that the release reaches WoodDrop beneath it; the pole then follows the pointer in x and
        /// y and keeps its own z.
        /// </summary>
        public void DragWood(Node node)
        {
            if (!IsAlive || !node.IsAlive || node.Look<Wood>() is not { } wood) return;
            wood.AllowDrag(false);
            var at = Pointer.World;
            node.Position = new Vec3(at.X, at.Y, node.Position.Z);
        }

        /// <summary>
        /// Sends a pole home unless DropWood has already marked it, so this relies on the drop
        /// being reported before the end of the drag.
        /// </summary>
        public void EndDragWood(Node node)
        {
            if (!node.IsAlive || node.Look<Wood>() is not { IsInRightPos: false } wood) return;
            wood.AllowDrag(true);
            wood.ResetPos();
        }

        /// <summary>
        /// The pole's _id, not the place of release, decides which picture appears. A pole already
        /// placed, or a dragged node without a Wood, is ignored.
        /// </summary>
        public void DropWood(PointerEvent pointer)
        {
            if (pointer.Dragged is not { IsAlive: true } dragged || dragged.Look<Wood>() is not { IsInRightPos: false } wood) return;
            AudioManager.PlayOptionButton();
            _startVFX.Play();
            // Set before the check below, which looks for unmarked poles to hint at, and before
            // the end of the drag, which would otherwise send this pole home.
            wood.IsInRightPos = true;
            wood.AllowDrag(false);
            if (_woodList.ElementAtOrDefault(wood._id) is { } placed) placed.Active = true;
            CheckAllWoodInRightPos();
            // Hidden last, because AllowDrag does nothing on a pole that is not active in the
            // tree.
            dragged.Active = false;
        }

        public void CheckAllWoodInRightPos()
        {
            if (!_woodList.TrueForAll(static placed => placed.Active))
            {
                // The hint moves on to a pole still lying on the grass.
                if (Node.All<Wood>().FirstOrDefault(static wood => !wood.IsInRightPos) is { } next) _turtorial.PointFrom(next.Node);
                return;
            }
            _turtorial.StopTurtorial();
            After(ToTape, () => SecondTentController.Ins?.OnChangeToStepTwo());
        }
    }

    /// <summary>A loose pole. While it is held it lets touches through, so that the frame beneath takes the drop.</summary>
    public sealed class Wood : Component
    {
        const float FlyBack = 0.5f;

        public required int _id;
        public required CanvasGroup _canvasGroup;
        public required EventTrigger eventTrigger;

        Vec3 _defaultPos;
        /// <summary>
        /// Follows the canvas group's state. OnDrag cannot depend on it, since DragWood clears it
        /// at the first event of a drag that must go on.
        /// </summary>
        bool _allowDrag;

        public bool IsInRightPos { get; set; }
        public bool AllowsDrag => _allowDrag;

        protected override void OnStart()
        {
            eventTrigger.Add(PointerKind.Drag, OnDrag);
            eventTrigger.Add(PointerKind.EndDrag, OnEndDrag);
            _defaultPos = Node.Position;
            _allowDrag = true;
        }

        protected override void OnDestroy()
        {
            eventTrigger.Remove(PointerKind.Drag, OnDrag);
            eventTrigger.Remove(PointerKind.EndDrag, OnEndDrag);
        }

        void OnDrag(PointerEvent pointer)
        {
            if (!IsInRightPos) SecondTentController.Ins?.OnDragWood(Node);
        }

        void OnEndDrag(PointerEvent pointer)
        {
            if (!IsInRightPos) SecondTentController.Ins?.OnPointerUpWood(Node);
        }

        /// <summary>
        /// True lets the pole take touches, false lets them pass to what lies beneath. A destroyed
        /// or inactive pole keeps its former state.
        /// </summary>
        public void AllowDrag(bool block)
        {
            if (!IsAlive || !Node.ActiveInTree) return;
            _canvasGroup.BlocksTouches = _canvasGroup.Interactable = block;
            _allowDrag = block;
        }

        /// <summary>
        /// Touches stay off during the 0.5 s flight, so the pole cannot be caught on its way and is
        /// free again only at home.
        /// </summary>
        public void ResetPos()
        {
            if (!IsAlive || !Node.ActiveInTree || IsInRightPos) return;
            AllowDrag(false);
            Node.MoveTo(_defaultPos, FlyBack).OnComplete(() => AllowDrag(true));
        }
    }

    /// <summary>The frame on the ground, where the poles go.</summary>
    public sealed class WoodDrop : Component
    {
        public required EventTrigger eventTrigger;

        protected override void OnStart() => eventTrigger.Add(PointerKind.Drop, OnDrop);

        protected override void OnDestroy() => eventTrigger.Remove(PointerKind.Drop, OnDrop);

        void OnDrop(PointerEvent pointer) => SecondTentController.Ins?.OnDropWood(pointer);
    }
}

namespace Pordel.Camping.Level5.SecondTent.Step1
{
    /// <summary>The tape: the roll is pulled from one end of the frame to the other, five times, and binds a strip each time.</summary>
    public sealed class Step1Controller : Component
    {
        // Canvas units, seconds and degrees.
        const float StartScale = 0.6f, EndScale = 0.5f, Grow = 0.2f, MaskWidth = 400, MaskEdge = 50, MaskHeight = 200;
        const float ReturnAfterPull = 1, ReturnAfterMiss = 0.1f, Wobble = 0.2f, WobbleAngle = 10, Leave = 0.5f, ToSkin = 0.2f;
        const float Shrink = 0.1f, ToCorner = 0.2f;
        public const float Needed = 0.9f;
        public const int Pulls = 5;

        public required Node _container;
        public required Node _woodPos;
        public required Image _tapeImage;
        public required List<Picture> _tapeChangedSpriteList;
        public required Node _mask;
        public required Node _leftPos, _rightPos;
        public required Node _outsidePos;
        public required Node _woodPosNextStep;
        public required Node _tape;
        public required DragDropTurtorial _turtorial;

        /// <summary>
        /// Shut while the frame grows and while the roll travels back by itself, and left shut
        /// after the last pull.
        /// </summary>
        bool _allowDrag;
        /// <summary>
        /// Pulls completed so far, 0 to 5. It picks the strip's picture and tells an ordinary
        /// return from the ending.
        /// </summary>
        int _dragTapeCount;

        public bool AllowsDrag => _allowDrag;
        public int DragTapeCount => _dragTapeCount;

        protected override void OnCreate()
        {
            _container.Position = _woodPos.Position;
            _container.LocalScale = new Vec3(StartScale, StartScale, 1);
        }

        protected override void OnStart()
        {
            _allowDrag = false;
            _dragTapeCount = 0;
            SecondTentController.onDragTape += OnDragTape;
            SecondTentController.onPointerUpTape += OnPointerUpTape;
            ShowWood();
        }

        protected override void OnDestroy()
        {
            SecondTentController.onDragTape -= OnDragTape;
            SecondTentController.onPointerUpTape -= OnPointerUpTape;
        }

        public void ShowWood()
        {
            if (!IsAlive || !_container.IsAlive) return;
            _allowDrag = false;
            _container.ScaleTo(1, Grow)
                .OnStart(() => _container.MoveTo(Vec3.Zero, Grow, Space.Anchored))
                .OnComplete(() => _allowDrag = true);
        }

        /// <summary>How far the roll has come, 0 at the right end to 1 at the left; none while it lies outside the ends.</summary>
        public float? Progress(Node tape)
        {
            var (x, left, right) = (tape.AnchoredPosition.X, _leftPos.AnchoredPosition.X, _rightPos.AnchoredPosition.X);
            if (x < left || x > right) return null;
            // Takes the ends to lie evenly about the anchor, so that 2 * right is the whole way.
            // With ends at -300 and 300, x = 300 gives 0, x = 0 gives 0.5 and x = -270 gives 570 /
            // 600 = 0.95.
            return (right - x) / (2 * right);
        }

        void SetMask(float width) => _mask.Size = new Vec2(width, MaskHeight);

        public void OnDragTape(Node tape)
        {
            if (!IsAlive || !tape.IsAlive || !tape.ActiveInTree || !_allowDrag) return;
            var x = Pointer.World.X;
            if (x >= _leftPos.Position.X && x <= _rightPos.Position.X) tape.Position = tape.Position with { X = x };
            // On the first pull the mask opens with the roll, 250 wide at half way (0.5 * 400 +
            // 50). Later pulls go over tape already laid, so the mask stays at 400.
            if (_dragTapeCount == 0)
            {
                if (Progress(tape) is { } p and >= 0) SetMask(p * MaskWidth + MaskEdge);
            }
            else SetMask(MaskWidth);
        }

        /// <summary>
        /// Decides whether the release is a full pull or a miss. The ends are tested in world x,
        /// while Progress uses anchored x; a null progress fails the comparison with Needed and so
        /// counts as a miss.
        /// </summary>
        public void OnPointerUpTape(Node tape)
        {
            if (!IsAlive || !_allowDrag) return;
            var p = Progress(tape);
            if (p is { } reached and >= 0) SetMask(reached * MaskWidth + MaskEdge);
            var x = tape.Position.X;
            var inside = x >= _leftPos.Position.X && x <= _rightPos.Position.X;
            // Shut before either move starts, so the returning roll cannot be dragged; Pulled or
            // the miss branch opens it again.
            _allowDrag = false;
            if (inside && p > Needed && _dragTapeCount <= Pulls - 1)
            {
                AudioManager.PlayLV5_Tape();
                tape.SiblingIndex = 0;
                // The count is still that of the earlier pulls: the second pull shows picture 1,
                // the fourth picture 2 and the fifth picture 3, while the first and third keep the
                // picture there is.
                var strip = _dragTapeCount switch { 1 => 1, 3 => 2, 4 => 3, _ => -1 };
                if (strip >= 0 && strip < _tapeChangedSpriteList.Count) _tapeImage.Picture = _tapeChangedSpriteList[strip];
                _dragTapeCount++;
                tape.MoveXTo(_rightPos.Position.X, ReturnAfterPull).OnComplete(() => Pulled(tape));
                return;
            }
            tape.MoveXTo(_rightPos.Position.X, ReturnAfterMiss).OnComplete(() => _allowDrag = true);
            SetMask(_dragTapeCount == 0 ? 0 : MaskWidth);
        }

        /// <summary>
        /// Runs when the roll is back at the right end. Up to the fourth pull it undoes the sibling
        /// index 0 of the pull and opens dragging; on the fifth the count is already 5, so the
        /// ending plays.
        /// </summary>
        void Pulled(Node tape)
        {
            if (!IsAlive || !tape.IsAlive) return;
            if (_dragTapeCount <= Pulls - 1)
            {
                tape.SiblingIndex = int.MaxValue;
                _allowDrag = true;
                return;
            }
            new Sequence(this)
                .Call(() =>
                {
                    _turtorial.StopTurtorial();
                    var width = tape.Size.X;
                    // The roll turns about its left edge from here on. Moving it left by half its
                    // width, 60 for a width of 120, makes up for the shift from a centred pivot,
                    // so it does not jump.
                    tape.Pivot = new Vec2(0, 0.5f);
                    tape.AnchoredPosition -= new Vec2(0.5f * width, 0);
                    AudioManager.PlayLV5_Tape();
                })
                .Append(tape.TurnTo(WobbleAngle, Wobble))
                .Append(tape.TurnTo(-WobbleAngle, Wobble))
                .Append(tape.TurnTo(WobbleAngle, Wobble))
                .Append(tape.TurnTo(0, Wobble))
                .Append(tape.MoveTo(_outsidePos.Position, Leave))
                .Interval(ToSkin)
                .Call(() =>
                {
                    if (IsAlive) ShowNextStep();
                });
        }

        public void ShowNextStep()
        {
            // Step three is tied to the end of the shrink, which takes 0.1 s, not to the move,
            // which takes 0.2 s.
            _container.ScaleTo(new Vec3(EndScale, EndScale, EndScale), Shrink)
                .OnStart(() => _container.MoveTo(_woodPosNextStep.Position, ToCorner))
                .OnComplete(() =>
                {
                    if (IsAlive) SecondTentController.Ins?.OnChangeToStepThree();
                });
        }
    }

    /// <summary>The roll of tape, pulled along the frame.</summary>
    public sealed class Tape : Component
    {
        public required EventTrigger eventTrigger;

        protected override void OnStart()
        {
            eventTrigger.Add(PointerKind.Drag, OnDrag);
            eventTrigger.Add(PointerKind.Up, OnUp);
        }

        protected override void OnDestroy()
        {
            eventTrigger.Remove(PointerKind.Drag, OnDrag);
            eventTrigger.Remove(PointerKind.Up, OnUp);
        }

        void OnDrag(PointerEvent pointer) => SecondTentController.Ins?.OnDragTape(Node);

        void OnUp(PointerEvent pointer) => SecondTentController.Ins?.OnPointerUpTape(Node);
    }
}
