using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>Horizontal colour bands of a wall face, from the floor up: each band's top height and colour.</summary>
internal sealed record WallBands(IReadOnlyList<(float Top, Color Color)> Bands);
