/*
 * Runs the air tent's panel: pump it up, choose its look, then hang the loop of each side on its
 * peg. Pump, Hang and Nail pass pointer events to ThirdTentController, whose static events carry
 * them to the pump's controller or to the TentSide that is listening. The chosen look's id comes
 * with onChangeToStepThree into Step2Controller, and goes from there to the campsite once the left
 * side is hung. AllowSideDrag subscribes a side to the drag events for its turn and unsubscribes
 * it afterwards.
 */
using Camping;
using YOQ.Tutorial;

namespace Pordel.Camping.Level5.ThirdTent
{
    /// <summary>The air tent: pump it up, choose its look, then hang each side's loop on its peg, right first.</summary>
    public sealed class ThirdTentController : TentPanel<ThirdTentController>
    {
        public static event Action? onPointerClickPump, onChangeToStepTwo, onChangeToRightSide, onChangeToLeftSide;
        public static event Action<int>? onChangeToStepThree;
        public static event Action<Node>? onDragHang, onEndDragHang;
        public static event Action<PointerEvent>? onDropHang;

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

        /// <summary>
        /// Show is true only when the step has just come on, so a repeated event cannot change the
        /// id, and only then is _stepList[2] known to exist. Step2Controller.OnStart picks the
        /// picture by this id, which must be in place before it runs.
        /// </summary>
        public void ShowThirdStep(int chosenSkinId)
        {
            if (Show(2) && _stepList[2].Look<Step2.Step2Controller>() is { } sides) sides.ChosenSkinId = chosenSkinId;
        }

        public void OnPointerClickPump() => onPointerClickPump?.Invoke();
        public void OnDragHang(Node hang) => onDragHang?.Invoke(hang);
        public void OnEndDragHang(Node hang) => onEndDragHang?.Invoke(hang);
        public void OnDropHang(PointerEvent pointer) => onDropHang?.Invoke(pointer);
        public void OnChangeToRightSide() => onChangeToRightSide?.Invoke();
        public void OnChangeToLeftSide() => onChangeToLeftSide?.Invoke();
        public void OnChangeToStepTwo() => onChangeToStepTwo?.Invoke();
        public void OnChangeToStepThree(int chosenSkinId) => onChangeToStepThree?.Invoke(chosenSkinId);
    }
}

namespace Pordel.Camping.Level5.ThirdTent.Step0
{
    /// <summary>The pump: each push fills the tent a picture more; the last one makes it stand.</summary>
    public sealed class Step0Controller : Component
    {
        // Canvas units and seconds.
        const float Up = 0.2f, Down = 0.1f, Back = 0.1f, Below = 10, StrokeBase = 100, ToSkin = 1;

        public required Node _tentPart;
        public required Image _tent;
        public required Node _pump;
        public required List<Picture> _tentStatusSprite;
        public required PointToObjectTurtorial _turtorial;
        public required Particles _itemGlowingVFX;

        Vec3 _pumpDefaultPos;
        bool _allowClick;
        /// <summary>
        /// Pictures shown so far, and so the index of the next one.
        /// </summary>
        int _clickCount;

        public bool AllowsClick => _allowClick;
        public int ClickCount => _clickCount;

        int N => _tentStatusSprite.Count;

        protected override void OnStart()
        {
            ThirdTentController.onPointerClickPump += OnPointerClickPump;
            _allowClick = true;
            _clickCount = 0;
            var at = _pump.AnchoredPosition;
            _pumpDefaultPos = new Vec3(at.X, at.Y, 0);
        }

        protected override void OnDestroy() => ThirdTentController.onPointerClickPump -= OnPointerClickPump;

        /// <summary>
        /// One tap plays one whole stroke, 0.4 s long; further taps are refused until the pump is
        /// back and the new picture is on.
        /// </summary>
        public void OnPointerClickPump()
        {
            if (!IsAlive || !_allowClick) return;
            _allowClick = false;
            // True on the tap that will show the last picture: with four pictures, the tap made
            // when the count is 3.
            if (_clickCount >= N - 1)
            {
                _turtorial.StopTurtorial();
                if (!_itemGlowingVFX.IsPlaying) _itemGlowingVFX.Play();
            }
            var rest = _pumpDefaultPos.Y;
            // The pump rises by half of what its width has above 100, so a width of 260 lifts it
            // 80; it then goes 10 below its rest and returns.
            new Sequence(this)
                .Append(_pump.MoveYTo(rest + (_pump.Size.X - StrokeBase) * 0.5f, Up, Space.Anchored))
                .Call(AudioManager.PlayLV5_ThirdTentPump)
                .Append(_pump.MoveYTo(rest - Below, Down, Space.Anchored))
                .Call(AudioManager.PlayLV5_ThirdTentPumpTouch)
                .Append(_pump.MoveYTo(rest, Back, Space.Anchored))
                .Call(() =>
                {
                    if (!_pump.IsAlive) return;
                    AudioManager.PlayLV5_ThirdTent();
                    // Raises the count, so it must come before the test below. After the last
                    // picture the count equals N, taps stay shut and the tent plays its bounce.
                    ChangeTentStatus();
                    if (IsAlive && _clickCount < N) _allowClick = true;
                    else PlayStanding();
                });
        }

