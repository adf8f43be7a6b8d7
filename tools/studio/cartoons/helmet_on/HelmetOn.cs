/*
 * Plays a cartoon in which Zelvo makes Tubor put on a helmet before a stone throws him off his
 * scooter. Tubor begins as a child of the scooter's node, so moving the scooter carries him along;
 * at the crash he is moved to the stage and flies on alone. The helmet is first a loose prop and
 * then something he wears. The ride leaves on the right and comes in again on the left, with the
 * stone and the leaves brought in between.
 */
namespace Bramli.Studio;

/// <summary>Tubor nearly scoots off bareheaded. One stone later he is glad that he didn't.</summary>
sealed class HelmetOn() : Cartoon("Helmet On", Category.Safety, 2)
{
    /// <summary>
    /// A copy of the shared splash with these values replaced; what is not named here, such as its
    /// burst, stays as in Bursts.Splash.
    /// </summary>
    static ParticleEffect Leaves => Bursts.Splash with
    { Pictures = [Art.HelmetOn.Leaf], Gravity = 900, Life = 1.6f, Spin = (-300, 300), Colors = [Palette.Orange, Palette.Yellow] };

    protected override async Timeline Play()
    {
        Put(Art.HelmetOn.Park);
        Stage.AddCloud((0, 450));
        var zelvo = Enter("zelvo", Wings, -400, 1.1f);
        var scooter = Stage.Add("Scooter", (-Wings, -540)).Scaled(1.15f);
        scooter.AddImage(Art.HelmetOn.Scooter);
        // The place is measured from the scooter and not from the stage, because of its parent.
        var tubor = Enter("tubor", 10, 70, 1, on: scooter).Turned().Keep("ride");
        Music(Sounds.HelmetOn.MusicScoot);
        await TitleCard(tubor, Art.HelmetOn.Helmet);

        Sound(Sounds.HelmetOn.RingRing);
        await scooter.Glide(-520, -540, 1.2f, Ease.OutQuad);
        zelvo.RunTo(300);
        await tubor.Say("Ready, steady.", "ride");
        await zelvo.Say("*Wait, Tubor! Helmet *first!", "point");
        var helmet = Put(Art.HelmetOn.Helmet, -60, -170, 1.15f).PopIn();
        Sound(SharedSounds.Audio.PopUp);
        await Beat(0.7f);
        tubor.Keep("ride");
        Push(-300, -120, 1.25f);
        // Ends near Tubor's head, with the scooter at -520. The prop is destroyed only on arrival,
        // just before the worn helmet takes its place, so that two are not seen at once.
        await helmet.Hop(-540, 110, 260, 0.9f);
        helmet.Destroy();
        tubor.Wear("hat", Art.HelmetOn.Helmet).Wear("outfit", Art.HelmetOn.Strap);
        Sound(Sounds.HelmetOn.Buckle);
        Emit(Bursts.Stars, -520, 200);
        await tubor.Say("*Click! Nice and snug.", "ride");
        Thumbnail(-130, -130, 1.32f);

        PullBack(0.6f);
        Sound(Sounds.HelmetOn.RingRing);
        // Not awaited, so the cheer goes on as the scooter speeds away.
        tubor.Say("Whee~~!", "ride");
        zelvo.WalkTo(-750, -370);
        await scooter.Glide(Wings, -540, 1.7f, Ease.InQuad);
        Put(Art.HelmetOn.Stone, Wings, -545).Glide(70, -545, 0.7f, Ease.OutQuad);
        // Starts 570 to the right of the stone and ends 570 to the right of it, in the same time
        // and with the same easing, so the two move as one piece of ground.
        Put(Art.HelmetOn.LeafPile, Wings + 570, -560, 1.1f).Glide(640, -560, 0.7f, Ease.OutQuad);
        // Set only after the ride out has ended, so the jump from the right wing to the left is
        // not seen.
        scooter.Position = new Vec2(-Wings, -540);
        // Takes 1.2 s while the stone needs 0.7, so the stone lies still when the scooter reaches
        // it.
        await scooter.Glide(-190, -540, 1.2f, Ease.Linear);
        Sound(Sounds.Stock.Bump);
        Sound(Sounds.Stock.SlideUp);
        zelvo.Turned().Keep("gasp");
        // Without this the hop would be measured from the scooter, and he would stay tied to it.
        tubor.Node.SetParent(Stage);
        // Puts him right after the scooter among the stage's children.
        tubor.Node.SiblingIndex = scooter.SiblingIndex + 1;
        tubor.Keep("gasp").Node.Hop(640, -440, 420, 0.9f);
        // As long as the hop, which is not awaited, so he sits down and the leaves fly just as he
        // lands.
        await Beat(0.9f);
        tubor.Keep("sit");
        Sound(Sounds.HelmetOn.Rustle);
        Emit(Leaves, 640, -400);
        await zelvo.RunTo(-330);
        await zelvo.Say("Are you all *right?");
        Push(220, -120, 1.25f);
        await tubor.Say("*Yes! My helmet kept my head *safe!", "sit");
        Sound(SharedSounds.Audio.Complete);
        zelvo.Keep("laugh");
        await Narrate("When you ride, helmet *on!");
        await IrisOut(tubor);
    }
}
