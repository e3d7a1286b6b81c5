using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>The mosquito catalogue: price, attribute values and upgrade prices of every mosquito by level.</summary>
public sealed class MosquitoProperty
{
    /// <summary>The resource name the catalogue is loaded by.</summary>
    public const string AssetName = "MosquitoProperty";

    // Kept by the current world, so a new world starts without one.
    public static MosquitoProperty? _instance
    {
        get => World.Current.Instances.Get<MosquitoProperty>();
        set => World.Current.Instances.Set(value);
    }

    public List<Mosquito> Mosquitos = new();
    public Dictionary<string, Mosquito> MosquitoDic = new();

    /// <summary>The loaded catalogue; loaded on first use, null when the asset is missing.</summary>
    public static MosquitoProperty? Instance
    {
        get
        {
            if (_instance is null)
            {
                MosquitoProperty? loaded = Resources.Load<MosquitoProperty>(AssetName);
                if (loaded is not null)
                {
                    loaded.GenerateDictionaries();
                    _instance = loaded;
                }
            }

            return _instance;
        }
    }

    /// <summary>Rebuilds the dictionary; the first row of a name wins and level labels follow row order.</summary>
    public void GenerateDictionaries()
    {
        MosquitoDic = new Dictionary<string, Mosquito>();
        foreach (Mosquito row in Mosquitos)
        {
            if (MosquitoDic.ContainsKey(row.mosquitoName))
            {
                continue;
            }

            Relabel(row.HPProperty);
            Relabel(row.SSProperty);
            Relabel(row.FSProperty);
            MosquitoDic.Add(row.mosquitoName, row);
        }
    }

    /// <summary>The attribute value at a level (1-based); −1 when the mosquito or the level is missing.</summary>
    public int GetMosquitoProperty(string _name, int _property, int _level) =>
        Row(_name, _property, _level)?.value ?? -1;

    /// <summary>The price of the upgrade from a level to the next; −1 when the mosquito or the level is missing.</summary>
    public int GetMosquitoNextLevelCost(string _name, int _property, int _level) =>
        Row(_name, _property, _level)?.cost ?? -1;

    /// <summary>The mosquito's price; 0 when it is not in the catalogue.</summary>
    public int GetMosquitoCost(string _name) => MosquitoDic.TryGetValue(_name, out Mosquito? m) ? m.cost : 0;

    private Property? Row(string name, int property, int level)
    {
        if (!MosquitoDic.TryGetValue(name, out Mosquito? m))
        {
            return null;
        }

        List<Property> list = m.Attribute(property);
        return level >= 1 && level <= list.Count ? list[level - 1] : null;
    }

    private static void Relabel(List<Property> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            list[i].level = "Level" + (i + 1);
        }
    }
}
