/*
 * Looks up live objects by path, name, tag or component type by walking the tree from the roots;
 * no index is kept, so the cost grows with the number of objects visited. Objects that are
 * inactive or flagged for destruction are not returned, even before ApplyDestroys has run. The tag
 * and type searches share EnumerateActive, while name searches recurse through FindByName in the
 * same depth-first order.
 */
namespace NightBite.Engine;

public sealed partial class World
{
    /// <summary>Finds an active object by path ("/A/B", "A/B") or by name anywhere.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            // With "/A/B" the root name is "A" and Transform.Find gets "B"; with "/A" no slash is
            // left, so only roots are compared.
            string path = nameOrPath.TrimStart('/');
            int slash = path.IndexOf('/');
            string rootName = slash < 0 ? path : path[..slash];
            foreach (GameObject root in roots)
            {
                if (root.Name != rootName || root.IsDestroyRequested)
                {
                    continue;
                }

                Transform? t = slash < 0 ? root.Transform : root.Transform.Find(path[(slash + 1)..]);
                // Transform.Find does not check activity, so an inactive match is rejected here
                // and the search moves on to the next root of that name.
                if (t is not null && t.GameObject.ActiveInHierarchy)
                {
                    return t.GameObject;
                }
            }

            return null;
        }

        foreach (GameObject root in roots)
        {
            GameObject? found = FindByName(root, nameOrPath);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FindByName(GameObject go, string name)
    {
        // Returning here skips the whole subtree, as nothing below an inactive object can be
        // active.
        if (!go.ActiveInHierarchy || go.IsDestroyRequested)
        {
            return null;
        }

        if (go.Name == name)
        {
            return go;
        }

        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject? found = FindByName(children[i].GameObject, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (GameObject go in EnumerateActive())
        {
            if (go.CompareTag(tag))
            {
                return go;
            }
        }

        return null;
    }

    internal List<GameObject> FindAllWithTag(string tag)
    {
        // The result is a separate list, empty when nothing matches, so callers may change the
        // tree while walking it.
        var list = new List<GameObject>();
        foreach (GameObject go in EnumerateActive())
        {
            if (go.CompareTag(tag))
            {
                list.Add(go);
            }
        }

        return list;
    }

    internal T? FindObjectOfType<T>()
        where T : class
    {
        foreach (GameObject go in EnumerateActive())
        {
            T? c = go.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Every active, not destroyed object, depth first from each root.</summary>
    public IEnumerable<GameObject> EnumerateActive()
    {
        // Pushing in reverse makes the first sibling pop first: roots A, B with A's children A1,
        // A2 come out as A, A1, A2, B.
        var stack = new Stack<GameObject>();
        for (int r = roots.Count - 1; r >= 0; r--)
        {
            stack.Push(roots[r]);
        }

        while (stack.Count > 0)
        {
            GameObject go = stack.Pop();
            if (!go.ActiveInHierarchy || go.IsDestroyRequested)
            {
                continue;
            }

            yield return go;
            // Children are read only when the caller asks for the next object, so changes it made
            // to this object's children are seen.
            IReadOnlyList<Transform> children = go.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                stack.Push(children[i].GameObject);
            }
        }
    }
}
