using Microsoft.Extensions.Options;
using Tarvek.Ranking;

var app = RankingServer.Build(args);
try
{
    // Checked before the host starts, so a bad option is one line and exit code 2, not a logged stack trace.
    _ = app.Services.GetRequiredService<IOptions<RankingOptions>>().Value;
}
catch (OptionsValidationException invalid)
{
    Console.Error.WriteLine(invalid.Message);
    return 2;
}
await app.RunAsync();
return 0;
