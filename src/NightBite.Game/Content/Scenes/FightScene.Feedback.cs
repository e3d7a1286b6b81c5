using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

// The swat's red edges, the bite's pulse and the rig's feedback that shows them, handed to every mosquito.
public static partial class FightScene
{
    private static void WireFeedback(GameObject rig, GameObject[] mosquitoes, FightHudRefs hud)
    {
        Image edges = UiKit.Picture(hud.Root, "SwatEdges", UiPlace.Fill, RedVignette(), new Color(1f, 0.35f, 0.3f, 0f));
        edges.RaycastTarget = false;
        edges.GameObject.SetActive(false);
        ActionFeedback feedback = rig.AddComponent<ActionFeedback>();
        feedback.edgeFlash = edges;
        feedback.bitePulse = PropModels.BitePulse();
        feedback.bitePulse.SetActive(false);
        foreach (GameObject mosquito in mosquitoes)
        {
            mosquito.GetComponent<PlayerController>()!.feedback = feedback;
        }
    }
}
