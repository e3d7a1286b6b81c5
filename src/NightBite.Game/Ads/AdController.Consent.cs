using NightBite.Engine;

namespace NightBite.Game.Ads;

public sealed partial class AdController
{
    /// <summary>Starts the primary network once; a failed start lets a later call try again.</summary>
    public void InitializePrimaryAds()
    {
        if (_isInitialized.HasValue)
        {
            return;
        }

        _isInitialized = false;
        Log.Info("Initializing the primary ad network.");
        network.Primary.Initialize(status =>
        {
            if (status is null)
            {
                Log.Error("Primary ad network initialization failed.");
                _isInitialized = null;
                return;
            }

            foreach (KeyValuePair<string, string> adapter in status.Adapters)
            {
                Log.Info($"Adapter {adapter.Key} is {adapter.Value}");
            }

            Log.Info("Primary ad network initialization complete.");
            _isInitialized = true;
        });
    }

    /// <summary>Gathers the player's consent, then starts the primary network when it may request advertisements.</summary>
    public void InitializePrimaryAdsConsent()
    {
        Log.Info("Gathering consent.");
        _consentController!.GatherConsent(error =>
        {
            if (error is not null)
            {
                Log.Error("Failed to gather consent with error: " + error);
            }
            else
            {
                Log.Info("Consent status: " + _consentController.Status);
            }

            if (_consentController.CanRequestAds())
            {
                InitializePrimaryAds();
            }
        });
    }

    /// <summary>Shows the consent dialog again (the pause menu's privacy control); a new answer may start the primary network.</summary>
    public void OpenPrivacyOptions()
    {
        _consentController!.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
            {
                Log.Error("Failed to show consent privacy form with error: " + error);
                return;
            }

            Log.Info("Privacy form opened successfully.");
            if (_consentController.CanRequestAds())
            {
                InitializePrimaryAds();
            }
        });
    }

    /// <summary>Opens the primary network's inspection tool and logs the outcome.</summary>
    public void OpenAdInspector()
    {
        Log.Info("Opening the ad inspector.");
        network.Primary.OpenAdInspector(error =>
        {
            if (error is not null)
            {
                Log.Error("Ad inspector failed to open with error: " + error);
            }
            else
            {
                Log.Info("Ad inspector opened successfully.");
            }
        });
    }
}
