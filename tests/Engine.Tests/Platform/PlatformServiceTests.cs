/*
 * Tests the services that touch the desktop: choosing the data directory, opening web addresses,
 * writing the log file, seeded random numbers and the ready-made desktop options. Environment
 * lookups and process starts are passed in as delegates, so those tests neither read the real
 * environment nor launch a program. Tests that write files use a temporary directory, and dispose
 * the log or host before reading them back.
 */
using System.Diagnostics;
using Engine.Core;
using Engine.Input;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class PlatformServiceTests
{
    /// <summary>
    /// A name that is not listed falls through to the default tuple, whose Value is null, so it
    /// reads as an unset variable.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] vars) =>
        name => vars.FirstOrDefault(v => v.Name == name).Value;

    /// <summary>
    /// Each row holds arguments, variables, the Windows flag and the expected path. The argument
    /// beats the program's own variable, which beats the system ones; those two are used as given,
    /// while system directories get an application folder added. A relative XDG_DATA_HOME is
    /// skipped in favour of HOME, and on Windows APPDATA wins even when XDG_DATA_HOME is set.
    /// </summary>
    public static TheoryData<string[], (string, string)[], bool, string> DataDirectoryCases => new()
    {
        { new[] { "--data-dir", "/tmp/a" }, new[] { ("WARDLINE_DATA_DIR", "/tmp/b"), ("HOME", "/home/u") }, false, "/tmp/a" },
        { new[] { "--frames", "3", "--data-dir=/tmp/c" }, new[] { ("WARDLINE_DATA_DIR", "/tmp/b") }, false, "/tmp/c" },
        { Array.Empty<string>(), new[] { ("WARDLINE_DATA_DIR", "/tmp/b"), ("XDG_DATA_HOME", "/x") }, false, "/tmp/b" },
        { Array.Empty<string>(), new[] { ("XDG_DATA_HOME", "/x"), ("HOME", "/home/u") }, false, "/x/wardline" },
        { Array.Empty<string>(), new[] { ("XDG_DATA_HOME", "relative/dir"), ("HOME", "/home/u") }, false, "/home/u/.local/share/wardline" },
        { Array.Empty<string>(), new[] { ("HOME", "/home/u") }, false, "/home/u/.local/share/wardline" },
        { Array.Empty<string>(), new[] { ("APPDATA", "/appdata"), ("XDG_DATA_HOME", "/x") }, true, "/appdata/Wardline" },
    };

    [Theory]
    [MemberData(nameof(DataDirectoryCases))]
    public void DataDirectoryTakesTheFirstSourceThatIsSet(string[] args, (string, string)[] vars, bool windows, string expected)
    {
        Assert.Equal(expected, DataDirectory.Resolve(args, Env(vars), windows));
    }

    /// <summary>
    /// Both spellings, a flag with nothing after it and one with an empty value, must throw and not
    /// fall back to another source.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir=")]
    public void DataDirectoryArgumentWithoutAValueIsAnError(string arg)
    {
        Assert.Throws<ArgumentException>(() => DataDirectory.Resolve(new[] { arg }, Env()));
    }

    /// <summary>
    /// The argument is the normalised address, not the raw text: outer spaces are trimmed, a bare
    /// host gains a slash, and an inner space becomes %20. Shell characters such as $ and ; may
    /// stay, since no shell reads them.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy?x=1&y=2", "https://example.com/privacy?x=1&y=2")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("  https://example.com/a b  ", "https://example.com/a%20b")]
    [InlineData("https://example.com/$(reboot);`id`", "https://example.com/$(reboot);%60id%60")]
    public void DesktopOpenerStartsTheHandlerWithoutAShellAndTheAddressAsOneArgument(string url, string expectedArgument)
    {
        var log = new DebugLog(Array.Empty<ILogSink>());
        ProcessStartInfo? started = null;
        // Stands in for the process start: it keeps the start info for the checks below and
        // reports success.
        var opener = new DesktopUrlOpener(log, s =>
        {
            started = s;
            return true;
        });

        Assert.True(opener.Open(url));

        Assert.NotNull(started);
        Assert.False(started.UseShellExecute);
        Assert.Equal(DesktopUrlOpener.HandlerProgram(), started.FileName);
        // The address has to be a single list entry, with the Arguments string left empty, so
        // nothing splits it at a space or a quote.
        Assert.Equal(new[] { expectedArgument }, started.ArgumentList);
        Assert.Empty(started.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com")]
    [InlineData("-a /bin/sh")]
    [InlineData("example.com")]
    [InlineData("")]
    [InlineData("market://details?id=x")]
    public void AnythingButHttpOrHttpsIsRefusedWithAWarning(string url)
    {
        var log = new DebugLog(Array.Empty<ILogSink>());
        var launched = false;
        // The assignment is also the lambda's return value, so a wrongly accepted address would
        // both set the flag and look like a successful start.
        var desktop = new DesktopUrlOpener(log, _ => launched = true);
        var recording = new RecordingUrlOpener(log);

        Assert.False(desktop.Open(url));
        Assert.False(recording.Open(url));
        Assert.False(launched);
        Assert.Empty(recording.Opened);
        // Both openers share the log, so two warnings means that each one reported its refusal.
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Refused to open")));
    }

    [Fact]
    public void AMissingHandlerIsAWarningNotACrash()
    {
        var log = new DebugLog(Array.Empty<ILogSink>());
        // Throws what a process start throws when the program is not found; Open has to turn that
        // into false and a warning carrying the message.
        var opener = new DesktopUrlOpener(log, _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));
        Assert.False(opener.Open("https://example.com"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("No such file"));
    }

    [Fact]
    public void FileLogSinkAppendsStampedLinesToTheLogInTheDataDirectory()
    {
        using var dir = new TempDirectory();
        using (var log = new DebugLog(new ILogSink[] { new FileLogSink(dir.PathName) }))
        {
            log.Message("Task Index : 0");
            log.Error("bad thing");
        }
        // The first log is disposed by now, so the file is closed and its lines are written; a
        // second sink on the same directory must add to them, giving three lines.
        using (var log = new DebugLog(new ILogSink[] { new FileLogSink(dir.PathName) }))
        {
            log.Warning("second run");
        }
        var lines = File.ReadAllLines(dir.File("wardline.log"));
        Assert.Equal(3, lines.Length);
        // Only the end is compared, because a stamp stands before the text.
        Assert.EndsWith("Message: Task Index : 0", lines[0]);
        Assert.EndsWith("Error: bad thing", lines[1]);
        Assert.EndsWith("Warning: second run", lines[2]);
    }

    [Fact]
    public void SeededRandomGeneratorsRepeatAndStayInRange()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        for (var i = 0; i < 100; i++)
        {
            var n = a.Range(0, 3);
            // Every draw on one generator is matched by the same draw on the other, in the same
            // order; an extra call on either side would put the sequences out of step.
            Assert.Equal(n, b.Range(0, 3));
            // The upper bound is exclusive for integers: Range(0, 3) gives 0, 1 or 2.
            Assert.InRange(n, 0, 2);
            var f = a.Range(-1f, 1f);
            Assert.Equal(f, b.Range(-1f, 1f));
            Assert.InRange(f, -1f, 1f);
        }
    }

    [Fact]
    public void TheDesktopSetUpLogsToTheDataDirectoryAndSavesPreferencesOnQuit()
    {
        using var dir = new TempDirectory();
        // The host's block must close before the files are read, since it is disposal, with no
        // explicit save, that writes the preferences.
        using (var host = new GameHost(HostOptions.ForDesktop(dir.PathName, new ScriptedInput())))
        {
            Assert.IsType<DesktopUrlOpener>(host.Services.UrlOpener);
            Assert.IsType<RealClock>(host.Clock);
            host.Log.Message("Start Sub Task");
            host.Preferences.SetInt("PrivacyPolicy", 1);
        }
        Assert.Contains("Start Sub Task", File.ReadAllText(dir.File("wardline.log")));
        Assert.Contains("PrivacyPolicy", File.ReadAllText(dir.File("prefs.json")));
    }
}
