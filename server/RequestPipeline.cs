/*
 * Kestrel creates a context for each request, has it processed and then disposes of it, passing
 * along any exception that processing threw. The middleware receives router.Answer as its next
 * step, so a request that it answers itself never reaches a route.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Bramli.Server;

/// <summary>Takes each request through the middleware, if there is one, to the router.</summary>
sealed class RequestPipeline(Router router, LocalServerOptions options) : IHttpApplication<HttpContext>
{
    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context) => options.Middleware?.Invoke(context, router.Answer) ?? router.Answer(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        // A client that hangs up or sends a malformed request is no failure of the server, so it
        // is not reported.
        var clientLeft = exception is OperationCanceledException or BadHttpRequestException
            || context.RequestAborted.IsCancellationRequested;
        if (exception != null && !clientLeft) options.Failed?.Invoke(exception);
    }
}
