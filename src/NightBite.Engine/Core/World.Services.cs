using System.Diagnostics.CodeAnalysis;

namespace NightBite.Engine;

public sealed partial class World
{
    private PreferenceStore? preferences;

    /// <summary>The game's one random source; <see cref="GameRandom"/> reads it.</summary>
    public RandomSource Random { get; } = new();

    /// <summary>Facts about the device and its display; <see cref="DeviceInfo"/> reads them.</summary>
    public DeviceFacts Device { get; } = new();

    /// <summary>The named layers; <see cref="Engine.Layers"/> reads them.</summary>
    public LayerNames Layers { get; } = new();

    /// <summary>Templates and data assets by path; <see cref="Engine.Resources"/> reads them.</summary>
    public ResourceRegistry Resources { get; } = new();

    /// <summary>The single instances of the scene's managers and of the world-wide controllers and catalogues.</summary>
    public InstanceRegistry Instances { get; } = new();

    /// <summary>Where this world's log lines go; null passes them on as <see cref="Log"/> tells.</summary>
    public Action<LogLevel, string>? LogSink { get; set; }

    /// <summary>When false, every log line written while this world is current is dropped, its own sink's too.</summary>
    public bool LogEnabled { get; set; } = true;

    /// <summary>Light that reaches every surface; <see cref="RenderSettings.AmbientLight"/> reads it.</summary>
    public Color AmbientLight { get; set; } = RenderSettings.DefaultAmbientLight;

    /// <summary>
    /// The world's own value of a type, made on first use: the game keeps there what belongs to one game, so a new
    /// world starts with fresh values and two worlds never share them.
    /// </summary>
    public T Get<T>()
        where T : class, new()
    {
        T? value = Instances.Get<T>();
        if (value is null)
        {
            value = new T();
            Instances.Set(value);
        }

        return value;
    }

    /// <summary>
    /// The preference store; opened in <see cref="DeviceFacts.PersistentDataPath"/> on first use (and again after it is
    /// set to null). Whichever store is in use also keeps the sound's volume levels.
    /// </summary>
    [AllowNull]
    public PreferenceStore Preferences
    {
        get
        {
            if (preferences is null)
            {
                Preferences = new PreferenceStore(Path.Combine(Device.PersistentDataPath, PreferenceStore.FileName));
            }

            return preferences!;
        }

        set
        {
            preferences = value;
            if (value is not null)
            {
                Audio.Volumes.Attach(value);
            }
        }
    }
}
