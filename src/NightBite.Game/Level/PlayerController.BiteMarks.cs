using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

public sealed partial class PlayerController
{
    /// <summary>How far the mosquito's head sits behind the tip of its proboscis, where the model has its origin.</summary>
    public const float HeadBehindTip = 0.015f;

    /// <summary>Seconds from the bite to its mark on the skin.</summary>
    public const float BiteMarkDelay = 1.2f;

    private void ScheduleBiteMark(int group, Transform part)
    {
        if (!isCanHadRedBan)
        {
            return;
        }

        hitParent = part;
        Invoke(Groups[group].Method, BiteMarkDelay);
        isCanHadRedBan = false;
    }

    public void InvokeRedClone1() => PlaceBiteMark(0);

    public void InvokeRedClone2() => PlaceBiteMark(1);

    public void InvokeRedClone3() => PlaceBiteMark(2);

    public void InvokeRedClone4() => PlaceBiteMark(3);

    public void InvokeRedClone5() => PlaceBiteMark(4);

    private void PlaceBiteMark(int group)
    {
        if (redBan is null || hitParent is null || hitParent.IsDestroyed)
        {
            return;
        }

        // The distances are measured from the mosquito's head; this model's origin is the tip of its proboscis.
        Vector3 head = Transform.Position - (Transform.Forward * HeadBehindTip);
        Vector3 at = head + (Transform.Forward * Groups[group].Distance) - new Vector3(0f, 0.003f, 0f);
        GameObject mark = Instantiate(redBan, at, Quaternion.Identity);
        mark.Transform.SetParent(hitParent, true);
    }
}
