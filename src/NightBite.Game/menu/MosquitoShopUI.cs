using NightBite.Engine;

namespace NightBite.Game;

/// <summary>Marks the mosquito shop panel; it has no behaviour.</summary>
public sealed class MosquitoShopUI : Behaviour
{
}
