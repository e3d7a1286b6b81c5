/*
 * Checks the small stages on which a model is filmed into a texture for a UI view. The first test
 * looks at the stand in the real menu: its layer, distance, aim and allocations. The others build
 * stands on a bare canvas through Screen and Stand, and check that a stage follows its view's
 * lifetime, that places do not collide, and that bad arguments are refused.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Content.Scenes;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

public class ModelViewTests
{
    /// <summary>
    /// The canvas is created inside the scene builder, so it exists only once LoadScene has run.
    /// </summary>
    private static (HeadlessHost Host, GameObject Canvas) Screen()
    {
        HeadlessHost host = GameHost.Create();
        GameObject? canvas = null;
        host.World.Scenes.Add("StandTest", () => canvas = UiKit.CreateCanvas("Canvas").GameObject);
        host.LoadScene("StandTest");
        return (host, canvas!);
    }

    private static StandView Stand(GameObject canvas, string name) =>
        UiKit.ModelView(canvas, name, UiPlace.Centre(0f, 0f, 200f, 120f), MosquitoModelBuilder.Build("wenzi"), UiKit.StandLayer, 0.2f);

    [Fact]
    public void The_menu_mosquito_is_filmed_on_its_own_layer_far_from_the_room_which_its_camera_leaves_out()
    {
        HeadlessHost host = GameHost.Create();
        host.LoadScene("UIMain");
        host.RunFrames(3);
        ViewImage view = host.World.Find("/Canvas/StartUI/MosquitoView")!.GetComponent<ViewImage>()!;
        Camera room = host.World.Find("/MainCamera")!.GetComponent<Camera>()!;
        Camera stand = host.World.Find("/ModelStages/MosquitoViewStage/Camera")!.GetComponent<Camera>()!;
        int layer = UiKit.StandLayer;

        Assert.Same(stand.TargetTexture, view.Texture);
        Assert.Equal((420, 330), (view.Texture!.Width, view.Texture.Height));
        // The stand camera sees exactly one layer. The room camera must lack that bit, or the
        // model could be drawn in both.
        Assert.Equal(1 << layer, stand.CullingMask);
        Assert.False(Layers.Contains(room.CullingMask, layer));
        Transform model = host.World.Find("/ModelStages/MosquitoViewStage/Turntable/MosqAll")!.Transform;
        Assert.All(model.GameObject.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(layer, r.GameObject.Layer));
        // Five far-clip lengths keep the stage out of the room camera's reach even without the
        // layer mask.
        Assert.True(Vector3.Distance(model.Position, room.Transform.Position) > room.FarClip * 5f);

        // The camera aims at the middle of the model, not at the tip of its proboscis.
        Vector3 aim = stand.Transform.Forward;
        Vector3 toTurntable = Vector3.Normalize(model.Parent!.Position - stand.Transform.Position);
        // A dot product above 0.9999 allows an error of about 0.8 degrees.
        Assert.True(Vector3.Dot(aim, toTurntable) > 0.9999f);
        // The model's origin is the tip of its proboscis and its body lies behind that, towards
        // negative Z. The shift forward brings the middle of the body onto the turntable, where
        // the camera aims.
        Assert.True(model.LocalPosition.Z > 0.03f, $"model offset {model.LocalPosition}");

        // The turning stand costs the headless frame nothing once it runs.
        host.RunFrames(60);
        // The 60 frames before this let first-use allocations happen outside the measurement. The
        // counter covers this thread only, and a single allocated byte in the next 60 frames fails
        // the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_stage_hides_and_goes_with_its_view_and_a_new_stand_takes_a_free_place()
    {
        var (host, canvas) = Screen();
        StandView first = Stand(canvas, "First");
        StandView second = Stand(canvas, "Second");
        host.RunFrame();

        second.View.GameObject.SetActive(false);
        Assert.False(second.Camera.GameObject.ActiveInHierarchy);
        second.View.GameObject.SetActive(true);
        Assert.True(second.Camera.GameObject.ActiveInHierarchy);

        EngineObject.Destroy(first.View.GameObject);
        // Destruction is carried out as frames run, so the stage is looked up only after one.
        host.RunFrame();
        Assert.Null(host.World.Find("/ModelStages/FirstStage"));

        // One stand is left when this is made. A place taken from the number of live stands would
        // be the second one's, so the free place has to be searched for.
        StandView third = Stand(canvas, "Third");
        host.RunFrame();
        Vector3 a = second.Turntable.Position, b = third.Turntable.Position;
        Assert.True(Vector3.Distance(a, b) >= UiKit.StageSpacing, $"stages at {a} and {b}");
        Assert.NotSame(second.Camera.TargetTexture, third.Camera.TargetTexture);
    }

    /// <summary>
    /// In order: a place that stretches and has no size of its own, a width of zero, a layer past
    /// the last one, a distance of zero, and NaN. Layers run from 0 to 31, and since C# wraps shift
    /// counts, 1 &lt;&lt; 32 would quietly give layer 0's bit.
    /// </summary>
    public static TheoryData<UiPlace, int, float> Refused => new()
    {
        { UiPlace.Fill, 11, 1f },
        { UiPlace.Centre(0f, 0f, 0f, 100f), 11, 1f },
        { UiPlace.Centre(0f, 0f, 100f, 100f), 32, 1f },
        { UiPlace.Centre(0f, 0f, 100f, 100f), 11, 0f },
        { UiPlace.Centre(0f, 0f, 100f, 100f), 11, float.NaN },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_stand_without_a_fixed_size_a_real_layer_or_a_distance_is_refused(UiPlace place, int layer, float distance)
    {
        var (_, canvas) = Screen();

        // ThrowsAny also accepts types derived from ArgumentException, such as
        // ArgumentOutOfRangeException.
        Assert.ThrowsAny<ArgumentException>(() => UiKit.ModelView(canvas, "Bad", place, new GameObject("Model"), layer, distance));
    }
}
