using Microsoft.AspNetCore.Identity;

namespace Spinhold.Server;

/// <summary>
/// Hashes and checks passwords, a few at a time. Each takes a core for a while on purpose, and as many at once as
/// arrive would take every core, and with them every other player's answers.
/// </summary>
internal sealed class Passwords(ServerOptions options) : IDisposable
{
    private const int MinLength = 6;
    private const int MaxLength = 100;

    private static readonly PasswordHasher<string> Hasher = new();

    private readonly SemaphoreSlim turns = new(Math.Max(1, options.PasswordHashes));
    private readonly Lazy<string> decoyHash = new(() => Hasher.HashPassword("", Tokens.NewSecret()));
    private int waiting;

    /// <summary>How many hashes wait for a turn.</summary>
    internal int Waiting => Volatile.Read(ref waiting);

    /// <summary>Refuses a password of the wrong length, cheaply, before anything is counted or hashed.</summary>
    public static string Check(string password) => password.Length is >= MinLength and <= MaxLength
        ? password
        : throw new Refusal(ServiceErrorCode.InvalidPassword, $"A password must have {MinLength} to {MaxLength} characters.");

    /// <summary>Slow on purpose: call it outside a transaction.</summary>
    public Task<string> HashAsync(string password)
    {
        Check(password);
        return InTurnAsync(() => Hasher.HashPassword("", password));
    }

    /// <summary>Takes as long for an unknown address as for a known one.</summary>
    public Task<bool> MatchesAsync(MailLogin? login, string password) => InTurnAsync(() =>
        Hasher.VerifyHashedPassword("", login?.PasswordHash ?? decoyHash.Value, password) != PasswordVerificationResult.Failed);

    public void Dispose() => turns.Dispose();

    /// <summary>Runs the work once a turn is free.</summary>
    internal async Task<T> InTurnAsync<T>(Func<T> work)
    {
        Interlocked.Increment(ref waiting);
        try
        {
            await turns.WaitAsync();
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }

        try
        {
            return work();
        }
        finally
        {
            turns.Release();
        }
    }
}
