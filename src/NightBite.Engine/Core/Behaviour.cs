using System.Collections;

namespace NightBite.Engine;

/// <summary>
/// A component with an enabled flag and the lifecycle the game's components are written against.
/// Within one frame the world calls, in order: Start (for newly enabled behaviours), scheduled calls and
/// routines, tweens, Update, animators, LateUpdate, the collision step with its messages, widgets.
/// Awake runs once when the behaviour first becomes active; OnEnable and OnDisable follow the enabled
/// flag and the object's active state; OnDestroy runs when the behaviour is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Registered;
    internal bool IsEnabledCalled;

    /// <summary>Whether the behaviour takes part in the frame; changing it calls OnEnable or OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;

            // Before it is attached a behaviour has no world yet, and nothing to call.
            if (IsAttached)
            {
                World.Lifecycle.EnabledChanged(this);
            }
        }
    }

    /// <summary>True when the behaviour is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Sends a message to every component of the owning object that has a method of that name.</summary>
    public void SendMessage(string methodName, object? argument = null) => GameObject.SendMessage(methodName, argument);

    /// <summary>Calls a method of this behaviour by name after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delaySeconds) =>
        World.Scheduler.Schedule(this, methodName, delaySeconds, -1f);

    /// <summary>Calls a method of this behaviour by name after a delay, then every interval seconds.</summary>
    public void InvokeRepeating(string methodName, float delaySeconds, float intervalSeconds) =>
        World.Scheduler.Schedule(this, methodName, delaySeconds, Math.Max(intervalSeconds, 0.0001f));

    /// <summary>Cancels every scheduled call of this behaviour.</summary>
    public void CancelInvoke() => World.Scheduler.Cancel(this, null);

    /// <summary>Cancels the scheduled calls of one method of this behaviour.</summary>
    public void CancelInvoke(string methodName) => World.Scheduler.Cancel(this, methodName);

    /// <summary>True when a call of the method is scheduled.</summary>
    public bool IsInvoking(string methodName) => World.Scheduler.IsScheduled(this, methodName);

    /// <summary>True when any call of this behaviour is scheduled.</summary>
    public bool IsInvoking() => World.Scheduler.IsScheduled(this, null);

    /// <summary>Starts a routine that runs now up to its first wait and resumes on later frames.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.Scheduler.StartRoutine(this, routine);

    /// <summary>Stops a routine started by this behaviour.</summary>
    public void StopCoroutine(Coroutine? routine) => World.Scheduler.StopRoutine(routine);

    /// <summary>Stops every routine started by this behaviour.</summary>
    public void StopAllCoroutines() => World.Scheduler.StopRoutines(this);

    /// <summary>Called once when the behaviour first becomes active, after the scene or template has set its fields.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the behaviour becomes enabled and active.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once before the behaviour's first Update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every frame while enabled and active.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called every frame after all Updates and animators.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the behaviour stops being enabled and active.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once when the behaviour is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called when a collider enters a trigger on this object (or this object's trigger).</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called when a collider leaves a trigger on this object (or this object's trigger).</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Called when a rigid body on this object or the other touches a solid collider.</summary>
    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    internal void RunAwake() => Awake();

    internal void RunOnEnable() => OnEnable();

    internal void RunStart() => Start();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunOnDisable() => OnDisable();

    internal void RunOnDestroy() => OnDestroy();

    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void RunTriggerExit(Collider other) => OnTriggerExit(other);

    internal void RunCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    internal override void OnAttached() => World.Lifecycle.Attached(this);

    internal override void OnHierarchyActiveChanged(bool active) => World.Lifecycle.ActiveChanged(this, active);
}
