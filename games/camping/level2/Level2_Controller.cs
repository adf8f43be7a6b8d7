/*
 * Runs the hunt from the choice of a net to the win. OnStart resets the state and opens the choice
 * panel; the accept button leads to the tutorial, and one tap there to ShowGameplayPanel, which
 * brings the first camper and starts the beetle timer. Taps and the spider's moves arrive through
 * the On methods, whose static events call the private handlers here. _isCatching is the lock
 * between them: a tap sets it, and it falls when a missed net is whole again, a beetle is gone or
 * the next camper has shown its wish.
 */
using YOQ.Animation;
using Camping;

namespace Pordel.Camping.Level2;

/// <summary>
/// The butterfly hunt: the child picks a net, learns the catch in one tap, and then catches for three campers, one after
/// another, the butterfly that each of them thinks of. Any other butterfly tears the net; the beetle and the spider get in the way.
/// </summary>
public sealed class Level2_Controller : Component
{
    const int Level = 2, Turns = 3, MostTurns = 4;

    // Seconds, canvas units and degrees.
    const float PassTutorial = 1, TutorialSwing = 0.2f, Rise = 0.2f, BubbleGrow = 0.2f, BubbleShows = 2, MissDelay = 1, Escape = 0.2f;
    /// <summary>
    /// BeetleDelay and MissDelay must stay above the 0.4 seconds that Racket needs, 0.3 to swing
    /// and 0.1 to draw the creature in, or the outcome shows before the creature is in the pocket.
    /// </summary>
    const float WholeAgain = 0.5f, BeetleDelay = 0.5f, SpeciesShows = 4, DirtStays = 1, DirtFades = 2;
    const float BeetleLeast = 8.2f, BeetleMost = 11;
    const float Below = -588, BubbleX = 220, BubbleY = 620, BubbleWaits = 200;

    public required Image _racket;
    public required KeyframePlayer _racketAnim;
    public required Particles _racketParticles;
    public required List<RacketPicking> _chooseRacketList;
    /// <summary>
    /// A net is looked up by position in SetRacketPicked and ShowTurtorial but by its id field in
    /// ChangeImageRacket, so a net's id must equal its place in racketList.
    /// </summary>
    public required RacketSO _racketSO;
    public required Racket _racketGameplay;
    public required Image _racketGameplayImage, _racketGameplayFront;
    public required Particles _racketCatchParticles;
    public required Image _racketIdle;
    public required Template<Butterfly> _buttflyTemplate;
    public required Node _butterflyContainer;
    /// <summary>
    /// An entry's id also serves as its index for the bubble's and the celebration's picture, so
    /// ids must run 0, 1, 2 and on in list order. The list needs at least three entries, one new
    /// wish for each turn.
    /// </summary>
    public required SpecialButterflySO _specialButterflySO;
    public required Spider _spider;
    public required Template<BoHung> _boHungTemplate;
    public required Node _boHungParent;
    public required Template<Image> _dirtTemplate;
    public required Node _dirtPos0, _dirtPos1;
    public required AcceptButton _acceptButton;
    public required Button _turtorialPanel;
    public required Image _turtorialNet, _turtorialNetFront;
    public required Node _turtorialButterfly;
    public required Node _characterChoosingPanel, _characterContainer;
    public required List<SkeletonAnimController> _characterList;
    public required Node _thinkingContainer;
    public required Image _thinkingIcon;
    public required Node _gameplayPanel, _chooseRacketPanel, _differentSpeciesPanel;
    public required Celebration _celebration;

