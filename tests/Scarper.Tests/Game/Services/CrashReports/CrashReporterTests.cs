/*
 * Follows a crash report through its life: an exception logged in an armed run is written to a
 * file, and a later start posts that file and deletes it once the service has taken it. A test
 * plays the later start by writing the pending text before it calls initExceptionHandling, which
 * is what sets off the upload. LoopbackServer takes the place of the paste service and keeps the
 * requests, while ServiceWorld runs the frames in which the upload finishes.
 */
using Scarper.Game.Services;

namespace Scarper.Tests.Game.Services;

public sealed class CrashReporterTests : IDisposable
{
    /// <summary>
    /// The two keys differ, so swapped form fields would show.
    /// </summary>
    private const string DevKey = "0123456789abcdef0123456789abcdef";
    private const string UserKey = "fedcba9876543210fedcba9876543210";
    private const string Pending = "Exception: the wheels came off\n   at Somewhere()";

    private readonly ServiceWorld world = new(appVersion: "2.3.1");

    public void Dispose() => world.Dispose();

    private CrashReporter Reporter(string address) => world.Add(new CrashReporter
    {
        pasteServiceAddress = address,
        devKey = DevKey,
        userKey = UserKey,
    });

    /// <summary>
    /// Really throws the exception, because one that is only constructed has no stack trace and the
    /// report includes the exception's full text.
    /// </summary>
    private static Exception Thrown(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException error)
        {
            return error;
        }
    }

    /// <summary>
    /// Looks at the file again on each use, so it can serve as a condition to wait for; null means
    /// there is no file.
    /// </summary>
    private string? Report => world.Data.Exists(CrashReporter.ReportFile) ? world.Data.ReadText(CrashReporter.ReportFile) : null;

    [Fact]
    public void Unarmed_it_writes_and_sends_nothing()
    {
        world.Data.WriteText(CrashReporter.ReportFile, Pending);
        using var server = new LoopbackServer(_ => new Reply("https://paste.example/abc"));
        Reporter(server.Address);

        Log.Exception(Thrown("boom"));
        // Gives a wrongly started upload a second of game time to show itself.
        world.Advance(1f);

        Assert.Equal(Pending, Report);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Armed_it_keeps_the_first_exception_of_the_run_and_nothing_else()
    {
        var reporter = Reporter("");
        reporter.initExceptionHandling();
        var first = Thrown("first");

        Log.Warning("a warning");
        Log.Error("an error");
        Assert.Null(Report);
        Log.Exception(first);
        Log.Exception(Thrown("second"));

        // The message line is followed by the exception's own text, and the second exception
        // neither replaces nor extends it.
        Assert.Equal("Exception: first\n" + first, Report);
        Assert.True(reporter.messageSent);
    }

    [Fact]
    public void The_pending_report_is_posted_as_the_form_and_deleted_once_taken()
    {
        world.Data.WriteText(CrashReporter.ReportFile, Pending);
        using var server = new LoopbackServer(_ => new Reply("https://paste.example/abc"));
        // The extra slash must not double up in the request path checked below.
        var reporter = Reporter(server.Address + "/");

        reporter.initExceptionHandling();
        // The file goes only after the reply is accepted, so its absence marks the end of the
        // upload.
        world.RunUntil(() => Report is null);

        var post = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/api/api_post.php"), (post.Method, post.Path));
        Assert.Equal(
        [
            ("api_option", "paste"),
            ("api_dev_key", DevKey),
            ("api_paste_private", "1"),
            ("api_paste_name", "Crash Report - Scarper v2.3.1 platform = Android"),
            ("api_paste_expire_date", "1M"),
            ("api_paste_code", Pending),
            ("api_user_key", UserKey),
        ], post.Form);
        Assert.Contains(world.Lines, line => line.Text == "https://paste.example/abc");
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("server error")]
    [InlineData("refused by the service")]
    public void A_failed_upload_keeps_the_report_for_the_next_start(string failure)
    {
        world.Data.WriteText(CrashReporter.ReportFile, Pending);
        // The last row answers with status 200 and a body that reports an error, so the status
        // alone does not prove that the report was taken. That body also repeats the developer
        // key, which makes the log check below meaningful.
        using var server = new LoopbackServer(_ => failure == "server error"
            ? new Reply("", 500)
            : new Reply("Bad API request, invalid api_dev_key " + DevKey));
        var reporter = Reporter(failure == "refused" ? LoopbackServer.Refusing : server.Address);

        reporter.initExceptionHandling();
        world.RunUntil(() => world.Lines.Count > 0);
        // The first log line tells that the upload failed; the extra half second would expose a
        // deletion that comes late.
        world.Advance(0.5f);

        Assert.Equal(Pending, Report);
        Assert.DoesNotContain(world.Lines, line => line.Text.Contains(DevKey) || line.Text.Contains(UserKey));
    }

    [Fact]
    public void With_no_address_the_report_waits_and_nothing_is_sent()
    {
        world.Data.WriteText(CrashReporter.ReportFile, Pending);
        var reporter = Reporter("");

        reporter.initExceptionHandling();
        world.Advance(1f);

        Assert.Equal(Pending, Report);
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void An_exception_logged_while_the_old_report_is_sent_is_kept()
    {
        world.Data.WriteText(CrashReporter.ReportFile, Pending);
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => new Reply("https://paste.example/abc", HoldUntil: release.Task));
        var reporter = Reporter(server.Address);
        var fresh = Thrown("fresh");

        reporter.initExceptionHandling();
        // The server notes a request before it waits for the release, so a request in the queue
        // means the upload is still under way. The fresh exception therefore lands in the file
        // before the reply arrives, and the deletion that follows a success must spare it.
        world.RunUntil(() => !server.Requests.IsEmpty);
        Log.Exception(fresh);
        release.SetResult();
        world.RunUntil(() => world.Lines.Any(line => line.Text == "https://paste.example/abc"));

        Assert.Equal("Exception: fresh\n" + fresh, Report);
    }
}
