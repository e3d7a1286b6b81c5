namespace NightBite.Engine;

/// <summary>
/// Runs a world without a window: a fixed step, a seeded random source and no real time, so a run replays
/// exactly. Tests and benchmarks drive it frame by frame. Its data folder is a temporary one of its own, deleted
/// when the host is disposed, so a run leaves nothing behind and never touches the player's own files.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    // The hosts each thread has made and not yet ended; an after-test clean-up ends its own thread's only.
    [ThreadStatic]
    private static List<HeadlessHost>? madeOnThisThread;

    private bool disposed;

    /// <summary>
    /// Creates a host with a fresh world (this thread's current one from now on) that records what it plays (a
    /// <see cref="RecordingAudioOutput"/>) and keeps its files in <see cref="DataFolder"/>; the configure action
    /// registers scenes and content.
    /// </summary>
    public HeadlessHost(Action<World>? configure = null, int seed = 1, float step = 1f / 60f)
    {
        Step = step;
        World = new World();
        World.Current = World;
        DataFolder = ScratchFolders.Create("host");
        World.Device.PersistentDataPath = DataFolder;
        World.Audio.Output = new RecordingAudioOutput();
        World.Random.Seed(seed);
        (madeOnThisThread ??= new List<HeadlessHost>()).Add(this);
        configure?.Invoke(World);
    }

    /// <summary>The world being run.</summary>
    public World World { get; }

    /// <summary>The host's own temporary data folder, where its preferences and caches go.</summary>
    public string DataFolder { get; }

    /// <summary>Seconds per frame.</summary>
    public float Step { get; }

    /// <summary>This host's input (the world's); write it before stepping.</summary>
    public InputState Input => World.Input;

    /// <summary>Bytes the last frame allocated on this thread, from the start of its input to the end of its step.</summary>
    public long LastFrameAllocatedBytes { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void RunFrame()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        World.Current = World;
        Input.BeginFrame();
        World.Step(Step);
        Input.EndFrame();
        LastFrameAllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        FrameEnded?.Invoke(this);
    }

    /// <summary>Called after every frame, so a test can watch each frame whoever steps the host.</summary>
    public event Action<HeadlessHost>? FrameEnded;

    /// <summary>Runs a number of frames.</summary>
    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames covering the given real seconds.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / Step));

    /// <summary>Runs frames until the condition holds; false when it still fails after maxFrames.</summary>
    public bool Until(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            RunFrame();
        }

        return condition();
    }

    /// <summary>Loads a scene by name now, as a host does at start.</summary>
    public void LoadScene(string name)
    {
        World.Current = World;
        World.Scenes.LoadNow(name);
    }

    /// <summary>
    /// Ends every host made on this thread, disposed or not: no world stays current on it and their data folders are
    /// deleted. Hosts of other threads run on. Test frameworks call it after each test, on the test's thread, so a
    /// test that never disposes its host leaves nothing behind either.
    /// </summary>
    public static void EndAll()
    {
        World.Current = null;
        List<HeadlessHost>? hosts = madeOnThisThread;
        madeOnThisThread = null;
        if (hosts is null)
        {
            return;
        }

        foreach (HeadlessHost host in hosts)
        {
            host.Dispose();
        }
    }

    /// <summary>Ends the host: its world stops being this thread's current one and its data folder is deleted.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        World.Release(World);
        madeOnThisThread?.Remove(this);
        ScratchFolders.Delete(DataFolder);
    }
}
