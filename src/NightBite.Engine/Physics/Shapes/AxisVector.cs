using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A vector along one axis picked by number. Built per axis on purpose: setting an element through the Vector3
/// indexer with a variable index is compiled wrongly by the optimising JIT of .NET 10 in some methods (another element
/// gets the value), which once laid every upright capsule on its side once the game had warmed up.
/// </summary>
internal static class AxisVector
{
    /// <summary>The vector of the given length along axis 0 (X), 1 (Y) or 2 (Z).</summary>
    public static Vector3 Along(int axis, float length = 1f) => axis switch
    {
        0 => new Vector3(length, 0f, 0f),
        1 => new Vector3(0f, length, 0f),
        _ => new Vector3(0f, 0f, length),
    };
}
