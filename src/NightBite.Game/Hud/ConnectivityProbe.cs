using System.Collections;
using NightBite.Engine;
using NightBite.Game.Core;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>
/// The level HUD's connectivity probe: every few seconds of play it fetches the probe address, and after two
/// failures in a row it sends the player back to the menu, once.
/// </summary>
internal sealed class ConnectivityProbe(UIFight hud)
{
    private bool isLeavingForNetwork;

    public void Tick()
    {
        hud.Timer += Time.DeltaTime;
        if (hud.Timer < ProbeInterval)
        {
            return;
        }

        hud.Timer = 0f;
        string url = GameSettings.ProbeUrl;
        if (url.Length > 0)
        {
            // The routine belongs to the HUD, so it dies with the level.
            hud.StartCoroutine(Probe(url));
        }
    }

    private IEnumerator Probe(string url)
    {
        WebOperation request = NetworkNotice.Probe(url);
        yield return request;
        if (request.Error is null)
        {
            hud.NetworkDisCount = 0;
            yield break;
        }

        hud.NetworkDisCount++;
        Log.Info($"HUD connectivity probe failed ({hud.NetworkDisCount}): {request.Error}");
        if (hud.NetworkDisCount >= ProbeFailuresToLeave && !isLeavingForNetwork)
        {
            isLeavingForNetwork = true;
            NetworkNotice.LeaveToMenu();
        }
    }
}
