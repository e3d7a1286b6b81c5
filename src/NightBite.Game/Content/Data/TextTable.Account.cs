/*
 * Supplies the account panel's rows of the text table, each pairing a key with its Chinese and
 * English wording. AccountMessages holds Japanese and Portuguese versions of the thirteen numbered
 * messages by position, so account.m1 matches index 0 there and a renumbering has to be made in
 * both places.
 */
namespace NightBite.Game.Content.Data;

/// <summary>Texts of the account panel: its controls and its messages (account.m1 to account.m13).</summary>
public static partial class TextTable
{
    /// <summary>
    /// Both wordings are plain strings, so swapping them still compiles but puts each under the
    /// wrong language. The {0} in account.signedIn is a format slot and has to stay in both. Titles
    /// and buttons keep separate keys even where the wording is equal, as with account.signIn.title
    /// and account.signIn, so one can change alone.
    /// </summary>
    private static readonly (string Key, string Chinese, string English)[] Account =
    [
        ("menu.account", "账号", "Account"),
        ("account.signIn.title", "登录", "Sign in"),
        ("account.register.title", "注册账号", "New account"),
        ("account.username", "用户名", "User name"),
        ("account.password", "密码", "Password"),
        ("account.passwordAgain", "再次输入密码", "Password again"),
        ("account.showPassword", "显示密码", "Show password"),
        ("account.signIn", "登录", "Sign in"),
        ("account.register", "注册", "Register"),
        ("account.guest", "游客", "Play as guest"),
        ("account.back", "返回", "Back"),
        ("account.loading", "请稍候…", "Please wait…"),
        ("account.signedIn", "已登录：{0}", "Signed in: {0}"),
        ("account.hint", "方向键切换，Enter 输入，Ctrl+V 粘贴", "Arrows move the focus, Enter types, Ctrl+V pastes"),
        ("account.m1", "用户名不能为空", "Username cannot be empty"),
        ("account.m2", "用户名须至少6位或含有无效字符", "Username must be 6 digits or had invalid characters"),
        ("account.m3", "密码不能为空", "Password cannot be empty"),
        ("account.m4", "密码须至少6位或含有无效字符", "Password must be 6 digits or had invalid characters"),
        ("account.m5", "用户名须为6至100位且不含无效字符", "Username must be in 6 digit -100 bit or invalid character"),
        ("account.m6", "密码须为6至100位且不含无效字符", "Password must be in 6 digit -100 bit or invalid character"),
        ("account.m7", "两次输入的密码不一致", "Password entered two times is not consistent"),
        ("account.m8", "密码错误", "Password error"),
        ("account.m9", "该用户名已被禁用", "Username is disabled"),
        ("account.m10", "用户名不存在", "Username does not exist"),
        ("account.m11", "角色名已存在", "Role name already exists"),
        ("account.m12", "未知错误", "Unknown error"),
        ("account.m13", "用户名已存在", "Username already exists"),
    ];
}
