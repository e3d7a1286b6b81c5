using NightBite.Engine;

namespace NightBite.Game.Content.Scenes;

// The moonlit edges that pick her and the mosquito out of the dark room.
public static partial class FightScene
{
    /// <summary>Her rim: pale moonlight along her outline, so she reads against the bed and the blanket.</summary>
    public static readonly Color GirlRim = new(0.3f, 0.36f, 0.55f);

    /// <summary>The mosquito's rim: brighter, and growing with distance, so it can be found when it is small on screen.</summary>
    public static readonly Color MosquitoRim = new(0.45f, 0.55f, 0.8f);

    /// <summary>How much the mosquito's rim brightens per metre from the eye.</summary>
    public const float MosquitoRimGrowth = 1.5f;

    private static void AddRim(GameObject model, Color color, float growth)
    {
        RimLight rim = model.AddComponent<RimLight>();
        rim.Color = color;
        rim.GrowthPerUnit = growth;
    }
}
