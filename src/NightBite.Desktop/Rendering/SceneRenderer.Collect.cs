/*
 * Turns the world into draw lists and light values, in steps that share the renderer's lists.
 * Collect walks the object tree, filling the camera, light and renderer lists, with a rim light
 * entry for each renderer. BuildDrawLists then culls those renderers against one view and sorts
 * what is left into opaque and see-through items, while SetLights picks the lights for one eye
 * position and hands them to the shader. These methods only append to the lists, so the lists must
 * be empty before a new gather or a new view.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using NightBite.Engine;
using Camera = NightBite.Engine.Camera;
using Material = NightBite.Engine.Material;

namespace NightBite.Desktop.Rendering;

/// <summary>Gathering what the frame shows: cameras, lights and mesh renderers of active objects.</summary>
internal sealed partial class SceneRenderer
{
    private void Collect(World world)
    {
        ambient = world.AmbientLight;
        IReadOnlyList<GameObject> roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], null);
        }

        // Insertion sort keeps cameras of equal depth in scene order, and the list is short.
        for (int i = 1; i < cameras.Count; i++)
        {
            Camera c = cameras[i];
            int j = i - 1;
            // The strict comparison is what keeps ties in order: depths 0, 1, 0 become 0, 0, 1
            // with the first 0 still in front.
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }

            cameras[j + 1] = c;
        }
    }

    private void Collect(GameObject go, RimLight? rim)
    {
        // Returning here drops the whole subtree, so children of an inactive or dying object are
        // not visited.
        if (!go.ActiveInHierarchy || go.IsDestroyRequested)
        {
            return;
        }

        // The rim is settled in a pass of its own, so a renderer listed before its object's rim
        // light still gets it. The last enabled one wins and replaces the inherited rim for this
        // object and its descendants; siblings keep theirs, as the parameter is local to the call.
        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is RimLight { Enabled: true } own)
            {
                rim = own;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Camera { Enabled: true } camera:
                    cameras.Add(camera);
                    break;
                case Light { Enabled: true } light:
                    (light.Type == LightType.Directional ? directionalLights : pointLights).Add(light);
                    break;
                case MeshRenderer { Enabled: true, Visible: true, Mesh: not null } mesh:
                    renderers.Add(mesh);
                    break;
                case SkinnedMeshRenderer { Enabled: true, SharedMesh: not null } skinned:
                    // Deforms before the draw lists are built, because culling reads the bounds of
                    // the deformed layers.
                    skinned.DeformForFrame(renderedFrames);
                    renderers.Add(skinned);
                    break;
            }
        }

        // Each renderer listed above gets its rim at the same index.
        while (rims.Count < renderers.Count)
        {
            rims.Add(rim);
        }

        // Children come after the rims are filled in; otherwise a child's call would give its own
        // rim to this object's renderers.
        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i].GameObject, rim);
        }
    }

    private void BuildDrawLists(int cullingMask, in ViewFrustum frustum)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            Component renderer = renderers[i];
            // Layer 3 tests mask bit 8; the & 31 wraps layer 32 round to bit 1, the same as layer
            // 0.
            if ((cullingMask & (1 << (renderer.GameObject.Layer & 31))) == 0)
            {
                continue;
            }

            // One renderer may add several items, or none, to either list; the old counts mark
            // where its own begin.
            int opaqueBefore = opaque.Count, transparentBefore = transparent.Count;
            if (renderer is MeshRenderer plain)
            {
                AddMesh(plain.Mesh!, plain.Transform, plain.Material, frustum);
            }
            else
            {
                AddSkinned((SkinnedMeshRenderer)renderer, frustum);
            }

            if (rims[i] is { } rim)
            {
                GiveRim(opaque, opaqueBefore, rim);
                GiveRim(transparent, transparentBefore, rim);
            }
        }

        // Sorting waits until the rims are given, since those go by position in the list. The sort
        // is not stable, so items of equal depth may come out in any order.
        opaque.Sort(DrawItemOrder.NearFirst);
        transparent.Sort(DrawItemOrder.FarFirst);
    }

    /// <summary>
    /// A mesh without parts is drawn whole, either rigidly or through its skin layers. With parts,
    /// each rigid one follows its bone, and the skinned ones are left to the layers.
    /// </summary>
    private void AddSkinned(SkinnedMeshRenderer renderer, in ViewFrustum frustum)
    {
        NightBite.Engine.Mesh mesh = renderer.SharedMesh!;
        IReadOnlyList<MeshPart> parts = mesh.Parts;
        if (parts.Count == 0)
        {
            if (mesh.Skin is null)
            {
                AddMesh(mesh, renderer.Transform, renderer.MaterialFor(0), frustum);
            }
            else
            {
                AddSkinLayers(renderer, frustum);
            }

            return;
        }

        for (int i = 0; i < parts.Count; i++)
        {
            MeshPart part = parts[i];
            if (part.Mesh.Skin is null)
            {
                AddMesh(part.Mesh, renderer.BoneFor(part), renderer.MaterialFor(part.MaterialIndex), frustum);
            }
        }

        AddSkinLayers(renderer, frustum);
    }

    // Bent layers are drawn at the renderer's own transform, culled by the bounds of their deformed positions.
    private void AddSkinLayers(SkinnedMeshRenderer renderer, in ViewFrustum frustum)
    {
        IReadOnlyList<SkinDeformation> layers = renderer.Layers;
        if (layers.Count == 0)
        {
            return;
        }

        Matrix4x4 world = renderer.Transform.LocalToWorldMatrix;
        float scale = LargestScale(world);
        for (int i = 0; i < layers.Count; i++)
        {
            SkinDeformation layer = layers[i];
            (Vector3 min, Vector3 max) = layer.Bounds;
            Vector3 centre = Vector3.Transform((min + max) * 0.5f, world);
            // The cull sphere is half the box's diagonal times the largest scale, so it encloses
            // the box however the object is turned.
            if (layer.Vertices.Length == 0 || !frustum.Sees(centre, ((max - min) * 0.5f).Length() * scale))
            {
                continue;
            }

            Material? material = renderer.MaterialFor(layer.MaterialIndex);
            var item = new DrawItem
            {
                Mesh = skins.Get(layer),
                Model = SpaceConversion.ModelMatrix(world),
                Material = material,
                Depth = frustum.DepthOf(centre),
                Mirrored = world.GetDeterminant() < 0f,
            };
            (material is not null && material.Color.A < 1f ? transparent : opaque).Add(item);
        }
    }

    private void AddMesh(NightBite.Engine.Mesh mesh, Transform transform, Material? material, in ViewFrustum frustum)
    {
        if (mesh.Vertices.Length == 0)
        {
            // A container mesh: its parts carry the geometry and follow the renderer's own transform.
            IReadOnlyList<MeshPart> parts = mesh.Parts;
            // Each part is drawn with the container's transform and material, and may itself be a
            // container.
            for (int i = 0; i < parts.Count; i++)
            {
                AddMesh(parts[i].Mesh, transform, material, frustum);
            }

            return;
        }

        Matrix4x4 world = transform.LocalToWorldMatrix;
        (Vector3 min, Vector3 max) = mesh.Bounds;
        Vector3 centre = Vector3.Transform((min + max) * 0.5f, world);
        // A 2x2x2 box has a half diagonal of about 1.73; at scale 2 the radius is about 3.46.
        float radius = ((max - min) * 0.5f).Length() * LargestScale(world);
        if (!frustum.Sees(centre, radius))
        {
            return;
        }

        // The uploaded mesh is fetched only after the cull, so a mesh out of view is not
        // requested.
        var item = new DrawItem
        {
            Mesh = meshes.Get(mesh),
            Model = SpaceConversion.ModelMatrix(world),
            Material = material,
            Depth = frustum.DepthOf(centre),
            Mirrored = world.GetDeterminant() < 0f,
        };
        // A refused upload has no chunks and leaves nothing to draw.
        if (item.Mesh.Chunks.Length == 0)
        {
            return;
        }

        (material is not null && material.Color.A < 1f ? transparent : opaque).Add(item);
    }

    // Every piece a renderer added to a list is drawn with the rim light over its object.
    private static void GiveRim(List<DrawItem> items, int from, RimLight rim)
    {
        // Items are structs, so the span is needed to change them in place. It must not outlive a
        // change to the list's size.
        Span<DrawItem> added = CollectionsMarshal.AsSpan(items)[from..];
        for (int i = 0; i < added.Length; i++)
        {
            added[i].Rim = rim;
        }
    }

    /// <summary>
    /// The first three rows hold the transformed axes, so their lengths are the scales; comparing
    /// squares leaves one root to take. Scales of 1, 3 and 2 give 3.
    /// </summary>
    private static float LargestScale(in Matrix4x4 m)
    {
        float x = (m.M11 * m.M11) + (m.M12 * m.M12) + (m.M13 * m.M13);
        float y = (m.M21 * m.M21) + (m.M22 * m.M22) + (m.M23 * m.M23);
        float z = (m.M31 * m.M31) + (m.M32 * m.M32) + (m.M33 * m.M33);
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    private void SetLights(Vector3 eye)
    {
        // The brightest directional light is the key, the next the fill; without a second, the fill is dark.
        Vector3 keyDirection = -Vector3.UnitY, keyColor = Vector3.Zero;
        Vector3 fillDirection = -Vector3.UnitY, fillColor = Vector3.Zero;
        // Starting below zero lets even a black light take a place. Strengths 0.5, 0.9, 0.7 end
        // with 0.9 as key and 0.7 as fill; on a tie the earlier light stays ahead.
        float key = -1f, fill = -1f;
        for (int i = 0; i < directionalLights.Count; i++)
        {
            Light light = directionalLights[i];
            Vector3 c = Radiance(light);
            float strength = MathF.Max(c.X, MathF.Max(c.Y, c.Z));
            Vector3 direction = SpaceConversion.ToRaylib(light.Transform.Forward);
            if (strength > key)
            {
                (fill, fillColor, fillDirection) = (key, keyColor, keyDirection);
                (key, keyColor, keyDirection) = (strength, c, direction);
            }
            else if (strength > fill)
            {
                (fill, fillColor, fillDirection) = (strength, c, direction);
            }
        }

        int count = PickPointLights(eye);
        var lights = new ViewLights(new Vector3(ambient.R, ambient.G, ambient.B), SpaceConversion.ToRaylib(eye),
            keyDirection, keyColor, fillDirection, fillColor);
        shader.SetLights(lights, count, pointPositions, pointColors, pointRanges);
    }

    // Keeps the lights whose reach comes closest to the eye, since those light what the camera sees.
    private int PickPointLights(Vector3 eye)
    {
        int count = 0;
        for (int i = 0; i < pointLights.Count; i++)
        {
            Light light = pointLights[i];
            // A range of zero must not reach the shader, which divides by it.
            if (light.Range <= 0f || light.Intensity <= 0f)
            {
                continue;
            }

            Vector3 position = light.Transform.Position;
            // Lower is better, and negative means the eye is within range: a light 12 away with
            // range 9 scores 3 and beats one 10 away with range 4, which scores 6.
            float score = Vector3.Distance(position, eye) - light.Range;
            int slot;
            if (count < LitShader.MaxPointLights)
            {
                slot = count++;
            }
            else
            {
                slot = WorstSlot(count);
                // With all slots taken, a light must beat the worst one kept; a tie keeps the
                // earlier light.
                if (score >= pointScores[slot])
                {
                    continue;
                }
            }

            // The four arrays share one slot index, so they are written together.
            pointScores[slot] = score;
            pointPositions[slot] = SpaceConversion.ToRaylib(position);
            pointColors[slot] = Radiance(light);
            pointRanges[slot] = light.Range;
        }

        return count;
    }

    /// <summary>
    /// Needs at least one filled slot; among equal scores the lowest slot is returned.
    /// </summary>
    private int WorstSlot(int count)
    {
        int worst = 0;
        for (int i = 1; i < count; i++)
        {
            if (pointScores[i] > pointScores[worst])
            {
                worst = i;
            }
        }

        return worst;
    }

    /// <summary>
    /// Negative intensity counts as zero, so a light cannot darken the scene that way.
    /// </summary>
    private static Vector3 Radiance(Light light) =>
        new Vector3(light.Color.R, light.Color.G, light.Color.B) * MathF.Max(0f, light.Intensity);
}
