/*
 * Checks on which thread and by which frame a web call is answered, in a stepped run and in one at
 * real pace. The handler answers inside the process and notes the thread it was asked on, which is
 * the main thread only when stepped.
 */
using System.Diagnostics;
using System.Net;

namespace Velmora.Tests.Engine;

public sealed class WebCallTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_that_answers_inside_the_process_answers_on_the_frame_only_in_a_stepped_run(bool isStepped)
    {
        using var save = new SaveFolder { IsStepped = isStepped };
        var server = new InProcessServer();
        save.Run(
            host => (host with { Network = new(server) }, new App { Scenes = [static _ => { }] }),
            player =>
            {
                var call = WebCall.Get("https://server.invalid/");
                // Sent at the end of the next frame, and in a stepped run answered by the start of the one after.
                player.Step(2);
                if (isStepped)
                    Assert.True(call.IsDone);
                // Outside a stepped run the answer comes from another thread at its own time, so
                // this keeps stepping for up to five real seconds. A stepped run is already done
                // and skips the loop.
                for (var since = Stopwatch.StartNew(); !call.IsDone && since.Elapsed.TotalSeconds < 5; Thread.Sleep(1))
                    player.Step();

                Assert.True(call.Reply.IsOk);
                Assert.Equal(isStepped, server.AnsweredOn == Environment.CurrentManagedThreadId);
            }
        );
    }

    // Answers at once, on the thread that asks.
    private sealed class InProcessServer : HttpMessageHandler
    {
        public int AnsweredOn { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            AnsweredOn = Environment.CurrentManagedThreadId;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }
    }
}
