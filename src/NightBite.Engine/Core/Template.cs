namespace NightBite.Engine;

/// <summary>A recipe for a game object registered under a resource path, such as "Prefabs/bullet".</summary>
public sealed class Template
{
    private readonly Func<GameObject> build;

    /// <summary>Creates a template from a builder that returns the new object's root.</summary>
    public Template(string path, Func<GameObject> build)
    {
        Path = path;
        this.build = build;
    }

    /// <summary>The resource path the template is known by.</summary>
    public string Path { get; }

    /// <summary>Builds a new object; its components are awoken after the builder has set their fields.</summary>
    public GameObject Create()
    {
        World world = World.Current;
        world.BeginDeferredAwake();
        try
        {
            return build();
        }
        finally
        {
            world.EndDeferredAwake();
        }
    }
}
