namespace NightBite.Game.Content.Models;

/// <summary>The five mosquito models by object name.</summary>
public static class MosquitoLooks
{
    /// <summary>Model names, in the order of the mosquito ids "1" to "5".</summary>
    public static readonly IReadOnlyList<string> Names = ["wenzi", "mosqGreen", "mosqPurple", "mosqRed", "mosqKing"];

    /// <summary>Each model's look.</summary>
    public static readonly IReadOnlyDictionary<string, MosquitoLook> All = new Dictionary<string, MosquitoLook>(StringComparer.Ordinal)
    {
        ["wenzi"] = new("#3B3B46", "#E9E9EE", "#1E1418", "#34343C", "#CFE0F0", 1f, 0.026f, 0.6f, 0.0065f, 0.0105f, 0.05f, 0.0064f, 5, 0.05f, 0.045f, 0.016f, "plain", "none", false, false),
        ["mosqGreen"] = new("#5DBB4A", "#2E6B2A", "#141E10", "#4A9A3A", "#D8F5C0", 1f, 0.022f, 0.74f, 0.0075f, 0.0115f, 0.04f, 0.0088f, 4, 0.045f, 0.042f, 0.019f, "curly", "none", false, false),
        ["mosqPurple"] = new("#7B4FC9", "#CDB6F2", "#2A1040", "#5E3AA0", "#E6D8FF", 1f, 0.03f, 0.58f, 0.006f, 0.0098f, 0.058f, 0.0054f, 6, 0.062f, 0.05f, 0.015f, "feathery", "spike", false, false),
        ["mosqRed"] = new("#D0392B", "#3A1212", "#FFB020", "#8A2218", "#FFC8A0", 1f, 0.025f, 0.62f, 0.0068f, 0.0112f, 0.048f, 0.0068f, 4, 0.05f, 0.046f, 0.017f, "plain", "spike", true, false),
        ["mosqKing"] = new("#E0B040", "#2A2A2A", "#1A1020", "#B08A30", "#FFF2C0", 1.15f, 0.026f, 0.6f, 0.0072f, 0.0115f, 0.05f, 0.0072f, 5, 0.05f, 0.062f, 0.024f, "feathery", "none", false, true),
    };
}
