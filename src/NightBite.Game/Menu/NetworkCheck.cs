using System.Collections;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

/// <summary>The connectivity probe before a level, and the notice that the network is lost.</summary>
public sealed class NetworkCheck
{
    /// <summary>Seconds the no-network notice stays up.</summary>
    public const float NetworkTipSeconds = 3f;

    /// <summary>Seconds the connectivity probe may take before it counts as failed.</summary>
    public const float ProbeTimeout = 10f;

    private readonly UIStart menu;
    private Coroutine? networkTipRoutine;
    private bool probing;

    /// <summary>The probe of the menu controller whose routines it runs.</summary>
    public NetworkCheck(UIStart menu) => this.menu = menu;

    public GameObject? NetworkPanel;

    /// <summary>
    /// The start button's way in: with a probe address set, the level starts only once the probe answers; without
    /// one it starts at once. The level number is the one stored.
    /// </summary>
    public void GetNetworkReachability()
    {
        string url = GameSettings.ProbeUrl;
        if (url.Length == 0)
        {
            StartLevelScene();
            return;
        }

        // A second press while the probe is out would start the level twice.
        if (!probing)
        {
            probing = true;
            menu.StartCoroutine(Probe(url));
        }
    }

    /// <summary>Shows the no-network notice for three seconds.</summary>
    public void showNetworkTips()
    {
        NetworkPanel?.SetActive(true);
        if (networkTipRoutine is not null)
        {
            menu.StopCoroutine(networkTipRoutine);
        }

        networkTipRoutine = menu.StartCoroutine(HideNetworkTips());
    }

    /// <summary>The level left because the network was lost: the notice shows once the menu is up.</summary>
    public void ShowPendingNetworkNotice()
    {
        if (NetworkNotice.Pending)
        {
            NetworkNotice.Pending = false;
            showNetworkTips();
        }
    }

    private IEnumerator Probe(string url)
    {
        WebOperation request = WebRequest.Get(url, ProbeTimeout, 1 << 20);
        yield return request;
        probing = false;
        if (request.Error is not null)
        {
            Log.Error($"Connectivity probe before the level failed: {request.Error}");
            showNetworkTips();
            yield break;
        }

        StartLevelScene();
    }

    private static void StartLevelScene()
    {
        UIStart.PlayClick();
        SceneManager.LoadSceneAsync("Fight");
    }

    private IEnumerator HideNetworkTips()
    {
        yield return new WaitForSeconds(NetworkTipSeconds);
        NetworkPanel?.SetActive(false);
        networkTipRoutine = null;
    }
}
