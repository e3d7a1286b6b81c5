using NightBite.Engine;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// A model shown on a stand inside a screen: the widget that shows it, the camera that films it into the widget's
/// picture, and the turntable the model sits on (turn it to turn the model).
/// </summary>
public sealed record StandView(ViewImage View, Camera Camera, Transform Turntable);
