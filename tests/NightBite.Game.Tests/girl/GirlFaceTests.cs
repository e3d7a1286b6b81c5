/*
 * Checks her face at two levels: FaceRules.For as a pure choice from flags, and GirlFace showing
 * the chosen parts in a running level. The level test sets her flags by hand, runs two frames so
 * the component can follow, and then compares the visible parts. Flags add up from step to step,
 * so the later steps also show which state wins over another.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Girls;

namespace NightBite.Game.Tests.Girls;

public class GirlFaceTests
{
    /// <summary>
    /// The rows fix which flag wins. Knocked out beats sleeping, bitten and reacting together,
    /// giving Dizzy. A bitten, reacting sleeper only stirs until clipOpen is true, then shouts; a
    /// fighter goes from Angry to Shouting when striking is set.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, false, false, true, 0f, FaceState.Dizzy)]
    [InlineData(false, true, false, false, false, false, false, 0f, FaceState.Asleep)]
    [InlineData(false, true, true, false, false, false, false, 0f, FaceState.Stirring)]
    [InlineData(false, true, true, true, false, false, false, 0f, FaceState.Stirring)]
    [InlineData(false, true, true, true, false, false, true, 0f, FaceState.Shouting)]
    [InlineData(false, false, false, false, true, false, true, 9f, FaceState.Angry)]
    [InlineData(false, false, false, false, true, true, true, 9f, FaceState.Shouting)]
    [InlineData(false, false, false, false, false, false, false, 1f, FaceState.Yawning)]
    [InlineData(false, false, false, false, false, false, true, 9f, FaceState.Awake)]
    [InlineData(false, false, false, false, false, false, false, 9f, FaceState.Asleep)]
    public void Her_state_picks_her_face(bool knockedOut, bool sleeping, bool bitten, bool reacting, bool fighting, bool striking, bool clipOpen, float awake, FaceState face) =>
        Assert.Equal(face, FaceRules.For(knockedOut, sleeping, bitten, reacting, fighting, striking, clipOpen, awake));

    [Fact]
    public void In_the_level_her_face_follows_her_from_sleep_through_a_bite_a_fight_and_a_knock_out()
    {
        GirlStage stage = GirlStage.Load(1);
        stage.Park(stage.Girl.Transform.Position + new Vector3(0f, 2f, 0f));
        GirlFace face = stage.Girl.GetComponent<GirlFace>()!;
        void Shows(FaceState state, params string[] shown)
        {
            Assert.Equal(state, face.state);
            GameObject[] all = [face.eyesClosed!, face.eyesHalf!, face.eyesOpen!, face.eyesDizzy!, face.browsCalm!, face.browsAngry!, face.mouthAsleep!, face.mouthYawn!, face.mouthShout!];
            // A part can be hidden by being inactive or by having zero scale, so both are tested.
            // Comparing the full set of names makes a part wrongly left visible fail too.
            string[] visible = all.Where(f => f.ActiveSelf && f.Transform.LocalScale != Vector3.Zero).Select(f => f.Name).ToArray();
            Assert.Equal(shown.Order(), visible.Order());
        }

        Shows(FaceState.Asleep, "EyesClosed", "BrowsCalm", "MouthAsleep");

        stage.Girl.beSuck = true;
        stage.Host.RunFrames(2);
        Shows(FaceState.Stirring, "EyesHalf", "BrowsCalm", "MouthAsleep");

        stage.Girl.beSuck = false;
        stage.Girl.isSleeping = false;
        stage.Host.RunFrames(2);
        Shows(FaceState.Yawning, "EyesHalf", "BrowsCalm", "MouthYawn");

        stage.Girl.isFighting = true;
        stage.Host.RunFrames(2);
        Shows(FaceState.Angry, "EyesOpen", "BrowsAngry", "MouthAsleep");

        stage.Girl.isHalo = true;
        stage.Host.RunFrames(2);
        // isFighting is still true here, so this also shows the knock-out overriding the angry
        // brows and open eyes.
        Shows(FaceState.Dizzy, "EyesDizzy", "BrowsCalm", "MouthYawn");
    }
}
