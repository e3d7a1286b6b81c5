using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// The bones a skinned mesh blends, by name below the renderer's root bone, with each bone's inverse bind pose:
/// the matrix from the mesh's own space to that bone's space as the mesh was modelled. Shared by every layer
/// of one figure.
/// </summary>
public sealed class SkinBones
{
    /// <summary>Creates the list; names and bind poses pair up by index.</summary>
    public SkinBones(string[] names, Matrix4x4[] inverseBindPoses)
    {
        if (names.Length != inverseBindPoses.Length)
        {
            throw new ArgumentException("Each bone needs one bind pose.", nameof(inverseBindPoses));
        }

        Names = names;
        InverseBindPoses = inverseBindPoses;
    }

    /// <summary>The bones' names.</summary>
    public string[] Names { get; }

    /// <summary>For each bone, mesh space to the bone's space at bind time.</summary>
    public Matrix4x4[] InverseBindPoses { get; }

    /// <summary>The number of bones.</summary>
    public int Count => Names.Length;

    /// <summary>The index of a bone by name; −1 when it is not in the list.</summary>
    public int IndexOf(string name) => Array.IndexOf(Names, name);
}
