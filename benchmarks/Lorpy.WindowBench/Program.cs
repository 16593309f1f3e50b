/*
 * Runs the crowded battles, twenty unless a single argument says otherwise, on a temporary data
 * folder that is deleted afterwards.
 */
using Lorpy.Desktop;
using Lorpy.WindowBench;

var battles = args is [var count] ? int.Parse(count) : 20;
var folder = Directory.CreateTempSubdirectory("lorpy-bench-");
try
{
    var host = new GameHost(new Options { DataFolder = folder.FullName });
    host.FrameEnded += new CrowdedBattles(battles).OnFrameEnded;
    return host.Run() ? 0 : 1;
}
finally
{
    folder.Delete(recursive: true);
}
