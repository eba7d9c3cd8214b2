namespace Spinhold.Server;

/// <summary>How the recovery mail leaves the server.</summary>
public sealed class MailSettings
{
    /// <summary>Without one, mail is written to <c>outbox</c> in the data folder.</summary>
    public string? SmtpHost { get; init; }

    public int SmtpPort { get; init; } = 587;

    public string? SmtpUser { get; init; }

    public string? SmtpPassword { get; init; }

    public string From { get; init; } = "spinhold@localhost";

    /// <summary>Where players reach the server, for links; by default its own first address.</summary>
    public Uri? PublicUrl { get; init; }

    /// <summary>Reads the <c>SPINHOLD_*</c> variables, which keep the password off the command line.</summary>
    public static MailSettings FromEnvironment()
    {
        var defaults = new MailSettings();
        return new MailSettings
        {
            SmtpHost = Read("SMTP_HOST"),
            SmtpPort = Read("SMTP_PORT") is { } port ? int.Parse(port) : defaults.SmtpPort,
            SmtpUser = Read("SMTP_USER"),
            SmtpPassword = Read("SMTP_PASSWORD"),
            From = Read("MAIL_FROM") ?? defaults.From,
            PublicUrl = Read("PUBLIC_URL") is { } url ? new Uri(url) : null,
        };

        static string? Read(string name) =>
            Environment.GetEnvironmentVariable($"SPINHOLD_{name}") is { Length: > 0 } value ? value : null;
    }
}
