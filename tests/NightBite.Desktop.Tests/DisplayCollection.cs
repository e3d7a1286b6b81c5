namespace NightBite.Desktop.Tests;

/// <summary>Tests that draw share one display (and one window) for the whole run.</summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<DisplayFixture>
{
    /// <summary>The collection's name.</summary>
    public const string Name = "Display";
}
