namespace NightBite.Game.Content.Models;

/// <summary>One mesh of an outfit piece, the bone it rides on and the material slot it is drawn with.</summary>
internal readonly record struct PiecePart(string Bone, OutfitSlot Slot, NightBite.Engine.Mesh Mesh);
