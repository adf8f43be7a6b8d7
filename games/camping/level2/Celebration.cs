/*
 * Plays the reward for a right catch as one Sequence whose steps run in turn; its appended moves
 * and intervals add up to 13.2 seconds. Tweens started inside a Call or an OnStart run alongside
 * and must fit into the time that follows them. The jar, lid, stars and glow are used again for
 * the next catch, so the sequence puts them back, and two runs must not overlap. The callback
 * comes last and hands control back to the caller.
 */
using Camping;
using YOQ.Animation;

namespace Pordel.Camping.Level2;

/// <summary>
/// After a right catch: the camper cheers, the butterfly shows large with a glow, flies into the jar, the lid closes, the
/// jar jumps to the camper and three stars fly to the counter.
/// </summary>
public sealed class Celebration : Component
{
    const int Pay = 3;

    // Canvas units.
    static readonly Vec2 JarRest = (300, -200), LidRest = (0, 100), ToJar = (-300, -200);
    const float Below = -588;

    // The middle of the screen, in world units.
    static readonly Vec3 ShownAt = Vec3.Zero;

    public required Node _bottleContainer, _bottleKnot;
    public required Image _butterflyInBottle;
    public required Node _showingParent;
    public required Particles _itemGlowingEffect;
    public required Node _starContainer, _starPosContainer, _starCountGO;

    public void Hide() => _bottleContainer.Active = _starContainer.Active = false;

    public void Play(Level2_Controller level, SkeletonAnimController character, Butterfly butterfly, Picture wanted, Action then)
    {
        var who = character.Node;
        // The voice depends on the node's name, which Level2Layout.Campers sets; a rename there
        // would change the voice without any error.
        var girl = who.Name == "Uzo";
        var caught = butterfly.Node;
        // Each child is treated as a star: it must have an Image, and a spot at the same index in
        // _starPosContainer.
        var stars = _starContainer.Children.ToList();
        new Sequence(this)
            .Call(() =>
            {
                level.ShowCharacterPanel();
                _bottleContainer.Active = _bottleKnot.Active = _starContainer.Active = false;
                level.HideCharacters();
                _bottleContainer.AnchoredPosition = JarRest;
                _bottleKnot.AnchoredPosition = LidRest;
                _bottleContainer.LocalScale = new Vec3(1, 1, 0);
                _butterflyInBottle.Node.Active = false;
                _butterflyInBottle.Picture = wanted;
                level.ResetBubble();
                who.AnchoredPosition = (0, Below);
                if (Dice.Game.Chance(0.5f))
                {
                    if (girl) AudioManager.PlayILikeItGirlVoice();
                    else AudioManager.PlayMainmenu_Voice4();
                }
                else if (girl) AudioManager.PlayMainmenu_Voice0();
                else AudioManager.PlayMainmenu_Voice3();
            })
            .Call(() =>
            {
                level.CatchParticles.Play();
                _itemGlowingEffect.Node.Position = caught.Position - new Vec3(0, 1, 0);
            })
            .Call(() => level.SetCharacterAnimation(character,
                Dice.Game.Chance(0.5f) ? CharacterSkeletonAnimations.JUMP_WIN : CharacterSkeletonAnimations.IDLE_LAUGH, loop: true))
            .Call(() =>
            {
                level.HideBubble();
                level.ShowCharacters();
            })
            .Append(who.MoveYTo(0, 0.2f, Space.Anchored))
            .Call(() =>
            {
                // The later move to ToJar is in anchored space and so is measured within this new
                // parent. The angle is cleared because the butterfly may arrive tilted.
                caught.SetParent(_showingParent);
                caught.LocalAngles = Vec3.Zero;
                // The glow shines behind the butterfly where it is shown large, not where the net caught it.
                _itemGlowingEffect.Node.Position = ShownAt - new Vec3(0, 1, 0);
                _itemGlowingEffect.Play();
            })
            .Append(caught.JumpTo(ShownAt, 2, 1, 0.5f).OnStart(() => caught.ScaleTo(3, 0.5f)))
            .Interval(5)
            .Call(() => _bottleContainer.Active = _bottleKnot.Active = true)
            .Call(_itemGlowingEffect.Stop)
            .Append(caught.MoveTo(new Vec3(ToJar.X, ToJar.Y, 0), 0.8f, Space.Anchored).OnStart(() => caught.ScaleTo(1, 0.8f)))
            .Interval(1)
            .Append(caught.JumpTo(_bottleContainer.Position - new Vec3(0, 0.6f, 0), 5, 1, 0.8f))
            .Call(() =>
            {
                // The flying butterfly and its picture in the jar change places in one step, so
                // they look like one butterfly. The node is only hidden here, not destroyed.
                caught.Active = false;
                _butterflyInBottle.Node.Active = true;
            })
            .Append(_bottleKnot.MoveYTo(0, 0.5f, Space.Anchored))
            .Call(AudioManager.PlayLV2_NutChai)
            .Append(_bottleContainer.JumpTo(level.CharacterContainer.Position, 2, 1, 0.5f).OnStart(() =>
                _bottleContainer.ScaleTo(0.5f, 0.5f)))
            .Call(() =>
            {
                _starContainer.Active = true;
                // These jumps are not part of the sequence; they take 0.2 seconds, and the
                // interval of 1 that follows leaves them time to land.
                foreach (var (i, star) in stars.Index()) star.JumpTo(_starPosContainer.Children[i].Position, 2, 1, 0.2f);
                AudioManager.PlayStarSound();
                _butterflyInBottle.Node.Active = false;
                level.SetCharacterAnimation(character, CharacterSkeletonAnimations.IDLE, loop: true);
            })
            .Interval(1)
            .Call(() =>
            {
                // Flight and fade take 1 second, and the interval of 1.2 lets them finish before
                // the stars are put back.
                foreach (var star in stars)
                    star.MoveTo(_starCountGO.Position, 1).OnStart(() => star.Get<Image>().FadeTo(0, 1));
            })
            .Interval(1.2f)
            .Call(() =>
            {
                // Paid only once the stars have reached the counter; a sequence cut short before
                // this step pays nothing.
                StarIncrease.IncreaseStar(Pay);
                foreach (var star in stars)
                {
                    // Without this the next catch would start with invisible stars at the counter.
                    star.Position = _starContainer.Position;
                    star.Get<Image>().Alpha = 1;
                }
                _starContainer.Active = false;
            })
            .Interval(0.5f)
            .Append(who.MoveYTo(Below, 0.2f, Space.Anchored))
            .Call(() =>
            {
                level.HideCharacters();
                _bottleContainer.Active = false;
            })
            .Interval(1)
            .Call(() =>
            {
                // The jar has been halved in size and thrown to the camper, so its place, scale
                // and lid are restored before then() lets the level go on.
                _bottleContainer.Active = _bottleKnot.Active = false;
                _bottleContainer.AnchoredPosition = JarRest;
                _bottleKnot.AnchoredPosition = LidRest;
                _bottleContainer.LocalScale = new Vec3(1, 1, 0);
                then();
            });
    }
}
