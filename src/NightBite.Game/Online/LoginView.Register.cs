using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Services;

namespace NightBite.Game.Online;

public sealed partial class LoginView
{
    /// <summary>The guest button: generates six-character credentials and registers them.</summary>
    public void OnGuestsBtnDown()
    {
        PlayerSave.SetIntSave(AccountKeys.IsGuests, 1);
        Mask(LoginPassword, false);
        GuestsUserId = string.Empty;
        GuestsUserPassword = string.Empty;
        for (int i = 0; i < 6; i++)
        {
            Index = GameRandom.Range(0, RandCode.Length);
            GuestsUserId += RandCode[Index];
            Index = GameRandom.Range(0, RandCode.Length);
            GuestsUserPassword += RandCode[Index];
        }

        SetText(LoginUserId, GuestsUserId);
        SetText(LoginPassword, GuestsUserPassword);
        OnRegisterBtnDown();
    }

    /// <summary>The registration button (and the guest button): checks the fields unless a guest, then registers.</summary>
    public void OnRegisterBtnDown()
    {
        bool guest = PlayerSave.GetIntSave(AccountKeys.IsGuests, 0) != 0;
        string user, password;
        if (!guest)
        {
            user = TextOf(RegisterUserId);
            password = TextOf(RegisterPassword);
            int problem = user.Length < 6 ? LoginMessage.RegisterUsername
                : password.Length < 6 ? LoginMessage.RegisterPassword
                : password != TextOf(RegisterPasswordConfirm) ? LoginMessage.PasswordsDiffer
                : 0;
            if (problem != 0)
            {
                Show(RegisterTipText, problem);
                return;
            }
        }
        else
        {
            Log.Info("Guests Register");
            user = TextOf(LoginUserId);
            password = TextOf(LoginPassword);
        }

        Nickname = "Player" + user;
        UserId = user;
        UserPassword = password;
        Log.Info(Nickname);
        string nickname = Nickname;
        HideTips();
        AccountLink.Current.Send(client => client.RegisterAsync(user, password, nickname), result => OnRegisterReply(result, guest));
        PlayerSave.SetStringSave(AccountKeys.Nickname, Nickname);
        Loading(true);
    }

    private void OnRegisterReply(ServiceResult<AccountSession> result, bool guest)
    {
        if (!result.IsSuccess)
        {
            ServiceError error = result.Error!;
            Log.Error("注册失败:" + error);
            Loading(false);
            // A guest registers from the sign-in sub-panel, so its message shows there.
            if (RegisterMessage(error) is int message)
            {
                Show(guest ? LoginTipText : RegisterTipText, message);
            }

            return;
        }

        UploadRegistrationRecord();
        RegisterObj?.SetActive(false);
        LoginObj?.SetActive(true);
        if (!guest)
        {
            SetText(LoginUserId, UserId);
            SetText(LoginPassword, UserPassword);
        }

        OnLoginBtnDown();
    }

    /// <summary>The message a failed registration shows, or null for none.</summary>
    public static int? RegisterMessage(ServiceError error) => error.Code switch
    {
        ServiceErrorCodes.InvalidParameters when error.HasDetail("Username") => LoginMessage.UsernameShort,
        ServiceErrorCodes.InvalidParameters when error.HasDetail("Password") => LoginMessage.PasswordShort,
        ServiceErrorCodes.InvalidUsername => LoginMessage.UsernameShort,
        ServiceErrorCodes.UsernameNotAvailable => LoginMessage.UsernameTaken,
        ServiceErrorCodes.InvalidPassword => LoginMessage.PasswordShort,

        // A registration that never reached the service is not silent: the player would wait for nothing.
        ServiceErrorCodes.ServiceUnavailable => LoginMessage.Unknown,
        _ => null,
    };

    // Sent only while the client holds the session the registration opened.
    private static void UploadRegistrationRecord()
    {
        if (AccountLink.Current.Client.IsSignedIn && CloudProfileController._instance is { } cloud)
        {
            cloud.UpdatePlayerData(RegistrationRecord.Keys, RegistrationRecord.Values());
        }
    }
}
