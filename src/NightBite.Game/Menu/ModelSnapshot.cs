using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>
/// A still picture of a model on a stand: the stand's camera draws it for a few frames whenever the picture is
/// shown or taken again, then rests, so a wall of outfit pictures costs nothing to draw while it stays open.
/// </summary>
public sealed class ModelSnapshot : Behaviour
{
    /// <summary>Frames the camera draws for one picture.</summary>
    public const int DrawFrames = 2;

    public Camera? shotCamera;

    private int framesLeft;

    /// <summary>Draws the picture again, after the model changed.</summary>
    public void Retake()
    {
        framesLeft = DrawFrames;
        if (shotCamera is not null)
        {
            shotCamera.Enabled = true;
        }
    }

    protected override void OnEnable() => Retake();

    protected override void LateUpdate()
    {
        if (framesLeft > 0)
        {
            framesLeft--;
        }
        else if (shotCamera is { Enabled: true })
        {
            shotCamera.Enabled = false;
        }
    }
}
