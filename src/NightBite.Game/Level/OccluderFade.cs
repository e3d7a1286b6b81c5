using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>
/// Fades what still stands between the shown camera's eye and the mosquito once the eye can come no closer, and
/// brings it back when the line is clear. A faded renderer draws with copies of its materials, so a material it
/// shares with other things keeps their look.
/// </summary>
public sealed class OccluderFade
{
    /// <summary>The alpha an occluder fades down to.</summary>
    public const float FadedAlpha = 0.25f;

    private const float FadeRate = 14f;
    private const int SlotCount = 6;

    private readonly Slot[] slots = new Slot[SlotCount];
    private readonly Collider[] scratch = new Collider[4];

    // One faded copy per material, kept: her limbs cross the line again and again, and each crossing would otherwise
    // copy every material she wears.
    private readonly Dictionary<Material, Material> fadedCopies = new(ReferenceEqualityComparer.Instance);

    internal OccluderFade()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = new Slot(fadedCopies);
        }
    }

    /// <summary>How far the renderer is faded: 1 drawn as made, down to <see cref="FadedAlpha"/>.</summary>
    public float AlphaOf(Behaviour renderer)
    {
        foreach (Slot slot in slots)
        {
            if (slot.Renderer == renderer)
            {
                return slot.Alpha;
            }
        }

        return 1f;
    }

    /// <summary>Looks along the line both ways for occluders and eases every known one toward its alpha.</summary>
    internal void Step(PhysicsWorld physics, Vector3 eye, Vector3 target, int mask, float dt)
    {
        Vector3 line = target - eye;
        float length = line.Length();
        if (length > 1e-4f)
        {
            // Both ways, so a second occluder behind the first fades as well.
            if (physics.Raycast(eye, line, out RaycastHit near, length, mask))
            {
                Mark(near.Collider);
            }

            if (physics.Raycast(target, -line, out RaycastHit far, length, mask))
            {
                Mark(far.Collider);
            }
        }

        // An eye squeezed against a limb or a corner has its near plane in it.
        int touching = physics.OverlapSphereNonAlloc(eye, CameraPullIn.NearReach, scratch, mask);
        for (int i = 0; i < touching; i++)
        {
            Mark(scratch[i]);
            scratch[i] = null!;
        }

        float keep = MathF.Exp(-FadeRate * MathF.Max(dt, 0f));
        foreach (Slot slot in slots)
        {
            if (slot.Renderer is not null)
            {
                float goal = slot.Seen ? FadedAlpha : 1f;
                slot.Alpha = goal + ((slot.Alpha - goal) * keep);
                slot.Seen = false;
                if (slot.Alpha > 0.99f && goal >= 1f)
                {
                    slot.Restore();
                }
                else
                {
                    slot.Apply();
                }
            }
        }
    }

    /// <summary>Draws everything faded as made again at once.</summary>
    internal void Clear()
    {
        foreach (Slot slot in slots)
        {
            slot.Restore();
        }
    }

    private void Mark(Collider collider)
    {
        Behaviour? renderer = RendererOf(collider.Transform);
        if (renderer is null)
        {
            return;
        }

        Slot? free = null;
        foreach (Slot slot in slots)
        {
            if (slot.Renderer == renderer)
            {
                slot.Seen = true;
                return;
            }

            free ??= slot.Renderer is null ? slot : null;
        }

        free?.Take(renderer);
    }

    // A solid sits on the object it stands for or below it: a box in its prop, a capsule on one of her bones.
    private static Behaviour? RendererOf(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<MeshRenderer>() is { } mesh)
            {
                return mesh;
            }

            if (t.GameObject.GetComponent<SkinnedMeshRenderer>() is { } skin)
            {
                return skin;
            }
        }

        return null;
    }

    private sealed class Slot(Dictionary<Material, Material> fadedCopies)
    {
        private readonly List<Material> made = new(8);
        private readonly List<Material> faded = new(8);

        public Behaviour? Renderer;
        public float Alpha = 1f;
        public bool Seen;

        public void Take(Behaviour renderer)
        {
            Renderer = renderer;
            Alpha = 1f;
            Seen = true;
            made.Clear();
            faded.Clear();
            for (int i = 0; i < Count; i++)
            {
                Material? m = Get(i);
                made.Add(m!);
                faded.Add(m is null ? null! : CopyOf(m));
            }
        }

        public void Apply()
        {
            for (int i = 0; i < made.Count && i < Count; i++)
            {
                Material? now = Get(i);
                if (now is null || made[i] is null)
                {
                    continue;
                }

                // The game put another material there meanwhile (her face, an outfit): that one is what she wears now.
                if (now != faded[i] && now != made[i])
                {
                    made[i] = now;
                    faded[i] = CopyOf(now);
                }

                Material copy = faded[i];
                copy.Color = made[i].Color.WithAlpha(made[i].Color.A * Alpha);
                copy.Emission = made[i].Emission;
                Set(i, copy);
            }
        }

        private Material CopyOf(Material made)
        {
            if (!fadedCopies.TryGetValue(made, out Material? copy))
            {
                copy = made.Clone();
                fadedCopies[made] = copy;
            }

            return copy;
        }

        public void Restore()
        {
            for (int i = 0; i < made.Count && i < Count; i++)
            {
                if (Get(i) == faded[i])
                {
                    Set(i, made[i]);
                }
            }

            Renderer = null;
            Alpha = 1f;
            Seen = false;
        }

        private int Count => Renderer switch
        {
            MeshRenderer => 1,
            SkinnedMeshRenderer skin => skin.Materials.Count,
            _ => 0,
        };

        private Material? Get(int i) => Renderer switch
        {
            MeshRenderer mesh => mesh.Material,
            SkinnedMeshRenderer skin => skin.Materials[i],
            _ => null,
        };

        private void Set(int i, Material m)
        {
            switch (Renderer)
            {
                case MeshRenderer mesh:
                    mesh.Material = m;
                    break;
                case SkinnedMeshRenderer skin:
                    skin.Materials[i] = m;
                    break;
            }
        }
    }
}
