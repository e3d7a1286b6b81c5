namespace NightBite.Engine;

/// <summary>Static access to the current world's scene loading, as the game's components use it.</summary>
public static class SceneManager
{
    /// <summary>Loads a scene by name at the end of the frame.</summary>
    public static void LoadScene(string name) => World.Current.Scenes.Load(name);

    /// <summary>Loads a scene by build index at the end of the frame.</summary>
    public static void LoadScene(int buildIndex) => World.Current.Scenes.Load(buildIndex);

    /// <summary>Loads a scene by name over a few frames.</summary>
    public static AsyncOperation LoadSceneAsync(string name) => World.Current.Scenes.LoadAsync(name);

    /// <summary>Loads a scene by build index over a few frames.</summary>
    public static AsyncOperation LoadSceneAsync(int buildIndex) => World.Current.Scenes.LoadAsync(buildIndex);

    /// <summary>The scene now active.</summary>
    public static Scene GetActiveScene() => World.Current.Scenes.Active;
}
