using System.Numerics;

namespace NightBite.Game.Content.Models;

/// <summary>One bone of the girl's skeleton: its name, its parent's name (empty for the figure root) and its rest offset.</summary>
public sealed record BoneRest(string Name, string Parent, Vector3 LocalPosition);
