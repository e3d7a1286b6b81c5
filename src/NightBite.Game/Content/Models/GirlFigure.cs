using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Models;

/// <summary>A built girl figure and the pieces of it a scene wires up.</summary>
public sealed class GirlFigure
{
    internal GirlFigure(GameObject root, SkinnedMeshRenderer skin, IReadOnlyDictionary<string, Transform> bones)
    {
        Root = root;
        Skin = skin;
        Bones = bones;
    }

    /// <summary>The figure's own object ("girl1" … "girl5"); its origin is on the floor between her feet.</summary>
    public GameObject Root { get; }

    /// <summary>The renderer that wears the outfit.</summary>
    public SkinnedMeshRenderer Skin { get; }

    /// <summary>Every bone by name (see <see cref="GirlBones"/>).</summary>
    public IReadOnlyDictionary<string, Transform> Bones { get; }

    /// <summary>The centre of her hit test, on the spine.</summary>
    public Transform SpinePos { get; internal set; } = null!;

    /// <summary>Closed eyes, shown while she sleeps (shown at build).</summary>
    public GameObject EyesClosed { get; internal set; } = null!;

    /// <summary>Open eyes for when she is awake (hidden at build).</summary>
    public GameObject EyesOpen { get; internal set; } = null!;

    /// <summary>Every feature of her face by name (eyes, brows, mouths; see the face's states), on the head bone.</summary>
    public IReadOnlyDictionary<string, GameObject> Face { get; internal set; } = new Dictionary<string, GameObject>();

    /// <summary>The five glowing hit points of the fight mode, hidden at build; index 4 sits on her forehead.</summary>
    public IReadOnlyList<GameObject> HitPositions { get; internal set; } = [];

    /// <summary>The ring of stars over her head when she is knocked out, hidden at build.</summary>
    public GameObject Halo { get; internal set; } = null!;

    /// <summary>Puts an outfit of the catalogue on; false (and nothing changed) when the pair is unknown.</summary>
    public bool Dress(string girl, string cloth)
    {
        var outfit = OutfitLibrary.Get(girl, cloth);
        if (outfit is null)
        {
            return false;
        }

        Skin.SharedMesh = outfit.Value.Mesh;
        Skin.Materials = outfit.Value.Materials;
        return true;
    }
}
