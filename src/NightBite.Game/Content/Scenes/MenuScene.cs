using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The menu scene "UIMain": the bedroom at night behind the main screen (coin balance, the girl and mosquito in
/// use on display, level strip, start and fight-mode buttons, the shops, daily gift, skill offer and quit), the
/// shop panels, the no-network notice and the quit question, all wired into the menu controller.
/// </summary>
public static partial class MenuScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        AdsBuilder.Ensure();
        SettingsBuilder.Ensure();
        var controller = new GameObject("UIStart").AddComponent<UIStart>();
        BuildBackdrop();
        BuildUiCamera();
        AudioRig.Build(level: false);

        Canvas canvas = UiKit.CreateCanvas("Canvas");

        // The whole reference size stays in view, so a tall window shows every control instead of the middle third.
        canvas.ScaleMode = CanvasScaleMode.FitReference;
        GameObject root = canvas.GameObject;
        RectTransform startUI = UiKit.Node(root, "StartUI", UiPlace.Fill);
        controller.startUI = startUI.GameObject;
        BuildModels(startUI.GameObject, controller);
        BuildMainScreen(startUI.GameObject, controller);
        BuildShops(root, controller);
        BuildTryPanel(root, controller.SkillOffer);
        BuildNetworkNotice(root, controller);
        BuildQuitPanel(root, controller);
        controller.coinFlight = CoinFlightBuilder.Build(root, Content.Icons.MenuIcons.Coin);
        BuildAccount(root, controller);
        BuildFocus(controller);
    }

    // The room seen from the wardrobe side toward the window, dimmed so the screen's widgets read well.
    private static void BuildBackdrop()
    {
        BedroomBuilder.Build();
        var camGo = new GameObject("MainCamera");
        camGo.Transform.Position = CameraPosition;
        camGo.Transform.LookAt(CameraTarget);
        Camera cam = camGo.AddComponent<Camera>();
        cam.FieldOfView = 55f;
        cam.Background = UiPalette.Night;
        cam.CullingMask = ~((1 << UiKit.UiLayer) | (1 << UiKit.StandLayer));
    }

    private static void BuildUiCamera()
    {
        var go = new GameObject("UICamera");
        go.Transform.Position = new Vector3(0f, 30f, -10f);
        Camera cam = go.AddComponent<Camera>();
        cam.Depth = 5f;
        cam.Clear = CameraClear.DepthOnly;
        cam.CullingMask = 1 << UiKit.UiLayer;
        cam.IsUiCamera = true;
    }

    private static readonly Vector3 CameraPosition = new(0f, 1.45f, -3.6f);
    private static readonly Vector3 CameraTarget = new(0f, 1.05f, 2f);
}
