namespace NightBite.Engine;

/// <summary>Sound sources of the world and the output they play through.</summary>
public sealed class AudioSystem
{
    internal void Step()
    {
    }
}
