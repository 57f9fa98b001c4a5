using Tarvek.Tools.EngineBench.Reporting;
using Tarvek.Tools.EngineBench.Suites;
using Tarvek.Tools.Shared;

// Engine benchmark: dotnet run -c Release --project tools/EngineBench -- [objects] [physics] [render] [content] [--screenshots DIR]
// One JSON line per measurement on stdout, a summary on stderr. The render suite needs a display (xvfb-run).
string[] allSuites = ["objects", "physics", "render", "content"];
return ToolOptions.Run(args, "EngineBench [objects] [physics] [render] [content] [--screenshots DIR]  (no suite: all)",
    ["--screenshots"], [], options =>
    {
        var suites = options.Words.Count == 0 ? allSuites : options.Words.ToArray();
        foreach (var suite in suites)
            if (!allSuites.Contains(suite)) throw new ToolUsageException($"unknown suite '{suite}' (objects, physics, render, content)");
        var report = new Report();
        foreach (var suite in suites) Run(suite, report, options.Value("--screenshots"));
        report.PrintSummary();
        return 0;
    });

static void Run(string suite, Report report, string? screenshots)
{
    switch (suite)
    {
        case "objects": ObjectsSuite.Run(report); break;
        case "physics":
            PhysicsSuite.Run(report);
            CrowdedPhysicsSuite.Run(report);
            break;
        case "render": RenderSuite.Run(report, screenshots); break;
        case "content": ContentSuite.Run(report); break;
    }
}