    /// <summary>
    /// Normal butterflies stay in this list for the whole hunt, while the special ones are
    /// destroyed and replaced when a new camper comes.
    /// </summary>
    List<Butterfly> _butterflyList = [];
    /// <summary>
    /// Ids that campers have already wished for, kept so that no wish is drawn twice.
    /// </summary>
    List<int> _specialSpawnedIndexList = [];
    SkeletonAnimController? _chosenCharacter;
    /// <summary>
    /// _turnCounting is raised while a camper's butterflies are spawned, so it reads 1 during the
    /// first hunt. _turtorialCount and _catchBoHungCount only go from 0 to 1 and mark that the
    /// first tap or first beetle has been.
    /// </summary>
    int _chosenButterflyId, _chosenRacketId, _turnCounting, _turtorialCount, _catchBoHungCount;
    bool _isCatching, _isSpiderCame;
    /// <summary>
    /// Holds 0 or 1; Racket takes a value other than 0 as mirrored and turns the net 180 degrees
    /// about Y.
    /// </summary>
    float _isLeft;

    public static Level2_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level2_Controller> ins = new();

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes go through the public On
    /// methods below.
    /// </summary>
    public static event Action<Node>? onPointerClickBlockButterfly, onPointerClickBlockBoHung, onPickRacket, onSpiderGoDown, onSpiderGoBack;

    public bool IsCatching => _isCatching;
    public bool IsSpiderCame { get => _isSpiderCame; set => _isSpiderCame = value; }
    public int TurnCounting => _turnCounting;
    public int ChosenRacketId => _chosenRacketId;
    public int ChosenButterflyId => _chosenButterflyId;
    public SkeletonAnimController? ChosenCharacter => _chosenCharacter;
    public IReadOnlyList<Butterfly> Butterflies => _butterflyList;

    public void OnPointerClickBlockButterfly(Node butterfly) => onPointerClickBlockButterfly?.Invoke(butterfly);
    public void OnPointerClickBlockBoHung(Node beetle) => onPointerClickBlockBoHung?.Invoke(beetle);
    public void OnPickRacket(Node choice) => onPickRacket?.Invoke(choice);
    public void OnSpiderGoDown(Node spider) => onSpiderGoDown?.Invoke(spider);
    public void OnSpiderGoBack(Node spider) => onSpiderGoBack?.Invoke(spider);

