using NightBite.Game.Core;

namespace NightBite.Game.Content.Models;

/// <summary>What makes a character herself whatever she wears: hair style, skin, hair and lip colours ("#RRGGBB").</summary>
public sealed record GirlLook(string HairStyle, string Skin, string Hair, string Detail);
