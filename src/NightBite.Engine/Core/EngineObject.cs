namespace NightBite.Engine;

/// <summary>Base of everything that lives in a world and can be destroyed: game objects and components.</summary>
public abstract class EngineObject
{
    /// <summary>The object's name.</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>True once the object has been destroyed (at the end of the frame Destroy was called in).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when Destroy has been requested, even if the frame has not ended yet.</summary>
    public bool IsDestroyRequested { get; internal set; }

    /// <summary>The world the object was made in; it lives, is stepped and is destroyed there only.</summary>
    public abstract World World { get; }

    /// <summary>Destroys a game object (with its children) or a component at the end of its world's frame.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (target is not null)
        {
            target.World.RequestDestroy(target);
        }
    }

    /// <summary>Destroys a game object or component after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? target, float delaySeconds)
    {
        if (target is null)
        {
            return;
        }

        if (delaySeconds <= 0f)
        {
            Destroy(target);
            return;
        }

        target.World.Scheduler.ScheduleDestroy(target, delaySeconds);
    }

    /// <summary>Marks a root game object (or the root of a component's object) to survive scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        GameObject? go = target switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => null,
        };
        if (go is not null)
        {
            go.World.MarkPersistent(go.Transform.Root.GameObject);
        }
    }

    /// <summary>Creates an object from a template registered by resource path.</summary>
    public static GameObject Instantiate(Template template) => template.Create();

    /// <summary>Creates an object from a template at a world position and rotation.</summary>
    public static GameObject Instantiate(Template template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
    {
        GameObject go = template.Create();
        go.Transform.SetPositionAndRotation(position, rotation);
        return go;
    }

    /// <summary>Creates an object from a template as a child of a parent transform.</summary>
    public static GameObject Instantiate(Template template, Transform parent)
    {
        GameObject go = template.Create();
        go.Transform.SetParent(parent, false);
        return go;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{GetType().Name}({Name})";
}
