using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>
/// The game's save: names every stored key, reads with defaults (the first read of a key fixes its value),
/// builds the keys of item families and runs the family-wide operations. It keeps no state of its own.
/// </summary>
public static partial class PlayerSave
{
    /// <summary>Reads an integer; when the key is absent the default is stored first.</summary>
    public static int GetIntSave(string key, int val)
    {
        if (!Preferences.HasKey(key))
        {
            Preferences.SetInt(key, val);
        }

        return Preferences.GetInt(key, val);
    }

    /// <summary>Reads a float; when the key is absent the default is stored first.</summary>
    public static float GetFloatSave(string key, float val)
    {
        if (!Preferences.HasKey(key))
        {
            Preferences.SetFloat(key, val);
        }

        return Preferences.GetFloat(key, val);
    }

    /// <summary>Reads a text; when the key is absent the default is stored first.</summary>
    public static string GetStringSave(string key, string val)
    {
        if (!Preferences.HasKey(key))
        {
            Preferences.SetString(key, val);
        }

        return Preferences.GetString(key, val);
    }

    /// <summary>Reads a text; when the key is absent the supplier's result (it may seed other keys) is stored first.</summary>
    public static string GetStringSave(string key, Func<string> func)
    {
        if (!Preferences.HasKey(key))
        {
            Preferences.SetString(key, func());
        }

        return Preferences.GetString(key, string.Empty);
    }

    /// <summary>Writes an integer at once.</summary>
    public static void SetIntSave(string key, int val) => Preferences.SetInt(key, val);

    /// <summary>Writes a float at once.</summary>
    public static void SetFloatSave(string key, float val) => Preferences.SetFloat(key, val);

    /// <summary>Writes a text at once.</summary>
    public static void SetStringSave(string key, string val) => Preferences.SetString(key, val);

    /// <summary>Removes a key.</summary>
    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    /// <summary>Reads a state code; a damaged value outside 0 to 4 reads as locked.</summary>
    public static int GetState(string key)
    {
        int state = GetIntSave(key, ItemState.Locked);
        if (state is < ItemState.Locked or > ItemState.OnTrialInUse)
        {
            Log.Error($"Stored state {state} of \"{key}\" is not a state code; treating it as locked.");
            return ItemState.Locked;
        }

        return state;
    }

    /// <summary>Writes a state code.</summary>
    public static void SetState(string key, int state) => SetIntSave(key, state);

    /// <summary>Walks the network interfaces and returns the hardware address of "en0" or of the first that has one.</summary>
    public static string GetMacAddress()
    {
        string address = string.Empty;
        try
        {
            foreach (System.Net.NetworkInformation.NetworkInterface nic in
                     System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces())
            {
                address = nic.GetPhysicalAddress().ToString();
                if (nic.Description == "en0" || address.Length > 0)
                {
                    break;
                }
            }
        }
        catch (System.Net.NetworkInformation.NetworkInformationException)
        {
        }

        return address;
    }
}
