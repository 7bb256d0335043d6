using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class LocalServicesTests : GameTest
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:us@example.org?subject=a%20b", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_open_and_never_through_a_shell(string link, bool opens)
    {
        var launch = SystemLinks.LaunchFor(link);
        Assert.Equal(opens, launch != null);
        // The link must be the last argument, whole, so that its '?' and '&' reach the opener
        // unchanged.
        Assert.True(launch == null || (!launch.UseShellExecute && launch.ArgumentList[^1] == link));
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    public void The_probe_really_asks_its_address(string status, bool online)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Get must return before any answer, since this same thread accepts the request and
        // replies to it below.
        var request = new WebProbe().Get($"http://{server.LocalEndpoint}/ping");
        Assert.True(SpinWait.SpinUntil(server.Pending, 10_000));

        using var visitor = server.AcceptTcpClient();
        Assert.StartsWith("GET /ping", new StreamReader(visitor.GetStream()).ReadLine());
        // The empty body is declared, so the client need not wait for the connection to close.
        visitor.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, 10_000));
        Assert.Equal(online, request.IsSuccessful);
    }

    [Theory]
    [InlineData("""{ "AdsKoef": 45.5 }""", "45.5")]
    [InlineData("""{ "AdsKoef": "60" }""", "60")]
    [InlineData("""{ "AdsKoef": """, "usual")]
    [InlineData("[1]", "usual")]
    public void Remote_values_come_from_a_file_unless_it_is_malformed(string json, string value)
    {
        var path = Path.Combine(Game.DataDirectory, "remote.json");
        File.WriteAllText(path, json);
        Assert.Equal(value, new LocalRemoteValues(path).Text("AdsKoef", "usual"));
    }

    [Fact]
    public void The_event_log_stays_small_and_keeps_the_newest()
    {
        var path = Path.Combine(Game.DataDirectory, "events.jsonl");
        var log = new EventLog(path, mostBytes: 1000);
        for (var i = 0; i < 200; i++)
            log.Write("design", ("value", i));

        // Every file in the directory counts, so a log spread over several is still held to 2300
        // bytes in total.
        Assert.InRange(Directory.GetFiles(Game.DataDirectory).Sum(file => new FileInfo(file).Length), 1000, 2300);
        Assert.Equal(199, JsonDocument.Parse(File.ReadLines(path).Last()).RootElement.GetProperty("value").GetInt32());
    }
}
