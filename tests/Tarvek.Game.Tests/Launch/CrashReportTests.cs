/*
 * Writes one crash report into a temporary folder and checks its file name and text. WriteInto
 * must come first, as it sets the folder that Write uses.
 */
namespace Tarvek.Game.Tests.Launch;

public class CrashReportTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarvek-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AReportNamesTheTimeTheVersionAndTheFault()
    {
        CrashReports.WriteInto(folder);
        // The time is passed in, so both the file name and the time in the text can be predicted.
        var path = CrashReports.Write(new InvalidOperationException("the wave list ran dry"), new DateTime(2026, 3, 4, 5, 6, 7));

        Assert.Equal(Path.Combine(folder, "crash-20260304-050607.txt"), path);
        var text = File.ReadAllText(path!);
        Assert.Contains("Tarvek " + GameVersion.Text, text);
        Assert.Contains("2026-03-04 05:06:07", text);
        Assert.Contains("InvalidOperationException: the wave list ran dry", text);
    }
}
