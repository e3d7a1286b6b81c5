namespace NightBite.Game.Girls;

// Where the level's scripted scenes begin: the mosquito's task list and the bath toy call these; each scene's
// steps are a partial method of their own.
public sealed partial class EnemyController
{
    /// <summary>Level 1's fifth task (the radio) is done: she gets up, switches the light on and the music off.</summary>
    public void Level1TaskComplete() => PlayLevel1Scene();

    /// <summary>Level 2's fifth task (the air conditioner) is done: she gets up and switches the fan on.</summary>
    public void Level2TaskComplete() => PlayLevel2Scene();

    /// <summary>Level 3's three bite tasks are done: she gets up for the timed fight.</summary>
    public void Level3TaskComplete() => PlayLevel3Scene();

    /// <summary>The toy landed in the bath: she climbs out and leaves through the bathroom door.</summary>
    public void BathGetUp() => PlayBathScene();

    partial void PlayLevel1Scene();

    partial void PlayLevel2Scene();

    partial void PlayLevel3Scene();

    partial void PlayBathScene();
}
