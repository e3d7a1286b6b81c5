namespace NightBite.Engine;

/// <summary>A stretch of a text's shown characters drawn in one colour; a null colour means the text's own.</summary>
public readonly record struct TextRun(int Start, int Length, Color? Color);