        /// <summary>
        /// Wide and low, then narrow and tall, then back to scale 1: 0.44 s in all, inside the 1 s
        /// that ChangeTentStatus waits before the next step.
        /// </summary>
        void PlayStanding()
        {
            var tent = _tent.Node;
            new Sequence(this)
                .Append(tent.ScaleTo(new Vec3(1.08f, 0.92f, 1), 0.12f))
                .Append(tent.ScaleTo(new Vec3(0.96f, 1.05f, 1), 0.12f))
                .Append(tent.ScaleTo(Vec3.One, 0.2f));
        }

        /// <summary>
        /// Shows the picture at the present count and then raises the count, up to N. With four
        /// pictures, counts 0 to 2 only fill the tent; count 3 also sets the timer that stops the
        /// glow, hides _tentPart and calls for step two.
        /// </summary>
        public void ChangeTentStatus()
        {
            if (!IsAlive || !_tent.Node.ActiveInTree || _clickCount >= N) return;
            _tent.Picture = _tentStatusSprite[_clickCount];
            if (_clickCount >= N - 1)
                After(ToSkin, () =>
                {
                    _itemGlowingVFX.Stop();
                    _tentPart.Active = false;
                    ThirdTentController.Ins?.OnChangeToStepTwo();
                });
            _clickCount++;
        }
    }

    /// <summary>The pump's handle, which takes the taps.</summary>
    public sealed class Pump : Component
    {
        public required EventTrigger eventTrigger;

        protected override void OnStart() => eventTrigger.Add(PointerKind.Click, OnClick);

        protected override void OnDestroy() => eventTrigger.Remove(PointerKind.Click, OnClick);

        void OnClick(PointerEvent pointer) => ThirdTentController.Ins?.OnPointerClickPump();
    }
}

namespace Pordel.Camping.Level5.ThirdTent.Step2
{
    /// <summary>The two sides of the air tent, right then left, each pegged by dragging its loop onto the peg.</summary>
    public sealed class Step2Controller : Component
    {
        // Seconds, scales and canvas units of the view on each side.
        const float LookWait = 0.6f, Zoom = 1.4f, ZoomTime = 0.2f, RightX = -200, LeftX = 1000;

        public required Image _tent;
        public required Node _thirdTentPanel;
        public required TentSide _rightSide, _leftSide;

        public static Step2Controller? Ins { get => ins.Value; private set => ins.Value = value; }
        static readonly Held<Step2Controller> ins = new();

        /// <summary>
        /// -1 means not set, and TentSide goes on to the campsite only when both are 0 or more.
        /// </summary>
        int _tentIndex = -1, _chosenSkinId = -1;

        public int TentIndex => _tentIndex;
        public int ChosenSkinId { get => _chosenSkinId; set => _chosenSkinId = value; }

        protected override void OnCreate()
        {
            if (Ins is not null)
            {
                Node.Destroy();
                return;
            }
            Ins = this;
            _rightSide.Node.Active = _leftSide.Node.Active = false;
        }

        protected override void OnStart()
        {
            _tentIndex = 2;
            ThirdTentController.onChangeToRightSide += ShowRightSide;
            ThirdTentController.onChangeToLeftSide += ShowLeftSide;
            // Without an entry for tent 2, or with an id of -1 or past the end of the list, the
            // panel keeps the picture it came with.
            if (Level5_Controller.Ins?.TentSettings.Find(2) is { } entry && ChosenSkinId >= 0
                && ChosenSkinId < entry.closeTentSpriteList.Count)
                _tent.Picture = entry.closeTentSpriteList[ChosenSkinId];
            ShowRightSide();
        }

        protected override void OnDestroy()
        {
            ThirdTentController.onChangeToRightSide -= ShowRightSide;
            ThirdTentController.onChangeToLeftSide -= ShowLeftSide;
        }

