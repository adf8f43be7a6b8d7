/*
 * Runs the tent level in two phases. OnStart queues the panel indexes, and PickRandomTent draws
 * one, blinks its spot and opens its panel; a call to ShowTent then drops the tent, and its
 * landing schedules the next draw. When the queue is empty, PickRandomTent shows the campers
 * instead and lets them be dragged once they have greeted. Dragging arrives through static events,
 * and DropCharacter assigns a camper to a tent, runs it to the door and checks whether everyone is
 * in, which starts the timed payout. One index, 0 to 2, ties together a tent's panel, spot,
 * settings and field.
 */
using Camping;

namespace Pordel.Camping.Level5;

/// <summary>
/// The tents: three tents are put up one after the other, in a random order, each in its own panel; then the campers are
/// dragged into them, two, one and two, and the level pays five stars.
/// </summary>
public sealed class Level5_Controller : Component
{
    // Seconds, and tween heights in world units.
    const float FirstDraw = 0.5f, BlinkWait = 1, Blink = 0.3f, Drop = 0.5f, NextDraw = 1, SpotFade = 0.3f;
    const float RunToTent = 0.6f, LaughOtherwise = 2, IntoDoor = 0.2f;
    // How much smaller a camper is at a tent's door than at the front.
    const float InDoorway = 0.6f;
    /// <summary>
    /// The names ending in At are moments counted from the start of the payout, not durations; they
    /// must stay in rising order because the waits are their differences. StarsFly and
    /// ConfettiLasts are durations.
    /// </summary>
    const float ConfettiAt = 1, StarsAt = 2, StarsFlyAt = 3, StarsFly = 1, PaidAt = 4, StarsBackAt = 4.5f, MapAt = 7.5f, ConfettiLasts = 4;
    const float StarHop = 2, StarHopTime = 0.3f;
    const int Reward = 5;

    public required Node _chooseTentPanel;
    public required List<Node> _gameplayPanelList;
    public required Node _starContainer;
    public required List<Node> _starPosContainer;
    public required Node _starCountGO;
    public required List<Image> _tentList;
    public required TentSO _tentSettings;
    public required Node _spawnPos;
    public required Picture _starSprite;
    public required Node _characterPanel;
    public required List<Character> _characterList;
    public required DragDropTurtorial _turtorial;
    public required Node _spawnParent, _dragParent;
    public required Node _confettiContainer;

    /// <summary>The confetti that shoots one way, copied to each of the container's two places.</summary>
    public required Template<Particles> _confettiDirection;

    Node? _firstTent, _secondTent, _thirdTent;
    Vec3 curScreenPoint;
    /// <summary>
    /// Panel indexes not yet drawn. An index leaves when it is drawn, not when its tent lands, so
    /// the list is already empty while the third tent is being made.
    /// </summary>
    List<int> _gameplaySort = [];
    /// <summary>
    /// Distance a camper covers in one second on its run to the centre, taken from the first
    /// camper's X in OnStart.
    /// </summary>
    float _distance;
    /// <summary>
    /// Set once when the payout starts and not reset in this class, so the reward sequence starts
    /// only once per controller.
    /// </summary>
    bool _paying;

    public static Level5_Controller? Ins { get => ins.Value; private set => ins.Value = value; }
    static readonly Held<Level5_Controller> ins = new();

    /// <summary>
    /// Static, so OnStart and OnDestroy must add and remove the same handlers; a handler left
    /// behind would keep a destroyed level reachable and receiving drags.
    /// </summary>
    static event Action<Node>? onDragCharacter, onEndDragCharacter;
    static event Action<PointerEvent, Node>? onDropCharacter;

    public TentSO TentSettings => _tentSettings;

    /// <summary>The finished tents, by tent index; missing until each is put up.</summary>
    public Node?[] Tents => [_firstTent, _secondTent, _thirdTent];

