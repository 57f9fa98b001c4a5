/*
 * Checks the focus event and the quit request of Application, whose static state each test puts
 * back with Reset before it ends.
 */
namespace Tarvek.Engine.Tests.Hosting;

public class ApplicationTests
{
    [Fact]
    public void FocusChangesAreReportedOncePerChange()
    {
        Application.Reset(headless: false);
        var seen = new List<bool>();
        void Record(bool focused) => seen.Add(focused);
        Application.FocusChanged += Record;
        try
        {
            // Focus is already held after Reset, so this report raises nothing; of the four
            // reports only the two real changes reach the list.
            Application.ReportFocus(true);
            Application.ReportFocus(false);
            Application.ReportFocus(false);
            Application.ReportFocus(true);
        }
        finally
        {
            // The event is static and would keep calling Record after the test.
            Application.FocusChanged -= Record;
            Application.Reset(headless: true);
        }
        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void QuitIsARequestTheNextHostStartClears()
    {
        Application.Quit();
        Assert.True(Application.IsQuitRequested);
        Application.Reset(headless: true);
        Assert.False(Application.IsQuitRequested);
        Assert.True(Application.IsFocused);
    }
}
