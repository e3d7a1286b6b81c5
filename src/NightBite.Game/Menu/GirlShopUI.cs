using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>Marks the outfit shop panel; it has no behaviour.</summary>
public sealed class GirlShopUI : Behaviour
{
}
