/*
 * Builds a small world for each test, draws it through SceneShot and compares a few pixels, or the
 * count of draw calls, with values worked out by hand. NewWorld comes first, because the Add
 * helpers create their objects without naming a world and the drawing is done from World.Current.
 * Render returns the picture, while RenderOnly draws without reading pixels back and serves the
 * tests that look at DrawCalls or allocations. Unlit materials and black ambient light keep the
 * expected colours exact wherever lighting is not the subject.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Desktop.Tests;

/// <summary>
/// The renderer against small scratch scenes: a camera at the origin looking along +Z into a 160×120 picture
/// (at depth 5 the view spans about ±3.8 across and ±2.9 up), pixels read back and compared.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class SceneRendererTests : IDisposable
{
    /// <summary>
    /// Reads back as (0, 0, 51), since 0.2 × 255 = 51. A pixel of that colour means that nothing
    /// was drawn there.
    /// </summary>
    private static readonly Color Backdrop = new(0f, 0f, 0.2f);
    private readonly SceneShot shot;

    public SceneRendererTests(DisplayFixture display) => shot = new SceneShot(display);

    public void Dispose() => shot.Dispose();

    [Fact]
    public void ObjectsAppearWhereTheEngineSeesThemAndHiddenOnesDoNot()
    {
        NewWorld(Color.Black);
        AddCamera();
        // At depth 5 the 160 pixels span about 7.7 units, so 1.2 units are 25 pixels and the box
        // is centred near x = 105. The same step gives 55 on the left and 35 above the middle.
        AddBox(new Vector3(1.2f, 0f, 5f), Unlit(Color.Red));
        AddBox(new Vector3(-1.2f, 0f, 5f), Unlit(Color.Blue));
        AddBox(new Vector3(0f, 1.2f, 5f), Unlit(Color.Green));
        AddBox(new Vector3(0f, 0f, -5f), Unlit(Color.White));
        // This box and the next two sit in the middle of the view, each hidden in a different way.
        // If any one were drawn, pixel (80, 60) would turn white.
        AddBox(Vector3.UnitZ * 5f, Unlit(Color.White)).SetActive(false);
        AddBox(Vector3.UnitZ * 5f, Unlit(Color.White)).GetComponent<MeshRenderer>()!.Visible = false;
        AddBox(Vector3.UnitZ * 5f, Unlit(Color.White)).GetComponent<MeshRenderer>()!.Enabled = false;

        Picture p = shot.Render(World.Current);

        p.AssertNear(105, 60, (255, 0, 0), what: "+X is to the right:");
        p.AssertNear(55, 60, (0, 0, 255), what: "-X is to the left:");
        p.AssertNear(80, 35, (0, 255, 0), what: "+Y is up:");
        p.AssertNear(80, 60, (0, 0, 51), what: "inactive, invisible and disabled renderers draw nothing; behind the camera is unseen:");
    }

    /// <summary>
    /// Lights are passed as actions because they have to be created after the test has made its
    /// world. Values are brightness × 255: suns of 0.25 and 0.5 add up to 0.75, which is 191. With
    /// suns of 0.5, 0.1 and 0.25 the result is again 191, so the two brightest count and not the
    /// first two, which would give 153. The point light stands 1 unit from the box's front face at
    /// depth 4.5, so a range of 0.9 does not reach it.
    /// </summary>
    public static TheoryData<string, Color, Material, Action, (int, int, int)> Lighting => new()
    {
        { "ambient only", new Color(0.2f, 0.2f, 0.2f), Lit(Color.White), () => { }, (51, 51, 51) },
        { "sun on the front face", Color.Black, Lit(Color.White), () => AddSun(Vector3.UnitZ, 0.5f), (128, 128, 128) },
        { "sun from behind", Color.Black, Lit(Color.White), () => AddSun(-Vector3.UnitZ, 1f), (0, 0, 0) },
        { "point light 1 of 5 units away", Color.Black, Lit(Color.White), () => AddPoint(new Vector3(0f, 0f, 3.5f), 5f), (163, 163, 163) },
        { "point light out of range", Color.Black, Lit(Color.White), () => AddPoint(new Vector3(0f, 0f, 3.5f), 0.9f), (0, 0, 0) },
        { "disabled sun", Color.Black, Lit(Color.White), () => AddSun(Vector3.UnitZ, 1f).Enabled = false, (0, 0, 0) },
        { "unlit ignores light", Color.Black, Unlit(Color.Red), () => AddSun(-Vector3.UnitZ, 1f), (255, 0, 0) },
        { "emission adds", Color.Black, WithEmission(Lit(Color.White), new Color(0f, 0f, 0.5f)), () => { }, (0, 0, 128) },
        { "mirrored by a negative scale", Color.Black, Lit(Color.White), () => MirrorLast(), (128, 128, 128) },
        { "material times sun colour", Color.Black, Lit(new Color(1f, 0.5f, 0f)), () => AddSun(Vector3.UnitZ, 1f), (255, 128, 0) },
        { "a dimmer second sun fills", Color.Black, Lit(Color.White), () => { AddSun(Vector3.UnitZ, 0.25f); AddSun(Vector3.UnitZ, 0.5f); }, (191, 191, 191) },
        { "a third sun is left out", Color.Black, Lit(Color.White), () => { AddSun(Vector3.UnitZ, 0.5f); AddSun(Vector3.UnitZ, 0.1f); AddSun(Vector3.UnitZ, 0.25f); }, (191, 191, 191) },
    };

    [Fact]
    public void ARimLightOutlinesWhatIsDrawnBelowItAndGrowsWithDistance()
    {
        // With black ambient light and no lamps, whatever brightness the ball shows comes from the
        // rim.
        NewWorld(Color.Black);
        AddCamera();
        Mesh ball = ScratchMeshes.Sphere(1.5f, 24, 24, Color.White);
        var figure = new GameObject("Figure");
        RimLight rim = figure.AddComponent<RimLight>();
        rim.Color = Color.White;
        // The ball hangs below the figure that carries the RimLight, which shows that the rim
        // reaches children and not only its own object.
        AddMesh(new Vector3(0f, 0f, 5f), ball, Lit(Color.White)).Transform.SetParent(figure.Transform, true);

        Picture near = shot.Render(World.Current);
        (int centre, _, _) = near.At(80, 60);
        (int edge, _, _) = near.At(108, 60);
        // The ball's outline lies about 33 pixels from the middle, so x = 108 is still on the ball
        // but close to its edge, where the surface turns away from the eye.
        Assert.True(centre < 8, $"the middle of the ball faces the eye and gets no rim, but reads {centre}");
        Assert.True(edge > 30, $"near its outline the ball should be rimmed, but reads {edge}");

        rim.GrowthPerUnit = 0.4f;
        (int grown, _, _) = shot.Render(World.Current).At(108, 60);
        // The factor expected is 1 + 5 × 0.4 = 3; asking only for more than double leaves room for
        // rounding and for the edge being not exactly five units away.
        Assert.True(grown > edge * 2, $"five units away a growth of 0.4 a unit should triple the rim: {edge} became {grown}");

        rim.Enabled = false;
        shot.Render(World.Current).AssertNear(108, 60, (0, 0, 0), what: "a disabled rim light draws no rim:");
    }

    [Fact]
    public void AViewOffsetMovesThePictureButNotTheCamera()
    {
        NewWorld(Color.Black);
        Camera camera = AddCamera();
        AddBox(new Vector3(0f, 0f, 5f), Unlit(Color.Red));
        // Moving the eye 1.2 to the right shifts the box 25 pixels left, from 80 to 55. The
        // transform has to stay put, as the last assertion checks.
        camera.ViewOffset = new Vector3(1.2f, 0f, 0f);

        Picture p = shot.Render(World.Current);

        p.AssertNear(55, 60, (255, 0, 0), what: "seen from 1.2 to the right the box sits left of the middle:");
        p.AssertNear(80, 60, (0, 0, 51), what: "and the middle shows the backdrop:");
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }

    [Theory]
    [MemberData(nameof(Lighting))]
    public void SurfacesAreLitByAmbientSunPointLightsAndEmission(string what, Color ambient, Material material, Action addLights, (int, int, int) expected)
    {
        NewWorld(ambient);
        AddCamera();
        AddBox(new Vector3(0f, 0f, 5f), material, new Vector3(4f, 4f, 1f));
        // Runs after the box exists, because the mirrored case looks the box up by name in the
        // world.
        addLights();

        shot.Render(World.Current).AssertNear(80, 60, expected, what: what);
    }

    [Fact]
    public void VertexColoursTintTheMaterial()
    {
        NewWorld(Color.Black);
        AddCamera();
        // Material and vertex colour multiply channel by channel: (0.5, 1, 1) × (1, 0.5, 0) =
        // (0.5, 0.5, 0), which is (128, 128, 0).
        Mesh mesh = ScratchMeshes.Box(new Vector3(4f, 4f, 1f), new Color(1f, 0.5f, 0f));
        AddMesh(new Vector3(0f, 0f, 5f), mesh, Unlit(new Color(0.5f, 1f, 1f)));

        shot.Render(World.Current).AssertNear(80, 60, (128, 128, 0));
    }

    [Fact]
    public void CamerasDrawInDepthOrderWithTheirClearsAndMasks()
    {
        NewWorld(Color.Black);
        // Made first but deeper: if cameras went in scene order, the blue clear would wipe the red box.
        Camera overlay = AddCamera(depth: 1f);
        overlay.Clear = CameraClear.DepthOnly;
        // The masks split the scene: the overlay sees only layer 9 and the main camera all the
        // rest, so each box is drawn by exactly one of them.
        overlay.CullingMask = 1 << 9;
        Camera main = AddCamera(depth: 0f);
        main.Background = Color.Blue;
        main.CullingMask = ~(1 << 9);
        // The deepest camera would draw last and wipe the picture to white, so a disabled camera
        // that still ran would fail all three checks.
        Camera off = AddCamera(depth: 5f);
        off.Background = Color.White;
        off.Enabled = false;
        AddBox(new Vector3(0f, 0f, 8f), Unlit(Color.Green), new Vector3(4f, 4f, 1f)).Layer = 9;
        AddBox(new Vector3(0f, 0f, 5f), Unlit(Color.Red)).Layer = 9;
        AddBox(new Vector3(-1f, 0f, 5f), Unlit(Color.White));

        Picture p = shot.Render(World.Current);

        p.AssertNear(80, 60, (255, 0, 0), what: "layer 9 drawn by the overlay camera:");
        // At x = 60 the white box's face at depth 4.5 and the green wall's at 7.5 overlap. Without
        // the depth clear the nearer white would hide the green.
        p.AssertNear(60, 60, (0, 255, 0), what: "the overlay's far wall covers the main camera's nearer box after the depth clear:");
        p.AssertNear(2, 2, (0, 0, 255), what: "the main camera's clear:");
    }

    [Fact]
    public void SeeThroughSurfacesBlendOverWhatIsBehindThemWhateverTheSceneOrder()
    {
        NewWorld(Color.Black);
        AddCamera();
        // The opaque green wall is added last, yet has to be drawn before the see-through boxes,
        // and those from far to near.
        AddBox(new Vector3(0f, 0f, 4f), Unlit(Color.Red.WithAlpha(0.5f)), new Vector3(2f, 2f, 0.5f));
        AddBox(new Vector3(0f, 0f, 3.5f), Unlit(Color.Blue.WithAlpha(0.5f)), new Vector3(0.5f, 0.5f, 0.5f));
        AddBox(new Vector3(0f, 0f, 6f), Unlit(Color.Green), new Vector3(4f, 4f, 0.5f));

        Picture p = shot.Render(World.Current);

        // x = 90 lies on the red box but beside the small blue one, which covers about 72 to 88.
        p.AssertNear(90, 60, (128, 128, 0), what: "red over green:");
        // Half blue over (128, 128, 0) gives (64, 64, 128). Drawing blue before red would give
        // (128, 64, 64) instead.
        p.AssertNear(80, 60, (64, 64, 128), what: "blue over red over green:");
    }

    [Fact]
    public void SkinnedPartsFollowTheirBonesAndUseTheirMaterialSlots()
    {
        NewWorld(Color.Black);
        AddCamera();
        var figure = new GameObject("Figure");
        figure.Transform.Position = new Vector3(0f, 0f, 5f);
        var arm = new GameObject("Arm", figure.Transform);
        arm.Transform.LocalPosition = new Vector3(1.2f, 0f, 0f);
        Mesh part = ScratchMeshes.Box(Vector3.One, Color.White);
        // The body has no vertices of its own; it is drawn through its parts, each naming a bone
        // and a material slot.
        var body = new Mesh("Body", [], [], [])
        {
            Parts = [new MeshPart(part, "Arm", 1), new MeshPart(part, "NoSuchBone", 0)],
        };
        var skinned = figure.AddComponent<SkinnedMeshRenderer>();
        skinned.SharedMesh = body;
        skinned.Materials = [Unlit(Color.Blue), Unlit(Color.Red)];

        Picture p = shot.Render(World.Current);

        p.AssertNear(105, 60, (255, 0, 0), what: "the part on the moved bone, slot 1:");
        p.AssertNear(80, 60, (0, 0, 255), what: "a part whose bone is missing stays on the root, slot 0:");
    }

    [Fact]
    public void WeightedSkinIsDrawnWhereItsBonesBendItAndCulledByItsBentBounds()
    {
        NewWorld(Color.Black);
        AddCamera();
        var figure = new GameObject("Figure");
        figure.Transform.Position = new Vector3(0f, 0f, 5f);
        var arm = new GameObject("Arm", figure.Transform);
        SkinnedMeshRenderer skinned = figure.AddComponent<SkinnedMeshRenderer>();
        skinned.SharedMesh = WeightedBox("Arm");
        skinned.Materials = [Unlit(Color.Red)];

        // At rest the box sits in the middle; its bone carries it right, then far out of view.
        shot.Render(World.Current).AssertNear(80, 60, (255, 0, 0), what: "at rest:");
        // Only the bone moves and the figure stays at the middle, so the box can reach x = 105
        // only through its skin.
        arm.Transform.LocalPosition = new Vector3(1.2f, 0f, 0f);
        Picture moved = shot.Render(World.Current);
        moved.AssertNear(105, 60, (255, 0, 0), what: "bent by its bone:");
        moved.AssertNear(80, 60, (0, 0, 51), what: "nothing left behind:");
        // Far beyond the 3.8 units seen to each side. The figure itself is still in view, so
        // bounds taken from the rest pose would keep the mesh and count a draw call.
        arm.Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        shot.RenderOnly(World.Current);
        Assert.Equal(0, shot.Renderer.DrawCalls);
    }

    [Fact]
    public void MeshesTooLargeForShortIndicesAreDrawnWhole()
    {
        NewWorld(Color.Black);
        AddCamera();
        Mesh grid = ScratchMeshes.Grid(6f, 300, Color.White);
        // Keeps the premise true: a grid with fewer vertices would fit 16-bit indices and the
        // checks below would prove nothing.
        Assert.True(grid.Vertices.Length > ushort.MaxValue);
        GameObject go = AddMesh(new Vector3(0f, 0f, 5f), grid, Unlit(Color.Green));
        // Tilts the flat grid up to face the camera; seen edge-on it would cover neither half of
        // the picture.
        go.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);

        Picture p = shot.Render(World.Current);

        p.AssertNear(80, 30, (0, 255, 0), what: "upper half:");
        p.AssertNear(80, 90, (0, 255, 0), what: "lower half:");
    }

    /// <summary>
    /// Mixes the paths a frame can take, with opaque and see-through boxes, many lamps, a mesh in
    /// parts and a bending skin, so that an allocation in any of them shows up.
    /// </summary>
    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        NewWorld(new Color(0.2f, 0.2f, 0.2f));
        AddCamera();
        AddSun(Vector3.UnitZ, 0.8f);
        for (int i = 0; i < 12; i++)
        {
            AddPoint(new Vector3((i * 0.6f) - 3.3f, 0f, 3f), 4f);
            // Every third box is see-through, 4 of the 12, so the sorted pass has work as well.
            AddBox(new Vector3((i * 0.6f) - 3.3f, 0f, 6f), i % 3 == 0 ? Lit(Color.Red.WithAlpha(0.5f)) : Lit(Color.White));
        }

        var skinned = new GameObject("Figure").AddComponent<SkinnedMeshRenderer>();
        skinned.Transform.Position = new Vector3(0f, 1.5f, 5f);
        skinned.SharedMesh = new Mesh("Body", [], [], []) { Parts = [new MeshPart(ScratchMeshes.Box(Vector3.One, Color.White), "Figure", 0)] };
        skinned.Materials = [Lit(Color.Blue)];

        // A bending skin is deformed and uploaded again every frame.
        var bent = new GameObject("Bent").AddComponent<SkinnedMeshRenderer>();
        bent.Transform.Position = new Vector3(1f, -1f, 5f);
        Transform bone = new GameObject("Bone", bent.Transform).Transform;
        bent.SharedMesh = WeightedBox("Bone");
        bent.Materials = [Lit(Color.Green)];
        // Ten unmeasured frames let first-time work, such as filling caches and growing buffers,
        // happen before the count starts.
        for (int i = 0; i < 10; i++)
        {
            bone.LocalEulerAngles = new Vector3(0f, i * 5f, 0f);
            shot.RenderOnly(World.Current);
        }

        // Counts this thread only, so work on other threads does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            // A new angle in each frame keeps the skin from being the same as in the frame before.
            bone.LocalEulerAngles = new Vector3(0f, i * 5f, 0f);
            shot.RenderOnly(World.Current);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The 12 boxes and the 2 skinned figures make 14. Without this check, frames that drew
        // nothing would also allocate nothing and pass.
        Assert.True(shot.Renderer.DrawCalls >= 14, $"only {shot.Renderer.DrawCalls} meshes drawn");
    }

    // A unit box whose every vertex follows one bone of that name, bound where the box was modelled.
    private static Mesh WeightedBox(string bone)
    {
        Mesh box = ScratchMeshes.Box(Vector3.One, Color.White);
        // Weight index 0 is the only bone in the list, and the identity bind matrix means the box
        // keeps its modelled place while the bone rests at the figure's origin. The caller has to
        // create an object with the bone's name.
        var skin = new MeshSkin(new SkinBones([bone], [Matrix4x4.Identity]), Enumerable.Repeat(BoneWeight4.Single(0), box.Vertices.Length).ToArray());
        return new Mesh("Weighted", box.Vertices, box.Normals, box.Triangles, box.Colors) { Skin = skin };
    }

    /// <summary>
    /// Replaces the current world, so objects of an earlier test cannot appear in the picture.
    /// </summary>
    private void NewWorld(Color ambient)
    {
        World.Current = new World();
        RenderSettings.AmbientLight = ambient;
    }

    /// <summary>
    /// Leaves the transform alone, so the camera stays at the origin looking along +Z, on which the
    /// pixel positions in the tests rely.
    /// </summary>
    private static Camera AddCamera(float depth = 0f)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Background = Backdrop;
        camera.Depth = depth;
        return camera;
    }

    private static GameObject AddBox(Vector3 position, Material material, Vector3? size = null) =>
        AddMesh(position, ScratchMeshes.Box(size ?? Vector3.One, Color.White), material);

    private static GameObject AddMesh(Vector3 position, Mesh mesh, Material material)
    {
        // The object takes the mesh's name, and that is how MirrorLast finds the box.
        var go = new GameObject(mesh.Name);
        go.Transform.Position = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return go;
    }

    private static Light AddSun(Vector3 forward, float intensity)
    {
        var light = new GameObject("Sun").AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = intensity;
        // Forward is the way the light travels: +Z strikes the faces turned towards the camera,
        // and -Z only those turned away from it.
        light.Transform.Forward = forward;
        return light;
    }

    /// <summary>
    /// Sets no Type, so it relies on a new Light being a point light.
    /// </summary>
    private static Light AddPoint(Vector3 position, float range)
    {
        var light = new GameObject("Lamp").AddComponent<Light>();
        light.Range = range;
        light.Transform.Position = position;
        return light;
    }

    private static void MirrorLast()
    {
        AddSun(Vector3.UnitZ, 0.5f);
        // A negative scale on one axis reverses the winding of the triangles. The front face must
        // still be drawn and lit as if unmirrored, 0.5 × 255 = 128.
        World.Current.Find("Box")!.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
    }

    private static Material Lit(Color color) => new("Lit", color);

    private static Material Unlit(Color color) => new("Unlit", color) { Unlit = true };

    /// <summary>
    /// Changes the given material and returns the same one, so it should be handed a fresh
    /// material, not one shared with another object.
    /// </summary>
    private static Material WithEmission(Material material, Color emission)
    {
        material.Emission = emission;
        return material;
    }
}
