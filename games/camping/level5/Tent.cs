using Camping;
using YOQ.Animation;

namespace Pordel.Camping
{
    /// <summary>The three tents' looks, shut and open, and the template of each finished tent.</summary>
    public sealed class TentSO
    {
        public required List<Tent> listTent;

        /// <summary>The first entry of that tent, if any.</summary>
        public Tent? Find(int tentIndex) => listTent.Find(tent => tent.tentIndex == tentIndex);

        public sealed class Tent
        {
            public required int tentIndex;
            public required List<Picture> closeTentSpriteList, openTentSpriteList;
            public required Template<Level5.Tent> tentTemplate;
        }
    }
}

namespace Pordel.Camping.Level5
{
    /// <summary>
    /// A finished tent on the campsite, which takes campers dropped on it. Its last child is the row of places, the one before
    /// it the door the campers run to.
    /// </summary>
    public sealed class Tent : Component
    {
        // Seconds and scales of the landing squash.
        const float Squash = 0.12f, Settle = 0.25f;

        /// <summary>The tent's picture, whose look changes between shut and open.</summary>
        public required Image Picture;

        public required EventTrigger _eventTrigger;

        int _id, _skinId, _maxCharacter, _countCharacter;

        public int Id { get => _id; set => _id = value; }
        public int SkinId { get => _skinId; set => _skinId = value; }
        public int MaxCharacter { get => _maxCharacter; set => _maxCharacter = value; }
        public int CountCharacter { get => _countCharacter; set => _countCharacter = value; }

        protected override void OnStart()
        {
            _countCharacter = 0;
            _eventTrigger.Add(PointerKind.Drop, OnDrop);
        }

        protected override void OnDestroy() => _eventTrigger.Remove(PointerKind.Drop, OnDrop);

        void OnDrop(PointerEvent pointer) => Level5_Controller.Ins?.OnDropCharacter(pointer, Node);

        /// <summary>The tent lands with a squash and a little bounce.</summary>
        public void PlayLanding()
        {
            var picture = Picture.Node;
            new Sequence(this)
                .Append(picture.ScaleTo(new Vec3(1.12f, 0.86f, 1), Squash))
                .Append(picture.ScaleTo(new Vec3(0.95f, 1.06f, 1), Squash))
                .Append(picture.ScaleTo(Vec3.One, Settle));
        }
    }

    /// <summary>A camper on the campsite, dragged into a tent. The figure's name is the camper's.</summary>
    public sealed class Character : Component
    {
        const float BackHome = 0.5f;

        public required CanvasGroup _canvasGroup;
        public required EventTrigger eventTrigger;

        SkeletonAnimController? _skeletonControl;
        string _characterName = "";
        bool _allowDrag;
        Node? _oldParent;

        public int Id { get; set; } = -1;
        public Vec3 DefaultPos { get; private set; }
        public bool IsInPos { get; set; }
        public string CharacterName => _characterName;
        public bool AllowsDrag => _allowDrag;

        protected override void OnCreate()
        {
            _skeletonControl = Node.Children[0].Look<SkeletonAnimController>() ?? Node.Children[0].Attach(new SkeletonAnimController());
            _skeletonControl.InitValue();
            _characterName = Node.Name.ToUpperInvariant();
            _oldParent = Node.Parent;
        }

        protected override void OnStart()
        {
            DefaultPos = Node.Position;
            eventTrigger.Add(PointerKind.Drag, OnDragCharacter);
            eventTrigger.Add(PointerKind.EndDrag, OnEndDragCharacter);
        }

        protected override void OnDestroy()
        {
            eventTrigger.Remove(PointerKind.Drag, OnDragCharacter);
            eventTrigger.Remove(PointerKind.EndDrag, OnEndDragCharacter);
        }

        public void OnDragCharacter(PointerEvent pointer)
        {
            if (!IsInPos) Level5_Controller.Ins?.OnDragCharacter(Node);
        }

        public void OnEndDragCharacter(PointerEvent pointer)
        {
            if (!IsInPos) Level5_Controller.Ins?.OnEndDragCharacter(Node);
        }

        public void SetCharacterAnimation(string name, bool loop, bool hasEvent = false, Action? callback = null)
        {
            if (!Node.ActiveInTree || _skeletonControl is null) return;
            _skeletonControl.PlayAnimation(name, loop, hasEvent, callback);
        }

        public void StopCurrentAnimation() => _skeletonControl?.StopCurrentAnimation();

        /// <summary>Back to its place, shaking its head, and ready to be dragged again.</summary>
        public void ResetPos()
        {
            if (!IsAlive || !Node.ActiveInTree || IsInPos) return;
            if (_oldParent is { IsAlive: true } && Node.Parent != _oldParent) Node.SetParent(_oldParent);
            AllowDrag(false);
            SetCharacterAnimation(CharacterSkeletonAnimations.SHAKE_HEAD, loop: true);
            Node.MoveTo(DefaultPos, BackHome).OnComplete(() =>
            {
                SetCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true);
                AllowDrag(true);
            });
        }

        public void AllowDrag(bool flag)
        {
            if (!IsAlive || !Node.ActiveInTree) return;
            _canvasGroup.BlocksTouches = _canvasGroup.Interactable = flag;
            _allowDrag = flag;
        }
    }
}