    /// <summary>The tents still to be put up, in no particular order.</summary>
    public int TentsLeft => _gameplaySort.Count;

    public bool IsPaying => _paying;

    protected override void OnCreate()
    {
        // A second controller destroys its own node and leaves the first one registered.
        if (Ins is not null)
        {
            Node.Destroy();
            return;
        }
        Ins = this;
        _gameplaySort = [];
    }

    protected override void OnStart()
    {
        onDragCharacter += DragCharacter;
        onEndDragCharacter += EndDragCharacter;
        onDropCharacter += DropCharacter;
        _chooseTentPanel.Active = true;
        _characterPanel.Active = false;
        _distance = _characterList.Count > 0 ? MathF.Abs(_characterList[0].Node.Position.X) : 1;
        // The position in this list becomes the tent index, so the tent spots and settings must
        // follow the same order as the panels.
        foreach (var (i, panel) in _gameplayPanelList.Index())
        {
            panel.Active = false;
            _gameplaySort.Add(i);
        }
        After(FirstDraw, PickRandomTent);
    }

    protected override void OnDestroy()
    {
        onDragCharacter -= DragCharacter;
        onEndDragCharacter -= EndDragCharacter;
        onDropCharacter -= DropCharacter;
    }

    /// <summary>
    /// Called for the first draw and again after each landing. With three panels, the first three
    /// calls each pick a tent and the fourth starts the camper phase.
    /// </summary>
    public void PickRandomTent()
    {
        GameManager.Ins?.HideBannerAds();
        if (_gameplaySort.Count > 0)
        {
            var at = Dice.Game.Range(0, _gameplaySort.Count);
            PickTent(_gameplaySort[at]);
            _gameplaySort.RemoveAt(at);
            return;
        }
        _characterPanel.Active = true;
        // The last child of each tent holds its camper places, kept hidden by ShowTent until every
        // tent has been drawn.
        foreach (var tent in Tents)
            if (tent is { IsAlive: true }) tent.Children[^1].Active = true;
        AudioManager.PlayAllHelloVoice();
        AllCharacterIdle();
    }

    /// <summary>The tent's spot blinks three times, then its panel opens.</summary>
    public void PickTent(int index)
    {
        if (index < 0 || index >= _tentList.Count) return;
        foreach (var panel in _gameplayPanelList) panel.Active = false;
        var spot = _tentList[index];
        After(BlinkWait, () =>
        {
            if (!spot.IsAlive) return;
            var blink = new Sequence(this);
            // Six fades of 0.3 seconds take 1.8, so with the one-second wait the panel opens about
            // 2.8 seconds after the pick. The list ends on 1 to leave the spot visible.
            foreach (var alpha in new[] { 0f, 1, 0, 1, 0, 1 }) blink.Append(spot.FadeTo(alpha, Blink));
            blink.Call(() =>
            {
                if (spot.IsAlive) ShowGameplayPanel(index);
            });
        });
    }

    public void ShowGameplayPanel(int index)
    {
        // An index outside the list gives null and is ignored, and a panel that is already open is
        // left alone, banner included.
        if (_gameplayPanelList.ElementAtOrDefault(index) is not { } panel || panel.Active) return;
        panel.Active = true;
        if (index == 2) GameManager.Ins?.CallBannerAds();
        else GameManager.Ins?.HideBannerAds();
    }

