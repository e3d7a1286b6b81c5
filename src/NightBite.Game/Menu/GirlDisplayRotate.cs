using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>
/// Drag-to-turn for a model on show: a press that lands on a "UI"-layer collider seen through the UI camera
/// arms it; while armed and held, each frame the pointer is left of where it was turns the model 8 degrees
/// about its up axis, right of it -8 degrees; letting go disarms it. The turn action (a gamepad stick, Q and E)
/// spins it the same way without a mouse, up to 8 degrees a frame.
/// </summary>
public sealed class GirlDisplayRotate : Behaviour
{
    /// <summary>Degrees turned per frame of dragging, whatever the drag's length.</summary>
    public const float StepDegrees = 8f;

    /// <summary>Length of the ray that looks for the model under the press.</summary>
    public const float RayLength = 1000f;

    public Camera? uiCamera;
    public bool isCanRotate;
    public Vector3 startPos;

    private int uiMask;

    protected override void Start()
    {
        uiCamera = GameObject.Find("/UICamera")?.GetComponent<Camera>();
        uiMask = Layers.GetMask("UI");
    }

    protected override void Update()
    {
        InputState input = Input.State;
        var pointer = new Vector3(input.PointerPosition, 0f);
        if (input.PointerPressed)
        {
            startPos = pointer;
            if (uiCamera is not null)
            {
                Ray ray = uiCamera.ScreenPointToRay(input.PointerPosition);
                if (Physics.Raycast(ray.Origin, ray.Direction, RayLength, uiMask))
                {
                    isCanRotate = true;
                }
            }
        }

        if (isCanRotate)
        {
            if (input.PointerHeld && pointer.X != startPos.X)
            {
                float turn = pointer.X < startPos.X ? StepDegrees : -StepDegrees;
                Transform.Rotate(new Vector3(0f, turn, 0f));
            }

            startPos = pointer;
        }

        if (input.PointerReleased)
        {
            isCanRotate = false;
        }

        // Without a mouse the turn action spins the model, as fast as a drag does.
        float turnAction = input.Actions.Axis(GameAction.Turn).X;
        if (turnAction != 0f)
        {
            Transform.Rotate(new Vector3(0f, -turnAction * StepDegrees, 0f));
        }
    }
}
