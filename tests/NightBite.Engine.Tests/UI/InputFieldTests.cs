/*
 * Types into an InputField through a headless host and checks its text, what its Text child shows
 * and the events it raises. Build wires the field to a shown text and a hint and records change
 * and end events in one list, so their order can be checked too. A field must be clicked before
 * typing reaches it.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class InputFieldTests
{
    private static (HeadlessHost Host, InputField Field, Text Shown, Text Hint, List<string> Events) Build(InputContentType type, int limit = 0)
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        // Gives the password test a target to press outside the field: it lies 250 units below the
        // centre, clear of the 60-unit-high field.
        UiFixture.Add<Image>(canvas, "Elsewhere", new Vector2(0, -250), new Vector2(100, 100));
        InputField field = UiFixture.Add<Image>(canvas, "Password", Vector2.Zero, new Vector2(400, 60)).GameObject.AddComponent<InputField>();
        Text shown = UiFixture.Add<Text>(field.GameObject, "Text", Vector2.Zero, new Vector2(380, 50));
        Text hint = UiFixture.Add<Text>(field.GameObject, "Hint", Vector2.Zero, new Vector2(380, 50));
        hint.Content = "Enter a password";
        field.TextComponent = shown;
        field.Placeholder = hint;
        field.ContentType = type;
        field.CharacterLimit = limit;
        var events = new List<string>();
        // Attached after the field is set up, so the list holds nothing but what the tests cause.
        field.OnValueChanged.AddListener(t => events.Add("changed:" + t));
        field.OnEndEdit.AddListener(t => events.Add("end:" + t));
        return (host, field, shown, hint, events);
    }

    [Fact]
    public void Typing_needs_focus_by_click_and_Enter_ends_the_edit()
    {
        (HeadlessHost host, InputField field, Text shown, Text hint, List<string> events) = Build(InputContentType.Standard, limit: 6);

        host.Type("ignored");
        Assert.Equal(string.Empty, field.Text);
        Assert.True(hint.Enabled);

        host.Click("/Canvas/Password");
        Assert.True(field.IsFocused);
        Assert.True(host.World.Ui.Events.IsEditingText);
        host.Type("abc<color=#FF0000>");
        Assert.Equal("abc<co", field.Text);
        Assert.Equal("abc<co", shown.DisplayText);
        Assert.False(hint.Enabled);

        // Four backspaces cut "abc<co" to "ab", then d makes "abd". The newline ends the edit, so
        // "lost" is dropped. All of it raises one change event, since changes are reported per
        // batch and not per character.
        host.Type("\b\b\b\bd\nlost");
        Assert.Equal("abd", field.Text);
        Assert.False(field.IsFocused);
        Assert.Equal(["changed:abc<co", "changed:abd", "end:abd"], events);
    }

    [Fact]
    public void A_password_shows_stars_and_a_press_elsewhere_ends_the_edit()
    {
        (HeadlessHost host, InputField field, Text shown, _, List<string> events) = Build(InputContentType.Password);

        host.Click("/Canvas/Password");
        host.Type("s3cr\u00e9t\U0001F600");
        // The last character takes two chars in a .NET string but counts as one: seven stars here,
        // and a single backspace removes it whole.
        Assert.Equal("*******", shown.Content);
        host.Type("\b");
        Assert.Equal("s3cr\u00e9t", field.Text);
        Assert.Equal("******", shown.Content);

        host.Click("/Canvas/Elsewhere");
        Assert.False(field.IsFocused);
        Assert.Equal("end:s3cr\u00e9t", events[^1]);

        // Showing the password in clear redraws the same text.
        field.ContentType = InputContentType.Standard;
        Assert.Equal("s3cr\u00e9t", shown.Content);
    }
}
