/*
 * Serves the form for choosing a new password and handles what it posts. Both answers are built by
 * one page template; a refused attempt shows the reason above a fresh form, while a success shows
 * only a message. The service decides whether the code and the password are accepted.
 */
using Microsoft.AspNetCore.Mvc;

namespace Tinkerfield.Server;

/// <summary>
/// The page that a password-reset mail leads to. The code is typed in, so it never appears in an address.
/// </summary>
internal static class NewPasswordPage
{
    /// <summary>
    /// The form names no target, so the browser posts it to the address that it was loaded from;
    /// the GET and POST routes therefore have to share a path. The input names must match the
    /// parameters of Submit.
    /// </summary>
    private static readonly string Fields = $"""
        <form method="post">
          <label>Code from the mail <input name="code" required autocomplete="off"></label>
          <label>New password
            <input name="password" type="password" required minlength="{Limits.ShortestPassword}"></label>
          <button>Set password</button>
        </form>
        """;

    public static IResult Form() => Page(Fields);

    public static async Task<IResult> Submit(
        [FromForm] string code, [FromForm] string password, CloudService cloud, HttpContext context)
    {
        try
        {
            await cloud.SetNewPassword(code, password, CallerAddress.Of(context));
            return Page("<p>Your password has been changed. Sign in with it in the game.</p>");
        }
        catch (CloudException failure) when (failure.Error != CloudError.Unavailable)
        {
            // Unavailable does not get here: the filter lets it through to the server's own
            // failure handler, which logs it and answers with 503.
            var reason = failure.Error == CloudError.NotFound
                ? "That code is wrong, has been used or is more than an hour old."
                : $"A password has {Limits.ShortestPassword} to {Limits.LongestPassword} characters.";
            return Page($"<p>{reason}</p>{Fields}", StatusCodes.Status400BadRequest);
        }
    }

    /// <summary>
    /// The doubled dollar sign keeps the single braces of the CSS literal. The body is inserted
    /// without encoding, so it must be finished markup; callers pass only fixed text and numbers
    /// from Limits.
    /// </summary>
    private static IResult Page(string body, int status = StatusCodes.Status200OK) => Results.Content($$"""
        <!doctype html>
        <html lang="en">
        <meta name="viewport" content="width=device-width">
        <title>Tinkerfield: new password</title>
        <style>
          body { font: 16px Inter, sans-serif; background: #1b2233; color: #eef2fa; max-width: 24em; margin: 4em auto }
          input, button { font: inherit; color: inherit; border: 0; border-radius: 10px;
            padding: .7em; margin: .4em 0 1em }
          input { display: block; width: 100%; box-sizing: border-box; background: #2c3650 }
          button { background: #2bae5b }
        </style>
        <h1>New password</h1>
        {{body}}
        </html>
        """, "text/html; charset=utf-8", statusCode: status);
}
