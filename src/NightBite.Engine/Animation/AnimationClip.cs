using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A named motion: key-framed local positions, rotations and scales of transforms below the animated object,
/// and events that call methods by name at clip times. A track's path is relative to the animator's object:
/// "Hips/Spine/Head" walks from child to child, a plain name is looked for among the children and then at any
/// depth, and an empty path is the animated object itself. Rotations slerp between keys the short way round,
/// so a turn of 180 degrees or more needs keys in between. A clip is authored fully before an animator first
/// plays it; after that it no longer changes.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> tracks = new(4);
    private readonly List<ClipEvent> events = new(2);

    /// <summary>Creates an empty clip of a length in seconds, looping or played once and then held.</summary>
    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length > 0f) || float.IsInfinity(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts a positive, finite number of seconds.");
        }

        Name = name;
        Length = length;
        IsLooping = loop;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>True when the clip starts over at its end; otherwise its last pose is held.</summary>
    public bool IsLooping { get; }

    /// <summary>Number of events.</summary>
    public int EventCount => events.Count;

    internal List<ClipTrack> Tracks => tracks;

    /// <summary>Events sorted by time; ties keep the order they were added in.</summary>
    internal List<ClipEvent> Events => events;

    internal bool IsFrozen { get; private set; }

    /// <summary>Keys of a transform's local rotation as Euler angles in degrees.</summary>
    public AnimationClip Rotate(string path, params (float Time, Vector3 Euler)[] keys)
    {
        var rotations = new (float, Quaternion)[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            rotations[i] = (keys[i].Time, Rotation.Euler(keys[i].Euler));
        }

        return Rotate(path, rotations);
    }

    /// <summary>Keys of a transform's local rotation as quaternions.</summary>
    public AnimationClip Rotate(string path, params (float Time, Quaternion Rotation)[] keys)
    {
        float[] times = SortedTimes(path, ClipProperty.Rotation, keys.Length, i => keys[i].Time, out int[] order);
        var values = new Quaternion[keys.Length];
        for (int i = 0; i < order.Length; i++)
        {
            values[i] = Quaternion.Normalize(keys[order[i]].Rotation);
        }

        tracks.Add(ClipTrack.ForRotations(path, times, values));
        return this;
    }

    /// <summary>Keys of a transform's local position.</summary>
    public AnimationClip Move(string path, params (float Time, Vector3 Position)[] keys) =>
        AddVectors(path, ClipProperty.Position, keys);

    /// <summary>Keys of a transform's local scale.</summary>
    public AnimationClip Scale(string path, params (float Time, Vector3 Scale)[] keys) =>
        AddVectors(path, ClipProperty.Scale, keys);

    /// <summary>Calls a parameterless method of that name on the animator object's behaviours at a clip time.</summary>
    public AnimationClip AddEvent(float time, string methodName) => AddEventCore(time, methodName, null);

    /// <summary>Calls a method of that name with an int argument at a clip time.</summary>
    public AnimationClip AddEvent(float time, string methodName, int argument) => AddEventCore(time, methodName, argument);

    /// <summary>Calls a method of that name with a float argument at a clip time.</summary>
    public AnimationClip AddEvent(float time, string methodName, float argument) => AddEventCore(time, methodName, argument);

    /// <summary>Calls a method of that name with a string argument at a clip time.</summary>
    public AnimationClip AddEvent(float time, string methodName, string argument) => AddEventCore(time, methodName, argument);

    /// <inheritdoc/>
    public override string ToString() => $"AnimationClip({Name}, {Length}s{(IsLooping ? ", loop" : string.Empty)})";

    internal void Freeze() => IsFrozen = true;

    private AnimationClip AddVectors(string path, ClipProperty property, (float Time, Vector3 Value)[] keys)
    {
        float[] times = SortedTimes(path, property, keys.Length, i => keys[i].Time, out int[] order);
        var values = new Vector3[keys.Length];
        for (int i = 0; i < order.Length; i++)
        {
            values[i] = keys[order[i]].Value;
        }

        tracks.Add(ClipTrack.ForVectors(path, property, times, values));
        return this;
    }

    private AnimationClip AddEventCore(float time, string methodName, object? argument)
    {
        ThrowIfFrozen();
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        CheckTime(time, nameof(time));
        int at = events.Count;
        while (at > 0 && events[at - 1].Time > time)
        {
            at--;
        }

        events.Insert(at, new ClipEvent(time, methodName, argument));
        return this;
    }

    private float[] SortedTimes(string path, ClipProperty property, int count, Func<int, float> timeOf, out int[] order)
    {
        ThrowIfFrozen();
        ArgumentNullException.ThrowIfNull(path);
        if (count == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(count));
        }

        foreach (ClipTrack t in tracks)
        {
            if (t.Property == property && t.Path == path)
            {
                throw new ArgumentException($"Clip {Name} already has a {property} curve for \"{path}\".", nameof(path));
            }
        }

        order = new int[count];
        var times = new float[count];
        for (int i = 0; i < count; i++)
        {
            float time = timeOf(i);
            CheckTime(time, "keys");

            // Insertion keeps keys at the same time in the order given, so they make a jump.
            int at = i;
            while (at > 0 && times[at - 1] > time)
            {
                times[at] = times[at - 1];
                order[at] = order[at - 1];
                at--;
            }

            times[at] = time;
            order[at] = i;
        }

        return times;
    }

    private void CheckTime(float time, string name)
    {
        if (!(time >= 0f && time <= Length))
        {
            throw new ArgumentOutOfRangeException(name, time, $"Times of clip {Name} lie between 0 and {Length} seconds.");
        }
    }

    private void ThrowIfFrozen()
    {
        if (IsFrozen)
        {
            throw new InvalidOperationException($"Clip {Name} is already played by an animator; author it before use.");
        }
    }
}
