using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>A marker on a camera of the level scene; it has no behaviour of its own.</summary>
public sealed class CameraTurn : Behaviour
{
}
