/*
 * Checks the shape of the models that MosquitoModelBuilder makes for five names: where the body
 * lies relative to its origin, how the two wings mirror each other, and that no two bodies match.
 * The tests read mesh bounds, colours and child transforms only, so no scene is loaded.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content;

public class MosquitoModelTests
{
    private static readonly string[] All = ["wenzi", "mosqGreen", "mosqPurple", "mosqRed", "mosqKing"];

    public static TheoryData<string> Names => new(All);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_mosquito_bites_from_its_origin_forward_and_carries_two_wings(string name)
    {
        _ = GameHost.Create();
        GameObject m = MosquitoModelBuilder.Build(name);
        Assert.Equal(name, m.Name);
        (Vector3 min, Vector3 max) = m.GetComponent<MeshRenderer>()!.Mesh!.Bounds;

        // The proboscis tip is the origin and nothing reaches ahead of it, so the short aim ray starts at the tip.
        Assert.InRange(max.Z, -0.001f, 0.001f);
        // Z points forward, so with the tip at zero the lowest Z is the whole length of the body,
        // here 0.08 to 0.13 units.
        Assert.InRange(-min.Z, 0.08f, 0.13f);
        Transform left = m.Transform.Find("WingL")!, right = m.Transform.Find("WingR")!;
        Assert.Equal(-left.LocalPosition.X, right.LocalPosition.X);
        Assert.True(right.LocalPosition.X > 0f);
        foreach (Transform wing in new[] { left, right })
        {
            MeshRenderer r = wing.GameObject.GetComponent<MeshRenderer>()!;
            Assert.True(r.Material!.Color.A < 1f);
            // Min plus max is twice the middle of the wing on X. A right wing from -0.01 to 0.05
            // gives 0.04, positive like its hinge position, so it spreads outward.
            Assert.True(Math.Sign(r.Mesh!.Bounds.Min.X + r.Mesh.Bounds.Max.X) == Math.Sign(wing.LocalPosition.X), $"{wing.GameObject.Name} spreads to its own side");
        }
    }

    [Fact]
    public void The_five_mosquitoes_are_distinct_and_the_king_has_the_biggest_wings()
    {
        _ = GameHost.Create();
        var bodies = All.Select(n => MosquitoModelBuilder.Build(n).GetComponent<MeshRenderer>()!.Mesh!).ToList();
        // Bodies are told apart by vertex count and set of colours, so models differing only in
        // vertex positions would count as the same.
        Assert.Equal(5, bodies.Select(b => $"{b.Vertices.Length}/{string.Join(",", b.Colors.Distinct())}").Distinct().Count());

        // The size of one wing is the diagonal of its bounds in its own mesh space.
        float Span(string name)
        {
            (Vector3 min, Vector3 max) = MosquitoModelBuilder.Build(name).Transform.Find("WingR")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
            return (max - min).Length();
        }

        float king = Span("mosqKing");
        Assert.All(new[] { "wenzi", "mosqGreen", "mosqPurple", "mosqRed" }, n => Assert.True(Span(n) < king, n));
    }
}
