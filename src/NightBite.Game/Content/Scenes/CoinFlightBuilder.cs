using NightBite.Engine;
using NightBite.Game.Content.Audio;
using NightBite.Game.Sound;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

/// <summary>The layer of flying coins over a canvas, with its kept coin pictures and the chink they land with.</summary>
public static class CoinFlightBuilder
{
    /// <summary>How many coins can be in the air at once.</summary>
    public const int Coins = 8;

    /// <summary>
    /// Builds the layer as the canvas's last child, so the coins fly over every panel; it plays on the scene's
    /// effects source (the sound manager must be built first).
    /// </summary>
    public static CoinFlight Build(GameObject canvas, Texture2D picture)
    {
        RectTransform layer = UiKit.Node(canvas, "CoinFlight", UiPlace.Fill);
        var coins = new Image[Coins];
        for (int i = 0; i < coins.Length; i++)
        {
            coins[i] = UiKit.Picture(layer.GameObject, "FlyingCoin", UiPlace.Centre(0f, 0f, 44f, 44f), picture, Color.White);
        }

        CoinFlight flight = layer.GameObject.AddComponent<CoinFlight>();
        flight.coins = coins;
        flight.sound = World.Current.Find("/AudioManager")?.GetComponent<AudioManager>()?.wenziEffect;
        flight.chink = SoundBank.Get("coin");
        foreach (Image coin in coins)
        {
            coin.GameObject.SetActive(false);
        }

        return flight;
    }
}
