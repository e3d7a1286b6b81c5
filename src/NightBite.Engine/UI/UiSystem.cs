namespace NightBite.Engine;

/// <summary>The world's enabled canvases in drawing order, and the event system that routes the pointer to widgets.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = new(8);
    private bool unsorted;
    private readonly World world;
    private long serial;

    internal UiSystem(World world)
    {
        this.world = world;
        Events = new EventSystem(this, world);
    }

    /// <summary>
    /// Canvas units along the bottom of the window kept free for a strip drawn there (a banner): every canvas but
    /// those that ignore it lays out above it, so nothing the player needs sits under the strip. 0 by default.
    /// </summary>
    public float ReservedBottom { get; set; }

    /// <summary>
    /// How much larger than their set size the texts are drawn (1, 1.25 or 1.5 from the settings), for players who
    /// need larger text; a text that would then overrun its rectangle is drawn as large as still fits, never smaller
    /// than its set size.
    /// </summary>
    public float TextScale { get; set; } = 1f;

    /// <summary>Routes pointer and keyboard input to widgets; stepped after the collision step.</summary>
    public EventSystem Events { get; }

    /// <summary>Enabled canvases from the bottom one to the top one (sort order, then the order they were enabled).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortIfNeeded();
            return canvases;
        }
    }

    /// <summary>The frame of a child widget (or of a plain object among widgets) inside its parent's frame.</summary>
    public static WidgetFrame FrameFor(GameObject child, in WidgetFrame parent)
    {
        RectTransform? rt = child.GetComponent<RectTransform>();
        return rt is not null ? rt.ComputeFrame(parent) : RectTransform.PassThrough(child.Transform, parent);
    }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvas.Serial = ++serial;
            canvases.Add(canvas);
            unsorted = true;
        }
    }

    internal void Unregister(Canvas canvas) => canvases.RemoveReference(canvas);

    internal void MarkUnsorted() => unsorted = true;

    internal void Step() => Events.Step(world.Input);

    private void SortIfNeeded()
    {
        if (!unsorted)
        {
            return;
        }

        unsorted = false;

        // Insertion sort: stable, allocation-free, and the list is short and nearly sorted.
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = c;
        }
    }

    private static bool Before(Canvas a, Canvas b) => a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.Serial < b.Serial);
}
