using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Menu;

public sealed partial class LevelScrollView
{
    private float Step => walkSpeed * Time.DeltaTime;

    /// <summary>After a drag: glide to the nearest item; half an item exactly goes back.</summary>
    public void WalkToCentre()
    {
        float d = Distance(endPos);
        float r = d % space;
        int half = space / 2;
        float step = Step;
        if (r > half)
        {
            if (r + step > space)
            {
                LandOn(((int)d / space) + 1);
                IsEndDrag = false;
            }
            else
            {
                MoveForward(step);
            }
        }
        else if (r - step < 0f)
        {
            LandOn((int)d / space);
            IsEndDrag = false;
        }
        else
        {
            MoveForward(-step);
        }

        endPos = ContentPosition;
    }

    /// <summary>While an arrow is held: glide through the items; let go, it stops on the next boundary.</summary>
    public void WalkToTargetIdx()
    {
        float d = Distance(ContentPosition);
        float r = d % space;
        float step = Step;
        if (direction == 1)
        {
            // Reaching the boundary exactly counts as crossing it; otherwise a step that divides the spacing would
            // land on every boundary with nothing left over and glide past the item it should stop on.
            if (r + step >= space)
            {
                moveIdx = ((int)d / space) + 1;
                LandOn(moveIdx);
                if (moveIdx >= maxIdx || !autoMove)
                {
                    direction = 0;
                }
            }
            else
            {
                MoveForward(step);
            }
        }
        else if (direction == -1)
        {
            if (r - step < 0f)
            {
                moveIdx = (int)d / space;
                if (moveIdx == 0 || !autoMove)
                {
                    LandOn(moveIdx);
                    direction = 0;
                }
                else
                {
                    MoveForward(-step);
                }
            }
            else
            {
                MoveForward(-step);
            }
        }
    }

    private float Distance(Vector3 position) => Vector3.Distance(position, origin);

    // Forward is towards higher items: leftwards for a sideways strip, upwards for an upright one.
    private Vector3 Along() => Horizontal ? new Vector3(-1f, 0f, 0f) : new Vector3(0f, 1f, 0f);

    // Landings are placed exactly, so rounding never leaves the strip a hair short of an item.
    private void LandOn(int item) => MoveTo(origin + (Along() * (item * (float)space)));

    private void MoveForward(float amount) => MoveTo(ContentPosition + (Along() * amount));

    private void MoveTo(Vector3 position)
    {
        if (Content is null)
        {
            return;
        }

        Content.Transform.LocalPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
