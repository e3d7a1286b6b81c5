/*
 * Flies the mosquito at, onto and past body parts in a headless level and checks where it comes to
 * rest and which part a bite would count for. The tests start from a freshly loaded level with
 * GirlController disabled. Two of them leave the whole approach to BiteApproach.Fly and judge the
 * Outcome it returns; the arm test steers in steps and goes on to a finished bite. The overlap
 * test does not fly at all: it searches for a suitable spot with physics queries, writes the task
 * part to Preferences and places the tip there.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Level;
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
        // Failures are gathered and asserted once at the end, so one bad approach does not hide
        // the others. Each tag gets eight flights, four offsets times two stick strengths, all in
        // the same level.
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

    [Fact]
    public void Landed_on_her_arm_the_sting_faces_the_skin_and_attack_bites_even_with_the_stick_still_held()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        Vector3 spot = BiteApproach.TopOf(level, "leftForearm");
        // The staging point is 0.4 m above and 0.3 m behind the spot, so 0.5 m away, which leaves
        // room to turn the ring before flying in.
        Vector3 stage = spot + new Vector3(0f, 0.4f, -0.3f);
        Assert.True(Autopilot.FlyTo(level.Host, level.Rig, () => stage, 0.05f));
        Assert.True(BiteApproach.TurnRingToward(level.Host, level.Rig, level.Mosquito.Transform, spot));

        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        level.SecondsUntil(() => level.Mosquito.Flight.Landing.IsLanded, 3f);
        // The stick stays forward for another half second after touchdown. The isMove check below
        // proves the input still counts as moving, so the landing has to hold against it.
        level.Host.RunSeconds(0.5f);
        Assert.True(level.Mosquito.isMove);
        // The landing normal points out of the skin, so its negative points in. A dot product
        // above 0.9 allows the sting about 26 degrees of tilt.
        Vector3 into = -level.Mosquito.Flight.Landing.Normal;
        Assert.True(Vector3.Dot(level.Mosquito.Transform.Forward, into) > 0.9f, "the sting does not face the skin");

        level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        level.SecondsUntil(() => level.Dings == 1, 6f);
        Assert.True(level.GirlController.isLeftHandBeSuck);
    }

    [Theory]
    [InlineData("leftForearm")]
    [InlineData("rightLeg")]
    public void Flying_past_a_limb_carries_on_without_sticking(string tag)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        var spot = BiteApproach.TopOf(level, tag);
        // The line passes 9 cm to the side, beyond the 5 cm tried in the landing test. Stopping
        // level with the limb would leave OffSpot near 0.09, so demanding more than 0.15 proves it
        // flew on.
        BiteApproach.Outcome o = BiteApproach.Fly(level, tag, spot, 0.09f, 1f, seconds: 1.2f);
        Assert.NotEqual(tag, o.Ringed);
        Assert.False(o.Landed);
        Assert.False(o.CanBite);
        Assert.True(o.OffSpot > 0.15f, $"stopped {o.OffSpot:0.000} m from the spot");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_her_trunk_volumes_overlap_the_bite_goes_to_the_part_a_task_needs(bool bellyNeeded)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        Collider belly = BiteApproach.PartCollider(level, "belly");
        int enemy = 1 << GameLayers.Enemy;

        // A spot over her middle where the sting's ray meets a neighbour of the belly first, the belly within reach.
        Vector3? found = null;
        string? first = null;
        Bounds b = belly.Bounds;
        // Steps a 5 mm grid over the top of the belly's box. Both loops test found, so the first
        // match ends the search.
        for (float x = b.Min.X; x <= b.Max.X && found is null; x += 0.005f)
        {
            for (float z = b.Min.Z; z <= b.Max.Z && found is null; z += 0.005f)
            {
                Vector3 from = new(x, b.Max.Y + 0.5f, z);
                // The ray starts half a metre above the box and runs 1 m down. The 8 mm lift is
                // the same one used to place the tip below, so reach is measured from where the
                // sting will be.
                if (Physics.Raycast(from, -Vector3.UnitY, out RaycastHit top, 1f, enemy) && top.Collider != belly &&
                    Physics.OverlapSphere(top.Point + new Vector3(0f, 0.008f, 0f), SuckMeter.AimLength, enemy).Contains(belly))
                {
                    found = top.Point;
                    first = top.Collider.Tag;
                }
            }
        }

        Assert.NotNull(found);
        // Stored before the frame runs, because the frame is what picks nowAttackPart. Either way
        // the ray meets the neighbour first; only the stored task part differs between the two
        // cases.
        Preferences.SetString(SaveKeys.Task1Part, bellyNeeded ? "belly" : first!);
        level.PlaceTip(found.Value + new Vector3(0f, 0.008f, 0f), Rotation.Euler(90f, 0f, 0f));
        level.Host.RunFrame();
        Assert.True(level.Mosquito.isCanAttack);
        Assert.Equal(bellyNeeded ? "belly" : first, level.Mosquito.nowAttackPart!.GameObject.Tag);
    }
}
