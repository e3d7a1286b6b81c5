namespace NightBite.Game.Core;

/// <summary>A mosquito of the catalogue: its id, price and three attribute lists (row k − 1 is level k).</summary>
public sealed class Mosquito
{
    public string mosquitoName = string.Empty;
    public int cost;
    public List<Property> HPProperty = new();
    public List<Property> SSProperty = new();
    public List<Property> FSProperty = new();

    /// <summary>The list of an attribute: 0 health, 1 suck speed, anything else fly speed.</summary>
    public List<Property> Attribute(int property) => property switch
    {
        0 => HPProperty,
        1 => SSProperty,
        _ => FSProperty,
    };
}
