using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Services;

namespace NightBite.Game.Online;

public sealed partial class LoginView
{
    /// <summary>The sign-in button (and the end of a registration): checks the fields, then signs in.</summary>
    public void OnLoginBtnDown()
    {
        string user = TextOf(LoginUserId);
        string password = TextOf(LoginPassword);
        int problem = user.Length == 0 ? LoginMessage.UsernameEmpty
            : user.Length < 3 ? LoginMessage.UsernameShort
            : password.Length == 0 ? LoginMessage.PasswordEmpty
            : password.Length < 6 ? LoginMessage.PasswordShort
            : 0;
        if (problem != 0)
        {
            Show(LoginTipText, problem);
            return;
        }

        HideTips();
        AccountLink.Current.Send(client => client.LoginAsync(user, password), result => OnLoginReply(result, user, password));
        LoginObj?.SetActive(false);
        Loading(true);
    }

    private void OnLoginReply(ServiceResult<AccountSession> result, string user, string password)
    {
        if (result.IsSuccess)
        {
            Log.Info("Login Success!");
            Log.Info("Welcome " + user);
            PlayerSave.SetStringSave(AccountKeys.UserId, user);
            UserId = user;
            UserPassword = password;
            RememberedPassword = password;
            PlayerSave.SetStringSave(AccountKeys.CloudAccountId, result.Value!.AccountId);
            CloudProfileController._instance?.GetUserData(result.Value.AccountId);
            return;
        }

        ServiceError error = result.Error!;
        Log.Error("Login Fail:" + error);
        Loading(false);
        LoginObj?.SetActive(true);
        Show(LoginTipText, SignInMessage(error));
    }

    /// <summary>A record was applied after a sign-in: the panel says who is signed in.</summary>
    public void OnRecordApplied()
    {
        if (!AccountLink.Current.Client.IsSignedIn)
        {
            return;
        }

        if (SignedInText is not null)
        {
            SignedInText.Content = I18n.GameText.Format("account.signedIn", UserId);
        }

        RegisterObj?.SetActive(false);
        SignedInObj?.SetActive(true);
    }

    /// <summary>The message a failed sign-in shows.</summary>
    public static int SignInMessage(ServiceError error) => error.Code switch
    {
        ServiceErrorCodes.InvalidParameters when error.HasDetail("Password") => LoginMessage.PasswordShort,
        ServiceErrorCodes.InvalidParameters when error.HasDetail("Username") => LoginMessage.UsernameShort,
        ServiceErrorCodes.WrongPassword => LoginMessage.WrongPassword,
        ServiceErrorCodes.AccountBanned => LoginMessage.Banned,
        ServiceErrorCodes.AccountNotFound => LoginMessage.NoSuchUser,
        ServiceErrorCodes.NameNotAvailable => LoginMessage.NameTaken,
        _ => LoginMessage.Unknown,
    };
}
