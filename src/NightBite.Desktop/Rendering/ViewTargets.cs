using Raylib_cs;
using EngineTexture = NightBite.Engine.RenderTexture;

namespace NightBite.Desktop.Rendering;

/// <summary>
/// The graphics-card pictures behind the engine's render textures: made when a camera first draws into one, shown
/// by the view widgets, and freed once neither has used them for a while (a closed shop's stand, a finished scene).
/// </summary>
internal sealed class ViewTargets : IDisposable
{
    private const int EvictAfterFrames = 300;

    private readonly Dictionary<EngineTexture, Slot> slots = new(4);
    private readonly List<EngineTexture> evicted = new(4);
    private long frame;

    /// <summary>Number of pictures held on the graphics card.</summary>
    public int Count => slots.Count;

    /// <summary>The picture a camera draws into, made (cleared to transparent) on first use.</summary>
    public RenderTexture2D Prepare(EngineTexture texture)
    {
        if (!slots.TryGetValue(texture, out Slot? slot))
        {
            RenderTexture2D target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Color.Blank);
            Raylib.EndTextureMode();
            slot = new Slot(target);
            slots.Add(texture, slot);
        }

        slot.LastUsedFrame = frame;
        return slot.Target;
    }

    /// <summary>The picture drawn for a render texture; false when no camera has drawn into it yet.</summary>
    public bool TryGet(EngineTexture texture, out Texture2D picture)
    {
        if (slots.TryGetValue(texture, out Slot? slot))
        {
            slot.LastUsedFrame = frame;
            picture = slot.Target.Texture;
            return true;
        }

        picture = default;
        return false;
    }

    /// <summary>Counts a frame and frees the pictures left unused for the last few seconds.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % EvictAfterFrames != 0)
        {
            return;
        }

        foreach (KeyValuePair<EngineTexture, Slot> entry in slots)
        {
            if (frame - entry.Value.LastUsedFrame > EvictAfterFrames)
            {
                evicted.Add(entry.Key);
            }
        }

        foreach (EngineTexture texture in evicted)
        {
            Raylib.UnloadRenderTexture(slots[texture].Target);
            slots.Remove(texture);
        }

        evicted.Clear();
    }

    /// <summary>Frees every picture.</summary>
    public void Dispose()
    {
        foreach (Slot slot in slots.Values)
        {
            Raylib.UnloadRenderTexture(slot.Target);
        }

        slots.Clear();
    }

    private sealed class Slot(RenderTexture2D target)
    {
        public RenderTexture2D Target { get; } = target;

        public long LastUsedFrame { get; set; }
    }
}
