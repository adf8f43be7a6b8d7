/*
 * Builds the scene nodes of the special events: the manager with its three popup templates, the
 * hub's button, and the popups themselves. All parties share the layout in Popup and differ only
 * in their Festival. The order of the templates matters, since SpecialEvent_RemoteManager picks
 * one by the event's number.
 */
using YOQ.Ads;

namespace YOQ.SpecialEvent;

/// <summary>The events' button and popups: 1 is Bramli's birthday, 2 the snow party and 3 the flower party.</summary>
public static class SpecialEventLayout
{
    public const string ButtonName = "Event button", CloseName = "Close event", LinkName = "Event link";

    const int Lamps = 10;

    // The wire that the scenery shows: two swags, each this wide and this deep, from this height.
    const float SwagWidth = 700, SwagDepth = 60, WireY = 385;

    /// <summary>
    /// Matched by position with Festival.Guests, so the host takes the first and largest place. Zip
    /// stops at the shorter list: a fourth guest would not appear without a fourth place.
    /// </summary>
    static readonly (Vec2 At, float Scale, string Antic)[] Places =
        [((-400, -345), 0.84f, "cheer"), ((345, -335), 0.72f, "laugh"), ((585, -380), 0.5f, "cheer")];

    extension(Node node)
    {
        /// <summary>It takes itself out of the scene, and a later copy destroys itself.</summary>
        public SpecialEvent_RemoteManager AddEventManager() => node.Build("Parties", root => root.Attach(new SpecialEvent_RemoteManager
        {
            _thisCanvas = root.MakeCanvas(),
            _eventPopupGO =
            [
                new("Birthday party", popup => Popup(popup, Festival.Birthday)),
                new("Snow party", popup => Popup(popup, Festival.Snow)),
                new("Flower party", popup => Popup(popup, Festival.Flowers)),
            ],
        }));

        // The controller sits on the outer node and hides only the button's node, so it stays
        // active itself. The particles hang on the outer node too, and so do not grow with the
        // button's pulse.
        public SpecialEvent_PopupButtonController AddEventButton(Vec2 at)
        {
            var place = node.Add("Event", at);
            return place.Attach(new SpecialEvent_PopupButtonController
            {
                _specialEventParticle = place.AddParticles(new(SharedArt.Sparkles.Sparkle)
                {
                    Rate = 9,
                    Area = (130, 130),
                    Speed = (110, 150),
                    Life = (0.9f, 1.3f),
                    Scale = (0.7f, 1.1f),
                    Colors = [Color.White, Palette.Yellow],
                }),
                _popupButton = place.AddButton(ButtonName, Art.SpecialEvent.Rosette1),
                _eventButtonSprite = Art.SpecialEvent.RosetteSet,
            });
        }
    }

    static SpecialEvent_PopupBase Popup(Node root, Festival festival)
    {
        root.Stretched().AddShade("Event shade");
        // The frame alone is scaled in and out, so the shade keeps its size. The panel's 0.9 sits
        // one node deeper, where ScaleIn's final scale of 1 on the frame does not undo it.
        var frame = root.Add("Event panel");

        // Clear of the foot of the screen, where the gate's notices show.
        var panel = frame.Add("Party", at: (0, 62)).Scaled(0.9f);
        panel.AddImage(festival.Scenery);
        Image[] lamps = [.. Enumerable.Range(0, Lamps).Select(index => Lamp(panel, index))];
        foreach (var (skin, (at, scale, antic)) in festival.Guests.Zip(Places))
            panel.AddActor(SharedRigs.Cast.CastRig, at, antic, skin, scale).Wear("hat", festival.Hat);

        return root.Attach(new SpecialEvent_BramliBirthdayPopup
        {
            _popupTrans = frame,
            _confettiParticle = panel.AddParticles(festival.Confetti, at: (0, 620), name: "Confetti"),
            _closeButton = panel.AddButton(CloseName, SharedArt.Buttons.Close, at: (750, 450)).Scaled(1.25f),
            _openLinkButton = panel.AddButton(LinkName, Art.SpecialEvent.Join, at: (0, -480)),
            _lightOnImage = lamps,
            _SFX_ShowPopup = festival.Fanfare,
            invitation = festival.Invitation,
        });
    }

    /// <summary>
    /// Hangs a lamp on the wire and returns its lit image, the part that the popup fades; the
    /// coloured bulb under it stays. The half step keeps lamps off the ends of the swags. Lamp 0
    /// has swags 0.1, so x is -630 and y is 385 - 240 * 0.1 * 0.9 = 363.4. Lamp 2 is halfway along
    /// the first swag, at x -350 and the lowest y, 325. Lamp 5 begins the second swag at x 70.
    /// </summary>
    static Image Lamp(Node panel, int index)
    {
        var swags = (index + 0.5f) * 2 / Lamps;
        var along = swags % 1;
        var socket = panel.Add("Lamp", at: ((swags - 1) * SwagWidth, WireY - 4 * SwagDepth * along * (1 - along)));
        // Steps through the rainbow by three, wrapping round at its end.
        socket.AddImage(Art.SpecialEvent.Bulb).Color = Palette.Rainbow[index * 3 % Palette.Rainbow.Count];
        var light = socket.AddImage(Art.SpecialEvent.BulbLit);
        socket.AddImage(Art.SpecialEvent.BulbRim);
        return light;
    }
}
