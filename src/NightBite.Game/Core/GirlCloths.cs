using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>The outfit catalogue: the mesh and material list of every girl's outfit.</summary>
public sealed class GirlCloths
{
    /// <summary>The resource name the catalogue is loaded by.</summary>
    public const string AssetName = "GirlCloths";

    // Kept by the current world, so a new world starts without one.
    public static GirlCloths? _instance
    {
        get => World.Current.Instances.Get<GirlCloths>();
        set => World.Current.Instances.Set(value);
    }

    public Dictionary<string, Girl> GirlDic = new();
    public List<Girl> Girls = new();

    /// <summary>The loaded catalogue; loaded on first use, null when the asset is missing.</summary>
    public static GirlCloths? Instance
    {
        get
        {
            if (_instance is null)
            {
                GirlCloths? loaded = Resources.Load<GirlCloths>(AssetName);
                if (loaded is not null)
                {
                    loaded.GenerateDictionaries();
                    _instance = loaded;
                }
            }

            return _instance;
        }
    }

    /// <summary>Rebuilds the dictionaries; the first girl and the first cloth of a name win.</summary>
    public void GenerateDictionaries()
    {
        GirlDic = new Dictionary<string, Girl>();
        foreach (Girl girl in Girls)
        {
            if (GirlDic.ContainsKey(girl.girlName))
            {
                continue;
            }

            girl.ClothDic = new Dictionary<string, Cloth>();
            foreach (Cloth cloth in girl.girlCloths)
            {
                girl.ClothDic.TryAdd(cloth.clothName, cloth);
            }

            GirlDic.Add(girl.girlName, girl);
        }
    }

    /// <summary>The material list and mesh of an outfit; empty outputs when the pair is not listed.</summary>
    public void GetGirlCloth(string girl, string cloth, out List<Material> mats, out Mesh? mesh)
    {
        if (GirlDic.TryGetValue(girl, out Girl? g) && g.ClothDic.TryGetValue(cloth, out Cloth? c))
        {
            mats = c.clothMaterial;
            mesh = c.clothMesh;
            return;
        }

        mats = new List<Material>();
        mesh = null;
    }
}
