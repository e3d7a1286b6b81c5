using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>Holds the girl's outfit for the whole run; it outlives scene loads, and only the first one made stays.</summary>
public sealed class InfoManager : Behaviour
{
    // Kept by the current world, so a new world starts without one.
    public static InfoManager? instance
    {
        get => World.Current.Instances.Get<InfoManager>();
        set => World.Current.Instances.Set(value);
    }

    public List<Material> girlMaterials = new();
    public Mesh? girlMesh;

    protected override void Awake()
    {
        // Each level scene brings one; a second copy would pile up with every load.
        InfoManager? kept = instance;
        if (kept is not null && !kept.IsDestroyed && kept != this)
        {
            Destroy(GameObject);
            return;
        }

        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
