using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Animation;
using NightBite.Game.Content.Icons;
using NightBite.Game.Content.Models;
using NightBite.Game.Girls;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

// Each girl's own behaviour pieces: her spray cans, hit points, defeat camera, and the room and HUD objects she uses.
public static partial class FightScene
{
    /// <summary>How far the girl keeps from walls and furniture when she walks, in metres.</summary>
    public const float GirlClearance = 0.28f;

    /// <summary>Damage of one shot on each of her five hit points in the fight mode; the last, on her forehead, can knock her out.</summary>
    public static readonly int[] HitPointDamage = [20, 15, 15, 10, 25];

    // Where the spray can sits in either fist (hand space: the fingers point down −Y, the palm faces her side).
    private static readonly Matrix4x4 CanInFist = Matrix4x4.CreateTranslation(0f, -0.075f, 0.01f);

    // Where the fight mode grips the right hand's can; the can is drawn so that it sits in the fist from there.
    private static readonly Matrix4x4 FightGrip =
        Matrix4x4.CreateFromQuaternion(Rotation.Euler(0f, 13.8f, -83f)) * Matrix4x4.CreateTranslation(-0.04f, -0.01f, 0.01f);

    private static readonly Color CanColor = ModelColors.Hex("#3FA7D6");
    private static readonly Color CapColor = ModelColors.Hex("#F4F1E8");
    private static readonly Color Mist = new(0.86f, 0.97f, 0.9f, 0.4f);

    /// <summary>Gives a built girl her behaviour: animator, controller, spray cans and hit points.</summary>
    private static void ArmGirl(GirlFigure figure, bool bath)
    {
        figure.Root.AddComponent<Animator>().Controller = GirlAnimation.Create(bath);
        EnemyController girl = figure.Root.AddComponent<EnemyController>();
        girl.spinePos = figure.SpinePos;
        girl.haloPrefab = figure.Halo;
        AddRim(figure.Root, GirlRim, 0f);

        // Her clips open and shut her eyes by their size; until the first one plays she sleeps.
        figure.EyesOpen.Transform.LocalScale = Vector3.Zero;
        figure.EyesOpen.SetActive(true);
        WearFace(figure);
        HoldSpray(figure.Bones[GirlBones.RightHand], "Paint", "Smoke", FightGrip);
        HoldSpray(figure.Bones[GirlBones.LeftHand], "PaintLeft", "SmokeLeft", Matrix4x4.Identity);
        for (int i = 0; i < figure.HitPositions.Count; i++)
        {
            GameObject point = figure.HitPositions[i];
            SphereCollider touch = point.AddComponent<SphereCollider>();
            touch.Radius = 0.07f;
            touch.IsTrigger = true;
            HitPointController hit = point.AddComponent<HitPointController>();
            hit.index = i;
            hit.damageNum = HitPointDamage[i];
            hit.girl = figure.Root;
            hit.e_Control = girl;
            girl.hitPos.Add(point);
        }

        girl.ownCamera = DefeatCamera(figure.Root.Transform);
    }

    // Her face follows her state from here on: asleep, stirring, angry, knocked out.
    private static void WearFace(GirlFigure figure)
    {
        GirlFace face = figure.Root.AddComponent<GirlFace>();
        face.eyesClosed = figure.Face["EyesClosed"];
        face.eyesHalf = figure.Face["EyesHalf"];
        face.eyesOpen = figure.Face["EyesOpen"];
        face.eyesDizzy = figure.Face["EyesDizzy"];
        face.browsCalm = figure.Face["BrowsCalm"];
        face.browsAngry = figure.Face["BrowsAngry"];
        face.mouthAsleep = figure.Face["MouthAsleep"];
        face.mouthYawn = figure.Face["MouthYawn"];
        face.mouthShout = figure.Face["MouthShout"];
    }

