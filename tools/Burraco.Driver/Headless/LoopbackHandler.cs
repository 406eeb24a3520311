/*
 * Stands in front of the system handler and fills a queue that its creator owns and can read
 * meanwhile.
 */
using System.Collections.Concurrent;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>Notes every web request, and lets none leave the machine.</summary>
internal sealed class LoopbackHandler(ConcurrentQueue<Uri> requests) : DelegatingHandler(Web.CreateSystemHandler())
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Queued before the check, so refused addresses are on record too.
        requests.Enqueue(request.RequestUri!);
        // A refusal is a faulted task, so it surfaces on awaiting, like a failed connection.
        return request.RequestUri!.IsLoopback
            ? base.SendAsync(request, cancellationToken)
            : Task.FromException<HttpResponseMessage>(new HttpRequestException("Only loopback addresses are reached without a display."));
    }
}
