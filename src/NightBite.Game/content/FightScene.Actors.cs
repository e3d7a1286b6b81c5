using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

public static partial class FightScene
{
    private static GirlFigure[] BuildGirls(BedroomScene room, bool bath)
    {
        Transform bed = room.Marker("sleepPos");
        var girls = new GirlFigure[5];
        int enemy = Layers.NameToLayer("Enemy");
        for (int i = 0; i < girls.Length; i++)
        {
            GirlFigure figure = GirlFigureBuilder.Build("girl" + (i + 1));
            figure.Root.Transform.SetPositionAndRotation(bed.Position, bed.WorldRotation);
            foreach (HitVolume volume in GirlHitVolumes.All)
            {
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

    private static (GameObject Rig, GameObject[] Models) BuildRig(bool bath)
    {
        var rig = new GameObject("PlayerCamera") { Tag = "Player", Layer = Layers.NameToLayer("Player") };
        rig.Transform.Position = bath ? BathStart : BedroomStart;
        rig.Transform.LocalRotation = bath ? Rotation.Euler(0f, -90f, 0f) : Rotation.Euler(8f, 25f, 0f);
        BoxCollider body = rig.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.12f, 0.12f, 0.2f);
        body.Center = new Vector3(0f, -0.05f, 0.3f);
        Rigidbody rigid = rig.AddComponent<Rigidbody>();
        rigid.UseGravity = false;

        // The rig is the flight camera itself; the mosquito hovers in front of it.
        Camera camera = rig.AddComponent<Camera>();
        camera.FieldOfView = 62f;
        camera.NearClip = 0.02f;
        camera.FarClip = 40f;
        camera.Background = new Color(0.02f, 0.02f, 0.05f);
        camera.CullingMask = ~(1 << Layers.NameToLayer("UI"));

        var models = new GameObject[MosquitoModels.Length];
        for (int i = 0; i < models.Length; i++)
        {
            GameObject model = MosquitoModelBuilder.Build(MosquitoModels[i]);
            model.Transform.SetParent(rig.Transform, false);
            model.Transform.LocalPosition = new Vector3(0f, -0.05f, 0.3f);
            model.Tag = "Player";
            SphereCollider sting = model.AddComponent<SphereCollider>();
            sting.Radius = 0.03f;
            sting.IsTrigger = true;
            model.AddComponent<Animator>().Controller = MosquitoAnimation.Create(MosquitoModels[i], 0.07f + (i * 0.006f));
            model.SetActive(i == 0);
            models[i] = model;
        }

        return (rig, models);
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
        r.Visible = color.A > 0f;
    }
}
