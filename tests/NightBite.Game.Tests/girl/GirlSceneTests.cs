/*
 * Loads the fight scene through GirlStage and checks how the girl in use is put together: which
 * hands hold the spray cans, which smoke hangs on which can, and how her hit points tie back to
 * her controller.
 */
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Girls;

public class GirlSceneTests
{
    [Theory]
    [InlineData("2#Pajamas#0", "girl2")]
    [InlineData("SpecialCharacter#Three#2", "girl5")]
    public void The_level_sprays_are_the_cans_in_the_active_girls_own_hands(string choice, string model)
    {
        // Load runs this callback after seeding the save and before loading the scene, so the
        // choice is in place when the girl is picked.
        GirlStage stage = GirlStage.Load(1, beforeLoad: () => PlayerSave.SetStringSave(SaveKeys.FinalChoiceGirl, choice));
        GoManager m = stage.Manager;
        Assert.Equal(model, m.mGirl!.Name);
        // Same compares references, so a can on the equally named bone of another girl fails.
        Assert.Same(m.mGirl.Transform.FindDeep(GirlBones.RightHand), m.paint!.Transform.Parent);
        Assert.Same(m.mGirl.Transform.FindDeep(GirlBones.LeftHand), m.paintLeft!.Transform.Parent);
        Assert.Same(m.paint.Transform, m.smoke!.Transform.Parent);
        Assert.Same(m.paintLeft.Transform, m.smokeLeft!.Transform.Parent);
        Assert.Same(m.paint, stage.Girl.paint);

        // Each of the five girls carries her own pair.
        foreach (GameObject girl in new[] { m.girl1, m.girl2, m.girl3, m.girl4, m.girl5 }.Select(g => g!))
        {
            // Exactly one direct child of the right hand may carry the tag; none or two both fail.
            Assert.Single(girl.Transform.FindDeep(GirlBones.RightHand)!.Children, c => c.GameObject.CompareTag("Paint"));
        }
    }

    [Fact]
    public void Her_hit_points_are_five_touchable_targets_with_their_damage_and_index()
    {
        GirlStage stage = GirlStage.Load(0);
        List<GameObject> points = stage.Girl.hitPos;
        Assert.Equal(EnemyController.HitPointCount, points.Count);
        // List position, index and damage table entry must agree, so reordering hitPos breaks
        // this.
        for (int i = 0; i < points.Count; i++)
        {
            HitPointController hit = points[i].GetComponent<HitPointController>()!;
            Assert.Equal(i, hit.index);
            Assert.Equal(FightScene.HitPointDamage[i], hit.damageNum);
            Assert.Same(stage.Girl, hit.e_Control);
            Assert.True(points[i].GetComponent<SphereCollider>()!.IsTrigger);
        }
    }
}
