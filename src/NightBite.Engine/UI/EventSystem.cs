using System.Numerics;
using System.Text;

namespace NightBite.Engine;

/// <summary>
/// Routes the pointer to widgets once per frame: down, up, click, begin-drag, drag and end-drag go to the
/// top-most widget under the pointer whose graphic takes hits (canvases by sort order, then later siblings and
/// children above earlier ones), and from there up to the nearest object with a handler for that event.
/// Inactive objects and disabled components are passed over. Each frame it also lets action shortcuts press their
/// widgets, moves and activates the focus of the top focus scope, and feeds typed characters to the focused field.
/// </summary>
public sealed partial class EventSystem
{
    private readonly UiSystem ui;
    private readonly World world;
    private readonly PointerEventData data = new();
    private readonly StringBuilder typing = new(32);
    private GameObject? downTarget;
    private GameObject? clickTarget;
    private GameObject? dragTarget;
    private bool pressing;
    private bool dragging;
    private Vector2 lastPosition;

    internal EventSystem(UiSystem ui, World world)
    {
        this.ui = ui;
        this.world = world;
    }

    private enum Kind
    {
        Down,
        Up,
        Click,
        BeginDrag,
        Drag,
        EndDrag,
    }

    /// <summary>The current world's event system.</summary>
    public static EventSystem Current => World.Current.Ui.Events;

    /// <summary>Window pixels the pointer must travel before a drag begins.</summary>
    public float DragThreshold { get; set; } = 8f;

    /// <summary>The input field that takes the keyboard, or null.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>True while an input field takes the keyboard, so a front-end can hold back its key shortcuts.</summary>
    public bool IsEditingText => FocusedField is { IsActiveAndEnabled: true };

    /// <summary>The object that received the current press, or null.</summary>
    public GameObject? PressedObject => pressing ? downTarget ?? clickTarget : null;

    /// <summary>The object being dragged, or null.</summary>
    public GameObject? DraggedObject => dragging ? dragTarget : null;

    /// <summary>True when a widget that takes hits is under the pointer.</summary>
    public bool IsPointerOverWidget() => Raycast(world.Input.PointerPosition) is not null;

    internal void Focus(InputField? field) => FocusedField = field;

    internal void Step(InputState input)
    {
        Vector2 pos = input.PointerPosition;
        data.Delta = pos - lastPosition;
        data.Position = pos;
        lastPosition = pos;
        if (input.PointerPressed)
        {
            // A press that began before this frame's one was let go in between.
            if (pressing)
            {
                Release(pos);
            }

            Press(pos);
        }
        else if (pressing && input.PointerHeld)
        {
            Move(pos);
        }

        // Also right after the press: a click quicker than a frame is down and up within it.
        if (pressing && !input.PointerHeld)
        {
            Release(pos);
        }

        StepShortcuts(input.Actions);
        StepFocus(input.Actions);
        if (FocusedField is { } field)
        {
            if (!field.IsActiveAndEnabled || !field.Interactable)
            {
                FocusedField = null;
            }
            else
            {
                field.Type(input.TypedCharacters, typing);
            }
        }
    }

    private void Press(Vector2 pos)
    {
        GameObject? hit = Raycast(pos);
        data.PressPosition = pos;
        data.Hit = hit;
        data.UseDragThreshold = true;
        data.IsDragging = false;
        if (FocusedField is { } field && (hit is null || !hit.Transform.IsChildOf(field.Transform)))
        {
            field.DeactivateInputField();
        }

        downTarget = FindHandler(hit, Kind.Down);
        clickTarget = FindHandler(hit, Kind.Click);
        dragTarget = FindHandler(hit, Kind.Drag);
        data.PointerPress = downTarget ?? clickTarget;
        data.PointerDrag = dragTarget;
        pressing = true;
        dragging = false;
        FollowPointerWithFocus(hit);
        if (downTarget is not null)
        {
            Send(downTarget, Kind.Down);
        }
    }

