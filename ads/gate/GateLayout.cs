/*
 * Builds the gate's nodes and hands them to the components that run it. The outer template makes
 * the canvas, the garden and the notice, and passes Popup on as a second template, which the
 * manager instantiates in its setup. The manager finds the answers by their place in the tree, so
 * the order of children matters here.
 */
using YOQ.Ads;

namespace YOQ.Gate;

/// <summary>The gate: Zelvo with the key at a garden gate, and a slate with the sum and its answers.</summary>
public static class GateLayout
{
    public const string CloseName = "Close gate";

    // So many that tapping at random seldom gets through.
    const int Columns = 4, Rows = 2;

    static readonly Vec2 Board = (270, 50);
    static readonly Vec2 OptionPitch = (236, 196);

    public static Template<ParentGateManager> Gate { get; } = new(ParentGateManager.ResourceName, root =>
    {
        root.MakeCanvas();
        // Takes the touches behind the dialog, and is shown and hidden together with it.
        var garden = root.AddImage(Art.Gate.Garden, name: "Gate garden", touchable: true).Node;
        // Stands beside the dialog rather than in it, so that it can still be seen once the dialog
        // is closed.
        var notice = root.AddImage(Art.Gate.Notice, at: (0, -528), name: "Gate notice");
        var text = notice.Node.AddLabel("", 48, Palette.Ink, at: (55, 2), size: (1400, 120));
        return root.Attach(new ParentGateManager
        {
            _parentGatePopup = new("Gate popup", Popup),
            _sortingLayer = Layer.Gate,
            _blockArea = garden,
            _noticeText = notice.Node.Attach(new NoticeText { _bg = notice, _text = text }),
        });
    });

    static ParentGatePopup Popup(Node root)
    {
        // One node holds the whole dialog, so that the manager can hide and scale it as one.
        var dialog = root.Add("Gate dialog");
        dialog.AddActor(SharedRigs.Cast.CastRig, at: (-510, -415), skin: "zelvo", scale: 0.95f).Wear("held-l", Art.Gate.Key);
        var board = dialog.AddImage(Art.Gate.Board, Board);
        return root.Attach(new ParentGatePopup
        {
            _dialog = dialog,
            _popUpImage = board,
            _calculationText = board.Node.AddLabel("", 150, Palette.Cream, at: (-140, 190), name: "Calculation"),
            _answerText = board.Node.AddLabel("", 130, Palette.Yellow, at: (280, 190), name: "Answer"),
            _options = Options(board.Node.Add("Options", at: (0, -185))),
            _closeBtn = board.Node.AddButton(CloseName, SharedArt.Buttons.Close, at: (540, 410)).Scaled(1.15f),
        });
    }

    static Node Options(Node options)
    {
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Centres the grid on its parent, using whole-number division for the row. Tile 0 gets
            // (-1.5, 0.5) pitches, which is (-354, 98), and tile 7 gets (1.5, -0.5), which is
            // (354, -98).
            var place = OptionPitch * new Vec2(i % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - i / Columns);
            var tile = options.AddImage(Art.Gate.Option, place, touchable: true);
            // Must stay the tile's first child, where the manager looks for the answer's text.
            tile.Node.AddLabel("", 92, Palette.Ink, at: (0, 8));
            tile.Node.Attach(new Button { Face = tile });
        }
        return options;
    }
}