    protected override void OnCreate()
    {
        // A second controller removes itself before it subscribes, so one tap is not handled
        // twice.
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }
        Ins = this;
        onPickRacket += PickRacket;
        onPointerClickBlockButterfly += PointerClickBlockButterfly;
        onPointerClickBlockBoHung += PointerClickBlockBoHung;
        onSpiderGoDown += SpiderGoDown;
        onSpiderGoBack += SpiderGoBack;
        _acceptButton.SetClickAccept(ShowTurtorial);
        _turtorialPanel.Clicked += TapToPassTurtorial;
        GetAllRacketInList();
        GetAllItemsExist();
    }

    protected override void OnDestroy()
    {
        // A duplicate that destroyed itself in OnCreate never subscribed and has nothing to undo.
        if (Ins != this) return;
        _turtorialPanel.Clicked -= TapToPassTurtorial;
        // The events are static and outlive this component; a handler left on them would keep
        // running on a destroyed controller in the next hunt.
        onPickRacket -= PickRacket;
        onPointerClickBlockButterfly -= PointerClickBlockButterfly;
        onPointerClickBlockBoHung -= PointerClickBlockBoHung;
        onSpiderGoDown -= SpiderGoDown;
        onSpiderGoBack -= SpiderGoBack;
    }

    protected override void OnStart() => Init();

    public void GetAllRacketInList()
    {
        // Pictures are matched to buttons by position, so with lists of unequal length the buttons
        // keep the pictures they have.
        if (_chooseRacketList.Count == 0 || _chooseRacketList.Count != _racketSO.racketList.Count) return;
        foreach (var (i, choice) in _chooseRacketList.Index()) choice.Node.Get<Image>().Picture = _racketSO.racketList[i].racketPickSprite;
    }

    public void GetAllItemsExist()
    {
        foreach (var choice in _chooseRacketList)
            if (ItemUnlock.IsOpen(Level, choice.Id)) choice.Unlock();
    }

    /// <summary>
    /// Leaves net 0 as the chosen one, so accepting without a choice plays with the first net in
    /// the list.
    /// </summary>
    public void Init()
    {
        (_isLeft, _isSpiderCame, _turtorialCount, _catchBoHungCount, _turnCounting) = (0, false, 0, 0, 0);
        (_chosenButterflyId, _chosenRacketId, _isCatching) = (0, 0, false);
        _butterflyList = [];
        _specialSpawnedIndexList = [];
        foreach (var node in (Node[])[_characterChoosingPanel, _gameplayPanel, _characterContainer,
            _thinkingContainer]) node.Active = false;
        _celebration.Hide();
        ShowChooseRacketPanel();
    }

    public void ShowChooseRacketPanel()
    {
        _gameplayPanel.Active = false;
        _chooseRacketPanel.Active = true;
        _acceptButton.ShowAcceptButton();
    }

    public void SetCharacterAnimation(SkeletonAnimController skeletonControl, string animationName, bool loop)
    {
        skeletonControl.StopCurrentAnimation();
        skeletonControl.PlayAnimation(animationName, loop);
    }

    void PickRacket(Node choice)
    {
        if (!IsAlive || !choice.IsAlive || choice.Look<RacketPicking>() is not { } picking) return;
        var id = picking.Id;
        // Tapping the net already chosen does nothing, and that includes net 0 before a first
        // choice. The upper bound protects the list lookup in SetRacketPicked.
        if (id < 0 || id == _chosenRacketId || id >= _racketSO.racketList.Count) return;
        _acceptButton.Node.Active = true;
        AudioManager.PlayOptionButton();
        if (Dice.Game.Chance(0.5f)) AudioManager.PlayILikeItGirlVoice();
        else AudioManager.PlayMainmenu_Voice0();
        SetRacketPicked(id);
        _acceptButton.ShowAcceptButton();
    }

    /// <summary>
    /// RacketPicking also calls this directly after a video, without PickRacket's upper bound
    /// check, so its id must lie within racketList.
    /// </summary>
    public void SetRacketPicked(int id)
    {
        if (_chosenRacketId < 0 || id < 0) return;
        new Sequence(this)
            .Call(() =>
            {
                _chosenRacketId = id;
                _racket.Picture = _racketSO.racketList[id].racketPickedSprite;
                _racketAnim.Stop();
                _racketParticles.Play();
            })
            .Call(() => _racketAnim.Play("sway", loop: true));
    }

    /// <summary>The net is read when the sequence runs, after the one that a choice made just before it starts.</summary>
    public void ShowTurtorial()
    {
        new Sequence(this)
            .Call(() => _characterChoosingPanel.Active = true)
            .Call(() =>
            {
                var net = _racketSO.racketList[_chosenRacketId];
                _turtorialNet.Picture = net.racketPickedSprite;
                _turtorialNetFront.Picture = net.frontRacket;
            })
            .Call(() =>
            {
                _chooseRacketPanel.Active = false;
                _acceptButton.Node.Active = false;
                _turtorialPanel.Node.Active = true;
            });
    }

    public void TapToPassTurtorial()
    {
        // Further taps during the swing and the pause, 1.2 seconds together, would otherwise start
        // the gameplay and its beetle timer again.
        if (_turtorialCount != 0) return;
        _turtorialCount = 1;
        new Sequence(this)
            .Append(_turtorialNet.Node.RotateTo(new Vec3(0, 180, -70), TutorialSwing))
            .Call(() =>
            {
                AudioManager.PlayLV2_Racket();
                // As a child of the net, the butterfly moves along with it from here on.
                _turtorialButterfly.SetParent(_turtorialNet.Node);
                _turtorialButterfly.SiblingIndex = 0;
            })
            .Interval(PassTutorial)
            .Call(() => _turtorialPanel.Node.Active = false)
            .Call(ShowGameplayPanel);
    }

    public void ShowGameplayPanel() => new Sequence(this)
        .Call(() =>
        {
            _gameplayPanel.Active = true;
            ChangeImageRacket(false);
        })
        .Call(() =>
        {
            ShowCharacterChoosing();
            SpawnBoHung();
        });

    public void ChangeImageRacket(bool isBroken)
    {
        // Matches by id and leaves the pictures alone when no net has it. The resting net gets the
        // whole picture even when isBroken is true, so only the net in play looks torn.
        if (_racketSO.racketList.Find(net => net.id == _chosenRacketId) is not { } net) return;
        _racketIdle.Picture = net.racketPickedSprite;
        _racketGameplayImage.Picture = isBroken ? net.brokenRacket : net.racketPickedSprite;
        _racketGameplayFront.Picture = isBroken ? net.frontBrokenRacket : net.frontRacket;
    }

    /// <summary>The next camper comes up, thinks of the butterfly it wants, and goes down again.</summary>
    public void ShowCharacterChoosing()
    {
        if (!IsAlive || !_characterChoosingPanel.IsAlive) return;
        // The previous camper is hidden before the field is overwritten, since the reference to it
        // is lost afterwards.
        if (_chosenCharacter is { IsAlive: true }) _chosenCharacter.Node.Active = false;
        if (_characterList.Count == 0) return;
        var pick = Dice.Game.Range(0, _characterList.Count);
        var character = _chosenCharacter = _characterList[pick];
        // Taking the camper out of the list keeps it from being drawn again in a later turn.
        _characterList.RemoveAt(pick);
        character.InitValue();

        new Sequence(this)
            .Call(() =>
            {
                _characterContainer.Active = _thinkingContainer.Active = false;
                character.PlayAnimation(CharacterSkeletonAnimations.IDLE, isLoop: true);
                character.Node.AnchoredPosition = (0, Below);
                _thinkingContainer.AnchoredPosition = (BubbleX, BubbleY);
                // Clears the last turn's special butterflies before SpawnNewButterfly adds new
                // ones. FindAll returns a separate list, so removing from _butterflyList does not
                // disturb the loop.
                foreach (var special in _butterflyList.FindAll(butterfly => butterfly.IsSpecial))
                {
                    special.Node.Destroy();
                    _butterflyList.Remove(special);
                }
            })
            .Call(SpawnNewButterfly)
            .Call(() => _characterContainer.Active = character.Node.Active = true)
            .Append(character.Node.MoveYTo(0, Rise, Space.Anchored))
            .Interval(Rise)
            .Append(_thinkingContainer.ScaleTo(0, 0))
            .Call(() =>
            {
                // Activated only after the scale has been set to 0, so the bubble grows from
                // nothing and does not flash at full size.
                _thinkingContainer.Active = true;
                if (character.Node.Name == "Uzo") AudioManager.PlayILikeItGirlVoice();
                else AudioManager.PlayILikeItBoyVoice();
            })
            .Append(_thinkingContainer.ScaleTo(1, BubbleGrow))
            .Interval(BubbleShows)
            .Append(character.Node.MoveYTo(Below, Rise, Space.Anchored))
            .Call(() => _characterContainer.Active = false)
            .Interval(Rise)
            .Append(_thinkingContainer.MoveYTo(BubbleWaits, Rise, Space.Anchored))
            .Call(() =>
            {
                _characterChoosingPanel.Active = false;
                _spider.AddMoreTime();
                // Ends the lock that a right catch has held through the celebration and this whole
                // sequence; without it no further tap would count.
                _isCatching = false;
            });
    }

    /// <summary>
    /// Fills the field for one turn: normal butterflies on the first turn only, one wanted
    /// butterfly, and as many special decoys as turns have gone before, which makes 0, 1 and 2.
    /// </summary>
    public void SpawnNewButterfly()
    {
        if (_turnCounting > MostTurns || !IsAlive || !_gameplayPanel.IsAlive || !_butterflyContainer.IsAlive) return;
        var specials = _specialButterflySO.specialButterflyList;
        var remaining = specials.ToList();
        var candidates = specials.ToList();
        if (_turnCounting == 0)
            foreach (var field in typeof(NormalButterflyNames).GetFields())
                Spawn(-1, special: false, (string)field.GetValue(null)!);
        // Only the wish is kept from repeating; remaining is left unfiltered, so a butterfly that
        // an earlier camper wanted can come back as a decoy.
        candidates.RemoveAll(entry => _specialSpawnedIndexList.Contains(entry.id));
        if (candidates.Count > 0)
        {
            var wanted = candidates[Dice.Game.Range(0, candidates.Count)];
            _chosenButterflyId = wanted.id;
            _specialSpawnedIndexList.Add(wanted.id);
            Spawn(wanted.id, special: true, wanted.butterflySkinName);
            remaining.RemoveAll(entry => entry.id == wanted.id);
        }
        // Decoys are taken from the front of the list. With ids 0 to 4, a third turn and a wish
        // for 0, remaining is 1, 2, 3, 4 and the decoys look like 1 and 2. Their id of -2 makes a
        // tap on them a miss.
        for (var k = 0; k < _turnCounting && k < remaining.Count; k++) Spawn(-2, special: true, remaining[k].butterflySkinName);
        _thinkingIcon.Picture = specials[_chosenButterflyId].butterfly;
        // Raised last, because the number of decoys and the first-turn check above need the count
        // of turns before this one.
        _turnCounting++;
    }

    /// <summary>
    /// An id of 0 or more marks the butterfly that can be the right catch; -1 for normal ones and
    /// -2 for decoys match no wish.
    /// </summary>
    void Spawn(int id, bool special, string skin)
    {
        var butterfly = _buttflyTemplate.Instantiate(_butterflyContainer);
        (butterfly.Id, butterfly.IsSpecial, butterfly.IsCaught) = (id, special, false);
        butterfly.SetSkin(skin);
        _butterflyList.Add(butterfly);
    }

    void PointerClickBlockButterfly(Node tapped)
    {
        // Taps are dropped while a catch is running or the spider is out.
        if (!IsAlive || _isCatching || _isSpiderCame || tapped.Look<Butterfly>() is not { } butterfly) return;
        _isCatching = true;
        butterfly.IsCaught = true;
        AudioManager.PlayLV2_Racket();
        // Tops up a low countdown before the catch plays, which puts the spider's visit off.
        _spider.AddMoreTime();
        _racketGameplay.RacketCatching(tapped, _isLeft);
        butterfly.StopMoveButterfly();
        After(MissDelay, () =>
        {
            // By now the net has swung and the butterfly is in the pocket. A right catch leaves
            // _isCatching set; ShowCharacterChoosing releases it.
            if (_chosenButterflyId == butterfly.Id) ShowCharacterCongratulation(butterfly);
            else Miss(butterfly);
        });
    }

    /// <summary>
    /// The net tears and the butterfly slips out to 2 units above the pocket in 0.2 seconds. The
    /// net is whole and ready half a second after that, so a miss blocks taps for about 1.7
    /// seconds, the first delay included.
    /// </summary>
    void Miss(Butterfly butterfly)
    {
        ChangeImageRacket(true);
        if (!butterfly.IsAlive) return;
        butterfly.Node.MoveYTo(_racketGameplay._racketButterflyPos.Position.Y + 2, Escape).OnComplete(() =>
        {
            // Freed only once it is out of the net, just before it is sent to a new place.
            butterfly.IsCaught = false;
            butterfly.PickRandomPosition(0);
            After(WholeAgain, () =>
            {
                if (!IsAlive) return;
                _isCatching = false;
                ChangeImageRacket(false);
                ResetRacket();
            });
        });
    }

    /// <summary>The net back at rest, held in the one hand or the other.</summary>
    public void ResetRacket()
    {
        _racketGameplay.Node.Active = false;
        _racketIdle.Node.Active = true;
        // The upper bound is exclusive, as in the list lookups, so this gives 0 or 1.
        _isLeft = Dice.Game.Range(0, 2);
        _racketGameplay.Node.LocalAngles = new Vec3(0, _isLeft == 1 ? 180 : 0, 0);
    }

    void PointerClickBlockBoHung(Node tapped)
    {
        // Unlike a butterfly, a beetle can be caught while the spider is out.
        if (!IsAlive || _isCatching || tapped.Look<BoHung>() is not { } beetle) return;
        _isCatching = true;
        // The first beetle brings up the explaining panel for 4 seconds; later ones splash dirt
        // instead.
        if (_catchBoHungCount == 0)
        {
            _catchBoHungCount = 1;
            _differentSpeciesPanel.Active = true;
            After(SpeciesShows, () => _differentSpeciesPanel.Active = false);
        }
        else DirtOnScreen();
        AudioManager.PlayLV2_Racket();
        _racketGameplay.RacketCatching(tapped, _isLeft);
        beetle.StopMoveBoHung();
        After(BeetleDelay, () =>
        {
            if (beetle.IsAlive) beetle.Node.Destroy();
            // The lock lasts only BeetleDelay, so the hunt goes on while the panel or the dirt is
            // still showing.
            _isCatching = false;
            ResetRacket();
        });
    }

    /// <summary>
    /// Puts dirt of random size at a random point of the rectangle between the two corner nodes. It
    /// stays 1 second, fades for 2 and is then destroyed.
    /// </summary>
    public void DirtOnScreen()
    {
        var scale = Dice.Game.Range(0.7f, 1.4f);
        var (a, b) = (_dirtPos0.Position, _dirtPos1.Position);
        var dirt = _dirtTemplate.Instantiate(_butterflyContainer);
        dirt.Node.Position = new Vec3(Dice.Game.Range(a.X, b.X), Dice.Game.Range(a.Y, b.Y), 0);
        dirt.Node.LocalScale = Vec3.All(scale);
        After(DirtStays, () =>
        {
            if (dirt.IsAlive) dirt.FadeTo(0, DirtFades).OnComplete(() => dirt.Node.Destroy());
        });
    }

    /// <summary>
    /// Each beetle schedules the next, 8.2 to 11 seconds later, so a single call keeps them coming;
    /// a second call would start a second stream beside the first.
    /// </summary>
    public void SpawnBoHung() => After(Dice.Game.Range(BeetleLeast, BeetleMost), () =>
    {
        _boHungTemplate.Instantiate(_boHungParent);
        SpawnBoHung();
    });

    void SpiderGoDown(Node spider)
    {
        AudioManager.PlayLV2_Spider();
        // Destroyed butterflies may still be in the list and have to be passed over.
        foreach (var butterfly in _butterflyList.Where(butterfly => butterfly.IsAlive)) butterfly.RunawayToRandomPosition(spider);
    }

    void SpiderGoBack(Node spider)
    {
        _isSpiderCame = false;
        // Called half a second after the spider has gone, and sends the scattered butterflies to
        // new places.
        foreach (var butterfly in _butterflyList.Where(butterfly => butterfly.IsAlive)) butterfly.PickRandomPosition(0);
    }

    public void ShowCharacterCongratulation(Butterfly butterfly)
    {
        if (!IsAlive || !_characterChoosingPanel.IsAlive || _chosenCharacter is not { } character) return;
        var wanted = _specialButterflySO.specialButterflyList[_chosenButterflyId].butterfly;
        _celebration.Play(this, character, butterfly, wanted, () =>
        {
            ResetRacket();
            // The count already includes the camper just served: 1 and 2 bring another camper, 3
            // ends the hunt with the win.
            if (_turnCounting < Turns) ShowCharacterChoosing();
            else GameManager.Ins?.WinningState();
        });
    }

    /// <summary>Used by the celebration, which keeps the catch going until the next camper has come.</summary>
    internal void HideBubble() => _thinkingContainer.Active = false;

    /// <summary>
    /// Undoes the move to BubbleWaits with which ShowCharacterChoosing ends.
    /// </summary>
    internal void ResetBubble() => _thinkingContainer.AnchoredPosition = (BubbleX, BubbleY);

    internal void ShowCharacterPanel() => _characterChoosingPanel.Active = true;

    internal void ShowCharacters() => _characterContainer.Active = true;

    internal void HideCharacters() => _characterContainer.Active = false;

    internal Node CharacterContainer => _characterContainer;

    internal Particles CatchParticles => _racketCatchParticles;
}
