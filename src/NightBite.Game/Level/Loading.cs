using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>The loading screen: a second after it appears it starts loading the level scene, and its bar follows the load.</summary>
public sealed class Loading : Behaviour
{
    /// <summary>Seconds the screen shows before the level starts loading.</summary>
    public const float Delay = 1f;

    public Image? progressBar;
    public AsyncOperation? operation;

    protected override void Start() => Invoke(nameof(LoadFight), Delay);

    /// <summary>Starts loading the level scene in the background.</summary>
    public void LoadFight() => operation = SceneManager.LoadSceneAsync("Fight");

    protected override void Update()
    {
        if (progressBar is not null)
        {
            progressBar.FillAmount = operation?.Progress ?? 0f;
        }
    }
}
