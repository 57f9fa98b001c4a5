namespace Tarvek.Tools.Shared;

/// <summary>A command line the tool cannot run with; <see cref="ToolOptions.Run"/> reports it as a usage error.</summary>
public sealed class ToolUsageException(string problem) : Exception(problem);
