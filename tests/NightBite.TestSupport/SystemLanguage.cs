using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>Pretends the system language is the given culture until disposed, then puts the old one back.</summary>
public sealed class SystemLanguage : IDisposable
{
    private readonly string previous = DeviceInfo.SystemLanguage;

    /// <summary>Sets the system language, for example "zh-TW" or "pt-BR".</summary>
    public SystemLanguage(string culture) => DeviceInfo.SystemLanguage = culture;

    /// <inheritdoc/>
    public void Dispose() => DeviceInfo.SystemLanguage = previous;
}
