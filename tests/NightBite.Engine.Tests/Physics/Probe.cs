namespace NightBite.Engine.Tests.Physics;

/// <summary>Writes every physics message its object receives into its world's log, as "receiver enter other".</summary>
internal sealed class Probe : Behaviour
{
    /// <summary>The current world's messages; a new world starts with none.</summary>
    public static List<string> Log => World.Current.Get<Records>().Lines;

    /// <summary>The current world's contacts.</summary>
    public static List<Collision> Collisions => World.Current.Get<Records>().Contacts;

    /// <summary>Runs inside OnTriggerEnter, to test what handlers may do there.</summary>
    public Action<Collider>? OnEnter;

    /// <summary>Runs inside OnCollisionEnter.</summary>
    public Action<Collision>? OnContact;

    private Records Own => World.Get<Records>();

    protected override void OnTriggerEnter(Collider other)
    {
        Own.Lines.Add($"{GameObject.Name} enter {other.GameObject.Name}");
        OnEnter?.Invoke(other);
    }

    protected override void OnTriggerExit(Collider other) => Own.Lines.Add($"{GameObject.Name} exit {other.GameObject.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Own.Lines.Add($"{GameObject.Name} contact {collision.GameObject.Name}");
        Own.Contacts.Add(collision);
        OnContact?.Invoke(collision);
    }

    private sealed class Records
    {
        public List<string> Lines { get; } = new();

        public List<Collision> Contacts { get; } = new();
    }
}
