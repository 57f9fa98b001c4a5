using System.Diagnostics;

namespace Tarvek.Ranking.Hosting;

/// <summary>
/// The ranking server in a process of its own, as it runs in a deployment: started from the build beside this
/// program on a free port of 127.0.0.1, its console output kept, and killed when disposed.
/// </summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private const string Listening = "Now listening on: ";
    private readonly Process process;
    private readonly List<string> output = new();

    private ServerProcess(Process process) => this.process = process;

    public Uri Address { get; private set; } = null!;

    /// <summary>The lines the server printed so far.</summary>
    public string[] Output
    {
        get { lock (output) return output.ToArray(); }
    }

    public static async Task<ServerProcess> StartAsync(IEnumerable<string> arguments, TimeSpan timeout)
    {
        var server = new ServerProcess(Process.Start(StartInfo(arguments.Prepend("http://127.0.0.1:0").Prepend("--urls")))!);
        var listening = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        server.process.OutputDataReceived += (_, line) => server.Take(line.Data, listening);
        server.process.ErrorDataReceived += (_, line) => server.Take(line.Data, listening);
        server.process.BeginOutputReadLine();
        server.process.BeginErrorReadLine();
        var exited = server.process.WaitForExitAsync();
        var first = await Task.WhenAny(listening.Task, exited, Task.Delay(timeout));
        if (first != listening.Task)
        {
            await server.DisposeAsync();
            throw new InvalidOperationException("The ranking server did not start:\n" + string.Join('\n', server.Output));
        }
        server.Address = listening.Task.Result;
        return server;
    }

    /// <summary>Runs the server to its end, for options it should refuse: its exit code and what it printed.</summary>
    public static async Task<(int code, string stdout, string stderr)> RunAsync(IEnumerable<string> arguments)
    {
        var start = StartInfo(arguments);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await process.WaitForExitAsync(timeout.Token);
        return (process.ExitCode, await stdout, await stderr);
    }

    private static ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Tarvek.Ranking.dll"));
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        start.Environment.Remove(RankingOptions.PostgresVariable);
        start.Environment.Remove(RankingOptions.RedisVariable);
        return start;
    }

    private void Take(string? line, TaskCompletionSource<Uri> listening)
    {
        if (line == null) return;
        lock (output) output.Add(line);
        int at = line.IndexOf(Listening, StringComparison.Ordinal);
        if (at >= 0) listening.TrySetResult(new Uri(line[(at + Listening.Length)..].Trim()));
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
