using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>
/// On the room light: while it shines the whole room is lit, not just what its lamp reaches, so the ambient light
/// fades up to <see cref="litAmbient"/> when it is switched on and back to what it was when it goes off.
/// </summary>
public sealed class RoomLightAmbient : Behaviour
{
    /// <summary>The ambient light of the lit room: a warm grey well above the night's blue.</summary>
    public Color litAmbient = new(0.5f, 0.47f, 0.44f);

    /// <summary>Seconds the room takes to brighten.</summary>
    public float fadeSeconds = 0.35f;

    private static readonly Func<Color> ReadAmbient = static () => RenderSettings.AmbientLight;
    private static readonly Action<Color> WriteAmbient = static c => RenderSettings.AmbientLight = c;

    private Color unlit;
    private Tween fade;

    protected override void OnEnable()
    {
        unlit = RenderSettings.AmbientLight;
        fade = Tween.To(this, ReadAmbient, WriteAmbient, litAmbient, fadeSeconds).SetEase(Ease.Linear);
    }

    protected override void OnDisable()
    {
        fade.Kill();
        RenderSettings.AmbientLight = unlit;
    }
}
