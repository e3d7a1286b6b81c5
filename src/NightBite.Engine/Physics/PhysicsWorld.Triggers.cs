/*
 * Tracks which colliders overlap as triggers and turns changes between steps into enter and exit
 * events. FindTriggerPairs stamps each overlapping pair in triggerPairs with the step number; a
 * new entry queues an enter, and an entry left with an old stamp queues an exit and is removed.
 * DeliverStepMessages sends both afterwards. DropPairsOf runs when a collider is removed, even
 * from inside a handler, and moves owed exits to pendingExits for the next step.
 */
using System.Runtime.InteropServices;

namespace NightBite.Engine;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<long, TriggerPair> triggerPairs = new(64, PairKeyComparer.Instance);
    private readonly List<long> endedTriggers = new(16);
    private readonly List<long> droppedKeys = new(16);
    /// <summary>
    /// Keys rather than copies, so delivery can find out whether the pair still exists and mark the
    /// stored entry as entered.
    /// </summary>
    private readonly List<long> enterEvents = new(16);
    private readonly List<TriggerPair> exitEvents = new(16);
    private List<TriggerPair> pendingExits = new(16);
    private List<TriggerPair> deliveringExits = new(16);

    private void FindTriggerPairs()
    {
        if (UseBroadPhase)
        {
            // The candidates come sorted by both indices, the order the every-pair loop below visits them in.
            GatherTriggerCandidates();
            for (int k = 0; k < pairCandidates.Count; k++)
            {
                long key = pairCandidates[k];
                // The high 32 bits hold the first index and the low 32 the second: 0x300000007
                // gives 3 and 7.
                TryTriggerPair((int)(key >> 32), (int)key);
            }
        }
        else
        {
            for (int i = 0; i < stateCount; i++)
            {
                for (int j = i + 1; j < stateCount; j++)
                {
                    TryTriggerPair(i, j);
                }
            }
        }

        endedTriggers.Clear();
        foreach (KeyValuePair<long, TriggerPair> pair in triggerPairs)
        {
            if (pair.Value.Seen != step)
            {
                endedTriggers.Add(pair.Key);
                exitEvents.Add(pair.Value);
            }
        }

        for (int i = 0; i < endedTriggers.Count; i++)
        {
            triggerPairs.Remove(endedTriggers[i]);
        }
    }

    private void TryTriggerPair(int i, int j)
    {
        ref ColliderState a = ref states[i];
        ref ColliderState b = ref states[j];
        // Two colliders without a body must not count as sharing one, hence the null test. A depth
        // of 0 passes, so touching is enough.
        if ((!a.Trigger && !b.Trigger) || !LayersCollide(a.Layer, b.Layer) || !a.Bounds.Intersects(b.Bounds) ||
            (a.Body is not null && a.Body == b.Body) || Related(a.Collider, b.Collider) ||
            ShapeContact.Depth(a.Shape, b.Shape, out _) < 0f)
        {
            return;
        }

        long key = PairKey(a.Collider, b.Collider);
        ref TriggerPair pair = ref CollectionsMarshal.GetValueRefOrAddDefault(triggerPairs, key, out bool known);
        if (!known)
        {
            pair = new TriggerPair(a.Collider, b.Collider);
            enterEvents.Add(key);
        }

        pair.Seen = step;
    }

    /// <summary>Forgets every pair of a collider that left; the trigger pairs already entered owe an exit.</summary>
    private void DropPairsOf(Collider collider)
    {
        int id = collider.PhysicsId;
        droppedKeys.Clear();
        foreach (KeyValuePair<long, TriggerPair> pair in triggerPairs)
        {
            if (KeyHas(pair.Key, id))
            {
                droppedKeys.Add(pair.Key);
            }
        }

        for (int i = 0; i < droppedKeys.Count; i++)
        {
            // A pair whose enter was not sent yet owes no exit; its key in enterEvents then finds
            // nothing at delivery.
            if (triggerPairs.Remove(droppedKeys[i], out TriggerPair pair) && pair.Entered)
            {
                pendingExits.Add(pair);
            }
        }

        droppedKeys.Clear();
        // A collider keeps its PhysicsId when it joins again, so a contact entry left here would
        // match it then.
        foreach (KeyValuePair<long, int> pair in contactSeen)
        {
            if (KeyHas(pair.Key, id))
            {
                droppedKeys.Add(pair.Key);
            }
        }

        for (int i = 0; i < droppedKeys.Count; i++)
        {
            contactSeen.Remove(droppedKeys[i]);
        }
    }

    private struct TriggerPair(Collider first, Collider second)
    {
        public readonly Collider First = first;
        public readonly Collider Second = second;
        public int Seen;
        public bool Entered;
    }
}
