using NightBite.Game.Content.Models;
using Xunit.Abstractions;

namespace NightBite.Game.Tests.Level;

/// <summary>Flying at her with the ring over a body part ends on her skin within reach; flying past her does not stick.</summary>
public class BiteLandingTests(ITestOutputHelper output)
{
    [Fact]
    public void Flying_at_each_body_part_with_the_ring_on_it_comes_to_rest_within_reach_of_it()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        var misses = new List<string>();
        foreach (string tag in GirlHitVolumes.Tags)
        {
            var spot = BiteApproach.TopOf(level, tag);
            foreach (float offset in new[] { 0f, 0.01f, 0.025f, 0.05f })
            {
                foreach (float stick in new[] { 0.4f, 1f })
                {
                    BiteApproach.Outcome o = BiteApproach.Fly(level, tag, spot, offset, stick);
                    string line = $"{tag,-14} {offset * 100,4:0.0} cm off, stick {stick:0.0}: ring on {o.Ringed ?? "-",-14} rests {o.OffSpot * 100,5:0.0} cm from the spot, landed {o.Landed,-5}, bites {o.Aimed ?? "-"}";
                    output.WriteLine(line);

                    // Beside a thin limb the ring is on the bed: that approach owes nothing. Where two volumes overlap
                    // (belly and waist) the bite may count for the other, as long as the ringed one is within reach too.
                    if (o.Ringed is not null && (!o.CanBite || !o.Landed || !o.InReachOfRinged))
                    {
                        misses.Add(line);
                    }
                }
            }
        }

        Assert.Empty(misses);
    }

    [Theory]
    [InlineData("leftForearm")]
    [InlineData("rightLeg")]
    public void Flying_past_a_limb_carries_on_without_sticking(string tag)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        var spot = BiteApproach.TopOf(level, tag);
        BiteApproach.Outcome o = BiteApproach.Fly(level, tag, spot, 0.09f, 1f, seconds: 1.2f);
        Assert.NotEqual(tag, o.Ringed);
        Assert.False(o.Landed);
        Assert.False(o.CanBite);
        Assert.True(o.OffSpot > 0.15f, $"stopped {o.OffSpot:0.000} m from the spot");
    }
}
