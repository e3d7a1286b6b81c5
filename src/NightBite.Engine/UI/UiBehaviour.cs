namespace NightBite.Engine;

/// <summary>Base of every widget component: it lives on an object with a <see cref="RectTransform"/>, added when missing.</summary>
public abstract class UiBehaviour : Behaviour
{
    private RectTransform? rect;

    /// <summary>The widget's rectangle.</summary>
    public RectTransform RectTransform => rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    internal override void OnAttached()
    {
        rect = GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        base.OnAttached();
    }
}
