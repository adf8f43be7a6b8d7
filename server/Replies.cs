/*
 * Turns a route's result into a response: text, JSON, a file or a 404. JSON and the 404 both go
 * through SendText, so they share its charset, length and HEAD handling, while files take a
 * separate path that understands byte ranges. SendText leaves the status alone, so a caller that
 * wants one other than 200 sets it first, before the body starts and the headers go out.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Net.Http.Headers;

namespace Bramli.Server;

/// <summary>The ways in which a route answers.</summary>
static class Replies
{
    /// <summary>This server's own address, for links in a reply.</summary>
    public static string Origin(this HttpContext context) => $"http://127.0.0.1:{context.Connection.LocalPort}";

    public static Task NotFound(this HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return context.SendText("Not found", "text/plain");
    }

    public static Task SendJson(this HttpContext context, JsonNode json) => context.SendText(json.ToJsonString(), "application/json");

    public static Task SendText(this HttpContext context, string text, string type)
    {
        // Encoded before the headers are set, because Content-Length counts bytes, not characters.
        // A HEAD reply states the same length but has no body.
        var bytes = Encoding.UTF8.GetBytes(text);
        context.Response.ContentType = $"{type}; charset=utf-8";
        context.Response.ContentLength = bytes.Length;
        return HttpMethods.IsHead(context.Request.Method) ? Task.CompletedTask : context.Response.Body.WriteAsync(bytes).AsTask();
    }

    /// <summary>Sends the file, or the one range of it that was asked for; 404 when it is not there.</summary>
    public static Task SendFile(this HttpContext context, string path, string type)
    {
        var file = new FileInfo(path);
        if (!file.Exists) return context.NotFound();

        var (response, size) = (context.Response, file.Length);
        var (first, last) = (0L, size - 1);
        // Only a header with exactly one range is honoured. A missing, malformed or multiple one
        // falls through to the whole file with status 200.
        if (RangeHeaderValue.TryParse(context.Request.Headers.Range.ToString(), out var asked) && asked.Ranges.ToArray() is [var range])
        {
            (first, last) = range.From is { } from ? (from, Math.Min(range.To ?? last, last)) : (Math.Max(0, size - range.To ?? 0), last);
            // For a file of 1000 bytes, "bytes=200-" gives 200 to 999, "bytes=0-4999" is cut to 0
            // to 999, and "bytes=-300" gives the last 300, from 700 to 999. A start at 1000 or
            // beyond lands here.
            if (first > last)
            {
                response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
                response.Headers.ContentRange = $"bytes */{size}";
                return Task.CompletedTask;
            }
            response.StatusCode = StatusCodes.Status206PartialContent;
            response.Headers.ContentRange = $"bytes {first}-{last}/{size}";
        }

        response.Headers.AcceptRanges = "bytes";
        response.ContentType = type;
        // Both ends are inclusive, hence the 1: 700 to 999 is 300 bytes, and an empty file, 0 to
        // -1, is 0.
        response.ContentLength = last - first + 1;
        return HttpMethods.IsHead(context.Request.Method)
            ? Task.CompletedTask
            : response.SendFileAsync(path, first, response.ContentLength, context.RequestAborted);
    }
}
