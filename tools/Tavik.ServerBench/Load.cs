using System.Diagnostics;

namespace Tavik.ServerBench;

/// <summary>Clients that each send their next request as soon as the last one is answered.</summary>
/// <param name="request">Makes a request from the client's number and its count of calls.</param>
/// <param name="expected">Text that every answer must hold, so that failures cannot pass for speed.</param>
sealed class Load(Func<int, int, HttpRequestMessage> request, string expected)
{
    public const int Clients = 32;

    static readonly HttpClient http = new();

    readonly List<double> latenciesMs = [];
    TimeSpan elapsed;

    public double CallsPerSecond => latenciesMs.Count / elapsed.TotalSeconds;

    public double P99Ms => latenciesMs.Order().ElementAt(latenciesMs.Count * 99 / 100);

    public async Task Run(TimeSpan length, bool warmUp)
    {
        var clock = Stopwatch.StartNew();
        var results = await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => RunClient(client, clock, length)));
        if (warmUp)
            return;

        elapsed += clock.Elapsed;
        latenciesMs.AddRange(results.SelectMany(latencies => latencies));
    }

    async Task<List<double>> RunClient(int client, Stopwatch clock, TimeSpan length)
    {
        var latencies = new List<double>();
        while (clock.Elapsed is var sent && sent < length)
        {
            using var message = request(client, latencies.Count);
            using var response = await http.SendAsync(message);
            var answer = await response.Content.ReadAsStringAsync();
            if (!answer.Contains(expected))
                throw new InvalidOperationException($"Unexpected answer: {answer}");
            latencies.Add((clock.Elapsed - sent).TotalMilliseconds);
        }
        return latencies;
    }
}
