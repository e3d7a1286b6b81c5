using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Services;

namespace NightBite.Game.Online;

/// <summary>
/// The signed-in account's cloud record: written once after a registration, read after every sign-in and every
/// write, when its coin value replaces the local balance. Owns the loading overlay the account panel shows while a
/// call is under way; a failed call hides it again and says so on the panel, so the player is never left behind it.
/// </summary>
public sealed class CloudProfileController : Behaviour
{
    /// <summary>Raised after a record has been applied.</summary>
    public event Action? OnGetDataSuccessEvent;

    /// <summary>The sign-in sub-panel of the account panel.</summary>
    public GameObject? LoginObj;

    /// <summary>The loading overlay.</summary>
    public GameObject? LoadingObj;

    /// <summary>Where a failed read or write is reported: the sign-in sub-panel's message line.</summary>
    public Text? FailureTip;

    /// <summary>The pairs of the write being prepared.</summary>
    public readonly Dictionary<string, string> DataDic = new();

    /// <summary>The controller of the current world.</summary>
    public static CloudProfileController? _instance
    {
        get => World.Current.Instances.Get<CloudProfileController>();
        set => World.Current.Instances.Set(value);
    }

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>Reads the account's record and applies it.</summary>
    public void GetUserData(string id)
    {
        Log.Info("Get Data");
        AccountLink.Current.Send(client => client.ReadRecordAsync(id), result =>
        {
            if (result.IsSuccess)
            {
                ApplyRecord(result.Value!);
            }
            else
            {
                Fail(result.Error!);
            }
        });
    }

    /// <summary>Writes pairs into the record under the overlay, then reads the record back.</summary>
    public void UpdatePlayerData(string[] Key, string[] Value) => Write(Key, Value, readBack: true);

    /// <summary>Writes pairs without the overlay and without reading back.</summary>
    public void InitPlayerData(string[] Key, string[] Value) => Write(Key, Value, readBack: false);

    /// <summary>Sets the account's display name and keeps the name the service stored.</summary>
    public void UpdatePlayerNickname(string Nickname)
    {
        AccountLink.Current.Send(client => client.SetDisplayNameAsync(Nickname), result =>
        {
            if (!result.IsSuccess)
            {
                Fail(result.Error!);
                return;
            }

            Log.Info("Update Name Success");
            PlayerSave.SetStringSave(AccountKeys.Nickname, result.Value!);
            LoadingObj?.SetActive(false);
        });
    }

    /// <summary>Copies the record's coins and crystals into the save; a value the record lacks leaves the local one.</summary>
    public void ApplyRecord(IReadOnlyDictionary<string, RecordEntry> record)
    {
        if (TryNumber(record, "PlayerMoney", out float money))
        {
            PlayerSave.SetFloatSave(SaveKeys.TotalMoney, money);
        }

        if (TryNumber(record, "Diamond", out float diamond))
        {
            PlayerSave.SetFloatSave(AccountKeys.Crystel, diamond);
        }

        OnGetDataSuccessEvent?.Invoke();
        LoadingObj?.SetActive(false);
        LoginObj?.SetActive(false);
    }

    private void Write(string[] keys, string[] values, bool readBack)
    {
        DataDic.Clear();
        for (int i = 0; i < keys.Length; i++)
        {
            DataDic[keys[i]] = values[i];
        }

        var data = new Dictionary<string, string>(DataDic);
        AccountLink link = AccountLink.Current;
        link.Send(client => client.WriteRecordAsync(data), result =>
        {
            if (!result.IsSuccess)
            {
                Fail(result.Error!);
                return;
            }

            Log.Info("Update Data Success");
            // Read back the account just written: a sign-in still under way may not have stored its id yet.
            if (readBack && link.Client.Session is { } session)
            {
                GetUserData(session.AccountId);
            }

            LoadingObj?.SetActive(false);
        });

        if (readBack)
        {
            LoadingObj?.SetActive(true);
        }
    }

    private void Fail(ServiceError error)
    {
        Log.Error("Cloud record: " + error);
        LoadingObj?.SetActive(false);
        if (FailureTip is not null)
        {
            LoginObj?.SetActive(true);
            FailureTip.GameObject.SetActive(true);
            FailureTip.Content = LoginMessage.Text(LoginMessage.Unknown, PlayerSave.GetStringSave(AccountKeys.Language, "English"));
        }
    }

    private static bool TryNumber(IReadOnlyDictionary<string, RecordEntry> record, string key, out float value)
    {
        value = 0f;
        return record.TryGetValue(key, out RecordEntry entry)
            && float.TryParse(entry.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
    }
}
