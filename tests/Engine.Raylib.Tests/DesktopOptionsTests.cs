/*
 * These tests pin down how the desktop command line becomes options: which values are read, how
 * the frame limit is derived and which inputs are refused. Each one passes an argument array to
 * DesktopOptions.Parse and checks the result or the exception, so no window or game is needed.
 */
namespace Engine.Raylib.Tests;

public class DesktopOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = DesktopOptions.Parse(new[] { "--data-dir", "/tmp/w", "--size", "600x1000", "--frames", "30", "--screenshot", "/tmp/shot.png", "--demo" });

        Assert.Equal("/tmp/w", options.DataDirectory);
        Assert.Equal((600, 1000), options.Size);
        Assert.Equal(30, options.FrameLimit);
        Assert.Equal("/tmp/shot.png", options.ScreenshotPath);
        // The one switch left out of this command line; it cannot be added here, because
        // --headless together with --screenshot is refused.
        Assert.False(options.Headless);
        Assert.True(options.Demo);
    }

    [Fact]
    public void AutoplayNamesItsLevel()
    {
        var options = DesktopOptions.Parse(new[] { "--autoplay", "Level02", "--quit-after-level", "--headless" });

        Assert.Equal("Level02", options.AutoplayLevel);
        Assert.True(options.QuitAfterLevel);
    }

    /// <summary>
    /// With no arguments there is no limit. A screenshot alone brings in the default count, and an
    /// explicit --frames value is taken as given. In the last row --quit-after-level already ends
    /// the run, so the screenshot adds no limit.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--screenshot", "a.png" }, DesktopOptions.DefaultScreenshotFrames)]
    [InlineData(new[] { "--headless", "--frames", "5" }, 5)]
    [InlineData(new[] { "--autoplay", "Level01", "--quit-after-level", "--screenshot", "a.png" }, null)]
    public void FrameLimitFollowsFramesAndScreenshot(string[] args, int? expected)
    {
        Assert.Equal(expected, DesktopOptions.Parse(args).FrameLimit);
    }

    /// <summary>
    /// The rows cover unknown options, missing values, malformed or out-of-range values and options
    /// that conflict or need another. In the row "--size --headless" the following option must not
    /// be swallowed as the size.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "--bogus")]
    [InlineData(new[] { "--size" }, "--size needs a value")]
    [InlineData(new[] { "--size", "--headless" }, "--size needs a value")]
    [InlineData(new[] { "--size", "540" }, "'540'")]
    [InlineData(new[] { "--size", "10x20" }, "'10x20'")]
    [InlineData(new[] { "--size", "-540x960" }, "'-540x960'")]
    [InlineData(new[] { "--frames", "0" }, "'0'")]
    [InlineData(new[] { "--frames", "many" }, "'many'")]
    [InlineData(new[] { "--headless", "--screenshot", "x.png" }, "--headless")]
    [InlineData(new[] { "--quit-after-level" }, "--quit-after-level needs --autoplay")]
    [InlineData(new[] { "--autoplay" }, "--autoplay needs a value")]
    [InlineData(new[] { "--demo", "--autoplay", "Level01" }, "--demo")]
    public void BadCommandLinesSayWhatIsWrong(string[] args, string fragment)
    {
        var error = Assert.Throws<FormatException>(() => DesktopOptions.Parse(args));
        // Only a fragment is compared, so the wording may change as long as the message still
        // names the offending option or quotes the bad value.
        Assert.Contains(fragment, error.Message, StringComparison.Ordinal);
    }
}
