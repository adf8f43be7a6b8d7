using Camping;
using Camping.ItemDragDropController;
using Line = Camping.ItemDragDropController.Line;
using YOQ.Common;
using YOQ.Tutorial;

namespace Pordel.Camping.Corner;

/// <summary>
/// The loaf on the board. A finger drawn down a dashed line from its dot cuts it; once every line is cut, the slices come loose,
/// and each one carried to the camper is eaten, while one let go anywhere else slides back to its place. When the last is
/// eaten the camper cheers and a new loaf comes.
/// </summary>
public sealed class CutBoard : Component
{
    // The share of a line that cuts it through; world units from the camper's mouth at which a slice is taken; seconds.
    const float Through = 0.95f, Reach = 2.4f, Hop = 0.4f, Chew = 1.2f, FirstHint = 0.5f, NewLoaf = 3;

    public required ItemController _kit;
    public required List<Line> _lines;
    public required Node _mouth;
    public required Particles _sparkle;
    public required Character _camper;

    readonly HashSet<Line> _cut = [];
    readonly List<(EventTrigger Trigger, Action<PointerEvent> Handler)> _drops = [];
    int _eaten;

    public int CutCount => _cut.Count;
    public int Eaten => _eaten;
    public bool IsCut => _cut.Count == _lines.Count;

    IEnumerable<Item> Uneaten => _kit._foodPieceList.Where(piece => !piece.IsInPos);

    protected override void OnStart()
    {
        _camper.PlayIdleAnimation();
        foreach (var piece in _kit._foodPieceList)
        {
            Action<PointerEvent> handler = _ => Dropped(piece);
            var trigger = piece.Node.Get<EventTrigger>();
            Master.AddEventTriggerListener(trigger, PointerKind.EndDrag, handler);
            _drops.Add((trigger, handler));
        }
        After(FirstHint, Hint);
    }

    protected override void OnDestroy()
    {
        foreach (var (trigger, handler) in _drops) Master.RemoveEventTriggerListener(trigger, PointerKind.EndDrag, handler);
    }

    protected override void OnUpdate()
    {
        foreach (var line in _lines)
        {
            if (_cut.Contains(line) || line.AverageDistance < Through) continue;
            _cut.Add(line);
            // Cut right through: the slit runs the whole line, whose dashes and dot go, and it takes no more drags.
            line._lineFill.Get<Image>().Fill = 1;
            if (line._lineImage is { } dashes) dashes.Active = false;
            line.Node.Get<Image>().Alpha = 0;
            line.AllowCutting(false);
            Burst(line._endPos.Position);
            AudioManager.PlayLV4_CutMelon();
            if (IsCut)
            {
                // The slices' own edges show the cuts now that they come apart.
                foreach (var done in _lines) done._lineFill.Active = false;
                _kit.AllowDragAll(true);
                _camper.PlayCharacterAnimation(CharacterSkeletonAnimations.EXCITED, loop: true);
            }
            Hint();
        }
    }

    void Dropped(Item piece)
    {
        if (!IsCut || piece.IsInPos || Vec2.Distance(piece.Node.Position.XY, _mouth.Position.XY) > Reach) return;
        piece.IsInPos = true;
        Tweens.Kill(piece.Node);
        piece.AllowDrag(false);
        _eaten++;
        var last = !Uneaten.Any();
        piece.Node.JumpTo(_mouth.Position, 0.5f, 1, Hop).OnComplete(() =>
        {
            piece.Node.Active = false;
            _camper.PlayCharacterAnimation(CharacterSkeletonAnimations.EAT, loop: true);
            if (_camper.CharacterName == CharacterNames.UZO) AudioManager.PlayEatGirlSound();
            else AudioManager.PlayEatBoySound();
            After(Chew, () =>
            {
                if (last) Cheer();
                else _camper.PlayCharacterAnimation(CharacterSkeletonAnimations.EXCITED, loop: true);
            });
        });
        Hint();
    }

    void Cheer()
    {
        _camper.PlayCharacterAnimation(CharacterSkeletonAnimations.JUMP_CHEER, loop: true);
        Burst(_mouth.Position);
        AudioManager.PlayBramliKhen();
        After(NewLoaf, () => CampCorner.Ins?.Renew());
    }

    void Burst(Vec3 at)
    {
        _sparkle.Node.Position = at;
        _sparkle.Play();
    }

    /// <summary>The hand draws down the next line to cut, or carries the next slice to the camper.</summary>
    void Hint()
    {
        if (_lines.FirstOrDefault(line => !_cut.Contains(line)) is { } line)
            TutorialManager.Instance.StartPointer(line._startPos.Position, line._endPos.Position, Gesture.Hold);
        else if (Uneaten.FirstOrDefault() is { } piece)
            TutorialManager.Instance.StartPointer(piece.Node.Position, _mouth.Position, Gesture.Hold);
        else TutorialManager.Instance.Stop();
    }
}
