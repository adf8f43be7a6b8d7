/*
 * Creates the three figures at their waiting places, walks them in and keeps them cheering.
 * OnCreate fills mainAnim, friend0Anim and friend1Anim, which are null before it, so the other
 * methods may only be called afterwards. MainMoveIn and FriendMoveIn loop the walk while a figure
 * moves and call back after arrival. AllHappy starts a Cheer routine for each figure.
 */
namespace korvane.birthday.PartyRoom;

/// <summary>The birthday character and the room's two friends, who walk in and cheer.</summary>
public sealed class CharacterManager : Component
{
    // World units a second.
    const float WalkSpeed = 10;

    public required Node mainPos, friendPos0, friendPos1, mainPosHide, friendPosHide0, friendPosHide1;

    public CharacterAnim mainAnim = null!, friend0Anim = null!, friend1Anim = null!;

    /// <summary>
    /// Calls back only after the arrival, the special move and the switch to idle, so the caller
    /// can start something else on a figure at rest.
    /// </summary>
    public void MainMoveIn(Action? onComplete)
    {
        mainAnim.AnimControl.PlayAnimation(mainAnim.Walk, isLoop: true);
        TweenManager.Instance.TweenMoveVelocity(mainAnim.Node, mainPos.Position, WalkSpeed, isLocal: false).OnComplete(() =>
            mainAnim.Action_Special(() =>
            {
                mainAnim.LoopIdle();
                onComplete?.Invoke();
            }));
    }

    public void MainHappy() => mainAnim.Action_Jump(mainAnim.LoopIdle);

    public void FriendMoveIn(Action? onComplete)
    {
        Manager.Instance!.PlayVoice_ComeIn();
        // Only friend 1 reports back. Both walk at the same speed, and PartyLayout gives friend 1
        // the longer way, 840 units against 760 for friend 0, so it arrives last.
        foreach (var (friend, place, last) in new[] { (friend0Anim, friendPos0, false), (friend1Anim, friendPos1, true) })
        {
            friend.AnimControl.PlayAnimation(friend.Walk, isLoop: true);
            TweenManager.Instance.TweenMoveVelocity(friend.Node, place.Position, WalkSpeed, isLocal: false).OnComplete(() =>
            {
                friend.LoopIdle();
                if (last) onComplete?.Invoke();
            });
        }
    }

    public void AllHappy()
    {
        // The routines have no end of their own, so a second call would set two of them on each
        // figure.
        foreach (var figure in new[] { mainAnim, friend0Anim, friend1Anim }) CharacterHappyLoop(figure);
    }

    /// <summary>Cheers for ever, out of step with the others: each draws its own waits.</summary>
    public void CharacterHappyLoop(CharacterAnim characterAnim) => Run(Cheer(characterAnim));

    /// <summary>
    /// The skin index is clamped: with three skins, an order of 5 wears skin 2 and a negative one
    /// skin 0. Skins must hold at least one entry, since Math.Clamp throws when the maximum is
    /// below the minimum.
    /// </summary>
    protected override void OnCreate()
    {
        var sources = GameSources.Instance.ListCharacterSources;
        mainAnim = Place(sources[(int)LocalDataCustom.Instance.LocalData.currentCharacter].normalTemplate, mainPosHide);
        friend0Anim = Place(sources[(int)BirthdayRoom.Manager.Friend0].normalTemplate, friendPosHide0);
        friend1Anim = Place(sources[(int)BirthdayRoom.Manager.Friend1].normalTemplate, friendPosHide1);
        foreach (var figure in new[] { mainAnim, friend0Anim, friend1Anim }) figure.AnimControl.InitValue(this);
        friend0Anim.AnimControl.Skeleton.IsMirrored = friend1Anim.AnimControl.Skeleton.IsMirrored = true;
        // The birthday character wears the outfit made for the party.
        mainAnim.AnimControl.SetSkin(mainAnim.Skins[Math.Clamp(MakeClothes_Manager.ClothesOrder, 0, mainAnim.Skins.Length - 1)]);
    }

    CharacterAnim Place(Template<CharacterAnim> template, Node at)
    {
        var figure = template.Instantiate(Node);
        figure.Node.Position = at.Position;
        return figure;
    }

    IEnumerator<Wait> Cheer(CharacterAnim figure)
    {
        // The last wait of a round and the first of the next add up, so a figure idles for 1 to 2
        // seconds between its special move and the next jump.
        while (true)
        {
            yield return Wait.Seconds(Dice.Game.Range(0.5f, 1f));
            var done = false;
            figure.Action_Jump(() => done = true);
            yield return Wait.Until(() => done);
            figure.LoopIdle();
            yield return Wait.Seconds(Dice.Game.Range(1f, 1.5f));
            // Without this reset the flag would still be true from the jump, and the wait for the
            // special move would end at once.
            done = false;
            figure.Action_Special(() => done = true);
            yield return Wait.Until(() => done);
            figure.LoopIdle();
            yield return Wait.Seconds(Dice.Game.Range(0.5f, 1f));
        }
    }
}