    /// <summary>Hands every girl the room's way-points and props, the walkable floor, and the HUD's flash and countdown.</summary>
    private static void WireGirls(GirlFigure[] girls, BedroomScene room, FightHudRefs hud)
    {
        FloorPlan floor = BedroomFloor(room);
        Image flash = BuildRedScreen(hud.Root);
        (GameObject countdown, Text seconds) = BuildCountdown(hud.ChaseSlot);
        hud.Hud.chaseCountdown = countdown;
        foreach (GirlFigure figure in girls)
        {
            EnemyController girl = figure.Root.GetComponent<EnemyController>()!;
            girl.sleepPos = room.Marker("sleepPos");
            girl.openLightPos = room.Marker("openLightPos");
            girl.openFanPos = room.Marker("openFanPos");
            girl.openDoorPos = room.Marker("openDoorPos");
            girl.bathPos = room.Marker("bathPos");
            girl.closeRecordPos = room.Marker("closeRecordPos");
            girl.preBathPos = room.Marker("preBathPos");
            girl.outBathPos = room.Marker("outBathPos");
            girl.BathDoorPos = room.Marker("BathDoorPos");
            girl.inBathPos = room.Marker("inBathPos");
            girl.door = room.Door;
            girl.mainLight = room.MainLight;
            girl.fans = room.Fans;
            girl.bathDoor = room.BathDoor;
            girl.floorPlan = floor;
            girl.redScreen = flash;
            girl.countdown = countdown;
            girl.countdownTime = seconds;
        }
    }

    /// <summary>The bedroom floor less everything solid that stands on it (the bed, wardrobe, desk and the rest).</summary>
    private static FloorPlan BedroomFloor(BedroomScene room)
    {
        (Vector3 min, Vector3 max) = RoomLayout.Bedroom;
        var floor = new FloorPlan(new Vector2(min.X, min.Z), new Vector2(max.X, max.Z), GirlClearance);
        int solid = Layers.NameToLayer("Solid");
        foreach (Collider c in room.Bedroom.GetComponentsInChildren<Collider>(true))
        {
            Bounds b = c.Bounds;
            if (c.GameObject.Layer == solid && !c.IsTrigger && b.Min.Y < 0.3f && b.Max.Y > 0.15f && b.Min.X > min.X - 0.01f && b.Max.X < max.X + 0.01f)
            {
                floor.AddObstacle(new Vector2(b.Min.X, b.Min.Z), new Vector2(b.Max.X, b.Max.Z));
            }
        }

        return floor;
    }

    // A can in the fist with its mist puffing from the nozzle; the mist turns to the mosquito when she sprays.
    private static void HoldSpray(Transform hand, string name, string mistName, Matrix4x4 grip)
    {
        var can = new GameObject(name, hand) { Tag = name };
        Matrix4x4.Decompose(grip, out _, out Quaternion r, out Vector3 t);
        can.Transform.LocalPosition = t;
        can.Transform.LocalRotation = r;
        Matrix4x4.Invert(grip, out Matrix4x4 fromGrip);
        Matrix4x4 inFist = CanInFist * fromGrip;

        var kit = new MeshKit();
        kit.Add(CanMesh(), inFist);
        MeshRenderer body = can.AddComponent<MeshRenderer>();
        body.Mesh = kit.Build(name);
        body.Material = new Material(name, Color.White);

        var mist = new GameObject(mistName, can.Transform) { Tag = mistName };
        mist.Transform.LocalPosition = Vector3.Transform(new Vector3(0f, 0.02f, 0.085f), inFist);
        MeshRenderer puff = mist.AddComponent<MeshRenderer>();
        puff.Mesh = MistMesh();
        puff.Material = new Material(mistName, Mist) { Unlit = true };
    }

    private static Mesh CanMesh()
    {
        var k = new MeshKit();
        k.Cylinder(new Vector3(0f, 0f, -0.065f), 0.024f, 0.12f, CanColor, 10, new Vector3(90f, 0f, 0f));
        k.Frustum(new Vector3(0f, 0f, 0.055f), 0.024f, 0.012f, 0.02f, CapColor, 10, new Vector3(90f, 0f, 0f));
        k.Box(new Vector3(0f, 0.008f, 0.078f), new Vector3(0.012f, 0.016f, 0.012f), CapColor);
        return k.Build("SprayCan");
    }

