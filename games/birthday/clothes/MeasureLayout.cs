/*
 * Builds the measuring stage in code and hands its parts to the components that run it. Add makes
 * one stretched stage node and fills it with the tape, the quiz board and the outfit strip. Each
 * builder places its pictures, adds empty nodes that mark the shown and hidden places, and
 * attaches a component holding references to them. Movement is left to those components; here
 * there are just starting positions, each relative to its parent node.
 */
using YOQ.UIExtend;

namespace korvane.birthday;

static class MeasureLayout
{
    /// <summary>
    /// Used for the strip's item length, the item's own size and its touch area, which have to
    /// agree for a tap to land on the outfit seen there.
    /// </summary>
    const float ItemSize = 300;

    // The tape's own units: its case sits on its left end, and the head runs from where the case ends to the tape's end.
    const float HeadIn = -170, HeadOut = 350;

    /// <summary>The tape measure parked on the left, the note it shows, the quiz board parked on the right, and the outfit strip.</summary>
    public static void Add(Node canvas)
    {
        var stage = canvas.Add("Measure stage").Stretched();
        Tape(stage);
        Board(stage);
        Strip(stage);
    }

    /// <summary>
    /// The head and its two end marks are children of the tape, so they travel with it when it
    /// slides in. The head's full run is 350 - (-170) = 520 units, and the size is read at 0.8 of
    /// that, 416 units out, with the head at X 246.
    /// </summary>
    static void Tape(Node stage)
    {
        var tape = stage.AddImage(Art.Clothes.TapeStrip, at: (-1700, -250), name: "Tape");
        // Filling from the left makes the tape grow out of its case towards the head as the fill
        // rises.
        tape.FillFrom = FillFrom.Left;
        tape.Node.AddImage(Art.Clothes.TapeCase, at: (-270, 0), name: "Case");
        var head = tape.Node.AddImage(Art.Clothes.TapeHead, at: (HeadIn, 0), name: "Tape head", touchable: true).Node;
        // MakeClothes_TapeMeasure looks for an EventTrigger on this very node, so the touch area
        // belongs on the head and not on the tape.
        head.AddTouchArea(220, 240);

        var note = stage.Add("Note", size: Art.Clothes.Note.Size);
        var bubble = note.AddImage(Art.Clothes.Note, name: "Bubble").Node;
        // A child of the note and not of the bubble, so that flipping the bubble for the second
        // measurement leaves the text upright.
        var text = note.AddLabel("", 110, Palette.Ink, size: (300, 150), name: "Size");

        // Both marks hang on the stage, not on the tape, so they stay still while the tape moves
        // between them. The order matters: the component reads them by index.
        Node[] Pair(string name, Vec2 first, Vec2 second) => [stage.Add($"{name} 0", at: first), stage.Add($"{name} 1", at: second)];
        stage.Attach(new MakeClothes_TapeMeasure
        {
            bodyImage = tape,
            headTrans = head,
            headPos = [tape.Node.Add("Head in", at: (HeadIn, 0)), tape.Node.Add("Head out", at: (HeadOut, 0))],
            notiBox = note,
            notiBubble = bubble,
            notiPos = Pair("Note place", (-230, -40), (-230, -500)),
            notiText = text,
            // Zuri's tail takes room on the left, so her tape runs a little higher.
            hidePos0 = Pair("Tape hidden, Zuri", (-1700, -220), (-1700, -300)),
            showPos0 = Pair("Tape shown, Zuri", (-490, -220), (-490, -300)),
            hidePos1 = Pair("Tape hidden", (-1700, -250), (-1700, -330)),
            showPos1 = Pair("Tape shown", (-490, -250), (-490, -330)),
        });
    }

    static void Board(Node stage)
    {
        var board = stage.Add("Measure board", at: (1700, -150));
        board.AddImage(Art.Clothes.MeasureBoard, name: "Board picture");
        var rows = board.Add("Answers", size: (700, 180));
        rows.AnchoredPosition = (0, 230);
        var score = new MakeClothes_MeasureBoard.QuesText[2];
        for (var row = 0; row < 2; row++)
        {
            var texts = new Label[2];
            for (var digit = 0; digit < 2; digit++)
            {
                // Despite the name, the two rows lie side by side on one line: row 0 has its
                // digits at X -240 and -100, row 1 at 100 and 240.
                var slot = rows.AddImage(Art.Clothes.DigitSlot, at: (row * 340 - 240 + digit * 140, 0), name: $"Answer {row} {digit}").Node;
                texts[digit] = slot.AddLabel("", 96, Palette.Ink, size: (120, 140), name: "Digit");
            }
            score[row] = new(texts);
        }

        // The count comes from the component, so the buttons and their labels match what it
        // expects; index i is the same button in both arrays.
        var buttons = new CustomButton[MakeClothes_MeasureBoard.Buttons];
        var digits = new Label[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Three to a line, by whole-number division: index 0 lies at (-240, -30), index 2 at
            // (240, -30), and index 4 at (0, -250), the middle of the second line.
            buttons[i] = board.AddCustomButton($"Digit {i}", Art.Clothes.DigitButton, at: (-240 + i % 3 * 240, -30 - i / 3 * 220));
            digits[i] = buttons[i].Node.AddLabel("", 110, Palette.Ink, size: (160, 160), name: "Digit");
            buttons[i].Node.Add("Hint", at: (10, -30));
        }
        stage.Attach(new MakeClothes_MeasureBoard
        {
            objs = stage,
            boardTrans = board,
            showBoardPos = stage.Add("Board shown", at: (470, -150)),
            hideBoardPos = stage.Add("Board hidden", at: (1700, -150)),
            scoreTrans = rows,
            score = score,
            answerBtn = buttons,
            answerText = digits,
        });
    }

    static void Strip(Node stage)
    {
        var board = stage.Add("Outfit strip");
        // The narrowing is set on the picture's own node, so the strip added beside it keeps its
        // full scale.
        board.AddImage(Art.Gifts.StripBoard).Node.LocalScale = new Vec3(0.88f, 1, 1);
        // Items of 300 with gaps of 50 repeat every 350 units; five of them take 5 * 300 + 4 * 50
        // = 1700, a little more than the 1680 in view.
        var strip = board.AddStrip("Outfits", Axis.Horizontal, (1680, 300), OutfitItem, ItemSize, spacing: 50);
        // A choice holds still, so that a slow tap lands on the one the child aimed at.
        strip.isAutoMove = false;
        board.Attach(new MakeClothes_ChooseClothesBoard
        {
            scroll = strip,
            showPos = stage.Add("Strip shown", at: (110, 410)),
            hidePos = stage.Add("Strip hidden", at: (110, 1000)),
        });
    }

    /// <summary>
    /// Builds one choice of the strip. Each starts with the same picture, and the attached
    /// MakeClothes_ItemOp is given both the image and the trigger of its touch area.
    /// </summary>
    static readonly Template<ScrollItemBase> OutfitItem = new("Outfit choice", item =>
    {
        item.Size = (ItemSize, ItemSize);
        var image = item.AddImage(Art.Clothes.StripBoy1, name: "Outfit picture");
        return item.Attach(new MakeClothes_ItemOp { image = image, eventTrigger = item.AddTouchArea(ItemSize, ItemSize) });
    });
}
