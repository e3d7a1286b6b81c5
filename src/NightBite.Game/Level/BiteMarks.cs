using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>The red marks a bite leaves on her skin a moment after it, one per bite of a held button.</summary>
public sealed class BiteMarks
{
    /// <summary>Resource path of the bite-mark template.</summary>
    public const string RedBanPath = "Prefabs/redBan";

    /// <summary>How far the mosquito's head sits behind the tip of its proboscis, where the model has its origin.</summary>
    public const float HeadBehindTip = 0.015f;

    /// <summary>How far from her skin a mark may be placed before it is drawn onto it.</summary>
    public const float OffSkin = 0.015f;

    /// <summary>Seconds from the bite to its mark on the skin.</summary>
    public const float BiteMarkDelay = 1.2f;

    /// <summary>The five body-part groups: their tags, the mosquito's method that marks them and how far ahead the mark sits.</summary>
    internal static readonly (string[] Tags, string Method, float Distance)[] Groups =
    [
        (["Bottom", "leftThigh", "rightThigh", "leftLeg", "rightLeg"], nameof(PlayerController.InvokeRedClone1), 0.012f),
        (["leftForearm", "leftUpperarm"], nameof(PlayerController.InvokeRedClone2), 0.013f),
        (["rightForearm", "rightUpperarm"], nameof(PlayerController.InvokeRedClone3), 0.02f),
        (["Head"], nameof(PlayerController.InvokeRedClone4), 0.011f),
        (["Center", "belly", "Breast", "hip"], nameof(PlayerController.InvokeRedClone5), 0.01f),
    ];

    /// <summary>The mark's template.</summary>
    public Template? redBan;

    /// <summary>False from a bite until the button is let go or the mosquito stops, so a held bite leaves one mark.</summary>
    public bool isCanHadRedBan = true;

    /// <summary>The bitten part the next mark sticks to.</summary>
    public Transform? hitParent;

    private readonly PlayerController owner;

    // Marks made so far; a faded one is hidden and used again, so bites in play make no new objects.
    private readonly List<GameObject> made = new(8);
    private Vector3 markScale = Vector3.One;

    internal BiteMarks(PlayerController owner) => this.owner = owner;

    // The mark is placed by a call the controller schedules by name, so it keeps the engine's timing.
    internal void Schedule(int group, Transform part)
    {
        if (!isCanHadRedBan)
        {
            return;
        }

        hitParent = part;
        owner.Invoke(Groups[group].Method, BiteMarkDelay);
        isCanHadRedBan = false;
    }

    internal void Place(int group)
    {
        if (redBan is null || hitParent is null || hitParent.IsDestroyed)
        {
            return;
        }

        // The distances are measured from the mosquito's head; this model's origin is the tip of its proboscis.
        Transform mosquito = owner.Transform;
        Vector3 head = mosquito.Position - (mosquito.Forward * HeadBehindTip);
        Vector3 at = OnSkin(head + (mosquito.Forward * Groups[group].Distance) - new Vector3(0f, 0.003f, 0f), hitParent);
        GameObject? mark = Faded();
        if (mark is null)
        {
            mark = EngineObject.Instantiate(redBan, at, Quaternion.Identity);
            markScale = mark.Transform.LocalScale;
            made.Add(mark);
        }
        else
        {
            // Back to how a new one stands, then shown again where this bite is.
            mark.Transform.SetParent(null, false);
            mark.Transform.LocalScale = markScale;
            mark.Transform.Position = at;
            mark.Transform.WorldRotation = Quaternion.Identity;
            mark.SetActive(true);
        }

        mark.Transform.SetParent(hitParent, true);
    }

    // Her skin bends at the joints while a hit volume stays straight on its bone, so a mark that would hang in the
    // air (the mosquito drifted off, a bent knee) goes onto the skin as it is bent now, a hair above it.
    private static Vector3 OnSkin(Vector3 at, Transform part)
    {
        SkinnedMeshRenderer? skin = part.GameObject.GetComponentInParent<SkinnedMeshRenderer>();
        if (skin is null || !skin.NearestSkinPoint(at, out Vector3 point, out Vector3 normal, out _) || Vector3.Distance(point, at) <= OffSkin)
        {
            return at;
        }

        return point + (normal * 0.002f);
    }

    private GameObject? Faded()
    {
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].IsDestroyed)
            {
                made.RemoveAt(i);
            }
            else if (!made[i].ActiveSelf)
            {
                return made[i];
            }
        }

        return null;
    }
}
