using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Online;

/// <summary>
/// The account panel: sign in with a user name and password, register a new account, or register and sign in as
/// a guest with generated credentials. Replies of the service arrive on the main thread; the loading overlay of
/// the cloud record controller covers the panel while a call is under way.
/// </summary>
public sealed partial class LoginView : Behaviour
{
    public GameObject? LoginPanel;
    public GameObject? LoginObj;
    public GameObject? RegisterObj;
    public GameObject? SignedInObj;
    public InputField? LoginUserId;
    public InputField? LoginPassword;
    public InputField? RegisterUserId;
    public InputField? RegisterPassword;
    public InputField? RegisterPasswordConfirm;
    public Text? LoginTipText;
    public Text? RegisterTipText;
    public Text? SignedInText;
    public Toggle? ShowPasswordToggle;
    public string RandCode = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public string GuestsUserId = string.Empty;
    public string GuestsUserPassword = string.Empty;
    public string UserId = string.Empty;
    public string UserPassword = string.Empty;
    public string Nickname = string.Empty;
    public string CurLanguage = "English";
    public int Index;

    // The remembered password lives only in memory: no protected credential store answers on this platform, and a
    // password is never written to a file in the clear.
    private static string RememberedPassword
    {
        get => World.Current.Instances.Get<RememberedSecret>()?.Password ?? string.Empty;
        set => World.Current.Instances.Set(new RememberedSecret(value));
    }

    /// <summary>The panel became active: the remembered credentials and the password toggle come back.</summary>
    protected override void OnEnable()
    {
        CurLanguage = PlayerSave.GetStringSave(AccountKeys.Language, "English");
        UserId = PlayerSave.GetStringSave(AccountKeys.UserId, string.Empty);
        UserPassword = RememberedPassword;
        SetText(LoginUserId, UserId);
        SetText(LoginPassword, UserPassword);
        bool show = PlayerSave.GetIntSave(AccountKeys.ShowPassword, 0) != 0;
        ShowPasswordToggle?.SetIsOnWithoutNotify(show);
        Mask(LoginPassword, !show);
        HideTips();
        LoginObj?.SetActive(true);
        RegisterObj?.SetActive(false);
        SignedInObj?.SetActive(false);
    }

    /// <summary>The show-password toggle: shows or masks the password and puts the remembered one back.</summary>
    public void OnShowPasswordToggleChange(Toggle toggle)
    {
        Mask(LoginPassword, !toggle.IsOn);
        SetText(LoginPassword, string.Empty);
        SetText(LoginPassword, UserPassword);
        PlayerSave.SetIntSave(AccountKeys.ShowPassword, toggle.IsOn ? 1 : 0);
    }

    /// <summary>The sign-in sub-panel's register button opens the registration sub-panel.</summary>
    public void OnLoginViewRegisterBtnDown()
    {
        PlayerSave.SetIntSave(AccountKeys.IsGuests, 0);
        Mask(LoginPassword, true);
        HideTips();
        RegisterObj?.SetActive(true);
        LoginObj?.SetActive(false);
    }

    /// <summary>The registration sub-panel's back button.</summary>
    public void OnRegisterBackBtnDown()
    {
        LoginObj?.SetActive(true);
        RegisterObj?.SetActive(false);
    }

    /// <summary>The sign-in sub-panel's back button closes the panel.</summary>
    public void OnLoginBackBtnDown() => LoginPanel?.SetActive(false);

    /// <summary>Back while the panel is on top: from registration to sign-in, else closes the panel.</summary>
    public void OnBack()
    {
        if (CloudProfileController._instance?.LoadingObj is { ActiveSelf: true })
        {
            return;
        }

        if (RegisterObj is { ActiveSelf: true })
        {
            OnRegisterBackBtnDown();
        }
        else
        {
            OnLoginBackBtnDown();
        }
    }

    private void Show(Text? tip, int message)
    {
        if (tip is null)
        {
            return;
        }

        tip.GameObject.SetActive(true);
        tip.Content = LoginMessage.Text(message, CurLanguage);
    }

    private void HideTips()
    {
        LoginTipText?.GameObject.SetActive(false);
        RegisterTipText?.GameObject.SetActive(false);
    }

    private static void Loading(bool shown)
    {
        if (CloudProfileController._instance?.LoadingObj is { } overlay)
        {
            overlay.SetActive(shown);
        }
    }

    private static void SetText(InputField? field, string text)
    {
        if (field is not null)
        {
            field.Text = text;
        }
    }

    private static void Mask(InputField? field, bool masked)
    {
        if (field is not null)
        {
            field.ContentType = masked ? InputContentType.Password : InputContentType.Standard;
        }
    }

    private static string TextOf(InputField? field) => field?.Text ?? string.Empty;

    private sealed record RememberedSecret(string Password);
}
