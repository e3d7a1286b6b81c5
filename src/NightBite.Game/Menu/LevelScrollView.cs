using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>
/// A scroll strip of items at a fixed spacing that snaps: let go of a drag and it glides to the nearest item;
/// hold an arrow and it glides item by item, stopping on an item when the arrow is let go. Item k is centred when
/// the content sits k spacings from where it started, leftwards for a sideways strip, upwards for an upright one.
/// It knows nothing of what the items do.
/// </summary>
public sealed partial class LevelScrollView : ScrollRect
{
    /// <summary>The last item an arrow glide or a jump reaches unless the layout says otherwise.</summary>
    public const int DefaultMaxIdx = 41;

    public int space = 480;
    public float walkSpeed = 2f;
    public bool IsEndDrag;
    public Vector3 origin;
    public Vector3 endPos;
    public int idx;
    public bool autoMove;
    public int direction;
    public int moveIdx;

    /// <summary>The last item of the strip; gliding and jumping never go past it.</summary>
    public int maxIdx = DefaultMaxIdx;

    /// <summary>The item at or just behind the centre.</summary>
    public int CentredIdx => (int)Distance(ContentPosition) / space;

    private Vector3 ContentPosition => Content?.Transform.LocalPosition ?? origin;

    // A horizontal strip moves along x, an upright one along y; one with both or neither flag never moves.
    private bool CanMove => Content is not null && Horizontal != Vertical && space > 0;

    protected override void Start()
    {
        if (Content is not null)
        {
            origin = Content.Transform.LocalPosition;
        }
    }

    /// <inheritdoc/>
    public override void OnBeginDrag(PointerEventData eventData)
    {
        // The finger takes over from a snap still running.
        IsEndDrag = false;
        base.OnBeginDrag(eventData);
    }

    /// <inheritdoc/>
    public override void OnEndDrag(PointerEventData eventData)
    {
        IsEndDrag = true;
        endPos = ContentPosition;
        base.OnEndDrag(eventData);
    }

    /// <summary>Back arrow pressed: glide towards the first item.</summary>
    public void OnLastClick()
    {
        moveIdx = CentredIdx;
        if (moveIdx < 0)
        {
            moveIdx = 0;
            return;
        }

        autoMove = true;
        direction = -1;
    }

    /// <summary>Forward arrow pressed: glide towards the last item.</summary>
    public void OnNextClick()
    {
        moveIdx = CentredIdx + 1;
        if (moveIdx > maxIdx)
        {
            moveIdx = maxIdx;
            return;
        }

        autoMove = true;
        direction = 1;
    }

    /// <summary>An arrow let go: the glide stops on the next item boundary.</summary>
    public void OnClickCannel() => autoMove = false;

    /// <summary>Centres item k at once (never past the last item).</summary>
    public void JumpTo(int k)
    {
        if (!CanMove)
        {
            return;
        }

        int item = Math.Clamp(k, 0, maxIdx);
        MoveTo(origin + (Along() * (item * space)));
    }

    protected override void LateUpdate()
    {
        if (MovementType != ScrollMovementType.Clamped)
        {
            base.LateUpdate();
            return;
        }

        if (!CanMove)
        {
            return;
        }

        if (IsEndDrag)
        {
            WalkToCentre();
        }
        else if (direction != 0)
        {
            WalkToTargetIdx();
        }
    }
}
