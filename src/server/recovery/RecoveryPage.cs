/*
 * Serves the page on which a player chooses a new password. HandleAsync takes the token from the
 * query, lets PasswordRecovery check or spend it, and has ShowAsync write the outcome. Anything
 * refused on the way, an unreadable form included, arrives as a Refusal and is shown on the same
 * page.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Spinhold.Server;

/// <summary>The web page behind a recovery link. Its form posts back to the link itself.</summary>
internal static class RecoveryPage
{
    /// <summary>
    /// Relative, so the link depends on how the public URL ends: a base path of /play/ gives
    /// /play/recover, but /play gives /recover.
    /// </summary>
    public const string Name = "recover";

    private const string Form = """
        <form method="post">
          <input type="password" name="password" aria-label="New password" autocomplete="new-password" required autofocus>
          <button>Set password</button>
        </form>
        """;

    public static async Task HandleAsync(HttpContext http)
    {
        var recovery = http.RequestServices.GetRequiredService<PasswordRecovery>();
        var token = http.Request.Query["token"].ToString();
        try
        {
            if (HttpMethods.IsPost(http.Request.Method))
            {
                // The form is read before ResetAsync starts, so one that cannot be read leaves the
                // link unspent.
                await recovery.ResetAsync(token, await ReadPasswordAsync(http.Request));
                await ShowAsync(http.Response, "Your password is set. You can sign in to the game now.", withForm: false);
            }
            else
            {
                // Only checks the link and does not spend it, so the page can be opened or
                // reloaded before the form is sent.
                recovery.CheckLink(token);
                await ShowAsync(http.Response, "Choose a new password.", withForm: true);
            }
        }
        catch (Refusal refusal)
        {
            // Must come before ShowAsync, because the status cannot change once the body is being
            // written.
            http.Response.StatusCode = refusal.Status;
            // A refused password brings the form back for another try; any other refusal, such as
            // an expired link, shows its message alone.
            await ShowAsync(http.Response, refusal.Message, withForm: refusal.Code == ServiceErrorCode.InvalidPassword);
        }
    }

    private static async Task<string> ReadPasswordAsync(HttpRequest request)
    {
        try
        {
            // A body that is not a form and a form without the field both give an empty password,
            // which ResetAsync then receives like any other.
            return request.HasFormContentType ? (await request.ReadFormAsync())["password"].ToString() : "";
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            throw Refusal.Invalid("The form could not be read.");
        }
    }

    private static Task ShowAsync(HttpResponse response, string message, bool withForm)
    {
        response.ContentType = "text/html; charset=utf-8";
        response.Headers.CacheControl = "no-store";
        // The token is part of this page's address, which the browser must not pass on in a
        // Referer header.
        response.Headers["Referrer-Policy"] = "no-referrer";
        // With two dollar signs only double braces insert a value, so the single braces of the CSS
        // stand as they are. The message is encoded, while Form goes in as markup.
        return response.WriteAsync($$"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Spinhold</title>
            <style>
              body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: #1B1440; color: #FFF6E0 }
              main { max-width: 360px; padding: 32px; border-radius: 24px; background: #33297A; font: 18px sans-serif }
              h1 { margin-top: 0; color: #FFC93C }
              form { display: grid; gap: 16px }
              input, button { padding: 12px; border: 0; border-radius: 12px; font: inherit }
              button { background: #4CD964; color: #140D30; font-weight: bold; cursor: pointer }
            </style>
            <main><h1>Spinhold</h1><p>{{WebUtility.HtmlEncode(message)}}</p>{{(withForm ? Form : "")}}</main>
            </html>
            """);
    }
}
