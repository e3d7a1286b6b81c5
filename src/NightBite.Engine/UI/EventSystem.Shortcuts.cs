namespace NightBite.Engine;

/// <summary>Action shortcuts: a game action pressing the widget it sits on, as the pointer would.</summary>
public sealed partial class EventSystem
{
    private readonly List<ActionShortcut> shortcuts = new(8);

    internal void AddShortcut(ActionShortcut shortcut)
    {
        if (!shortcuts.Contains(shortcut))
        {
            shortcuts.Add(shortcut);
        }
    }

    internal void RemoveShortcut(ActionShortcut shortcut)
    {
        // Switched off mid-press: the press ends without a click, as a pointer dragged off would.
        if (shortcut.IsHolding && shortcut.DownTarget is { } down && !PointerHolds(down))
        {
            Aim(shortcut.GameObject);
            Send(down, Kind.Up);
        }

        shortcut.IsHolding = false;
        shortcut.DownTarget = shortcut.ClickTarget = null;
        shortcuts.Remove(shortcut);
    }

    private void StepShortcuts(ActionMap actions)
    {
        FocusScope? top = TopScope;

        // Walked backwards: a handler may switch its own widget off and take the shortcut out of the list.
        for (int i = shortcuts.Count - 1; i >= 0; i--)
        {
            if (i >= shortcuts.Count)
            {
                continue;
            }

            ActionShortcut shortcut = shortcuts[i];
            GameAction action = shortcut.Action;

            // The old press ends before a new one within the same frame begins.
            if (shortcut.IsHolding && actions.WasReleased(action))
            {
                LetGo(shortcut);
            }

            if (actions.WasPressed(action) && (top is null || shortcut.Transform.IsChildOf(top.Transform)))
            {
                PressAt(shortcut);
            }

            // A press quicker than a frame is over already.
            if (shortcut.IsHolding && !actions.IsDown(action))
            {
                LetGo(shortcut);
            }
        }
    }

    private void PressAt(ActionShortcut shortcut)
    {
        GameObject go = shortcut.GameObject;
        Aim(go);
        GameObject hit = Raycast(data.Position) ?? go;
        shortcut.IsHolding = true;
        shortcut.DownTarget = FindHandler(hit, Kind.Down);
        shortcut.ClickTarget = FindHandler(hit, Kind.Click);
        data.Hit = hit;
        data.PointerPress = shortcut.DownTarget ?? shortcut.ClickTarget;
        if (shortcut.DownTarget is { } down && !PointerHolds(down))
        {
            Send(down, Kind.Down);
        }

        data.PointerPress = null;
    }

    private void LetGo(ActionShortcut shortcut)
    {
        GameObject? down = shortcut.DownTarget;
        GameObject? click = shortcut.ClickTarget;
        shortcut.IsHolding = false;
        shortcut.DownTarget = shortcut.ClickTarget = null;
        Aim(shortcut.GameObject);
        data.PointerPress = down ?? click;
        if (down is not null && !PointerHolds(down))
        {
            Send(down, Kind.Up);
        }

        if (click is not null && !PointerHolds(click))
        {
            Send(click, Kind.Click);
        }

        data.PointerPress = null;
    }

    private bool PointerHolds(GameObject go) => pressing && (downTarget == go || clickTarget == go);

    // The pointer lets go of a widget that an action still holds: the action's release will end the press.
    private bool HeldByShortcut(GameObject go)
    {
        for (int i = 0; i < shortcuts.Count; i++)
        {
            if (shortcuts[i].IsHolding && (shortcuts[i].DownTarget == go || shortcuts[i].ClickTarget == go))
            {
                return true;
            }
        }

        return false;
    }

    private void Aim(GameObject go)
    {
        data.Position = data.PressPosition = go.GetComponent<RectTransform>()?.GetScreenRect().Center ?? data.Position;
        data.Delta = System.Numerics.Vector2.Zero;
        data.Hit = go;
        data.PointerPress = go;
    }
}
