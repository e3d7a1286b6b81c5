namespace NightBite.Game.Content.Models;

/// <summary>Collects the parts of one outfit piece, each drawn in its bone's space.</summary>
internal sealed class PieceBuilder(string piece)
{
    private readonly List<PiecePart> parts = new(4);

    public IReadOnlyList<PiecePart> Parts => parts;

    public void Part(string bone, OutfitSlot slot, Action<MeshKit> draw)
    {
        var kit = new MeshKit();
        draw(kit);
        parts.Add(new PiecePart(bone, slot, kit.Build($"{piece}@{bone}")));
    }

    /// <summary>A left and right part drawn by one routine; side is −1 for her left (−X), +1 for her right.</summary>
    public void Pair(string leftBone, string rightBone, OutfitSlot slot, Action<MeshKit, float> draw)
    {
        Part(leftBone, slot, k => draw(k, -1f));
        Part(rightBone, slot, k => draw(k, 1f));
    }
}
