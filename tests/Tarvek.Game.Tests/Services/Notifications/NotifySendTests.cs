/*
 * Checks how a reminder is handed to the notify-send program, what happens when that program is
 * absent, and how it is looked up on the PATH. NotifySend takes a launcher and a function that
 * gives the program's path, so the first two tests run without starting a process: one inspects
 * the recorded start info, the other the captured log. The lookup test works on a real temporary
 * folder and changes the PATH of the whole process while it runs.
 */
using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Notifications;

namespace Tarvek.Game.Tests.Services.Notifications;

public class NotifySendTests
{
    private sealed class RecordingLauncher : IProcessLauncher
    {
        public readonly List<ProcessStartInfo> started = new();
        public void Start(ProcessStartInfo start) => started.Add(start);
    }

    /// <summary>
    /// The second case would be read as an option, or expanded, if either text passed through
    /// option parsing or a shell.
    /// </summary>
    [Theory]
    [InlineData("Tarvek", "Hurry up! Your free rewards are ready. Get them now!")]
    [InlineData("-u critical", "$(rm -rf ~); `reboot` | \"quoted\" 'single'")]
    public void TheTextsReachNotifySendAsSeparateArgumentsAfterTheEndOfItsOptions(string title, string body)
    {
        var launcher = new RecordingLauncher();

        new NotifySend(launcher, () => "/usr/bin/notify-send").Show(title, body);

        var start = Assert.Single(launcher.started);
        Assert.Equal("/usr/bin/notify-send", start.FileName);
        Assert.False(start.UseShellExecute);
        // .NET refuses to start a process that has both Arguments and ArgumentList filled, so this
        // one has to stay empty.
        Assert.Equal("", start.Arguments);
        // The "--" ends the options, so a title such as "-u critical" stays text. Each list entry
        // reaches the program as one argument, whatever quotes or spaces it holds.
        Assert.Equal(new[] { "--app-name=Tarvek", "--", title, body }, start.ArgumentList);
    }

    [Fact]
    public void WithoutTheProgramTheReminderIsOneLineOfTheLog()
    {
        var launcher = new RecordingLauncher();
        var lines = new List<string>();
        void Keep(LogLevel level, string line) => lines.Add(line);
        var capture = Log.Capture(Keep);
        try { new NotifySend(launcher, () => null).Show("Tarvek", "Enjoy Time"); }
        finally { capture.Dispose(); }

        Assert.Empty(launcher.started);
        Assert.Equal(new[] { "Reminder: Tarvek: Enjoy Time" }, lines);
    }

    [Fact]
    public void TheProgramIsFoundOnlyAsAnExecutableFileInAnAbsoluteFolderOfThePath()
    {
        // Unix file modes cannot be set on Windows, where SetUnixFileMode throws.
        if (OperatingSystem.IsWindows()) return;
        var folder = Path.Combine(Path.GetTempPath(), "tarvek-path-" + Guid.NewGuid().ToString("N"));
        var before = Environment.GetEnvironmentVariable("PATH");
        try
        {
            Directory.CreateDirectory(folder);
            var program = Path.Combine(folder, "tarvek-notify");
            File.WriteAllText(program, "#!/bin/sh\n");
            Environment.SetEnvironmentVariable("PATH", "relative/bin" + Path.PathSeparator + folder);
            // A newly written file has no execute permission, so the name alone must not be
            // enough. The same file is found once the mode is set.
            Assert.Null(NotifySend.FindOnPath("tarvek-notify"));
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Assert.Equal(program, NotifySend.FindOnPath("tarvek-notify"));
            Assert.Null(NotifySend.FindOnPath("tarvek-missing"));
        }
        finally
        {
            // The PATH belongs to the whole process, so it is put back even when a check fails.
            Environment.SetEnvironmentVariable("PATH", before);
            Directory.Delete(folder, recursive: true);
        }
    }
}