    /// <summary>A tent's own steps are done: its panel closes and the tent, in the chosen look, drops onto its spot.</summary>
    public void ShowTent(int tentIndex, int skin)
    {
        GameManager.Ins?.HideBannerAds();
        if (!IsAlive || tentIndex < 0 || tentIndex >= _tentList.Count) return;
        var entry = _tentSettings.Find(tentIndex);
        // The skin is checked against the closed pictures only, but DropCharacter reads the open
        // pictures with the same number, so the two lists must match in length and order.
        if (entry is null || skin < 0 || skin >= entry.closeTentSpriteList.Count) return;
        var spot = _tentList[tentIndex];
        var landing = spot.Node.Position;
        if (tentIndex < _gameplayPanelList.Count) _gameplayPanelList[tentIndex].Active = false;
        spot.FadeTo(0, SpotFade);

        var node = entry.tentTemplate.Instantiate(spot.Node).Node;
        // Starts at the spawn height directly above the spot, so only Y has to be animated to
        // land.
        node.Position = landing with { Y = _spawnPos.Position.Y };
        if (tentIndex == 0) _firstTent = node;
        else if (tentIndex == 1) _secondTent = node;
        else _thirdTent = node;
        // Child order in the tent template matters: the last child holds the camper places and the
        // one before it is the door.
        node.Children[^1].Active = false;
        var tent = node.Get<Tent>();
        tent.Id = tentIndex;
        tent.SkinId = skin;
        // Room for 2, 1 and 2 campers, five in all; the payout needs every listed camper placed,
        // so a longer camper list could not finish.
        tent.MaxCharacter = tentIndex == 1 ? 1 : 2;
        tent.Picture.Picture = entry.closeTentSpriteList[skin];
        // The next draw is scheduled only from this landing, so tents go up strictly one at a
        // time.
        node.MoveYTo(landing.Y, Drop).OnComplete(() =>
        {
            if (!IsAlive) return;
            AudioManager.PlayLV5_DropTent();
            tent.PlayLanding();
            After(NextDraw, PickRandomTent);
        });
    }

