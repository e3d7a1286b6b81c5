using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>Marks the mosquito shop panel; it has no behaviour.</summary>
public sealed class MosquitoShopUI : Behaviour
{
}