        public void ShowRightSide()
        {
            if (!IsAlive) return;
            _leftSide.Node.Active = false;
            // Made active before AllowSideDrag, which does nothing until TentSide.OnCreate has
            // fetched the canvas group.
            _rightSide.Node.Active = true;
            _rightSide.AllowSideDrag(true);
            _leftSide.AllowSideDrag(false);
            LookAt(RightX);
            _rightSide.ShowHint();
        }

        /// <summary>
        /// The right side stays in view with its loop hung; it only loses touches and its
        /// subscriptions.
        /// </summary>
        public void ShowLeftSide()
        {
            if (!IsAlive) return;
            _leftSide.Node.Active = true;
            _rightSide.AllowSideDrag(false);
            _leftSide.AllowSideDrag(true);
            LookAt(LeftX);
            _leftSide.ShowHint();
        }

        /// <summary>
        /// After 0.6 s, zooms the panel to 1.4 and slides it to x in the same 0.2 s. The panel may
        /// be gone by then, hence the check.
        /// </summary>
        void LookAt(float x) => After(LookWait, () =>
        {
            if (!_thirdTentPanel.IsAlive) return;
            _thirdTentPanel.ScaleTo(Zoom, ZoomTime).OnStart(() => _thirdTentPanel.MoveXTo(x, ZoomTime, Space.Anchored));
        });
    }

    /// <summary>One side of the air tent: its loop hangs on a rope, and is dragged onto the peg.</summary>
    public sealed class TentSide : Component
    {
        // World units and seconds of a loose loop's bounce home.
        const float Sag = 0.5f, Lift = 0.2f, Down = 0.2f, Up = 0.1f, Settle = 0.1f, Hang = 0.2f, ToCampsite = 0.8f;
        public const string Right = "RIGHT", Left = "LEFT";

        public required Node _sidePos;
        public required Node _hang;
        public required Node _dropPos;
        public required Node _container;
        public required Node _hangResetPos;
        public required string _sideName;
        public required Particles _starVFX;

        CanvasGroup? _canvasGroup;
        /// <summary>
        /// _allowDrag is shut while the loop bounces home and once it is hung; _allowSideDrag tells
        /// whether it is this side's turn; _hooked tells whether the side is subscribed.
        /// </summary>
        bool _allowDrag, _allowSideDrag, _hooked;

        public bool AllowsDrag => _allowDrag && _allowSideDrag;
        public bool IsHung => _hang.Look<Hang>() is { IsInRightPos: true };

        protected override void OnCreate() => _canvasGroup = Node.Get<CanvasGroup>();

        protected override void OnStart()
        {
            _allowDrag = true;
            _allowSideDrag = true;
            Node.Position = _sidePos.Position;
        }

        protected override void OnDestroy() => Hook(false);

        /// <summary>
        /// A handler added twice to an event runs twice, so a call that changes nothing returns at
        /// once. That also lets OnDestroy call it whether or not the side was subscribed.
        /// </summary>
        void Hook(bool on)
        {
            if (on == _hooked) return;
            _hooked = on;
            if (on)
            {
                ThirdTentController.onDragHang += OnDragHang;
                ThirdTentController.onEndDragHang += OnEndDragHang;
                ThirdTentController.onDropHang += OnDropHang;
            }
            else
            {
                ThirdTentController.onDragHang -= OnDragHang;
                ThirdTentController.onEndDragHang -= OnEndDragHang;
                ThirdTentController.onDropHang -= OnDropHang;
            }
        }

        public void AllowSideDrag(bool allowed)
        {
            if (_canvasGroup is null) return;
            _allowSideDrag = allowed;
            _canvasGroup.BlocksTouches = _canvasGroup.Interactable = allowed;
            Hook(allowed);
        }

        /// <summary>The hint hand carries the loop to its peg, wherever the zooming view puts them.</summary>
        public void ShowHint() => TutorialManager.Instance.StartPointer(_hang, _dropPos, Gesture.Hold);

        /// <summary>
        /// The comparison with _hang keeps a side from moving the other side's loop. Touches are
        /// shut off on the loop so that the peg beneath it gets the drop.
        /// </summary>
        public void OnDragHang(Node hang)
        {
            if (!IsAlive || !hang.IsAlive || !hang.ActiveInTree || !_allowDrag || hang != _hang) return;
            hang.Look<Hang>()?.AllowDrag(false);
            var at = Pointer.World;
            hang.Position = new Vec3(at.X, at.Y, hang.Position.Z);
        }

