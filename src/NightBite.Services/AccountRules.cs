using System.Text;

namespace NightBite.Services;

/// <summary>What the service accepts as user names, passwords, display names and record keys and values.</summary>
public static class AccountRules
{
    /// <summary>Shortest user name a registration takes.</summary>
    public const int MinUsernameLength = 6;

    /// <summary>Longest user name, password or display name.</summary>
    public const int MaxNameLength = 100;

    /// <summary>Shortest password a registration takes.</summary>
    public const int MinPasswordLength = 6;

    /// <summary>Longest key of a record.</summary>
    public const int MaxRecordKeyLength = 64;

    /// <summary>Longest value of a record.</summary>
    public const int MaxRecordValueLength = 16 * 1024;

    /// <summary>Most keys one write may carry.</summary>
    public const int MaxKeysPerWrite = 64;

    /// <summary>The form under which names are compared, so "Anna" and "anna" are one name.</summary>
    public static string NameKey(string name) => name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();

    /// <summary>Whether a name has a length in range and no control characters or surrounding blanks.</summary>
    public static bool IsAcceptableName(string name, int minLength) =>
        name.Length >= minLength && name.Length <= MaxNameLength && name.Trim().Length == name.Length && !name.Any(char.IsControl);

    /// <summary>Whether a password has a length in range.</summary>
    public static bool IsAcceptablePassword(string password) =>
        password.Length >= MinPasswordLength && password.Length <= MaxNameLength;

    /// <summary>The field errors of a write, empty when it is acceptable.</summary>
    public static Dictionary<string, string[]> CheckWrite(IReadOnlyDictionary<string, string> data)
    {
        var errors = new Dictionary<string, string[]>();
        if (data.Count == 0)
        {
            errors["data"] = ["no keys to write"];
        }
        else if (data.Count > MaxKeysPerWrite)
        {
            errors["data"] = [$"at most {MaxKeysPerWrite} keys per write"];
        }

        foreach (var (key, value) in data)
        {
            if (key.Length == 0 || key.Length > MaxRecordKeyLength || key.Any(char.IsControl))
            {
                errors[key] = [$"keys have 1 to {MaxRecordKeyLength} characters and no control characters"];
            }
            else if (value is null || value.Length > MaxRecordValueLength)
            {
                errors[key] = [$"values have at most {MaxRecordValueLength} characters"];
            }
        }

        return errors;
    }
}