    // Puffs growing along +Z, so that turning the mist toward the mosquito aims the whole cloud.
    private static Mesh MistMesh()
    {
        var k = new MeshKit();
        for (int i = 0; i < 5; i++)
        {
            float z = 0.06f + (i * 0.12f), r = 0.03f + (i * 0.035f);
            k.Sphere(new Vector3((i % 2 == 0 ? 1f : -1f) * r * 0.15f, r * 0.1f, z), new Vector3(r, r * 0.9f, r), Color.White, 8, 5);
        }

        return k.Build("SprayMist");
    }

    /// <summary>The camera that comes to her side when she is beaten, hidden until then; it looks at where she falls.</summary>
    private static Camera DefeatCamera(Transform girl)
    {
        var go = new GameObject("ownCamera", girl);
        go.Transform.LocalPosition = EnemyController.DefeatCameraRest + new Vector3(0f, 0.5f, 1.3f);
        go.Transform.LocalRotation = Rotation.LookRotation(new Vector3(0.05f, -1.05f, -2.2f));
        Camera cam = go.AddComponent<Camera>();
        cam.Depth = 2f;
        cam.FieldOfView = 55f;
        cam.NearClip = 0.05f;
        cam.FarClip = 30f;
        cam.Background = new Color(0.02f, 0.02f, 0.05f);
        cam.CullingMask = ~(1 << Layers.NameToLayer("UI"));
        go.SetActive(false);
        return cam;
    }

    // Clear until a blow lands; the edges glow red and the middle stays readable.
    private static Image BuildRedScreen(GameObject canvas)
    {
        Image flash = UiKit.Picture(canvas, "RedScreen", UiPlace.Fill, RedVignette(), new Color(1f, 1f, 1f, 0f));
        flash.RaycastTarget = false;
        return flash;
    }

    // The chase's countdown says what it counts: "She's awake! Hide for 12 s", the number alone changing.
    private static (GameObject Root, Text Seconds) BuildCountdown(GameObject canvas)
    {
        var left = new Vector2(0f, 0.5f);
        var right = new Vector2(1f, 0.5f);
        Image panel = UiKit.Panel(canvas, "FightCountdown", UiPlace.Around(UiPlace.Top, 0f, -46f, 510f, 64f), UiPalette.Panel.WithAlpha(0.8f));
        panel.RaycastTarget = false;
        UiKit.Picture(panel.GameObject, "Clock", UiPlace.Around(left, 34f, 0f, 40f, 40f), UiIcons.Ring, UiPalette.Accent);
        UiKit.Label(panel.GameObject, "Label", UiPlace.Pinned(left, left, 64f, 0f, 300f, 56f), GameText.Get("hud.chase.hide"), 24, UiPalette.Text, TextAnchor.MiddleRight, bold: true);
        Text seconds = UiKit.Label(panel.GameObject, "Time", UiPlace.Pinned(left, left, 370f, 0f, 70f, 56f), "0", 40, UiPalette.Accent, TextAnchor.MiddleCenter, bold: true);
        UiKit.Label(panel.GameObject, "Unit", UiPlace.Pinned(right, right, -12f, 0f, 50f, 56f), GameText.Get("hud.chase.seconds"), 24, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        panel.GameObject.SetActive(false);
        return (panel.GameObject, seconds);
    }

    private static Texture2D RedVignette()
    {
        const int W = 64, H = 36;
        byte[] rgba = new byte[W * H * 4];
        for (int y = 0; y < H; y++)
        {
            for (int x = 0; x < W; x++)
            {
                float dx = ((x + 0.5f) / W * 2f) - 1f, dy = ((y + 0.5f) / H * 2f) - 1f;
                float edge = Math.Clamp((MathF.Sqrt((dx * dx) + (dy * dy)) - 0.45f) / 0.75f, 0f, 1f);
                int i = ((y * W) + x) * 4;
                rgba[i] = 230;
                rgba[i + 1] = 20;
                rgba[i + 2] = 30;
                rgba[i + 3] = (byte)(40 + (200 * edge));
            }
        }

        return new Texture2D(W, H, rgba, "RedScreen");
    }
}
