/*
 * Hosts a server for benchmarks and sends it requests as one signed-in player. The constructor
 * starts it on a temporary folder, signs in and puts the session ticket in the client's default
 * headers, which Call and Run then rely on. Rate is independent of the instance and times whatever
 * request it is handed.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;
using Spinhold.Server;

namespace Spinhold.Bench;

/// <summary>A real server on an empty folder, and one player signed in to it over HTTP.</summary>
internal sealed class BenchServer : IDisposable
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(3);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spinhold-bench-");
    private readonly GameServer server;
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public BenchServer()
    {
        // Blocks on the result because a constructor cannot await.
        server = GameServer.StartAsync(new ServerOptions { DataFolder = folder.FullName }).Result;
        http.BaseAddress = server.Url;
        var session = JsonNode.Parse(Call("LoginWithCustomID", """{"CustomId":"bench","CreateAccount":true}""").Result)!;
        http.DefaultRequestHeaders.Authorization = new("Bearer", (string?)session["SessionTicket"]);
    }

    public string DataFolder => folder.FullName;

    /// <summary>Requests a second, with this many under way at once.</summary>
    public static double Rate(Func<Task> request, int connections)
    {
        // The count of the warm-up run is thrown away.
        Repeat(WarmUp);
        return Repeat(Measured) / Measured.TotalSeconds;

        int Repeat(TimeSpan duration)
        {
            var clock = Stopwatch.StartNew();
            // Each connection is a loop that sends its next request only after the last was
            // answered, and keeps its own count. If 8 loops total 2400 answers in the 3 measured
            // seconds, the rate is 800.
            return Task.WhenAll(Enumerable.Range(0, connections).Select(async _ =>
            {
                var answered = 0;
                for (; clock.Elapsed < duration; answered++)
                    await request();
                return answered;
            })).Result.Sum();
        }
    }

    public Task Health() => http.GetByteArrayAsync("health");

    public async Task<byte[]> Call(string operation, string json = "{}")
    {
        using var body = new StringContent(json, Encoding.UTF8, "application/json");
        using var reply = await http.PostAsync($"api/{operation}", body);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    /// <summary>Runs a cloud function. A refusal throws, or it would be timed as a fast answer.</summary>
    public async Task Run(string function, string json = "{}")
    {
        var reply = await Call("ExecuteFunction", $$"""{"FunctionName":"{{function}}","FunctionParameter":{{json}}}""");
        // A refused function can still come with a success status, which Call lets pass. Searching
        // the raw bytes spares the timing a JSON parse.
        if (reply.AsSpan().IndexOf("\"Error\":"u8) >= 0)
            throw new InvalidOperationException(Encoding.UTF8.GetString(reply));
    }

    /// <summary>Writes straight into the database, for crowds that would take minutes to sign up.</summary>
    public static void Fill(string dataFolder, string sql, object parameters)
    {
        // Without pooling, disposing the connection really closes the file.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "server.db")};Pooling=false");
        connection.Execute(sql, parameters);
    }

    /// <summary>
    /// The server must have stopped before its folder is deleted, as it keeps its database there.
    /// </summary>
    public void Dispose()
    {
        http.Dispose();
        server.DisposeAsync().AsTask().Wait();
        folder.Delete(recursive: true);
    }
}
