using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Spinhold.Server;

/// <summary>Sends plain-text mail by SMTP, or into the outbox folder when no host is set.</summary>
internal sealed class Mailer(ServerOptions options)
{
    private const int ImplicitTlsPort = 465;

    /// <summary>An account whose address fails this could never be sent its recovery link.</summary>
    public static bool CanAddress(string address)
    {
        try
        {
            _ = new MailboxAddress("", address);
            return true;
        }
        catch (ParseException)
        {
            return false;
        }
    }

    public async Task SendAsync(string address, string subject, string text)
    {
        using var message = new MimeMessage { Subject = subject, Date = options.Time.GetUtcNow() };
        message.From.Add(new MailboxAddress("Spinhold", options.Mail.From));
        message.To.Add(new MailboxAddress("", address));
        message.Body = new TextPart("plain") { Text = text };

        if (options.Mail.SmtpHost is { } host)
        {
            await SubmitAsync(message, host, options.Mail);
            return;
        }

        var outbox = PrivateFolder.Create(Path.Combine(options.DataFolder, "outbox"));
        await message.WriteToAsync(Path.Combine(outbox, $"{message.Date:yyyyMMdd-HHmmss}-{Tokens.NewId()}.eml"));
    }

    private static async Task SubmitAsync(MimeMessage message, string host, MailSettings settings)
    {
        // The mail holds a key to an account, so it leaves this machine encrypted or not at all.
        var security = settings.SmtpPort == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
            : new UriBuilder("smtp", host).Uri.IsLoopback ? SecureSocketOptions.None
            : SecureSocketOptions.StartTls;
        using var smtp = new SmtpClient();
        await smtp.ConnectAsync(host, settings.SmtpPort, security);
        if (settings.SmtpUser is { } user)
            await smtp.AuthenticateAsync(user, settings.SmtpPassword ?? "");
        await smtp.SendAsync(message);
        await smtp.DisconnectAsync(quit: true);
    }
}
