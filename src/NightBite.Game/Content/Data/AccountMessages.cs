namespace NightBite.Game.Content.Data;

/// <summary>
/// The account panel's messages in the two further languages a stored "Language" name may ask for; the panel
/// otherwise shows the text table's entry (account.m1 to account.m13) in the player's language.
/// </summary>
public static class AccountMessages
{
    /// <summary>M1 to M13 in Japanese, index 0 for M1.</summary>
    public static readonly string[] Japanese =
    [
        "ユーザー名は空っぽにならない",
        "ユーザー名は6桁以上または無効文字",
        "パスワードは空っぽにならない",
        "パスワードは6桁以上または無効文字が必要となります",
        "6ケタ- 100ビットまたは無効文字",
        "パスワードは6ケタ- 100ビットまたは無効文字",
        "2次入力のパスワードは不一緻、再入力してください",
        "パスワードエラー",
        "そのユーザー名はすでに禁止されている",
        "ユーザー名は存在しない",
        "キャラクター名称が存在している",
        "未知のエラー",
        "ユーザー名が存在している",
    ];

    /// <summary>M1 to M13 in Portuguese, index 0 for M1.</summary>
    public static readonly string[] Portuguese =
    [
        "Nome de usuário não Pode ser vazio",
        "Nome de usuário deve ser de 6 dígitos ou caracteres inválidos",
        "A senha não Pode ser vazio",
        "A senha deve ser de 6 dígitos ou caracteres inválidos",
        "Nome de usuário deve ser de 6 dígitos - 100 pouco Ou Caracter inválido",
        "A senha deve ser de 6 dígitos - 100 pouco Ou Caracter inválido",
        "Senha entrou duas vezes não é compatível",
        "Erro de senha",
        "Este utilizador está desactivado",
        "Nome de usuário não existe.",
        "O Nome do Papel já existe",
        "Erro Desconhecido",
        "Nome de usuário já existe",
    ];
}
