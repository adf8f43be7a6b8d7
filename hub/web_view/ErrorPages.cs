/*
 * Builds a whole HTML page around a heading, as text that the web view can load without a
 * connection.
 */
namespace Main;

/// <summary>The built-in pages that stand in for one that cannot be had.</summary>
static class ErrorPages
{
    /// <summary>
    /// With two dollar signs only doubled braces mark a placeholder, so the single braces of the
    /// style rules stay plain text. The heading goes in unescaped and has to be valid HTML.
    /// </summary>
    public static string Headed(string heading) => $$"""
        <!DOCTYPE html>
        <html lang="en">
        <head>
          <meta charset="utf-8">
          <title>Video Unavailable</title>
          <style>
            body { display: flex; justify-content: center; align-items: center; height: 100vh; margin: 0; background-color: #000000; }
            .card {
              max-width: 400px; padding: 20px; border-radius: 8px; background-color: #ffffff; box-shadow: 0 2px 8px rgba(0, 0, 0, 0.1);
              font-family: Arial, sans-serif; text-align: center;
            }
            h1 { color: #838282; }
          </style>
        </head>
        <body>
          <div class="card">
            <h1>{{heading}}</h1>
            <p>Please try again later.</p>
          </div>
        </body>
        </html>
        """;
}
