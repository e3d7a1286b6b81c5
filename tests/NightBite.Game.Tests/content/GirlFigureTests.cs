/*
 * Checks the generated girl figure: its bones, hit volumes, size when standing and place on the
 * bed in each sleeping pose. Volumes and poses refer to bones by name, so a renamed bone breaks
 * them without a compile error, and these tests are where it shows. Measurements of the body come
 * from WorldBounds, which deforms the skin first and then walks over the moved vertices.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content;

public class GirlFigureTests
{
    public static TheoryData<string> Models => new() { "girl1", "girl2", "girl3", "girl4", "girl5" };

    [Theory]
    [MemberData(nameof(Models))]
    public void Each_model_has_the_bones_its_hit_volumes_and_poses_name(string model)
    {
        _ = GameHost.Create();
        GirlFigure figure = GirlFigureBuilder.Build(model);
        Assert.Equal(model, figure.Root.Name);
        foreach (HitVolume v in GirlHitVolumes.All)
        {
            Assert.NotNull(figure.Root.Transform.FindDeep(v.Bone));
        }

        foreach (FigurePose pose in GirlPoses.All)
        {
            // A pose may turn a bone, shift it or both, so the names from the two tables are
            // checked together.
            Assert.All(pose.Rotations.Keys.Concat(pose.Positions.Keys), bone => Assert.True(figure.Bones.ContainsKey(bone), $"{pose.Name}: {bone}"));
        }

        // Every bone the skin blends must be found by name, or the renderer would quietly pin its skin to the root.
        Assert.NotEmpty(figure.Skin.Layers);
        Assert.All(figure.Skin.Layers, l => Assert.All(l.Source.Skin!.Bones.Names, n => Assert.Same(figure.Bones[n], figure.Skin.BoneNamed(n))));
        // The five hit positions start hidden and the eyes start closed, which is the state a
        // freshly built figure must have.
        Assert.Equal(5, figure.HitPositions.Count);
        Assert.All(figure.HitPositions, h => Assert.False(h.ActiveSelf));
        Assert.True(figure.EyesClosed.ActiveSelf);
        Assert.False(figure.EyesOpen.ActiveSelf);
    }

    [Fact]
    public void The_hit_volumes_cover_the_fourteen_body_parts_as_valid_capsules()
    {
        Assert.Equal(14, GirlHitVolumes.Tags.Distinct().Count());
        // Several volumes may share a tag, so those are made distinct first. Tags itself is not,
        // and so may not hold a tag twice.
        Assert.Equal(GirlHitVolumes.Tags.Order(), GirlHitVolumes.All.Select(v => v.Tag).Distinct().Order());
        Assert.All(GirlHitVolumes.All, v =>
        {
            Assert.InRange(v.Direction, 0, 2);
            // The height includes both round ends, so it must be at least twice the radius: a
            // radius of 0.1 needs 0.2 or more.
            Assert.True(v.Radius > 0f && v.Height >= 2f * v.Radius, $"{v.Tag} is no capsule");
        });
    }

    [Fact]
    public void Standing_she_is_a_young_woman_with_her_feet_on_the_floor()
    {
        _ = GameHost.Create();
        (Vector3 min, Vector3 max) = WorldBounds(GirlFigureBuilder.Build("girl1"));
        Assert.InRange(min.Y, -0.02f, 0.03f);
        Assert.InRange(max.Y, 1.6f, 1.8f);
        Assert.InRange(max.X - min.X, 0.35f, 0.6f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_sleeping_pose_lays_her_on_the_mattress_where_the_mosquito_can_reach(int pose)
    {
        HeadlessHost host = GameHost.Create();
        BedroomScene room = BedroomBuilder.Build();
        GirlFigure figure = GirlFigureBuilder.Build("girl1");
        Transform sleepPos = room.Marker("sleepPos");
        // The root is put on the marker before the pose is applied, so the pose works from the
        // sleeping place and not from the world's origin.
        figure.Root.Transform.SetPositionAndRotation(sleepPos.Position, sleepPos.WorldRotation);
        GirlPoses.Sleeping[pose].ApplyTo(figure.Root.Transform);
        host.RunFrame();

        (Vector3 bedMin, Vector3 bedMax) = RoomLayout.Bed;
        (Vector3 flyMin, Vector3 flyMax) = RoomLayout.FlightBounds;
        foreach (HitVolume v in GirlHitVolumes.All)
        {
            // The centre is given in the bone's own space, so it follows the pose only when taken
            // through that bone's transform.
            Vector3 c = figure.Bones[v.Bone].TransformPoint(v.Center);
            Assert.True(Inside(c, flyMin, flyMax), $"{v.Tag} at {c} is out of the mosquito's reach");
            Assert.True(c.X > bedMin.X && c.X < bedMax.X && c.Z > bedMin.Z && c.Z < bedMax.Z, $"{v.Tag} at {c} is off the bed");
            // The centre may lie from 2 cm below the top of the bed to 50 cm above it.
            Assert.True(c.Y > bedMax.Y - 0.02f && c.Y < bedMax.Y + 0.5f, $"{v.Tag} at height {c.Y:0.000} is not on the mattress");
        }

        (Vector3 min, Vector3 _) = WorldBounds(figure);
        // Volume centres say nothing about the skin around them, so the lowest vertex is checked
        // too, with up to 12 cm of sinking allowed.
        Assert.True(min.Y > bedMax.Y - 0.12f, $"part of her sinks {bedMax.Y - min.Y:0.00} m into the mattress");
    }

    private static bool Inside(Vector3 p, Vector3 min, Vector3 max) =>
        p.X >= min.X && p.Y >= min.Y && p.Z >= min.Z && p.X <= max.X && p.Y <= max.Y && p.Z <= max.Z;

    /// <summary>
    /// Works on the deformed skin, so the box follows the current pose. The corners start at the
    /// opposite extremes so that the first vertex sets both; with no vertices they would stay
    /// inverted.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) WorldBounds(GirlFigure figure)
    {
        figure.Skin.Deform();
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        // Layer vertices are relative to the skin's transform, so each is taken to world space
        // before it is compared.
        Matrix4x4 m = figure.Skin.Transform.LocalToWorldMatrix;
        foreach (SkinDeformation layer in figure.Skin.Layers)
        {
            foreach (Vector3 v in layer.Vertices)
            {
                Vector3 w = Vector3.Transform(v, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }

        return (min, max);
    }
}
