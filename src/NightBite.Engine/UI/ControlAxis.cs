namespace NightBite.Engine;

/// <summary>One axis of an on-screen joystick or touch pad: its speed, its direction and its current output.</summary>
public sealed class ControlAxis
{
    /// <summary>Creates an axis with a name and a speed.</summary>
    public ControlAxis(string name, float speed = 1f)
    {
        Name = name;
        Speed = speed;
    }

    /// <summary>The axis's name, "Horizontal" or "Vertical".</summary>
    public string Name { get; }

    /// <summary>How strongly the output moves or turns the target.</summary>
    public float Speed { get; set; }

    /// <summary>Whether the output's sign is flipped.</summary>
    public bool Inverted { get; set; }

    /// <summary>The output of the current frame.</summary>
    public float Value { get; internal set; }
}
