namespace NightBite.Desktop.Tests;

/// <summary>Input the way synthetic devices send it, against the real game in its window.</summary>
[Collection(DisplayCollection.Name)]
public sealed class QuickInputTests : IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-input-").FullName;

    public QuickInputTests(DisplayFixture display) => this.display = display;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_click_sent_as_press_and_release_at_once_presses_the_start_button()
    {
        using var game = new RunningGame(display.Display.Name, null, "--windowed", "1280x720", "--data-dir", folder);
        game.WaitFor("First frame drawn");

        // xdotool's click sends the press and the release together, so both land in one poll of the window.
        XKeys.Run(display.Display.Name, "mousemove", "--sync", "940", "422", "click", "1");

        game.WaitFor("Scene Fight loaded.");
        Assert.DoesNotContain(game.Lines, l => l.Contains("Clicks quicker than a frame may be missed", StringComparison.Ordinal));
    }

    [Fact]
    public void The_mouse_hook_finds_the_window_layer_of_the_shipped_library()
    {
        display.OpenWindow();

        MouseButtonHook? hook = MouseButtonHook.TryInstall(out string? why);

        Assert.True(hook is not null, why);
        Assert.Equal(0, hook.TakePresses(0));
    }
}
