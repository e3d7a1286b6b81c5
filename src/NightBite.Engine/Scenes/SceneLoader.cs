namespace NightBite.Engine;

/// <summary>The build list of scenes and the loading of one at the end of a frame.</summary>
public sealed class SceneLoader
{
    /// <summary>Frames an asynchronous load spends before it can activate, so progress can be shown.</summary>
    public const int AsyncLoadFrames = 3;

    private readonly World world;
    private readonly List<(string Name, Action Build)> buildList = new();
    private int pendingIndex = -1;
    private AsyncOperation? pendingAsync;
    private int asyncFrames;
    private string? redirect;

    internal SceneLoader(World world) => this.world = world;

    /// <summary>The scene now active; invalid before the first load.</summary>
    public Scene Active { get; private set; } = new(string.Empty, -1);

    /// <summary>Raised after a scene has been built and its objects awoken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Number of scenes in the build list.</summary>
    public int Count => buildList.Count;

    /// <summary>Appends a scene builder; its build index is its position.</summary>
    public int Add(string name, Action build)
    {
        buildList.Add((name, build));
        return buildList.Count - 1;
    }

    /// <summary>The build index of a scene name, or -1.</summary>
    public int IndexOf(string name) => buildList.FindIndex(s => s.Name == name);

    /// <summary>The scene name at a build index, or null.</summary>
    public string? NameAt(int index) => index >= 0 && index < buildList.Count ? buildList[index].Name : null;

    /// <summary>Replaces the current scene by the named one at the end of this frame.</summary>
    public void Load(string name) => Load(RequireIndex(name));

    /// <summary>Replaces the current scene by the one at a build index at the end of this frame.</summary>
    public void Load(int index)
    {
        RequireValid(index);
        pendingIndex = index;
        pendingAsync = null;
    }

    /// <summary>Starts loading a scene over a few frames; the operation reports progress and finishes when active.</summary>
    public AsyncOperation LoadAsync(string name) => LoadAsync(RequireIndex(name));

    /// <summary>Starts loading the scene at a build index over a few frames.</summary>
    public AsyncOperation LoadAsync(int index)
    {
        RequireValid(index);
        var op = new AsyncOperation();
        pendingIndex = index;
        pendingAsync = op;
        asyncFrames = 0;
        return op;
    }

    /// <summary>Builds a scene at once, replacing the current one (used by hosts at start-up).</summary>
    public void LoadNow(int index)
    {
        RequireValid(index);
        pendingIndex = -1;
        pendingAsync = null;
        Activate(index);
    }

    /// <summary>Builds the named scene at once.</summary>
    public void LoadNow(string name) => LoadNow(RequireIndex(name));

    /// <summary>Sends the next scene load to the named scene instead; hosts use it to start in a chosen scene.</summary>
    public void RedirectNextLoad(string name)
    {
        RequireIndex(name);
        redirect = name;
    }

    internal void ApplyPending()
    {
        if (pendingIndex < 0)
        {
            return;
        }

        if (redirect is not null)
        {
            pendingIndex = IndexOf(redirect);
            redirect = null;
        }

        if (pendingAsync is { } op)
        {
            asyncFrames++;
            op.Progress = MathF.Min(0.9f, 0.9f * asyncFrames / AsyncLoadFrames);
            if (asyncFrames < AsyncLoadFrames || !op.AllowSceneActivation)
            {
                return;
            }
        }

        int index = pendingIndex;
        AsyncOperation? done = pendingAsync;
        pendingIndex = -1;
        pendingAsync = null;
        Activate(index);
        done?.Finish();
    }

    private void Activate(int index)
    {
        // The scene's objects join this world, whichever world the thread last stepped.
        World.Current = world;
        world.DestroySceneObjects();
        world.Tweens.DropDead();
        var scene = new Scene(buildList[index].Name, index);
        Active = scene;
        world.Clock.ResetLevelTime();
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        world.BeginDeferredAwake();
        try
        {
            buildList[index].Build();
        }
        finally
        {
            world.EndDeferredAwake();
        }

        if (Log.IsEnabled(LogLevel.Debug))
        {
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            Log.Debug(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Scene {scene.Name} built and awoken in {ms:F1} ms."));
        }

        Log.Info($"Scene {scene.Name} loaded.");
        SceneLoaded?.Invoke(scene);
    }

    private int RequireIndex(string name)
    {
        int index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"No scene named \"{name}\" in the build list.", nameof(name));
        }

        return index;
    }

    private void RequireValid(int index)
    {
        if (index < 0 || index >= buildList.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene at build index {index}.");
        }
    }
}
