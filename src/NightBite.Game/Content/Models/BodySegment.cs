namespace NightBite.Game.Content.Models;

/// <summary>The regions of her skin that an outfit's body cover dresses one by one; the head and neck stay bare.</summary>
internal enum BodySegment
{
    Head,
    Neck,
    Chest,
    Waist,
    Hips,
    UpperArms,
    Forearms,
    Hands,
    Thighs,
    Shins,
    Feet,
}
