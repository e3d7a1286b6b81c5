using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>
/// Ties a stand's stage (its camera, light and model, kept far from the room) to the widget that shows it: the
/// stage is filmed only while the widget is shown, and goes when the widget goes.
/// </summary>
public sealed class ModelStage : Behaviour
{
    public GameObject? stage;

    protected override void OnEnable() => SetStage(true);

    protected override void OnDisable() => SetStage(false);

    protected override void OnDestroy()
    {
        if (stage is { IsDestroyRequested: false })
        {
            Destroy(stage);
        }
    }

    private void SetStage(bool shown)
    {
        if (stage is { IsDestroyRequested: false })
        {
            stage.SetActive(shown);
        }
    }
}
