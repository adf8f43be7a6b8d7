/*
 * Plays the card workshop to the end and takes pictures on the way: one at the start of each
 * stage, one after the player's first act in it, and two back in the room. The leaving stage has
 * no pictures of its own here.
 */
namespace Bramli.Tests.Birthday;

public class BirthdayCardsTour
{
    [Tour("birthday", order: 4)]
    public void Making_the_card_and_bringing_it_to_the_room() => Play.App(child =>
    {
        Cards.OpenOnZurisBirthday(child);
        var player = new CardsPlayer(child);
        var ends = new StageEnd(child, "card: ", CardsPlayer.Leaving);
        var (stage, from, middle) = ("", 0, false);
        child.Repeat(() =>
        {
            if (ends.Turn(CardsPlayer.Stage))
            {
                (stage, from, middle) = (CardsPlayer.Stage, player.Acted, false);
                if (stage == "leaving")
                {
                    ends.Skip();
                    return;
                }
                child.Wait(1.5f);
                child.Picture($"card: {stage} start");
            }
            player.Move();
            // Acted is compared with its value at the stage's start, so moves that merely wait
            // bring no picture, and middle keeps it to one a stage.
            if (middle || player.Acted == from || stage == "leaving") return;
            middle = true;
            child.Picture($"card: {stage} middle");
        }, until: () => Party.InRoom, within: 300);
        // The waits add up: the second picture comes 3.7 seconds after the room is reached, plus
        // the time the first one takes.
        foreach (var (after, title) in new[] { (0.5f, "Room: the card is shown"), (3.2f, "Room: the card on the table") })
        {
            child.Wait(after);
            child.Picture(title);
        }
    }, Party.With());
}