        public void OnDropHang(PointerEvent pointer)
        {
            if (!IsAlive || pointer.Dragged != _hang || _hang.Look<Hang>() is not { } loop || loop.IsInRightPos) return;
            AudioManager.PlayDustSFX();
            TutorialManager.Instance.Stop();
            // Shut before the end of the drag arrives, so OnEndDragHang returns at once and does
            // not pull the loop off the peg.
            _allowDrag = false;
            loop.IsInRightPos = true;
            loop.AllowDrag(false);
            _starVFX.Play();
            // Third from the end of the container's order: with eight children, index 5. The
            // container needs at least three.
            _hang.SiblingIndex = _container.Children.Count - 3;
            _hang.MoveTo(_dropPos.Position, Hang).OnComplete(() =>
            {
                // The right side hands over to the left; any other name counts as the last side
                // and leads to the campsite 0.8 s later.
                if (_sideName == Right)
                {
                    ThirdTentController.Ins?.OnChangeToLeftSide();
                    return;
                }
                if (Step2Controller.Ins is { TentIndex: >= 0, ChosenSkinId: >= 0 } sides)
                    After(ToCampsite, () =>
                    {
                        if (IsAlive) Level5_Controller.Ins?.ShowTent(sides.TentIndex, sides.ChosenSkinId);
                    });
            });
        }

        /// <summary>
        /// Sends a loose loop home. Dragging is shut until the bounce is over, so a new drag cannot
        /// fight the moves.
        /// </summary>
        public void OnEndDragHang(Node hang)
        {
            if (!IsAlive || !_allowDrag || hang != _hang) return;
            _allowDrag = false;
            var loop = _hang.Look<Hang>();
            loop?.AllowDrag(false);
            if (loop is { IsInRightPos: true }) return;
            var home = _hangResetPos.Position;
            // For a home height of 2 the loop drops to 1.5, rises to 2.2 and settles at 2, in 0.4
            // s.
            new Sequence(this)
                .Append(_hang.MoveTo(home with { Y = home.Y - Sag }, Down))
                .Append(_hang.MoveTo(home with { Y = home.Y + Lift }, Up))
                .Append(_hang.MoveTo(home, Settle))
                .Call(() =>
                {
                    if (!_hang.IsAlive) return;
                    _allowDrag = true;
                    loop?.AllowDrag(true);
                });
        }
    }

    /// <summary>A side's loop of rope.</summary>
    public sealed class Hang : Component
    {
        public required EventTrigger eventTrigger;
        public required CanvasGroup _canvasGroup;

        public bool IsInRightPos { get; set; }

        protected override void OnStart()
        {
            eventTrigger.Add(PointerKind.Drag, OnDrag);
            eventTrigger.Add(PointerKind.EndDrag, OnEndDrag);
            IsInRightPos = false;
        }

        protected override void OnDestroy()
        {
            eventTrigger.Remove(PointerKind.Drag, OnDrag);
            eventTrigger.Remove(PointerKind.EndDrag, OnEndDrag);
        }

        void OnDrag(PointerEvent pointer) => ThirdTentController.Ins?.OnDragHang(Node);

        void OnEndDrag(PointerEvent pointer) => ThirdTentController.Ins?.OnEndDragHang(Node);

        public void AllowDrag(bool allowDrag) => _canvasGroup.BlocksTouches = _canvasGroup.Interactable = allowDrag;
    }

    /// <summary>A peg, which takes the loop released over it.</summary>
    public sealed class Nail : Component
    {
        public required EventTrigger eventTrigger;

        protected override void OnStart() => eventTrigger.Add(PointerKind.Drop, OnDrop);

        protected override void OnDestroy() => eventTrigger.Remove(PointerKind.Drop, OnDrop);

        /// <summary>
        /// The peg passes on whatever is dropped; the listening side compares the dragged node with
        /// its own loop.
        /// </summary>
        void OnDrop(PointerEvent pointer) => ThirdTentController.Ins?.OnDropHang(pointer);
    }

    /// <summary>The rope from the side to its loop, which always points at the loop and reaches it.</summary>
    public sealed class Rope : Component
    {
        public required Node _hangConnectPos;

        protected override void OnFixedStep()
        {
            if (!_hangConnectPos.IsAlive || !_hangConnectPos.ActiveInTree) return;
            var d = _hangConnectPos.Position - Node.Position;
            // Atan2 gives radians from the x axis; 57.29578 makes them degrees, and 90 is taken
            // off because the rope's length runs along its y. A loop straight to the right gives 0
            // - 90 = -90, which Repeat turns into 270; one straight below gives -180, so 180.
            Node.Angle = Maths.Repeat(MathF.Atan2(d.Y, d.X) * 57.29578f - 90, 360);
            // The length is measured in canvas units from the connect point's own anchor, which
            // must therefore lie at the rope's start: an anchored (30, -40) gives 50.
            Node.Size = Node.Size with { Y = _hangConnectPos.AnchoredPosition.Length };
        }
    }
}