    /// <summary>
    /// Dragging is off for each camper until its own greeting ends, so campers become draggable at
    /// different moments. A name without a greeting list laughs for two seconds instead.
    /// </summary>
    void AllCharacterIdle()
    {
        foreach (var character in _characterList)
        {
            character.AllowDrag(false);
            var greeting = character.CharacterName switch
            {
                "HOBBE" => new[] { CharacterSkeletonAnimations.JUMP_CHEER, CharacterSkeletonAnimations.JUMP_WIN,
                    CharacterSkeletonAnimations.CLAP_HAND },
                "BRAMLI" => [CharacterSkeletonAnimations.SPECIAL, CharacterSkeletonAnimations.CHEER, CharacterSkeletonAnimations.JUMP_WIN,
                    CharacterSkeletonAnimations.CLAP_HAND],
                "UZO" => [CharacterSkeletonAnimations.ORDER2, CharacterSkeletonAnimations.CHEER, CharacterSkeletonAnimations.JUMP_WIN,
                    CharacterSkeletonAnimations.POSE_1, CharacterSkeletonAnimations.CLAP_HAND],
                "DRUMO" => [CharacterSkeletonAnimations.LAUGH, CharacterSkeletonAnimations.JUMP_CHEER, CharacterSkeletonAnimations.JUMP_WIN,
                    CharacterSkeletonAnimations.CLAP_HAND],
                "TUBOR" => [CharacterSkeletonAnimations.SPECIAL, CharacterSkeletonAnimations.ORDER2, CharacterSkeletonAnimations.JUMP_WIN,
                    CharacterSkeletonAnimations.CLAP_HAND],
                _ => null,
            };
            var figure = character;
            if (greeting is null)
            {
                figure.SetCharacterAnimation(CharacterSkeletonAnimations.LAUGH, loop: true);
                After(LaughOtherwise, () =>
                {
                    figure.SetCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true);
                    figure.AllowDrag(true);
                });
                continue;
            }
            figure.SetCharacterAnimation(greeting[Dice.Game.Range(0, greeting.Length)], loop: false, callback: () =>
            {
                figure.SetCharacterAnimation(CharacterSkeletonAnimations.IDLE, loop: true);
                figure.AllowDrag(true);
            });
        }
    }

    public void OnDragCharacter(Node character) => onDragCharacter?.Invoke(character);

    public void OnEndDragCharacter(Node character) => onEndDragCharacter?.Invoke(character);

    public void OnDropCharacter(PointerEvent pointer, Node tent) => onDropCharacter?.Invoke(pointer, tent);

    void DragCharacter(Node node)
    {
        if (!IsAlive || !node.IsAlive || node.Look<Character>() is not { } character) return;
        // Moves the camper under the drag parent on the first drag event only; later events find
        // it already there.
        if (node.Parent != _dragParent) node.SetParent(_dragParent);
        curScreenPoint = new Vec3(Pointer.Position.X, Pointer.Position.Y, 0);
        character.AllowDrag(false);
        var at = Camera.Main.ScreenToWorld(curScreenPoint.XY);
        // Only X and Y follow the pointer; the camper keeps its own depth.
        node.Position = new Vec3(at.X, at.Y, node.Position.Z);
    }

    void EndDragCharacter(Node node)
    {
        // A camper accepted by DropCharacter has IsInPos set and is left to its run; one released
        // elsewhere, or refused by a full tent, goes back.
        if (node.IsAlive && node.Look<Character>() is { IsInPos: false } character) character.ResetPos();
    }

    void DropCharacter(PointerEvent pointer, Node tentNode)
    {
        if (pointer.Dragged is not { IsAlive: true } dragged || !tentNode.IsAlive) return;
        if (dragged.Look<Character>() is not { } character || tentNode.Look<Tent>() is not { } tent) return;
        // A camper's Id is negative until it takes its tent's index, so a placed camper cannot be
        // counted again.
        if (character.IsInPos || character.Id >= 0 || tent.CountCharacter >= tent.MaxCharacter) return;
        if (_tentSettings.Find(tent.Id) is not { } entry) return;

        // Seconds for the run to X = 0 at a common speed: with _distance 4, a camper starting at X
        // = -6 takes 1.5 seconds.
        var toCentre = MathF.Abs(character.DefaultPos.X) / _distance;
        character.IsInPos = true;
        character.Id = tent.Id;
        character.AllowDrag(false);
        // CountCharacter is read before it is raised, so the first camper marks place 0 and the
        // second place 1.
        if (tent.Node.Children[^1].Children.ElementAtOrDefault(tent.CountCharacter)?.Look<Image>() is { } place)
            place.Picture = _starSprite;
        tent.CountCharacter++;
        _turtorial.StopTurtorial();
        tent.Picture.Picture = entry.openTentSpriteList[tent.SkinId];
        dragged.SetParent(_spawnParent);
        // Runs as soon as the camper is assigned, so the payout clock starts at the last drop and
        // not when that camper reaches the door.
        CheckAllCharacterIsInPos();

        // Compares the node's name, while the run below compares CharacterName; these are separate
        // strings with different casing.
        var girl = dragged.Name == "Uzo";
        if (Dice.Game.Range(0, 2) == 1)
        {
            if (girl) AudioManager.PlayILikeItGirlVoice();
            else AudioManager.PlayILikeItBoyVoice();
        }
        else if (girl) AudioManager.PlayMainmenu_Voice0();
        else AudioManager.PlayMainmenu_Voice3();
        // HOBBE always gets RUN_C; the others get either run with equal chance.
        var run = Dice.Game.Range(0, 2) == 0 || character.CharacterName == "HOBBE" ? CharacterSkeletonAnimations.RUN_C
            : CharacterSkeletonAnimations.RUN_HAPPY;
        character.SetCharacterAnimation(run, loop: true);

        // The run starts from the camper's default place, not from where it was dropped. An X
        // scale of -1 turns it to the right, as needed when starting left of the centre.
        dragged.Position = character.DefaultPos;
        if (character.DefaultPos.X < 0) dragged.LocalScale = new Vec3(-1, 1, 1);
        var door = tent.Node.Children[^2];
        // Turns the camper toward the tent once it reaches the centre. The fade is placed to end
        // with the run: with toCentre at 1, it starts at 1.4 seconds and both finish at 1.6.
        var facing = tent.Node.Position.X > 0 ? -1 : 1;
        // Up the path the camper goes further off, so it shrinks to the doorway's size and fades in through it.
        new Sequence(this)
            .Append(dragged.MoveXTo(0, toCentre))
            .Call(() =>
            {
                if (dragged.IsAlive) dragged.LocalScale = new Vec3(facing, 1, 1);
            })
            .Append(dragged.MoveTo(door.Position, RunToTent))
            .Join(dragged.ScaleTo(new Vec3(facing * InDoorway, InDoorway, 1), RunToTent))
            .Insert(toCentre + RunToTent - IntoDoor, character._canvasGroup.FadeTo(0, IntoDoor))
            .Call(() =>
            {
                if (!IsAlive) return;
                // The tent and the camper are checked separately, so losing one does not stop the
                // other from being closed or hidden.
                if (tent.IsAlive) tent.Picture.Picture = entry.closeTentSpriteList[tent.SkinId];
                if (dragged.IsAlive) dragged.Active = false;
            });
    }

    /// <summary>Once the last camper is in, confetti, stars to the counter, five stars in the wallet and back to the map.</summary>
    void CheckAllCharacterIsInPos()
    {
        // TrueForAll is true for an empty list, so the count check keeps a level without campers
        // from paying at once.
        if (_paying || _characterList.Count == 0 || !_characterList.TrueForAll(static character => character.IsInPos)) return;
        _paying = true;
        GameManager.Ins?.ShowBlockElementPanel();
        var stars = _starContainer.Children;
        // Each wait is the gap to the previous moment, so the steps fall at 1, 2, 3, 4, 4.5 and
        // 7.5 seconds.
        new Sequence(this)
            .Interval(ConfettiAt)
            .Call(() =>
            {
                var places = _confettiContainer.Children;
                // With fewer than two places only the confetti is skipped; the stars, the reward
                // and the return to the menu still follow.
                if (places.Count < 2) return;
                var (left, right) = (_confettiDirection.Instantiate(places[0]).Node, _confettiDirection.Instantiate(places[1]).Node);
                // Negating the Y angle mirrors the second burst, as both copies come from a
                // template that shoots one way.
                right.LocalAngles = right.LocalAngles with { Y = -right.LocalAngles.Y };
                foreach (var confetti in (Node[])[left, right])
                {
                    confetti.Get<Particles>().Play();
                    confetti.Destroy(ConfettiLasts);
                }
            })
            .Interval(StarsAt - ConfettiAt)
            .Call(() =>
            {
                _starContainer.Active = true;
                // Each star jumps to its own position, which makes it hop on the spot.
                foreach (var star in stars) star.JumpTo(star.Position, StarHop, 1, StarHopTime);
                AudioManager.PlayStarSound();
            })
            .Interval(StarsFlyAt - StarsAt)
            .Call(() =>
            {
                foreach (var star in stars)
                {
                    // The flight lasts one second from second 3, so the stars arrive and vanish
                    // just as the reward is paid at second 4.
                    star.MoveTo(_starCountGO.Position, StarsFly);
                    star.Look<Image>()?.FadeTo(0, StarsFly);
                }
            })
            .Interval(PaidAt - StarsFlyAt)
            .Call(() => StarIncrease.IncreaseStar(Reward))
            .Interval(StarsBackAt - PaidAt)
            .Call(() =>
            {
                // Hidden first, so the stars are not seen jumping back to their places and
                // regaining the opacity lost in flight.
                _starContainer.Active = false;
                foreach (var (i, star) in stars.Index())
                    if (_starPosContainer.ElementAtOrDefault(i) is { } rest)
                    {
                        star.Position = rest.Position;
                        if (star.Look<Image>() is { } image) image.Alpha = 1;
                    }
            })
            .Interval(MapAt - StarsBackAt)
            .Call(() => GameManager.Ins?.LoadMainMenuScene());
    }
}
