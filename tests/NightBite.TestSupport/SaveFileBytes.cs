using System.Security.Cryptography;
using System.Text;

namespace NightBite.TestSupport;

/// <summary>Save files as a hand edit with a fixed-up checksum would leave them: a correct header around any body.</summary>
public static class SaveFileBytes
{
    /// <summary>The body under a header whose length and checksum hold.</summary>
    public static byte[] WellFormed(byte[] body)
    {
        string header = $"NightBitePrefs 1 {body.Length} {Convert.ToHexStringLower(SHA256.HashData(body))}\n";
        return [.. Encoding.ASCII.GetBytes(header), .. body];
    }

    /// <summary>The text as UTF-8 under a header whose length and checksum hold.</summary>
    public static byte[] WellFormed(string body) => WellFormed(Encoding.UTF8.GetBytes(body));
}
