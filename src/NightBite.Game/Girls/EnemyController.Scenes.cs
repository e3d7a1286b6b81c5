namespace NightBite.Game.Girls;

// Where the level's scripted scenes begin: the mosquito's task list and the bath toy call these; each scene is a
// class of its own, and what it schedules by name lands here.
public sealed partial class EnemyController
{
    /// <summary>Level 1's fifth task (the radio) is done: she gets up, switches the light on and the music off.</summary>
    public void Level1TaskComplete() => level1Scene.Play();

    /// <summary>Level 2's fifth task (the air conditioner) is done: she gets up and switches the fan on.</summary>
    public void Level2TaskComplete() => level2Scene.Play();

    /// <summary>Level 3's three bite tasks are done: she gets up for the timed fight.</summary>
    public void Level3TaskComplete() => level3Scene.Play();

    /// <summary>The timed fight is over: task 5, she sweats, walks to the door, opens it and walks through to the bath (task 4).</summary>
    public void Level3TaskComplete2() => level3Scene.AfterTimedFight();

    /// <summary>The toy landed in the bath: she climbs out and leaves through the bathroom door.</summary>
    public void BathGetUp() => bathScene.Play();

    /// <summary>The room light comes on with a click.</summary>
    public void InvokeLightOpen() => level1Scene.LightOpen();

    /// <summary>The radio goes quiet with a click and its light goes out.</summary>
    public void InvokeCloseDance() => level1Scene.CloseDance();

    /// <summary>The fan starts with a click, hums and turns for good.</summary>
    public void InvokeOpenFan() => level2Scene.OpenFan();

    /// <summary>She has left the bathroom: the win sound, the level is won and the win panel opens.</summary>
    public void InvokeFinalWin() => bathScene.FinalWin();
}
