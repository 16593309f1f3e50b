/*
 * Sends the same series of encrypted backups to two servers and prints the difference of their
 * medians. Measure opens a server on a new folder, registers one account, then logs in and backs
 * up again and again, timing only the backup. Post encrypts the request, sends it, and checks the
 * decrypted reply. Both runs share one image and differ only in the handler that Measure is given.
 */
using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Lorpy.Server;

namespace Lorpy.Benchmarks;

/// <summary>
/// Times a player's cloud backups on the built-in server, which renews its copy of the database after each, against a server
/// that keeps no copy: the difference is what the copy costs.
/// </summary>
public static class CopyBenchmark
{
    private const int Backups = 5000;
    private const int Sampled = 25;
    private const int ImageBytes = 100_000;

    /// <summary>
    /// Each mark must be at least Sampled, since its median is taken from the 25 times that end at
    /// it.
    /// </summary>
    private static readonly int[] Marks = [50, Backups];
    private static readonly string Key = BuildSettings.Load().Require("RequestKey");

    public static void Report()
    {
        // Base64 writes 4 characters for 3 bytes, so 75,000 random bytes become an image of
        // 100,000 characters.
        var image = Convert.ToBase64String(RandomNumberGenerator.GetBytes(ImageBytes * 3 / 4));
        var kept = Measure(folder => new InProcessHandler(new ServerOptions(folder, Key)), image);
        var bare = Measure(folder => new Bare(new GameServer(new ServerOptions(folder, Key))), image);
        Console.WriteLine($"A cloud backup of {ImageBytes / 1000} KB, after a login, the median of the {Sampled} up to the one named:");
        foreach (var mark in Marks)
        {
            var (withCopy, bytes) = kept[mark];
            Console.WriteLine(
                $"  backup {mark,5}: {withCopy:F2} ms with the copy, {bare[mark].Milliseconds:F2} ms without; "
                + $"the copy costs {withCopy - bare[mark].Milliseconds:F2} ms for a database of {bytes / 1024} KB");
        }
    }

    private static Dictionary<int, (double Milliseconds, long Bytes)> Measure(Func<string, HttpMessageHandler> open, string image)
    {
        var folder = Directory.CreateTempSubdirectory("lorpy-copies-").FullName;
        try
        {
            using var server = open(folder);
            using var client = new HttpClient(server);
            var account = Post(client, "/user/register", []);
            Dictionary<int, (double, long)> results = [];
            List<double> times = [];
            for (var backup = 1; backup <= Backups; backup++)
            {
                // A new login before each backup supplies its token and stays outside the clock.
                var token = Post(client, "/user/login", account).GetString("token");
                var clock = Stopwatch.StartNew();
                Post(client, "/cloud/backup", new() { ["token"] = token, ["game_data"] = image });
                times.Add(clock.Elapsed.TotalMilliseconds);
                if (Marks.Contains(backup))
                {
                    // Of the last 25 times in ascending order, index 12 is the middle one.
                    var median = times[^Sampled..].Order().ElementAt(Sampled / 2);
                    results[backup] = (median, new FileInfo(Path.Combine(folder, "server.db")).Length);
                }
            }

            return results;
        }
        finally
        {
            // The client and the server are declared inside the try, so they are disposed of
            // before their folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static JsonObject Post(HttpClient client, string path, JsonObject request)
    {
        var body = new StringContent(Aes256CbcEncrypter.Encrypt(request.ToJsonString(), Key));
        // Result blocks until the reply is there, so a time taken around Post covers the
        // encryption, the handling and the decryption.
        var reply = client.PostAsync($"http://localhost{GameServer.PathPrefix}{path}", body).Result.Content.ReadAsStringAsync().Result;
        var opened = JsonNode.Parse(Aes256CbcEncrypter.Decrypt(reply, Key))!;
        // A refused request throws, so it can't pass for a quick backup.
        return opened.GetInt("code") == APIError.SUCCESS ? opened["data"]!.AsObject() : throw new InvalidOperationException($"{path}: {opened}");
    }

    /// <summary>A server that keeps no copy, behind the same kind of client as the built-in one.</summary>
    private sealed class Bare(GameServer server) : HttpMessageHandler
    {
        protected override async System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var reply = server.Handle(request.RequestUri!.AbsolutePath, await request.Content!.ReadAsByteArrayAsync(cancellationToken));
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply!, Encoding.UTF8) };
        }

        protected override void Dispose(bool disposing)
        {
            server.Dispose();
            base.Dispose(disposing);
        }
    }
}
