using YOQ.Steps;

namespace Belmira.PreK;

/// <summary>
/// Something the child picks up and carries under the finger. Let go, the right thing stays where it lands; anything else
/// hops back to its place.
/// </summary>
public sealed class DraggableItem : Component, IPointerHandler
{
    /// <summary>Seconds of the hop home.</summary>
    const float HomeTime = 1;

    /// <summary>World units of the hop home.</summary>
    const float HopHeight = 1;

    public bool _correctItem;
    public Node? _defaultPos;
    CanvasGroup? _canvasGroup;
    Node? _rectTransform;
    Canvas? _canvas;

    public bool CorrectItem { get => _correctItem; set => _correctItem = value; }

    /// <summary>Where a wrong item goes back to.</summary>
    public Node? DefaultPos { get => _defaultPos; set => _defaultPos = value; }

    public CanvasGroup? CanvasGroup { get => _canvasGroup; set => _canvasGroup = value; }

    /// <summary>The sheet that the item is drawn on.</summary>
    public Canvas? Canvas => _canvas;

    protected override void OnCreate()
    {
        _rectTransform = Node;
        _canvasGroup = Node.Look<CanvasGroup>() ?? Node.Attach(new CanvasGroup());
        _canvas = Scenes.All<Canvas>().FirstOrDefault();
    }

    public bool Handles(PointerKind kind) => kind is PointerKind.BeginDrag or PointerKind.Drag or PointerKind.EndDrag;

    public void Handle(PointerEvent pointer)
    {
        if (!IsRunning || _rectTransform is null) return;
        switch (pointer.Kind)
        {
            case PointerKind.BeginDrag:
                // Touches pass through while it is carried, so that what lies under it can take the drop.
                if (_canvasGroup is not null) _canvasGroup.BlocksTouches = false;
                _rectTransform.BringToFront();
                break;
            case PointerKind.Drag:
                Tweens.Kill(_rectTransform);
                _rectTransform.Position = new(pointer.World.X, pointer.World.Y, 0);
                break;
            case PointerKind.EndDrag:
                if (_canvasGroup is not null) _canvasGroup.BlocksTouches = true;
                if (CorrectItem) break;
                if (DefaultPos is not { IsAlive: true } home)
                {
                    Log.Warning($"{Node.Path} has no place to go back to.");
                    break;
                }
                _rectTransform.HopHome(home.Position, HomeTime, HopHeight);
                break;
        }
    }
}
