using NightBite.Game.Level;

namespace NightBite.Game.Hud;

/// <summary>What the hints watch in a frame: what the player sees of the ring, the meter and her.</summary>
/// <param name="Ring">What the ring over the aim shows.</param>
/// <param name="Sucking">The mosquito is sucking: attack is held while it rests on her.</param>
/// <param name="Stirring">She is asleep and reacting to the sucking with a clap or a spray.</param>
/// <param name="Chased">She is up after the mosquito: from the bite that woke her to the end of the chase.</param>
public readonly record struct HintSituation(AimRingState Ring, bool Sucking, bool Stirring, bool Chased);
