using Camping;

namespace Pordel.Camping.Level5
{
    /// <summary>
    /// The last choice of a tent: its look, from a strip of buttons sliding in from the right. Some looks are free, the
    /// others are bought once with stars; the accept button passes the chosen one on.
    /// </summary>
    public abstract class TentSkinChoice : Component
    {
        // Canvas units and seconds.
        const float StripStartX = 186, SlideWait = 0.2f, Slide = 0.8f;
        const int Level = 5;

        public required Image _tent;
        public required Node _skinPanel;
        public required List<TentSkin> _tentList;
        public required AcceptButton _acceptButton;

        protected List<Picture> _tentSkinList = [];
        protected bool _allowClickAccept;
        protected int _choosenSkinId = -1;

        /// <summary>Which tent this is, as the campsite and the save count them; sent to the campsite with the look.</summary>
        protected int _tentIndex = -1;

        protected abstract int TentIndex { get; }

        public int ChosenSkinId => _choosenSkinId;
        public int SaveId(int skin) => (TentIndex + 1) * 10 + skin;

        protected override void OnCreate()
        {
            _acceptButton.SetClickAccept(OnClickAcceptButton);
            GetAllItemsExist();
        }

        protected override void OnStart()
        {
            _allowClickAccept = false;
            (_choosenSkinId, _tentIndex) = (-1, TentIndex);
            _skinPanel.AnchoredPosition = _skinPanel.AnchoredPosition with { X = StripStartX };
            After(SlideWait, MoveSkinPanel);
            _tentSkinList = Level5_Controller.Ins?.TentSettings.Find(TentIndex) is { } entry
                ? [.. entry.closeTentSpriteList.Where(static picture => picture is not null)]
                : [];
        }

        public void GetAllItemsExist()
        {
            foreach (var button in _tentList)
            {
                button.Choice = this;
                if (ItemUnlock.IsOpen(Level, SaveId(button.Id))) button.Unlock();
            }
        }

        public void MoveSkinPanel()
        {
            if (IsAlive) _skinPanel.MoveXTo(_skinPanel.AnchoredPosition.X - _skinPanel.Size.X, Slide, Space.Anchored);
        }

        public void ChooseSkin(int index)
        {
            if (index < 0 || index >= _tentSkinList.Count || index == _choosenSkinId) return;
            _choosenSkinId = index;
            _allowClickAccept = true;
            AudioManager.PlayOptionButton();
            _tent.Picture = _tentSkinList[index];
            OnChosen();
            _acceptButton.ShowAcceptButton();
        }

        /// <summary>What a choice does to the preview besides showing the look.</summary>
        protected abstract void OnChosen();

        /// <summary>Where the chosen look goes once accepted.</summary>
        protected abstract void Accept(int skin);

        public void OnClickAcceptButton()
        {
            if (!_allowClickAccept || _choosenSkinId < 0) return;
            Accept(_choosenSkinId);
        }
    }

    /// <summary>A look's button. Its parent holds the lock, with the price, as child 1.</summary>
    public sealed class TentSkin : ItemPicking
    {
        public TentSkinChoice? Choice { get; set; }

        protected override int Level => 5;

        protected override int SaveId => Choice?.SaveId(_id) ?? _id;

        protected override void Use() => Choice?.ChooseSkin(_id);

        // A look is bought without a sound of its own: the counter counts down.
        protected override void Bought() { }
    }
}

namespace Pordel.Camping.Level5.FirstTent.Step2
{
    /// <summary>The ridge tent's look: the first choice stretches the preview up into the finished tent.</summary>
    public sealed class Step2Controller : TentSkinChoice
    {
        const float Taller = 100, Higher = 80;

        public required Node _partOfTent;
        public required Particles _starVFX;

        Vec2 _tentSizeDefault, _tentPosDefault;

        public static Step2Controller? Ins { get => ins.Value; private set => ins.Value = value; }
        static readonly Held<Step2Controller> ins = new();

        protected override int TentIndex => 0;

        protected override void OnCreate()
        {
            if (Ins is not null)
            {
                Node.Destroy();
                return;
            }
            Ins = this;
            base.OnCreate();
        }

        protected override void OnStart()
        {
            base.OnStart();
            _tentSizeDefault = _tent.Node.Size;
            _tentPosDefault = _tent.Node.AnchoredPosition;
        }

        protected override void OnChosen()
        {
            if (_partOfTent.IsAlive) _partOfTent.Destroy();
            _starVFX.Play();
            _tent.Node.Size = _tentSizeDefault + new Vec2(0, Taller);
            _tent.Node.AnchoredPosition = _tentPosDefault + new Vec2(0, Higher);
        }

        protected override void Accept(int skin) => Level5_Controller.Ins?.ShowTent(_tentIndex, skin);
    }
}

namespace Pordel.Camping.Level5.SecondTent.Step2
{
    /// <summary>The dome tent's look: the preview is unseen until the first choice.</summary>
    public sealed class Step2Controller : TentSkinChoice
    {
        static readonly Color Unseen = new(1, 1, 1, 0);

        public static Step2Controller? Ins { get => ins.Value; private set => ins.Value = value; }
        static readonly Held<Step2Controller> ins = new();

        protected override int TentIndex => 1;

        protected override void OnCreate()
        {
            if (Ins is not null)
            {
                Node.Destroy();
                return;
            }
            Ins = this;
            _tent.Picture = null;
            _tent.Color = Unseen;
            base.OnCreate();
        }

        protected override void OnChosen()
        {
            if (_tent.Color == Unseen) _tent.Color = Color.White;
            _tent.Node.Children.FirstOrDefault()?.Look<Particles>()?.Play();
        }

        protected override void Accept(int skin) => Level5_Controller.Ins?.ShowTent(_tentIndex, skin);
    }
}

namespace Pordel.Camping.Level5.ThirdTent.Step1
{
    /// <summary>The air tent's look, chosen before its sides are pegged.</summary>
    public sealed class Step1Controller : TentSkinChoice
    {
        public required Particles _starVFX;

        public static Step1Controller? Ins { get => ins.Value; private set => ins.Value = value; }
        static readonly Held<Step1Controller> ins = new();

        protected override int TentIndex => 2;

        protected override void OnCreate()
        {
            if (Ins is not null)
            {
                Node.Destroy();
                return;
            }
            Ins = this;
            base.OnCreate();
        }

        protected override void OnChosen() => _starVFX.Play();

        protected override void Accept(int skin) => ThirdTentController.Ins?.OnChangeToStepThree(skin);
    }
}
