using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Catalogue;

/// <summary>
/// The authored mosquito rows. Health is hit points (a sleeping reaction costs 4, a fight strike 10); suck
/// speed × 0.015 is meter per second; fly speed × 0.15 is metres per second on the joystick.
/// </summary>
public static class MosquitoCatalogueData
{
    // id, then six levels of health, suck speed and fly speed; the price is the shop catalogue's.
    private static readonly (string Id, int[] Hp, int[] Suck, int[] Fly)[] Rows =
    [
        ("1", [40, 48, 56, 64, 72, 80], [10, 12, 14, 16, 18, 20], [12, 13, 14, 15, 16, 17]),
        ("2", [52, 60, 68, 76, 84, 92], [12, 14, 16, 18, 20, 22], [13, 14, 15, 16, 17, 18]),
        ("3", [60, 70, 80, 90, 100, 110], [13, 15, 17, 19, 21, 24], [14, 15, 16, 17, 18, 19]),
        ("4", [72, 84, 96, 108, 120, 132], [14, 17, 20, 23, 26, 29], [14, 15, 16, 18, 19, 20]),
        ("5", [90, 104, 118, 132, 146, 160], [16, 19, 22, 25, 28, 32], [15, 16, 17, 19, 20, 22]),
    ];

    // Price of going from level k to k + 1, by mosquito; the last level has nothing to buy.
    private static readonly int[][] UpgradeCosts =
    [
        [100, 180, 280, 400, 550, 0],
        [150, 250, 380, 520, 700, 0],
        [200, 320, 460, 640, 860, 0],
        [260, 400, 580, 780, 1000, 0],
        [320, 500, 720, 960, 1250, 0],
    ];

    /// <summary>Builds the catalogue asset.</summary>
    public static MosquitoProperty Create()
    {
        var catalogue = new MosquitoProperty();
        for (int r = 0; r < Rows.Length; r++)
        {
            var (id, hp, suck, fly) = Rows[r];
            catalogue.Mosquitos.Add(new Mosquito
            {
                mosquitoName = id,
                cost = (int)(ShopCatalogue.FindMosquito(id)?.Price ?? 0f),
                HPProperty = Levels(hp, UpgradeCosts[r]),
                SSProperty = Levels(suck, UpgradeCosts[r]),
                FSProperty = Levels(fly, UpgradeCosts[r]),
            });
        }

        return catalogue;
    }

    private static List<Property> Levels(int[] values, int[] costs)
    {
        var list = new List<Property>(values.Length);
        for (int i = 0; i < values.Length; i++)
        {
            list.Add(new Property { value = values[i], cost = costs[i] });
        }

        return list;
    }
}