    private void Move(Vector2 pos)
    {
        if (dragTarget is null)
        {
            return;
        }

        if (!dragging)
        {
            bool moved = data.UseDragThreshold ? Vector2.Distance(pos, data.PressPosition) >= DragThreshold : pos != data.PressPosition;
            if (!moved)
            {
                return;
            }

            dragging = true;
            data.IsDragging = true;

            // A drag taken by another object (a scroll view under a button) cancels the press and its click.
            if (downTarget is not null && downTarget != dragTarget)
            {
                Send(downTarget, Kind.Up);
                downTarget = null;
            }

            if (clickTarget != dragTarget)
            {
                clickTarget = null;
            }

            data.PointerPress = downTarget ?? clickTarget;
            Send(dragTarget, Kind.BeginDrag);
        }

        if (data.Delta != Vector2.Zero)
        {
            Send(dragTarget, Kind.Drag);
        }
    }

    private void Release(Vector2 pos)
    {
        GameObject? hit = Raycast(pos);
        data.Hit = hit;

        // A widget that an action still holds stays pressed; the action's release ends the press.
        bool heldOn = downTarget is not null && HeldByShortcut(downTarget);
        if (downTarget is not null && !heldOn)
        {
            Send(downTarget, Kind.Up);
        }

        if (clickTarget is not null && !heldOn && FindHandler(hit, Kind.Click) == clickTarget)
        {
            Send(clickTarget, Kind.Click);
        }

        if (dragging && dragTarget is not null)
        {
            Send(dragTarget, Kind.EndDrag);
        }

        pressing = false;
        dragging = false;
        data.IsDragging = false;
        data.PointerPress = null;
        data.PointerDrag = null;
        downTarget = clickTarget = dragTarget = null;
    }

    /// <summary>The nearest object from the start upwards with a live component handling the event.</summary>
    private static GameObject? FindHandler(GameObject? start, Kind kind)
    {
        for (Transform? t = start?.Transform; t is not null; t = t.Parent)
        {
            GameObject go = t.GameObject;
            if (go.IsDestroyRequested || !go.ActiveInHierarchy)
            {
                return null;
            }

            IReadOnlyList<Component> components = go.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (Handles(components[i], kind) && IsLive(components[i]))
                {
                    return go;
                }
            }
        }

        return null;
    }

    private static bool IsLive(Component c) => c is Behaviour b ? b.IsActiveAndEnabled : !c.IsDestroyed;

    private static bool Handles(Component c, Kind kind) => kind switch
    {
        Kind.Down => c is IPointerDownHandler,
        Kind.Up => c is IPointerUpHandler,
        Kind.Click => c is IPointerClickHandler,
        Kind.BeginDrag => c is IBeginDragHandler,
        Kind.Drag => c is IDragHandler,
        _ => c is IEndDragHandler,
    };

    private void Send(GameObject go, Kind kind)
    {
        if (go.IsDestroyed)
        {
            return;
        }

        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];

            // A handler switched off mid-press hears nothing more; widgets reset themselves in OnDisable.
            if (!Handles(c, kind) || !IsLive(c))
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case Kind.Down:
                        ((IPointerDownHandler)c).OnPointerDown(data);
                        break;
                    case Kind.Up:
                        ((IPointerUpHandler)c).OnPointerUp(data);
                        break;
                    case Kind.Click:
                        ((IPointerClickHandler)c).OnPointerClick(data);
                        break;
                    case Kind.BeginDrag:
                        ((IBeginDragHandler)c).OnBeginDrag(data);
                        break;
                    case Kind.Drag:
                        ((IDragHandler)c).OnDrag(data);
                        break;
                    default:
                        ((IEndDragHandler)c).OnEndDrag(data);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{kind} handler of {c.GetType().Name} on {go.Name} failed: {e}");
            }
        }
    }
}
