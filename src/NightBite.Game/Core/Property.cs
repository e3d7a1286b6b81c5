namespace NightBite.Game.Core;

/// <summary>One upgrade level of a mosquito attribute: its value and the price of the next level.</summary>
public sealed class Property
{
    public string level = string.Empty;
    public int value;
    public int cost;
}
