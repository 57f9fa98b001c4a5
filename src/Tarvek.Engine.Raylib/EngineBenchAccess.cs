using System.Runtime.CompilerServices;

// The engine benchmark (tools/EngineBench) drives the design frame, texture cache and draw-list executor directly,
// so the renderer is timed through exactly the code the desktop host runs.
[assembly: InternalsVisibleTo("EngineBench")]
