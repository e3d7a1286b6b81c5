namespace NightBite.Engine.Tests.Physics;

/// <summary>Writes every physics message its object receives into a shared log, as "receiver enter other".</summary>
internal sealed class Probe : Behaviour
{
    public static readonly List<string> Log = new();

    public static readonly List<Collision> Collisions = new();

    /// <summary>Runs inside OnTriggerEnter, to test what handlers may do there.</summary>
    public Action<Collider>? OnEnter;

    /// <summary>Runs inside OnCollisionEnter.</summary>
    public Action<Collision>? OnContact;

    public static void Reset()
    {
        Log.Clear();
        Collisions.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Add($"{GameObject.Name} enter {other.GameObject.Name}");
        OnEnter?.Invoke(other);
    }

    protected override void OnTriggerExit(Collider other) => Log.Add($"{GameObject.Name} exit {other.GameObject.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Log.Add($"{GameObject.Name} contact {collision.GameObject.Name}");
        Collisions.Add(collision);
        OnContact?.Invoke(collision);
    }
}
