using System.Numerics;
using NightBite.Game.Core;

namespace NightBite.Game.Tests.Girls;

/// <summary>
/// Plays a scene frame by frame and notes the second at which each watched condition first holds, counted from
/// when the timeline was made; it also keeps every position she stood at.
/// </summary>
internal sealed class SceneTimeline
{
    private readonly GirlStage stage;
    private readonly List<(string Name, Func<bool> Holds)> watched = new();
    private readonly Dictionary<string, float> seen = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (bool Was, int Times)> entries = new(StringComparer.Ordinal);
    private readonly int start;

    public SceneTimeline(GirlStage stage)
    {
        this.stage = stage;
        start = stage.Frame;
    }

    /// <summary>Where she stood at every frame played.</summary>
    public List<Vector3> Path { get; } = new();

    /// <summary>The second at which a watched condition first held; infinity when it never did.</summary>
    public float this[string name] => seen.TryGetValue(name, out float at) ? at : float.PositiveInfinity;

    public SceneTimeline Watch(string name, Func<bool> holds)
    {
        watched.Add((name, holds));
        entries[name] = (false, 0);
        return this;
    }

    /// <summary>How many times a watched condition came to hold after not holding.</summary>
    public int Times(string name) => entries[name].Times;

    /// <summary>Where she stood at a second of the timeline.</summary>
    public Vector3 PositionAt(float second) => Path[Math.Clamp((int)MathF.Round(second / stage.Host.Step) - 1, 0, Path.Count - 1)];

    /// <summary>Plays until the given second of the timeline.</summary>
    public SceneTimeline RunUntil(float second)
    {
        while (Now < second)
        {
            stage.Host.RunFrame();
            Path.Add(stage.Girl.Transform.Position);
            foreach ((string name, Func<bool> holds) in watched)
            {
                bool now = holds();
                (bool was, int times) = entries[name];
                entries[name] = (now, now && !was ? times + 1 : times);
                if (now && !seen.ContainsKey(name))
                {
                    seen[name] = Now;
                }
            }
        }

        return this;
    }

    public float Now => (stage.Frame - start) * stage.Host.Step;

    /// <summary>Asserts that a condition first held at the given second, give or take one frame.</summary>
    public void AssertAt(string name, float second) =>
        Assert.True(MathF.Abs(this[name] - second) <= stage.Host.Step * 1.01f, $"{name} at {this[name]:0.000} s, not {second} s");
}
