/*
 * Builds five girls in the same pose at the bedroom's sleep marker, giving each trigger capsules
 * on her bones and then her behaviour.
 */
using NightBite.Engine;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Scenes;

public static partial class FightScene
{
    private static GirlFigure[] BuildGirls(BedroomScene room, bool bath)
    {
        Transform bed = room.Marker("sleepPos");
        var girls = new GirlFigure[5];
        int enemy = Layers.NameToLayer("Enemy");
        for (int i = 0; i < girls.Length; i++)
        {
            GirlFigure figure = GirlFigureBuilder.Build("girl" + (i + 1));
            figure.Root.Transform.SetPositionAndRotation(bed.Position, bed.WorldRotation);
            // GuardGirl sizes its solid and brake capsules from this same list, so changing a
            // volume moves all three.
            foreach (HitVolume volume in GirlHitVolumes.All)
            {
                var hit = new GameObject(volume.Tag, figure.Bones[volume.Bone]) { Tag = volume.Tag, Layer = enemy };
                CapsuleCollider capsule = hit.AddComponent<CapsuleCollider>();
                capsule.Center = volume.Center;
                capsule.Radius = volume.Radius;
                capsule.Height = volume.Height;
                capsule.Direction = volume.Direction;
                // Triggers report touches without blocking; GuardGirl's solids, 0.015 smaller in
                // radius, do the stopping.
                capsule.IsTrigger = true;
            }

            // Adds the EnemyController that WireGirls later fetches without a null check.
            ArmGirl(figure, bath);
            girls[i] = figure;
        }

        return girls;
    }
}
