namespace NightBite.Engine;

/// <summary>
/// The player's three volume levels (master, effects, music), each from 0 to 1. A source sounds at its own volume
/// times the master times its group's level. Attached to a preference store, the levels are read from it and every
/// change is stored under <see cref="MasterKey"/>, <see cref="EffectsKey"/> and <see cref="MusicKey"/>.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Preference key of the master level.</summary>
    public const string MasterKey = "MasterVolume";

    /// <summary>Preference key of the effects level.</summary>
    public const string EffectsKey = "EffectsVolume";

    /// <summary>Preference key of the music level.</summary>
    public const string MusicKey = "MusicVolume";

    private PreferenceStore? store;
    private float master = 1f;
    private float effects = 1f;
    private float music = 1f;
    private float duck = 1f;

    /// <summary>Raised after a level changes, so playing voices follow at once.</summary>
    internal event Action? Changed;

    /// <summary>The level every source is scaled by.</summary>
    public float Master
    {
        get => master;
        set => Set(ref master, value, MasterKey);
    }

    /// <summary>The level of the sources in <see cref="AudioGroup.Effects"/>.</summary>
    public float Effects
    {
        get => effects;
        set => Set(ref effects, value, EffectsKey);
    }

    /// <summary>The level of the sources in <see cref="AudioGroup.Music"/>.</summary>
    public float Music
    {
        get => music;
        set => Set(ref music, value, MusicKey);
    }

    /// <summary>
    /// A passing factor over everything, from 0 to 1, never stored: an overlay that talks over the game lowers it and
    /// sets it back to 1 when it closes.
    /// </summary>
    public float Duck
    {
        get => duck;
        set
        {
            float clamped = Clamp(value);
            if (clamped != duck)
            {
                duck = clamped;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>The factor a source of the group sounds at: the master times the group's level (and the duck).</summary>
    public float LevelOf(AudioGroup group) => master * duck * (group == AudioGroup.Music ? music : effects);

    /// <summary>Reads the levels from a store (absent or unusable values count as full) and keeps later changes there.</summary>
    public void Attach(PreferenceStore preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        store = preferences;
        master = Read(MasterKey);
        effects = Read(EffectsKey);
        music = Read(MusicKey);
        Changed?.Invoke();
    }

    private static float Clamp(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    private float Read(string key) => Clamp(store!.GetFloat(key, 1f));

    private void Set(ref float level, float value, string key)
    {
        float clamped = Clamp(value);
        if (clamped == level)
        {
            return;
        }

        level = clamped;
        store?.SetFloat(key, clamped);
        Changed?.Invoke();
    }
}
