/*
 * Tears down objects and components in two phases, so nothing vanishes while a frame is still
 * running. RequestDestroy only flags and queues a target; ApplyDestroys, which Step calls near the
 * frame's end, empties the queue. An object takes its whole subtree with it, then leaves its
 * parent or the root list. DestroySceneObjects queues the non-persistent roots and applies them at
 * once.
 */
namespace NightBite.Engine;

public sealed partial class World
{
    internal void RequestDestroy(EngineObject? target)
    {
        // The flag keeps a target from being queued twice; a Transform cannot be destroyed apart
        // from its object.
        if (target is null || target.IsDestroyRequested || target is Transform)
        {
            return;
        }

        target.IsDestroyRequested = true;
        destroyQueue.Add(target);
    }

    /// <summary>Destroys at once what was requested during the frame; also used by scene loads.</summary>
    internal void ApplyDestroys()
    {
        while (destroyQueue.Count > 0)
        {
            // Works on a copy, since a destroy callback may request more and change the queue
            // during the loop; the outer loop then takes those.
            destroying.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (EngineObject target in destroying)
            {
                switch (target)
                {
                    case GameObject go:
                        DestroyObject(go);
                        break;
                    case Component c:
                        DestroyComponent(c);
                        break;
                }
            }

            destroying.Clear();
        }

        Lifecycle.Compact();
    }

    private void DestroyObject(GameObject go)
    {
        // With parent and child both queued, the parent's turn already destroyed the child.
        if (go.IsDestroyed)
        {
            return;
        }

        // Children go first, as the deepest leaves are the last created.
        IReadOnlyList<Transform> children = go.Transform.Children;
        // Backwards, because each destroyed child removes itself from this list.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            DestroyObject(children[i].GameObject);
        }

        IReadOnlyList<Component> components = go.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            DestroyComponentCore(components[i]);
        }

        go.IsDestroyed = true;
        // Descendants were never requested themselves; the flag makes later requests and
        // Transform.Find skip them.
        go.IsDestroyRequested = true;
        Transform? parent = go.Transform.Parent;
        if (parent is null)
        {
            roots.RemoveReference(go);
        }
        else
        {
            parent.RemoveChildOnDestroy(go.Transform);
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        DestroyComponentCore(c);
        c.GameObject.RemoveComponent(c);
    }

    private void DestroyComponentCore(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        c.IsDestroyRequested = true;
        if (c is Behaviour b)
        {
            // A throwing callback is logged, so the rest of the teardown still runs.
            try
            {
                Lifecycle.Destroying(b);
            }
            catch (Exception e)
            {
                Log.Error($"OnDestroy of {b.GetType().Name} failed: {e}");
            }
        }

        c.IsDestroyed = true;
        c.OnDetached();
    }

    /// <summary>Destroys every root that does not survive scene loads, at once.</summary>
    internal void DestroySceneObjects()
    {
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].IsPersistent)
            {
                RequestDestroy(roots[i]);
            }
        }

        ApplyDestroys();
    }
}
