/*
 * Sends a step's trigger and contact messages to the behaviours concerned. Step calls
 * DeliverPendingExits before it takes its snapshot and DeliverStepMessages last, which empties
 * exitEvents, enterEvents and contactEvents in that order. Both go through Deliver to SendTo,
 * which runs the handlers. Handlers may remove colliders while the lists are being walked, so
 * enters and contacts are checked again just before they are sent.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace NightBite.Engine;

public sealed partial class PhysicsWorld
{
    private readonly List<ContactEvent> contactEvents = new(16);

    private enum Message
    {
        TriggerEnter,
        TriggerExit,
        CollisionEnter,
    }

    private void DeliverPendingExits()
    {
        if (pendingExits.Count == 0)
        {
            return;
        }

        // Exits raised while these are delivered belong to the next step.
        (pendingExits, deliveringExits) = (deliveringExits, pendingExits);
        for (int i = 0; i < deliveringExits.Count; i++)
        {
            DeliverPair(deliveringExits[i], Message.TriggerExit);
        }

        deliveringExits.Clear();
    }

    private void DeliverStepMessages()
    {
        // These are copies whose entries FindTriggerPairs has already removed, so a collider
        // leaving during delivery cannot queue the same exit twice.
        for (int i = 0; i < exitEvents.Count; i++)
        {
            DeliverPair(exitEvents[i], Message.TriggerExit);
        }

        exitEvents.Clear();

        for (int i = 0; i < enterEvents.Count; i++)
        {
            // A handler may have made one side leave; its pair is gone then and never entered.
            ref TriggerPair pair = ref CollectionsMarshal.GetValueRefOrNullRef(triggerPairs, enterEvents[i]);
            if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref pair))
            {
                // Set before the handlers run: if one of them removes a collider of this pair,
                // DropPairsOf finds Entered true and queues the matching exit.
                pair.Entered = true;

                // A copy: the handlers may remove the entry, which clears the slot the reference points at.
                TriggerPair entered = pair;
                DeliverPair(entered, Message.TriggerEnter);
            }
        }

        enterEvents.Clear();

        for (int i = 0; i < contactEvents.Count; i++)
        {
            ContactEvent e = contactEvents[i];
            if (e.Mine.InWorld && e.Other.InWorld)
            {
                Deliver(e.Mine, e.Other, Message.CollisionEnter, new Collision(e.Other, e.Normal));
                // The normal is flipped so that each side gets one pointing toward itself: when
                // Mine receives (0, 1, 0), Other receives (0, -1, 0).
                Deliver(e.Other, e.Mine, Message.CollisionEnter, new Collision(e.Mine, -e.Normal));
            }
        }

        contactEvents.Clear();
    }

    private static void DeliverPair(in TriggerPair pair, Message message)
    {
        Deliver(pair.First, pair.Second, message, default);
        Deliver(pair.Second, pair.First, message, default);
    }

    /// <summary>Sends one side's message to its object and, when the body sits higher up, to the body's object.</summary>
    private static void Deliver(Collider self, Collider other, Message message, in Collision collision)
    {
        GameObject go = self.GameObject;
        SendTo(go, other, message, collision);
        GameObject? bodyObject = self.StepBody?.GameObject;
        // Without the second test, a collider on the same object as its body would have its
        // message sent there twice.
        if (bodyObject is not null && bodyObject != go)
        {
            SendTo(bodyObject, other, message, collision);
        }
    }

    private static void SendTo(GameObject go, Collider other, Message message, in Collision collision)
    {
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Tested just before each call, so a behaviour that an earlier handler destroyed is
            // passed over.
            if (components[i] is not Behaviour b || b is Collider or Rigidbody || !b.IsEnabledCalled || b.IsDestroyed)
            {
                continue;
            }

            // Caught per behaviour, so one failing handler neither silences the others nor skips
            // the Clear that keeps events from being sent again next step.
            try
            {
                switch (message)
                {
                    case Message.TriggerEnter:
                        b.RunTriggerEnter(other);
                        break;
                    case Message.TriggerExit:
                        b.RunTriggerExit(other);
                        break;
                    default:
                        b.RunCollisionEnter(collision);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{message} of {b.GetType().Name} on {go.Name} failed: {e}");
            }
        }
    }

    private readonly struct ContactEvent(Collider mine, Collider other, Vector3 normal)
    {
        public readonly Collider Mine = mine;
        public readonly Collider Other = other;

        /// <summary>Points from the other collider toward mine.</summary>
        public readonly Vector3 Normal = normal;
    }
}
