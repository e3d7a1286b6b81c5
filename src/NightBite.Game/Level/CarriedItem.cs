using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>
/// The bath level's toy: a tap while aiming at it picks it up, shrunk under the mosquito; the next tap drops it
/// wherever the mosquito is.
/// </summary>
public sealed class CarriedItem
{
    /// <summary>Tag of the toy the mosquito can carry.</summary>
    public const string ItemTag = "Item";

    /// <summary>Name of the rig's child where a carried toy hangs.</summary>
    public const string ItemPosName = "ItemPos";

    /// <summary>How much of its size a carried toy keeps.</summary>
    public const float CarriedScale = 0.3f;

    public Transform? item;
    public Vector3 itemScale;
    public bool isHadPick;
    public int pickCount;

    private readonly PlayerController owner;

    internal CarriedItem(PlayerController owner) => this.owner = owner;

    internal void Tap()
    {
        if (!isHadPick)
        {
            Collider? aimed = owner.Meter.hit.Collider;
            if (aimed is not null && !aimed.IsDestroyed && aimed.CompareTag(ItemTag))
            {
                PickUp(aimed.Transform);
            }

            if (isHadPick)
            {
                pickCount++;
            }
        }
        else
        {
            pickCount++;
        }

        if (pickCount >= 2)
        {
            Drop();
        }
    }

    private void PickUp(Transform toy)
    {
        Transform? rig = owner.playerCameara;
        if (rig is null)
        {
            return;
        }

        item = toy;
        if (toy.GameObject.GetComponent<BoxCollider>() is BoxCollider box)
        {
            box.Enabled = false;
        }

        if (toy.GameObject.GetComponent<Rigidbody>() is Rigidbody body)
        {
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
        }

        itemScale = toy.LocalScale;
        toy.LocalScale = itemScale * CarriedScale;
        toy.SetParent(rig, false);
        toy.LocalPosition = rig.Find(ItemPosName)?.LocalPosition ?? Vector3.Zero;
        toy.LocalRotation = Quaternion.Identity;
        isHadPick = true;
        if (toy.GameObject.GetComponent<Animator>() is Animator wiggle)
        {
            wiggle.Enabled = true;
        }
    }

    private void Drop()
    {
        Transform? toy = item;
        pickCount = 0;
        isHadPick = false;
        if (toy is null || toy.IsDestroyed)
        {
            return;
        }

        if (toy.GameObject.GetComponent<Animator>() is Animator wiggle)
        {
            wiggle.Enabled = false;
        }

        toy.SetParent(null, true);

        // It falls upright, turned the way the mosquito faced.
        toy.WorldRotation = Rotation.Euler(0f, toy.EulerAngles.Y, 0f);
        if (toy.GameObject.GetComponent<BoxCollider>() is BoxCollider box)
        {
            box.Enabled = true;
        }

        if (toy.GameObject.GetComponent<Rigidbody>() is Rigidbody body)
        {
            body.IsKinematic = false;
        }

        toy.LocalScale = itemScale;
    }
}
