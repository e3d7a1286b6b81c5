/*
 * Places the figures of the girl and the clouds of spray for the fight, both positioned from the
 * room's "sleepPos" marker. BuildGirls returns its figures to the caller, each complete with hit
 * capsules, an animator and an enemy controller. BuildSprays returns nothing: its clouds stay in
 * the scene, with name and tag as the handles to them, and Spray makes each one from the same mesh
 * recipe.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

public static partial class FightScene
{
    private static GirlFigure[] BuildGirls(BedroomScene room, bool bath)
    {
        Transform bed = room.Marker("sleepPos");
        var girls = new GirlFigure[5];
        // Looked up by name, so GameContent.Install must have defined "Enemy" (layer 8) before
        // this runs.
        int enemy = Layers.NameToLayer("Enemy");
        // Builds "girl1" to "girl5" on the same spot and hides none of them, so choosing which one
        // shows is left to the caller.
        for (int i = 0; i < girls.Length; i++)
        {
            GirlFigure figure = GirlFigureBuilder.Build("girl" + (i + 1));
            figure.Root.Transform.SetPositionAndRotation(bed.Position, bed.WorldRotation);
            foreach (HitVolume volume in GirlHitVolumes.All)
            {
                // Parented to its bone, so the capsule follows the animated pose; centre and
                // height are therefore in the bone's space.
                var hit = new GameObject(volume.Tag, figure.Bones[volume.Bone]) { Tag = volume.Tag, Layer = enemy };
                CapsuleCollider capsule = hit.AddComponent<CapsuleCollider>();
                capsule.Center = volume.Center;
                capsule.Radius = volume.Radius;
                capsule.Height = volume.Height;
                capsule.Direction = volume.Direction;
                capsule.IsTrigger = true;
            }

            Animator animator = figure.Root.AddComponent<Animator>();
            animator.Controller = GirlAnimation.Create(bath);
            figure.Root.AddComponent<EnemyController>();
            girls[i] = figure;
        }

        return girls;
    }

    private static void BuildSprays(BedroomScene room)
    {
        // Clouds of insect spray by each of her hands; the girl shows them when she sprays.
        Vector3 bed = room.Marker("sleepPos").Position;
        Spray("Paint", "Paint", bed + new Vector3(0.55f, 0.9f, -0.2f), new Color(0.85f, 0.95f, 0.9f, 0.35f));
        Spray("PaintLeft", "PaintLeft", bed + new Vector3(0.55f, 0.9f, 0.6f), new Color(0.85f, 0.95f, 0.9f, 0.35f));
        Spray("Smoke", "Smoke", bed + new Vector3(0.6f, 1.1f, -0.2f), new Color(0.7f, 0.8f, 0.75f, 0f));
        Spray("SmokeLeft", "SmokeLeft", bed + new Vector3(0.6f, 1.1f, 0.6f), new Color(0.7f, 0.8f, 0.75f, 0f));
    }

    private static void Spray(string name, string tag, Vector3 at, Color color)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = at;
        var kit = new MeshKit();
        kit.Sphere(new Vector3(0f, 0f, 0f), new Vector3(0.22f, 0.16f, 0.2f), Color.White, 8, 5);
        kit.Sphere(new Vector3(0.12f, 0.06f, 0.08f), new Vector3(0.14f, 0.12f, 0.13f), Color.White, 7, 4);
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.Mesh = kit.Build(name);
        r.Material = new Material(name, color) { Unlit = true };
        // A colour with zero alpha starts hidden: the smoke clouds (0) are not drawn, the paint
        // clouds (0.35) are.
        r.Visible = color.A > 0f;
    }
}
