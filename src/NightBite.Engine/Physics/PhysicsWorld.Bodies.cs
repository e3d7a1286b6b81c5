/*
 * Moves the simulated rigid bodies through one step and keeps them out of solid colliders.
 * TakeSnapshot runs first: it fills states, and the index given there is what the body lists and
 * the grid use until the next snapshot. MoveBodies then takes the bodies one after another, so a
 * later body meets the earlier ones at their new places. Each move alternates Translate and
 * PushOut, where Touch tests one pair and records it through NoteContact. ForgetEndedContacts
 * belongs after the moves of the same step, since it drops each pair not stamped with that step.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace NightBite.Engine;

public sealed partial class PhysicsWorld
{
    private const int MaxSubsteps = 16;
    private const int PushIterations = 4;
    /// <summary>
    /// Shared by bodies without colliders in the snapshot; it has to stay empty, so ownStates is
    /// only ever read.
    /// </summary>
    private static readonly List<int> NoStates = new(0);
    private List<int> ownStates = NoStates;
    /// <summary>
    /// Maps a pair key to the last step in which the two touched; a missing key means the next
    /// touch is a new contact.
    /// </summary>
    private readonly Dictionary<long, int> contactSeen = new(64, PairKeyComparer.Instance);
    private readonly List<long> endedContacts = new(16);
    private readonly List<int> bodyStates = new(32);
    private ColliderState[] states = new ColliderState[128];
    private int stateCount;

    /// <summary>Each collider's shape, body and flags as the step sees them; refreshed whenever bodies have moved.</summary>
    private void TakeSnapshot()
    {
        if (states.Length < colliders.Count)
        {
            Array.Resize(ref states, Math.Max(colliders.Count, states.Length * 2));
        }

        // Clear what a longer list held last time so the array does not keep destroyed colliders alive.
        Array.Clear(states, colliders.Count, Math.Max(0, stateCount - colliders.Count));
        stateCount = colliders.Count;
        bodyStates.Clear();
        for (int i = 0; i < stateCount; i++)
        {
            Collider c = colliders[i];
            Rigidbody? body = c.AttachedRigidbody;
            c.StepBody = body;
            states[i] = new ColliderState(c, ShapeOf(c), body, c.GameObject.Layer, c.IsTrigger);
            if (body is not null)
            {
                // The first collider met for a body in this step empties its list; later ones only
                // append, so the indices stay in increasing order.
                if (body.StepStamp != step)
                {
                    body.StepStamp = step;
                    body.StepStates.Clear();
                }

                body.StepStates.Add(i);
                bodyStates.Add(i);
            }
        }

        PlaceStepStates();
    }

    // Only a collider on a body (or below one) can have been carried by a body's move; the others stay as they were.
    private void RefreshShapes()
    {
        for (int k = 0; k < bodyStates.Count; k++)
        {
            int i = bodyStates[k];
            ref ColliderState s = ref states[i];
            s.SetShape(ShapeOf(s.Collider));
            if (UseBroadPhase)
            {
                PlaceState(i);
            }
        }
    }

    private void MoveBodies(float dt)
    {
        bool moved = false;
        for (int b = 0; b < bodies.Count; b++)
        {
            Rigidbody body = bodies[b];
            if (body.IsSimulated)
            {
                MoveBody(body, dt);
                moved = true;
            }
        }

        // Shapes of other colliders below a moved body (a nested body, say) moved too; triggers need them exact.
        if (moved)
        {
            RefreshShapes();
        }
    }

    /// <summary>
    /// Velocity is updated before position, and PushOut may change it between sub-steps, so the
    /// later ones follow the corrected velocity.
    /// </summary>
    private void MoveBody(Rigidbody body, float dt)
    {
        Vector3 v = body.Velocity;
        if (body.UseGravity)
        {
            v += Gravity * dt;
        }

        // Dividing instead of subtracting means strong drag slows a body but cannot reverse it:
        // drag 2 with dt 0.02 divides by 1.04.
        v /= 1f + (MathF.Max(body.Drag, 0f) * dt);

        // A body with an older stamp had no collider in this snapshot, and its list may still hold
        // indices from an earlier one.
        ownStates = body.StepStamp == step ? body.StepStates : NoStates;
        float thickness = float.PositiveInfinity;
        for (int k = 0; k < ownStates.Count; k++)
        {
            int i = ownStates[k];
            if (!states[i].Trigger)
            {
                thickness = MathF.Min(thickness, states[i].Shape.Thickness);
            }
        }

        // Sub-steps keep each move under half the body's thinnest solid, so a fast fall cannot pass through a floor.
        int substeps = 1;
        if (!float.IsPositiveInfinity(thickness))
        {
            float travel = v.Length() * dt;
            // With thickness 1, speed 30 and dt 0.02, travel is 0.6 against a limit of 0.5, giving
            // 2 sub-steps. The floor of 1e-3 avoids division by zero for a flat shape; once the
            // cap of MaxSubsteps is reached, single moves grow longer than half the thickness.
            substeps = Math.Clamp((int)MathF.Ceiling(travel / MathF.Max(thickness * 0.5f, 1e-3f)), 1, MaxSubsteps);
        }

        float subDt = dt / substeps;
        for (int s = 0; s < substeps; s++)
        {
            Translate(body, v * subDt);
            PushOut(body, ref v);
        }

        body.Velocity = v;
        // The gathered candidates reflect where the others stood during this move; once another
        // body moves they may be stale.
        contactListOf = -1;
    }

    /// <summary>
    /// Leaving one collider can push the body into another, so passes repeat until one makes no
    /// push or PushIterations is reached.
    /// </summary>
    private void PushOut(Rigidbody body, ref Vector3 v)
    {
        for (int iteration = 0; iteration < PushIterations; iteration++)
        {
            bool pushed = false;
            for (int k = 0; k < ownStates.Count; k++)
            {
                int i = ownStates[k];
                if (states[i].Trigger)
                {
                    continue;
                }

                if (!UseBroadPhase)
                {
                    for (int j = 0; j < stateCount; j++)
                    {
                        // j also runs over i itself, which Touch rejects because both have the
                        // same body.
                        pushed |= Touch(body, i, j, ref v);
                    }

                    continue;
                }

                GatherContactCandidates(i, -1);
                for (int c = 0; c < contactCandidates.Count; c++)
                {
                    int j = contactCandidates[c];
                    if (Touch(body, i, j, ref v))
                    {
                        // The body moved: unless it still covers the same cells, what it may touch is looked up again.
                        pushed = true;
                        if (ContactCellsChanged(i))
                        {
                            // Only indices above j are gathered, and c = -1 restarts the loop at
                            // 0, so the visit continues in the order of the every-pair loop. Lower
                            // indices get their turn in the next pass.
                            GatherContactCandidates(i, j);
                            c = -1;
                        }
                    }
                }
            }

            if (!pushed)
            {
                break;
            }
        }
    }

    /// <summary>Notes a contact between the body's solid state i and state j, pushing the body out; true when it was pushed.</summary>
    private bool Touch(Rigidbody body, int i, int j, ref Vector3 v)
    {
        ref ColliderState other = ref states[j];
        if (other.Trigger || other.Body == body || !LayersCollide(states[i].Layer, other.Layer) ||
            !states[i].Bounds.Intersects(other.Bounds, ContactSkin) || Related(states[i].Collider, other.Collider))
        {
            return false;
        }

        float depth = ShapeContact.Depth(states[i].Shape, other.Shape, out Vector3 normal);
        // A gap smaller than ContactSkin still counts as contact but causes no push, so a body
        // resting exactly on a surface keeps its contact from step to step.
        if (depth <= -ContactSkin)
        {
            return false;
        }

        NoteContact(states[i].Collider, other.Collider, normal);
        if (depth <= 0f)
        {
            return false;
        }

        // Two moving bodies share the correction by mass; a static or kinematic side does not give way.
        float share = other.Body is { IsSimulated: true } otherBody ? otherBody.Mass / (body.Mass + otherBody.Mass) : 1f;
        // With masses 1 (this body) and 3 (the other), share is 0.75: a depth of 0.4 moves this
        // body 0.3 and leaves 0.1 for later passes or the other body's own move.
        Translate(body, normal * (depth * share));
        float into = Vector3.Dot(v, normal);
        if (into < 0f)
        {
            // Removes only the part heading into the surface, so sliding survives: (3, -5, 0)
            // against normal (0, 1, 0) becomes (3, 0, 0).
            v -= normal * into;
        }

        return true;
    }

    /// <summary>
    /// Transform, snapshot and grid have to shift together, or the next Touch would test the body
    /// at its old place. Relies on ownStates belonging to this body.
    /// </summary>
    private void Translate(Rigidbody body, Vector3 offset)
    {
        if (offset == Vector3.Zero)
        {
            return;
        }

        body.Transform.Position += offset;
        for (int k = 0; k < ownStates.Count; k++)
        {
            int i = ownStates[k];
            states[i].Translate(offset);
            if (UseBroadPhase)
            {
                PlaceMovedState(i);
            }
        }
    }

    private void NoteContact(Collider mine, Collider other, Vector3 normal)
    {
        // The reference points into the table itself, so nothing may add to or remove from
        // contactSeen before seen is written below.
        ref int seen = ref CollectionsMarshal.GetValueRefOrAddDefault(contactSeen, PairKey(mine, other), out bool known);
        if (!known)
        {
            contactEvents.Add(new ContactEvent(mine, other, normal));
        }

        seen = step;
    }

    /// <summary>
    /// Keys are collected first so the table is not altered while it is walked. A forgotten pair
    /// that touches again raises a new event.
    /// </summary>
    private void ForgetEndedContacts()
    {
        endedContacts.Clear();
        foreach (KeyValuePair<long, int> pair in contactSeen)
        {
            if (pair.Value != step)
            {
                endedContacts.Add(pair.Key);
            }
        }

        for (int i = 0; i < endedContacts.Count; i++)
        {
            contactSeen.Remove(endedContacts[i]);
        }
    }

    /// <summary>
    /// A mutable struct: change it through the array element or a ref, because a copy in a local
    /// would lose the change. Bounds is stored beside Shape and both setters update the two
    /// together.
    /// </summary>
    private struct ColliderState(Collider collider, WorldShape shape, Rigidbody? body, int layer, bool trigger)
    {
        public readonly Collider Collider = collider;
        public readonly Rigidbody? Body = body;
        public readonly int Layer = layer;
        public readonly bool Trigger = trigger;
        public WorldShape Shape = shape;
        public Bounds Bounds = shape.Bounds;

        public void SetShape(WorldShape value)
        {
            Shape = value;
            Bounds = value.Bounds;
        }

        public void Translate(Vector3 offset)
        {
            Shape = Shape.Translated(offset);
            Bounds = new Bounds(Bounds.Center + offset, Bounds.Size);
        }
    }
}
