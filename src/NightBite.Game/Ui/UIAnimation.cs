using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Ui;

/// <summary>
/// Attention pulse of a button: two shrink-and-grow pulses of 2 · <see cref="dur1"/> each, then a rest of
/// <see cref="dur2"/>. The element's own scale keeps a negative y; its companion <see cref="go"/> pulses alongside.
/// </summary>
public sealed class UIAnimation : Behaviour
{
    public GameObject? go;
    public int idx;
    public float timer;
    public float dur1 = 1f;
    public float dur2 = 1f;
    public bool isEnable = true;

    /// <summary>Switches the pulse on or off; both scales are reset, phase and time are kept.</summary>
    public void Enable(bool e)
    {
        isEnable = e;
        Transform.LocalScale = new Vector3(1f, -1f, 1f);
        if (go is not null)
        {
            go.Transform.LocalScale = Vector3.One;
        }
    }

    protected override void Update()
    {
        if (!isEnable)
        {
            return;
        }

        timer += Time.DeltaTime;
        if (idx == 4)
        {
            if (timer > dur2)
            {
                idx = 0;
                timer = 0f;
            }

            return;
        }

        float t = Mathf.Clamp01(timer / dur1);
        float s = idx is 0 or 2 ? 1f - (0.2f * t) : 0.8f + (0.2f * t);
        Transform.LocalScale = new Vector3(s, -s, s);
        if (go is not null)
        {
            go.Transform.LocalScale = new Vector3(s, s, s);
        }

        if (timer > dur1)
        {
            idx++;
            timer = 0f;
        }
    }
}
