/*
 * Runs the command named by the first argument and turns its report into output and an exit code.
 * The figures go to standard output, while usage and argument errors go to standard error, which
 * keeps the JSON apart. The exit code is 0 for a pass, 1 for a report that failed and 2 when there
 * is no report.
 */
using System.Text.Json;
using Playtest;
using Playtest.Commands;

const string Usage = """
    Plays the real game on a manual clock, in a temporary data folder, and ends with one line of JSON.

      raid --location L --seed S --runs N [--idle]   raids by a new save that has only had L unlocked
      campaign --seed S                              a new save plays until the last location's hostages are out
      shots DIR                                      a picture of every screen, and of a fight in each location
      monkey --seed S --minutes M                    random input, resizes, pauses and frame times
      bench                                          frame times, allocations and leaks; run it in Release
      trips --runs N                                 resident memory of the real window over N raids and back
    """;

Report? report;
try
{
    var options = new Options(args);
    report = args.FirstOrDefault() switch
    {
        "raid" => RaidCommand.Run(
            options.Number("location", 1), options.Number("seed", 1), options.Number("runs", 1), options.Has("idle")),
        "campaign" => CampaignCommand.Run(options.Number("seed", 1)),
        "shots" when args is [_, var folder] => ShotsCommand.Run(folder),
        "monkey" => MonkeyCommand.Run(options.Number("seed", 1), options.Number("minutes", 10)),
        "bench" => BenchCommand.Run(),
        "trips" => TripsCommand.Run(options.Number("runs", 3)),
        _ => null,
    };
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    // Joins the path of an unknown command, so the usage text follows the message.
    report = null;
}

if (report is null)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var json = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
// Figures is declared as object, so the serializer goes by its runtime type; BareMb, for example,
// becomes bare_mb.
Console.WriteLine(JsonSerializer.Serialize(report.Figures, json));
return report.Failed ? 1 : 0;
