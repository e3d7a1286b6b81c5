namespace NightBite.Services;

/// <summary>The numeric codes of <see cref="ServiceError"/>; the game's account panel maps the first eight to its messages.</summary>
public static class ServiceErrorCodes
{
    /// <summary>Missing or malformed parameters; the details name the fields.</summary>
    public const int InvalidParameters = 1000;

    /// <summary>No account has that user name.</summary>
    public const int AccountNotFound = 1001;

    /// <summary>The account is banned by an operator.</summary>
    public const int AccountBanned = 1002;

    /// <summary>The user name and password do not match.</summary>
    public const int WrongPassword = 1003;

    /// <summary>The user name is too short, too long or holds characters that are not allowed.</summary>
    public const int InvalidUsername = 1007;

    /// <summary>The password is too short or too long.</summary>
    public const int InvalidPassword = 1008;

    /// <summary>The user name is taken.</summary>
    public const int UsernameNotAvailable = 1009;

    /// <summary>The call needs a session and has none, or its token is unknown or expired.</summary>
    public const int NotSignedIn = 1010;

    /// <summary>The session belongs to another account than the one named.</summary>
    public const int Forbidden = 1011;

    /// <summary>A versioned write found a newer version; nothing was written.</summary>
    public const int VersionConflict = 1012;

    /// <summary>Too many attempts; try again later.</summary>
    public const int RateLimited = 1013;

    /// <summary>The request is larger than the service takes.</summary>
    public const int RequestTooLarge = 1014;

    /// <summary>The display name is taken.</summary>
    public const int NameNotAvailable = 1058;

    /// <summary>The service could not be reached or failed; the client reports it with this code.</summary>
    public const int ServiceUnavailable = 1099;
}
