using Tarvek.Tools.EngineBench.Reporting;
using Tarvek.Tools.EngineBench.Suites;

// Engine benchmark: dotnet run -c Release --project tools/EngineBench -- [objects] [physics] [render] [content] [--screenshots DIR]
// One JSON line per measurement on stdout, a summary on stderr. The render suite needs a display (xvfb-run).
var suites = new List<string>();
string? screenshots = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--screenshots" && i + 1 < args.Length) screenshots = args[++i];
    else if (args[i] is "-h" or "--help")
    {
        Console.Error.WriteLine("usage: EngineBench [objects] [physics] [render] [content] [--screenshots DIR]  (no suite: all)");
        return 0;
    }
    else suites.Add(args[i]);
}
if (suites.Count == 0) suites.AddRange(new[] { "objects", "physics", "render", "content" });

var report = new Report();
foreach (var suite in suites)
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
        default:
            Console.Error.WriteLine($"Unknown suite '{suite}' (objects, physics, render, content).");
            return 2;
    }
}
report.PrintSummary();
return 0;
