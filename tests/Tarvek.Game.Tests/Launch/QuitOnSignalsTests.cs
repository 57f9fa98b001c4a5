using System.Runtime.InteropServices;
using Tarvek.Engine;

namespace Tarvek.Game.Tests.Launch;

public class QuitOnSignalsTests
{
    [Theory]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGTERM)]
    public void ASignalOnAThreadOutsideTheGamesFlowQuitsTheGamesWorld(PosixSignal signal)
    {
        using var host = new HeadlessHost();
        using var quit = new QuitOnSignals();
        Thread signalThread;
        // Signal handlers run on a thread that carries none of the game's flow.
        using (ExecutionContext.SuppressFlow())
        {
            signalThread = new Thread(() => quit.OnSignal(new PosixSignalContext(signal)));
            signalThread.Start();
        }
        signalThread.Join();
        Assert.True(Application.IsQuitRequested);
    }
}
