using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// The focus: one selectable of the top open focus scope, moved by navigate, activated by confirm; back runs the
/// top scope's handlers. Confirm and back wait for the next frame after the scopes changed, so the press that
/// opened or closed a panel does not also act on what it opened or uncovered.
/// </summary>
public sealed partial class EventSystem
{
    private readonly List<FocusScope> scopes = new(4);
    private readonly List<Selectable> candidates = new(32);
    private FocusScope? focusedScope;
    private int scopesChangedFrame = -1;

    /// <summary>The selectable that holds the focus, or null.</summary>
    public Selectable? FocusedSelectable { get; private set; }

    /// <summary>The open focus scope that navigate, confirm and back act on, or null.</summary>
    public FocusScope? TopScope => scopes.Count > 0 ? scopes[^1] : null;

    /// <summary>Gives the focus to a selectable (or to nothing); it must lie inside the top scope to keep it past this frame.</summary>
    public void SetFocus(Selectable? selectable)
    {
        if (FocusedSelectable == selectable)
        {
            return;
        }

        if (FocusedSelectable is { } old)
        {
            old.HasFocus = false;
        }

        FocusedSelectable = selectable;
        if (selectable is not null)
        {
            selectable.HasFocus = true;
            if (TopScope is { } top && Inside(selectable, top))
            {
                top.LastFocused = selectable;
            }
        }
    }

    internal void OpenScope(FocusScope scope)
    {
        scopes.Remove(scope);

        // A scope inside another stays above it whatever their order of opening.
        int at = scopes.Count;
        for (int i = 0; i < scopes.Count; i++)
        {
            if (scopes[i].Transform.IsChildOf(scope.Transform))
            {
                at = i;
                break;
            }
        }

        scopes.Insert(at, scope);
        scopesChangedFrame = world.Clock.FrameCount;
    }

    internal void CloseScope(FocusScope scope)
    {
        if (scopes.Remove(scope))
        {
            scopesChangedFrame = world.Clock.FrameCount;
        }
    }

    private void StepFocus(ActionMap actions)
    {
        FocusScope? top = SettleFocus();
        if (top is null || IsEditingText)
        {
            return;
        }

        if (NavigatePressed(actions) is { } direction)
        {
            Navigate(top, direction);
        }
        else if (scopesChangedFrame == world.Clock.FrameCount)
        {
            return;
        }
        else if (actions.WasPressed(GameAction.Confirm) && FocusedSelectable is { ConfirmClicks: true } target)
        {
            Confirm(target);
        }
        else if (actions.WasPressed(GameAction.Back))
        {
            Back(top);
        }

        // What a press opened or closed shows its focus in this very frame.
        SettleFocus();
    }

    // Keeps the focus on a usable selectable of the top scope, or on its first one when that changed.
    private FocusScope? SettleFocus()
    {
        FocusScope? top = TopScope;
        bool keep = top is not null && top == focusedScope && FocusedSelectable is { CanTakeFocus: true } focused && Inside(focused, top);
        if (!keep)
        {
            focusedScope = top;
            SetFocus(top is null ? null : InitialFocus(top));
        }

        return top;
    }

    // A press on a control of the top scope moves the focus there, so the keys carry on from where the mouse was.
    private void FollowPointerWithFocus(GameObject? hit)
    {
        if (TopScope is not { } top)
        {
            return;
        }

        for (Transform? t = hit?.Transform; t is not null && t.IsChildOf(top.Transform); t = t.Parent)
        {
            if (t.GameObject.GetComponent<Selectable>() is { CanTakeFocus: true } selectable)
            {
                SetFocus(selectable);
                return;
            }
        }
    }

    private static MoveDirection? NavigatePressed(ActionMap actions) =>
        actions.WasPressed(GameAction.NavigateUp) ? MoveDirection.Up
        : actions.WasPressed(GameAction.NavigateDown) ? MoveDirection.Down
        : actions.WasPressed(GameAction.NavigateLeft) ? MoveDirection.Left
        : actions.WasPressed(GameAction.NavigateRight) ? MoveDirection.Right
        : null;

    private void Confirm(Selectable target)
    {
        GameObject go = target.GameObject;
        Rect screen = target.RectTransform.GetScreenRect();
        data.Position = data.PressPosition = screen.Center;
        data.Delta = Vector2.Zero;
        data.Hit = go;
        data.PointerPress = go;
        Send(go, Kind.Down);
        Send(go, Kind.Up);
        Send(go, Kind.Click);
        data.PointerPress = null;
    }

    private static void Back(FocusScope top)
    {
        try
        {
            top.OnBack.Invoke();
        }
        finally
        {
            if (top.CloseOnBack && top.IsActiveAndEnabled)
            {
                top.Close();
            }
        }
    }

    private void Navigate(FocusScope top, MoveDirection direction)
    {
        Selectable? from = FocusedSelectable;
        if (from is null)
        {
            SetFocus(InitialFocus(top));
            return;
        }

        if (from.TakeNavigation(direction))
        {
            return;
        }

        Selectable? next = from.Neighbour(direction) is { CanTakeFocus: true } explicitNext && Inside(explicitNext, top)
            ? explicitNext
            : Nearest(top, from, direction);
        if (next is not null)
        {
            SetFocus(next);
        }
    }

    private Selectable? Nearest(FocusScope top, Selectable from, MoveDirection direction)
    {
        Vector2 way = direction switch
        {
            MoveDirection.Up => new Vector2(0f, -1f),
            MoveDirection.Down => new Vector2(0f, 1f),
            MoveDirection.Left => new Vector2(-1f, 0f),
            _ => new Vector2(1f, 0f),
        };
        Vector2 start = from.RectTransform.GetScreenRect().Center;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        candidates.Clear();
        Collect(top.GameObject, candidates);
        foreach (Selectable s in candidates)
        {
            Vector2 offset = s.RectTransform.GetScreenRect().Center - start;
            float along = Vector2.Dot(offset, way);
            if (s == from || along <= 0.5f)
            {
                continue;
            }

            // Straight ahead beats off to the side: sideways distance counts double.
            float across = MathF.Abs((offset.X * way.Y) - (offset.Y * way.X));
            float score = along + (2f * across);
            if (score < bestScore)
            {
                bestScore = score;
                best = s;
            }
        }

        candidates.Clear();
        return best;
    }

    private Selectable? InitialFocus(FocusScope scope)
    {
        if (scope.LastFocused is { CanTakeFocus: true } last && Inside(last, scope))
        {
            return last;
        }

        if (scope.FirstSelected is { CanTakeFocus: true } first && Inside(first, scope))
        {
            return first;
        }

        candidates.Clear();
        Collect(scope.GameObject, candidates);
        Selectable? found = candidates.Count > 0 ? candidates[0] : null;
        candidates.Clear();
        return found;
    }

    /// <summary>The selectables under an object that can take the focus, in tree order.</summary>
    private static void Collect(GameObject go, List<Selectable> into)
    {
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable { CanTakeFocus: true } s)
            {
                into.Add(s);
                break;
            }
        }

        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].GameObject;
            if (child.ActiveInHierarchy && !child.IsDestroyRequested)
            {
                Collect(child, into);
            }
        }
    }

    private static bool Inside(Selectable selectable, FocusScope scope) => selectable.Transform.IsChildOf(scope.Transform);
}
